namespace Ninefold.Engine.Tweening;

/// <summary>
/// A change over time, running from the moment it is made. It runs on while its target is inactive, and dies
/// without completing when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // 0.3 s is 18 frames, although neither 0.3 nor 1/60 is exact.
    private protected const double Slack = 1e-5;

    Ease ease;
    int loops = 1;
    LoopStyle loopStyle;
    float delay;
    bool isUnscaled;
    Action? updated;
    Action? completed;
    double elapsed;
    int shownLoop;

    private protected Tween(IDestructible? target, float seconds, Ease ease)
    {
        (Target, Seconds, this.ease) = (target, MathF.Max(0, seconds), ease);
        Stage.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>False once it has completed or been killed. A paused tween is alive.</summary>
    public bool IsAlive { get; private set; } = true;

    internal IDestructible? Target { get; private set; }

    /// <summary>Set when a timeline has taken it over from the runner.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    private protected float Seconds { get; set; }

    bool IsPaused { get; set; }

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopStyle style = LoopStyle.Restart)
    {
        (loops, loopStyle) = (count < 0 ? Forever : Math.Max(1, count), style);
        return this;
    }

    /// <summary>Waits before the first loop. The starting value is read after the wait.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs it whatever the time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Makes <paramref name="owner"/> its target, so that it dies with it.</summary>
    public Tween BoundTo(IDestructible owner)
    {
        Target = owner;
        return this;
    }

    /// <summary>Calls back after each change.</summary>
    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    /// <summary>Calls back when the last loop has ended.</summary>
    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Holds it where it is.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Lets a paused tween go on.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it is, or, with <paramref name="complete"/>, at its end and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Advance(TotalSeconds);
        IsAlive = false;
    }
}
