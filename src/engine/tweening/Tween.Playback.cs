namespace Ninefold.Engine.Tweening;

// Turning the time that has passed into the value that is shown.
public abstract partial class Tween
{
    internal void Step()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        else if (!IsPaused)
            Advance(isUnscaled ? Time.UnscaledDelta : Time.Delta);
    }

    /// <summary>Shows it as it is <paramref name="time"/> seconds after it was made, and says whether that is its end.</summary>
    internal bool Seek(double time)
    {
        var isOver = time + Slack >= TotalSeconds;
        if (!IsAlive || Target is { IsDestroyed: true } || (time < delay && !isOver))
            return false;
        var played = isOver || Seconds == 0 ? Math.Max(loops, 1) : (time - delay) / Seconds;
        var loop = isOver ? loops - 1 : (int)played;
        // A frame seldom falls on the end of a loop, but what happens there must not be skipped.
        if (loop > shownLoop)
            Show(Progress(shownLoop, 1));
        if (loop > shownLoop && loopStyle == LoopStyle.Restart)
            Rewind();
        shownLoop = loop;
        Show(Progress(loop, (float)(played - loop)));
        updated?.Invoke();
        return isOver && IsAlive;
    }

    internal void ReportCompletion() => completed?.Invoke();

    /// <summary>Puts the start back, so that it can play again.</summary>
    internal virtual void Rewind() => Show(0);

    /// <summary>Shows the state that is this far from the start (0) to the end (1).</summary>
    private protected abstract void Show(float progress);

    void Advance(double seconds)
    {
        if (!Seek(elapsed += seconds))
            return;
        IsAlive = false;
        ReportCompletion();
    }

    float Progress(int loop, float share) =>
        loopStyle switch
        {
            LoopStyle.Yoyo when loop % 2 == 1 => ease.At(1 - share),
            LoopStyle.Incremental => loop + ease.At(share),
            _ => ease.At(share),
        };
}
