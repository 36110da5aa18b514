/*
 * Feeds the pacer elapsed times and checks how many game frames it asks for.
 */
using Ninefold.Desktop.Window;

namespace Ninefold.Tests.Desktop;

public class FramePacerTests
{
    readonly FramePacer pacer = new();

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void AnyMonitorGetsSixtyFramesASecond(int hertz) =>
        Assert.Equal(600, Enumerable.Range(0, hertz * 10).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1d / hertz))));

    /// <summary>
    /// Intervals on either side of a sixtieth of a second, about 16.7 ms, must each give exactly
    /// one frame.
    /// </summary>
    [Fact]
    public void JitterStillGivesOneFrameForEachRefresh()
    {
        foreach (var milliseconds in (double[])[15, 18.3, 16.6, 14.5, 18.9])
            Assert.Equal(1, pacer.FramesDue(TimeSpan.FromMilliseconds(milliseconds)));
    }

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndTheRestForgotten()
    {
        Assert.Equal(5, pacer.FramesDue(TimeSpan.FromSeconds(3)));
        // Three seconds are worth 180 frames; the 175 not run must not turn up in later calls.
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }
}
