/*
 * Lays floors, walls and cuts and checks where the navigation surface finds a way from South to
 * North. Most tests ask IsReachable; those that care about the route use Path, which collects the
 * corners from FindPath. Floors and obstacles may change between two questions in one test, so the
 * answers also show when the surface takes up a change.
 */
using Ninefold.Engine.Navigation;

namespace Ninefold.Tests.Engine.Navigation;

public sealed class NavSurfaceTests : NavTest
{
    static readonly Vector3 South = new(0, 0, -10);
    static readonly Vector3 North = new(0, 0, 10);

    [Fact]
    public void APathRoundAThinWallIsShortSmoothAndClearOfIt()
    {
        Floor();
        Wall(-20, 10);
        var path = Path(South, North);

        Assert.Equal((South, North), (path[0], path[^1]));
        Assert.InRange(path.Count, 3, 5);
        // Rounding the wall's end at about x = 10.5 takes 2 × √(10.5² + 10²) = 29, so the upper
        // bound leaves little for detours.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 29, 32);
        Assert.All(path[1..^1], corner => Assert.True(corner.X > 10.4f || MathF.Abs(corner.Z) > 0.6f));
    }

    [Theory]
    [InlineData(0, 0.4f, true)] // a kerb
    [InlineData(0, 0.6f, false)] // too high a step
    [InlineData(2, 3, false)] // too low a beam
    [InlineData(3, 4, true)] // a bridge overhead
    public void ABarAcrossTheFloorIsPassedOnlyIfItCanBeSteppedOverOrWalkedUnder(float bottom, float top, bool passes)
    {
        Floor();
        Box(new Vector3(0, (bottom + top) / 2, 0), new Vector3(40, top - bottom, 3));
        Assert.Equal(passes, Surface.IsReachable(South, North));
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(40, true)]
    [InlineData(55, false)]
    public void ASlopeIsWalkedUnlessTooSteep(float degrees, bool passes)
    {
        Floor();
        var slope = Floor(10, 20).Transform;
        slope.Euler = new Vector3(-degrees, 30, 0);
        // The goal is given in the slope's own space, so it tilts and turns along with it.
        Assert.Equal(passes, Surface.IsReachable(South, slope.TransformPoint(new Vector3(0, 0.5f, 8))));
    }

    [Fact]
    public void TheFloorOverheadIsReachedByItsRamp()
    {
        Floor();
        Floor(20, 10, top: new Vector3(0, 5, 10));
        // The ramp runs from z = -5 to 5, where the upper floor begins. The start is right below
        // the goal, so the path must first go back to the ramp's foot, which the corner below -3
        // shows.
        Spawn(new RampCollider { Size = new Vector3(4, 5, 10) }, new Vector3(6, 2.5f, 0));
        var path = Path(North, North + Vector3.Up * 5);

        AssertNear(North + Vector3.Up * 5, path[^1], 0.01f);
        Assert.Contains(path, corner => corner.Z < -3);
    }

    [Fact]
    public void TriggersBodiesAndOtherLayersAreNoObstacle()
    {
        // The usual surface is switched off so that only the one made here is left. After that one
        // is destroyed, Current must be null and not fall back to the disabled one.
        Surface.Enabled = false;
        var surface = Spawn(new NavSurface { Settings = new() { Layers = LayerMask.Of(0) } });
        Floor();
        Wall(-20, 20, z: -3).Layer = 4;
        Wall(-20, 20, z: 0).Get<Collider>().IsTrigger = true;
        Wall(-20, 20, z: 3).Add(new Body());
        Assert.True(surface.IsReachable(South, North));

        surface.Object.Destroy();
        StepFrames();
        Assert.Null(NavSurface.Current);
    }

    [Fact]
    public void OverlappingCutsCloseTheWayUntilTheLastIsGone()
    {
        Floor();
        var first = Spawn(new NavCutout { Size = new Vector3(50, 2, 2) });
        var second = Spawn(new NavCutout { Size = new Vector3(50, 2, 2) });
        // With the way closed, the path still leads as far as it can and ends just short of the
        // cut's edge at z = -1.
        AssertNear(new Vector3(0, 0, -1.6f), Path(South, North)[^1], 0.5f);

        first.Object.Active = false;
        // The second cut covers the same strip, so removing the first must not open it.
        Assert.False(Surface.IsReachable(South, North));
        second.Transform.Position = Vector3.Up * 10;
        Assert.Equal([South, North], Path(South, North));
    }

    [Fact]
    public void BlocksLaidDuringPlayAreWalkedAcrossTheirGapsAndAfterTheyDrop()
    {
        Assert.Null(Surface.NearestPoint(South));
        // Blocks of 4.1 laid 4.5 apart leave gaps of 0.4, which must be bridged.
        var blocks = Enumerable
            .Range(0, 6)
            .Select(row => Spawn(new NavFloor { Size = new Vector2(4.1f) }, South + Vector3.Forward * 4.5f * row))
            .ToList();
        Assert.True(Surface.IsReachable(South, North));

        (blocks[1].Object.Active, blocks[2].Object.Active) = (false, false);
        blocks[1].Object.Active = true;
        // Block 2 is still off, yet the way stays open: a floor that is gone counts until Rebake
        // is called.
        Assert.True(Surface.IsReachable(South, North));
        Surface.Rebake();
        Assert.False(Surface.IsReachable(South, North));
    }

    List<Vector3> Path(Vector3 from, Vector3 to)
    {
        var path = new List<Vector3>();
        Surface.FindPath(from, to, path);
        return path;
    }
}
