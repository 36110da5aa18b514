namespace Ninefold.Engine.Tweening;

/// <summary>Tweens played one after another or side by side, as one tween.</summary>
public sealed class TweenTimeline : Tween
{
    readonly List<(Tween Tween, float Start)> entries = [];
    float latestStart;
    double shownTime = -1;

    internal TweenTimeline()
        : base(null, 0, Ease.Linear) { }

    /// <summary>Plays a tween after all that came before.</summary>
    public TweenTimeline Then(Tween tween)
    {
        latestStart = Seconds;
        return With(tween);
    }

    /// <summary>Plays a tween beside the one before. The timeline takes its first tween's target.</summary>
    public TweenTimeline With(Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a timeline.", nameof(tween));
        if (Target is null && tween.Target is { } target)
            BoundTo(target);
        tween.IsNested = true;
        entries.Add((tween, latestStart));
        Seconds = MathF.Max(Seconds, latestStart + (float)tween.TotalSeconds);
        return this;
    }

    /// <summary>Leaves a gap.</summary>
    public TweenTimeline Wait(float seconds)
    {
        latestStart = Seconds += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Calls back after all that came before.</summary>
    public TweenTimeline Call(Action callback) => Then(After(0, callback));

    internal override void Rewind()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Start <= shownTime + Slack)
                entries[i].Tween.Rewind();
        }
        shownTime = -1;
    }

    private protected override void Show(float progress)
    {
        var (from, to) = (shownTime, (double)Math.Clamp(progress, 0, 1) * Seconds);
        shownTime = to;
        var isForward = to >= from;
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            var (tween, start) = entries[isForward ? i : entries.Count - 1 - i];
            var isBehind = Math.Min(from, to) - start + Slack >= tween.TotalSeconds;
            var isAhead = Math.Max(from, to) + Slack < start;
            if (!isBehind && !isAhead && tween.Seek(Math.Max(0, to - start)) && isForward)
                tween.ReportCompletion();
        }
    }
}
