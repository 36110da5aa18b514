/*
 * Registers a one-probe scene named Map and follows it through loading, drawing, unloading and
 * becoming the main scene. Hooks, draws and completion callbacks write into the same Calls list,
 * so it is their relative order that gets asserted.
 */
namespace Ninefold.Tests.Engine.Scene;

public class ScenesTests : ProbeTest
{
    public ScenesTests() => Scenes.Register("Map", scene => scene.Add("Root").Add(new Probe("a", Calls)));

    [Fact]
    public void ALoadCompletesBetweenWakingAndStarting()
    {
        Scenes.LoadAdditive("Map", () => Calls.Add("loaded"));
        AssertCalls("");
        StepFrames();
        AssertCalls("a.wake a.enable loaded a.start a.physics a.update a.late");
    }

    [Fact]
    public void TheFrameThatBuildsASceneIsNotDrawn()
    {
        Scenes.LoadAdditive("Map");
        Stage.Step(() => Calls.Add("draw"));
        Stage.Step(() => Calls.Add("draw"));
        // Two frames run but one draw is recorded, at the very end: the first step builds the
        // scene and runs its hooks undrawn.
        AssertCalls("a.wake a.enable a.start a.physics a.update a.late a.physics a.update a.late draw");
    }

    [Fact]
    public void AnUnloadTakesDetachedObjectsAndCompletesAFrameLater()
    {
        Scenes.LoadAdditive("Map");
        StepFrames();
        var detached = Scenes.FindAll<Probe>().Single().Object.AddChild("Detached");
        // Now outside the probe's tree, the object can go with the unload only because it still
        // belongs to the scene.
        detached.Transform.SetParent(null);
        Calls.Clear();

        Scenes.Unload("Map", () => Calls.Add("unloaded"));
        StepFrames();
        AssertCalls("a.disable a.destroy");
        Assert.False(detached.Exists());
        StepFrames();
        AssertCalls("unloaded");
    }

    [Fact]
    public void ReplacingTheMainSceneSparesOnlyWhatIsKept()
    {
        var (lost, kept) = (Scenes.Main.Add("Lost"), Scenes.Main.Add("Kept"));
        kept.KeepAcrossScenes();
        // Index 0 resolves to Map, registered in the constructor.
        Scenes.Load(0);
        StepFrames();
        Assert.Equal(("Map", false, true), (Scenes.Main.Name, lost.Exists(), kept.ActiveInHierarchy));
    }
}
