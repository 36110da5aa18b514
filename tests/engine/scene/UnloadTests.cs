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
        StepFrames(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(map.TryGetTarget(out _), "Something still holds the unloaded map.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> PlayOnAMap()
    {
        var map = new WeakReference<SceneObject>(null!);
        Scenes.Register(
            "Walked",
            scene =>
            {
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
        Assert.NotNull(NavSurface.Current!.NearestPoint(Vector3.Zero));

        var pool = Scenes.Main.Add("Pool");
        Scenes.FindAll<NavFloor>().Single().Transform.SetParent(pool.Transform);
        walker.Transform.SetParent(pool.Transform);
        pool.Active = false;
        StepFrames();
        return map;
    }
}
