/*
 * Checks the order in which a stage calls component hooks and the conditions that hold them back.
 * Probes append to the shared Calls list as their hooks run; AssertCalls compares that list and
 * then empties it, so an expectation covers just what happened since the last check or clear.
 */
namespace Ninefold.Tests.Engine.Scene;

public class LifecycleTests : ProbeTest
{
    [Fact]
    public void ATreeWakesWhollyBeforeItIsEnabledAndRunsInExecutionOrder()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe("a", Calls));
        // Order -1 puts b ahead of a in the hooks below, although a was added first and sits on
        // the parent.
        root.AddChild("Child").Add(new Probe("b", Calls, order: -1));
        AssertCalls("");

        root.Spawn();
        AssertCalls("b.wake a.wake b.enable a.enable");
        StepFrames();
        AssertCalls("b.start a.start b.physics a.physics b.update a.update b.late a.late");
    }

    [Fact]
    public void StartWaitsWhileInactiveAndComesOnce()
    {
        var probe = Spawn(new Probe("a", Calls));
        probe.Object.Active = false;
        StepFrames(2);
        AssertCalls("a.wake a.enable a.disable");

        // The start is still owed from the inactive frames. Toggling Enabled before the next frame
        // adds a disable and an enable, but no second start.
        probe.Object.Active = true;
        probe.Enabled = false;
        probe.Enabled = true;
        StepFrames();
        AssertCalls("a.enable a.disable a.enable a.start a.physics a.update a.late");
    }

    [Fact]
    public void FrozenTimeSkipsOnlyPhysicsAndSuspensionSkipsAll()
    {
        Spawn(new Probe("a", Calls));
        Time.Scale = 0;
        StepFrames();
        AssertCalls("a.wake a.enable a.start a.update a.late");

        Stage.IsSuspended = true;
        StepFrames();
        AssertCalls("");
        // The frozen frame counts as frame 1 without advancing Now; the suspended one adds to
        // neither.
        Assert.Equal((0d, 1L), (Time.Now, Time.Frame));
    }

    [Fact]
    public void DestructionComesAfterDrawingAndTakesChildrenButNotTheRescued()
    {
        var probe = Spawn(new Probe("a", Calls));
        var (child, rescued) = (probe.Object.AddChild("Child"), probe.Object.AddChild("Rescued"));
        // Runs inside the disable hook, with destruction already under way, so the child leaves
        // the tree just in time to survive it.
        probe.On["disable"] = () => rescued.Transform.SetParent(null);
        StepFrames();
        Calls.Clear();

        probe.Object.Destroy();
        probe.Object.Destroy();
        Stage.Step(() => Calls.Add("draw"));

        AssertCalls("a.physics a.update a.late draw a.disable a.destroy");
        Assert.False(probe.Exists() || child.Exists());
        Assert.True(rescued.ActiveInHierarchy);
    }

    [Fact]
    public void AFaultIsCountedWithItsStackAndTheFrameGoesOn()
    {
        Log.IsEnabled = false;
        // This probe gets a list of its own, so Calls holds the hooks of b alone and shows that b
        // still updated after the throw.
        Spawn(new Probe("a", []) { On = { ["update"] = () => throw new InvalidOperationException("Broken") } });
        Spawn(new Probe("b", Calls));
        StepFrames();

        ExpectedFaults = 1;
        Assert.Contains("b.update", Calls);
        Assert.Contains(Stage.Journal.Recent, line => line.Contains("Broken") && line.Contains("OnUpdate"));
    }

    [Fact]
    public void PauseAndQuitReachActiveComponentsOnce()
    {
        Spawn(new Probe("a", Calls));
        Spawn(new Probe("b", Calls)).Object.Active = false;
        Calls.Clear();

        Stage.SetAppPaused(true);
        Stage.SetAppPaused(true);
        Stage.SetAppPaused(false);
        Stage.Quit();

        AssertCalls("a.pause a.resume a.quit");
    }
}
