namespace Ninefold.Engine.Scene;

/// <summary>What a sequence yields: how long to sleep before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The length of a timed wait in seconds.</summary>
    public float Duration { get; }

    internal WaitKind Kind { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>For so much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For so many seconds, whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Until the condition holds. It is tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Condition,
}
