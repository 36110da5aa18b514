/*
 * Registers scenes that each add a singleton, loads and unloads them, and checks which copy
 * survives and what Instance and HasInstance report. Frames are stepped after the scene changes
 * and before the results are read.
 */
namespace Ninefold.Tests.Core;

public class SingletonTests : StageTest
{
    [Fact]
    public void AKeptManagerOutlivesItsSceneAndTheNextCopyGivesWay()
    {
        Scenes.Register("Boot", scene => scene.AddSingleton(new Manager()));
        Assert.False(Manager.HasInstance);
        Scenes.Load(0);
        StepFrames();
        var first = Manager.Instance;

        // The second load builds another Manager. It must be gone after the step without having
        // run Init, which is why the tally stays at 1.
        Scenes.Load(0);
        StepFrames();

        Assert.Same(first, Assert.Single(Scenes.FindAll<Manager>()));
        Assert.Same(first, Manager.Instance);
        Assert.Equal((1, "The manager"), (Stage.Get<Tally>().Inits, first.Object.Name));
    }

    [Fact]
    public void AMapsSingletonDiesWithItAndTheNextMapBringsAnother()
    {
        Scenes.Register("Map", scene => scene.AddSingleton(new MapController()));
        Scenes.LoadAdditive("Map");
        Scenes.Unload("Map");
        StepFrames(3);
        // Instance still returns the destroyed object, so HasInstance is the one that tells
        // whether a living one exists.
        Assert.True(MapController.Instance.IsDestroyed);
        Assert.False(MapController.HasInstance);

        Scenes.LoadAdditive("Map");
        StepFrames();
        Assert.True(MapController.HasInstance);
        Assert.Equal(2, Stage.Get<Tally>().Inits);
    }

    /// <summary>
    /// Both Init methods reach this through the current stage and the tests read the same object,
    /// so it counts the copies that were initialised.
    /// </summary>
    sealed class Tally
    {
        public int Inits { get; set; }
    }

    [Singleton("The manager", true)]
    sealed class Manager : SerializedSingleton<Manager>
    {
        protected override void Init() => Stage.Current.Get<Tally>().Inits++;
    }

    sealed class MapController : Singleton<MapController>
    {
        protected override void Init() => Stage.Current.Get<Tally>().Inits++;
    }
}
