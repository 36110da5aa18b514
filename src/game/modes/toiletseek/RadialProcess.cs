namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>The ring that fills while the player stands by something that costs a video.</summary>
public sealed class RadialProcess : Component
{
    const float FullTurn = 360;
    const float DegreesPerSecond = 700;

    public required WorldDial sprite;
    public bool isFill;

    /// <summary>Runs when the ring is full.</summary>
    public Action? action;

    /// <summary>The degrees still to fill.</summary>
    float angle = FullTurn;

    public void ResetProcess() => SetAngle(FullTurn);

    public void Test() => isFill = true;

    protected override void OnStart()
    {
        isFill = false;
        ResetProcess();
    }

    protected override void OnUpdate()
    {
        if (!isFill)
            return;
        SetAngle(angle - DegreesPerSecond * Time.Delta);
        if (angle > 0)
            return;
        isFill = false;
        action?.Invoke();
    }

    void SetAngle(float left) => (angle, sprite.FillAmount) = (left, 1 - left / FullTurn);
}
