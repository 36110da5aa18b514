namespace Ninefold.Game.Modes.Common;

/// <summary>Counts seconds of play, and fires when the second hand reaches the interval: so never for 60 or more.</summary>
public sealed class IntervalTimer
{
    float elapsed;

    public void Reset() => elapsed = 0;

    /// <summary>Adds this frame. True when it fires, and then it starts again.</summary>
    public bool Tick(float interval)
    {
        elapsed += Time.Delta;
        if ((int)elapsed % 60 < interval)
            return false;
        Reset();
        return true;
    }
}
