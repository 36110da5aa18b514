namespace Ninefold.Engine.Scene;

/// <summary>Game time. It advances in fixed frames, whatever the monitor does.</summary>
public static class Time
{
    /// <summary>Frames in a second.</summary>
    public const int FrameRate = 60;

    /// <summary>The length of a frame in real seconds.</summary>
    public const float UnscaledDelta = 1f / FrameRate;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float Delta => Stage.Current.Timer.Delta;

    /// <summary>Game seconds since the run began.</summary>
    public static double Now => Stage.Current.Timer.Now;

    /// <summary>Seconds of frames since the run began, whatever the time scale.</summary>
    public static double Unscaled => (double)Frame / FrameRate;

    /// <summary>The number of this frame.</summary>
    public static long Frame => Stage.Current.Timer.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 freezes it.</summary>
    public static float Scale
    {
        get => Stage.Current.Timer.Scale;
        set => Stage.Current.Timer.Scale = value;
    }
}

sealed class FrameTimer
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.UnscaledDelta;
    public double Now { get; private set; }
    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Scale * Time.UnscaledDelta;
        Now += (double)Scale / Time.FrameRate;
    }
}
