/*
 * Drives a ProcessManager by hand, one UpdateProcesses call for each frame, and reads what a
 * countdown from 2 to 0 reports. The constructor hooks the callbacks before launching, so the
 * first number is heard too. Numbers and a final "!" gather in one string that the tests compare.
 */
namespace Ninefold.Tests.Core;

public class ProcessTests : StageTest
{
    readonly ProcessManager manager = new();
    readonly CountDownProcessPause countdown = new(2, 0);
    string heard = "";

    public ProcessTests()
    {
        countdown.TimeUpdateCallback += number => heard += number;
        countdown.TerminateCallback += () => heard += "!";
        manager.LaunchProcess(countdown);
    }

    [Fact]
    public void ACountdownStepsEverySixtyFramesAndFinishesOnce()
    {
        Run(119);
        Assert.Equal("21", heard);
        Run(1);
        Assert.Equal("210!", heard);
        Run(120);
        Assert.Equal("210!", heard);
    }

    [Fact]
    public void LaunchingARunningCountdownRestartsItAtItsUsualPace()
    {
        // Ninety passes are halfway through the second number. The relaunch drops that half, so
        // zero comes 120 passes later and not after 30.
        Run(90);
        manager.LaunchProcess(countdown);
        Run(119);
        Assert.Equal("2121", heard);
        Run(120);
        Assert.Equal("21210!", heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACountdownLaunchedInThePassThatFinishedItRunsOnceMore(bool byItsOwnCallback)
    {
        var later = new CountDownProcessPause(2, 0);
        // Both countdowns have the same length and end in the same pass, so the relaunch happens
        // inside that pass whichever callback makes it.
        manager.LaunchProcess(later);
        var launcher = byItsOwnCallback ? countdown : later;
        launcher.TerminateCallback += Relaunch;
        Run(239);
        Assert.Equal("210!21", heard);
        Run(120);
        Assert.Equal("210!210!", heard);

        void Relaunch()
        {
            // Without this the countdown would relaunch itself at each finish when it is its own
            // launcher.
            launcher.TerminateCallback -= Relaunch;
            manager.LaunchProcess(countdown);
        }
    }

    [Theory]
    [InlineData(true, "2", ProcessState.CREATED)]
    [InlineData(false, "2!", ProcessState.STARTED)]
    public void OnlyATerminatedProcessCallsBackAndLaunchesItsFollowUps(bool cancel, string calls, ProcessState next)
    {
        // Nine steps take longer than the 120 passes run below, so a follow-up that was launched
        // is still STARTED when checked.
        var followUp = new CountDownProcessPause(9, 0);
        countdown.Attach(followUp);
        if (cancel)
            countdown.Cancel();
        else
            countdown.Terminate();
        Run(120);
        Assert.Equal((calls, next), (heard, followUp.State));
    }

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            manager.UpdateProcesses(Time.UnscaledDelta);
    }
}
