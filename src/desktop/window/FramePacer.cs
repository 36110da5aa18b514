namespace Ninefold.Desktop.Window;

/// <summary>Turns real time into a count of fixed frames.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down instead of leaping ahead.</summary>
    public const int MostFramesAtOnce = 5;

    // A frame may run this much early, or a 60 Hz monitor's jitter would deal frames out as none and then two.
    const double Lead = 0.25;

    double framesOwed;

    /// <summary>How long it is until the next frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - framesOwed) / Time.FrameRate);

    /// <summary>How many frames to run now that so much more time has passed.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        framesOwed = Math.Min(framesOwed + elapsed.TotalSeconds * Time.FrameRate, MostFramesAtOnce);
        var due = (int)(framesOwed + Lead);
        framesOwed -= due;
        return due;
    }
}
