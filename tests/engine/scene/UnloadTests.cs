/*
 * Checks that an unloaded map can be garbage collected although pooled objects or a singleton
 * outlive it. A test builds a map, keeps just a weak reference to one of its objects, unloads the
 * map and then calls AssertLetGo, which fails if that object is still reachable.
 */
using System.Runtime.CompilerServices;
using Ninefold.Engine.Navigation;
using Ninefold.Tests.Engine.Physics;

namespace Ninefold.Tests.Engine.Scene;

public sealed class UnloadTests : PhysicsTest
{
    // A pooled character and a pooled floor outlive the map they were last used on, as the game's pools keep them.
    [Fact]
    public void AMapIsLetGoOfByWhatOutlivesIt()
    {
        var map = PlayOnAMap();
        Scenes.Unload("Walked");
        AssertLetGo(map, "Something still holds the unloaded map.");
    }

    // A map's singleton is still its destroyed self once the map is gone, until the mode's next map brings another.
    [Fact]
    public void AMapsSingletonKeepsNoneOfTheMapBelowIt()
    {
        var scenery = new WeakReference<SceneObject>(null!);
        Scenes.Register(
            "Kept",
            scene =>
            {
                var ground = scene.Add("Ground");
                ground.AddChild("Controller").Add(new MapController());
                // The builder captures the weak reference alone; a strong one captured here could
                // itself keep the scenery alive.
                scenery.SetTarget(ground.AddChild("Scenery"));
            }
        );
        Scenes.LoadAdditive("Kept");
        StepFrames();
        Scenes.Unload("Kept");
        AssertLetGo(scenery, "The map's singleton still holds the rest of the unloaded map.");
        Assert.True(MapController.Instance.IsDestroyed);
    }

    void AssertLetGo(WeakReference<SceneObject> gone, string failure)
    {
        // The frames let the unload run its course before memory is examined. The second
        // collection picks up what the first left waiting for finalizers.
        StepFrames(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), failure);
    }

    /// <summary>
    /// Kept out of line so that its locals, such as the walker, are gone from the stack when the
    /// caller collects; inlined, they could hold the map and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> PlayOnAMap()
    {
        var map = new WeakReference<SceneObject>(null!);
        Scenes.Register(
            "Walked",
            scene =>
            {
                // Lowered by half its height of 1, the box has its top at y = 0.
                var ground = scene.Add("Ground", Vector3.Down / 2);
                ground.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
                ground.Add(new NavSurface());
                ground.AddChild("Laid").Add(new NavFloor { Size = new Vector2(2) });
                map.SetTarget(ground);
            }
        );
        Scenes.LoadAdditive("Walked");
        StepFrames();
        var walker = Character(new Vector3(0, 1, 0));
        StepFrames(30);
        // Proves that the navigation surface was really built, so that there is something to let
        // go of.
        Assert.NotNull(NavSurface.Current!.NearestPoint(Vector3.Zero));

        // The pool belongs to the main scene, so what is moved under it stays when the map is
        // unloaded.
        var pool = Scenes.Main.Add("Pool");
        Scenes.FindAll<NavFloor>().Single().Transform.SetParent(pool.Transform);
        walker.Transform.SetParent(pool.Transform);
        pool.Active = false;
        StepFrames();
        return map;
    }

    sealed class MapController : Singleton<MapController>
    {
        protected override void Init() { }
    }
}
