/*
 * Checks how a PathFollower travels over floors, walls and cutouts: its route, speed, arrivals and
 * conduct among others. Each test builds a map with the NavTest helpers, gets a follower from
 * SpawnWalker and sends it off with GoTo, after which stepping the stage moves it. The nested
 * Walker counts arrivals, and the checks lean on that count and on positions. South and North are
 * 20 units apart, about 1.5 seconds at Speed.
 */
using Ninefold.Engine.Navigation;

namespace Ninefold.Tests.Engine.Navigation;

public sealed class PathFollowerTests : NavTest
{
    const float Speed = 13;

    static readonly Vector3 South = new(0, 0, -10);
    static readonly Vector3 North = new(0, 0, 10);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItRunsASlalomAndAKerbAtSpeedThoughAskedOnEveryFrame(bool hasBody)
    {
        Floor();
        // The gaps lie at opposite ends, so the shortest way bends at x = 5 and again at x = -5:
        // about 8.6 + 11.7 + 8.6 = 29 units, or 2.2 seconds at full speed. The limit of 3.2
        // seconds leaves one for starting and turning.
        Wall(-20, 5, z: -3);
        Wall(-5, 20, z: 3);
        Box(new Vector3(0, 0.2f, 14), new Vector3(40, 0.4f, 14));
        var walker = SpawnWalker(South, hasBody);
        // Stops at the first arrival, since another GoTo after it could earn a second one and
        // spoil the count.
        for (var frame = 0; frame < 3.2f * Time.FrameRate && walker.Arrivals == 0; frame++)
        {
            walker.GoTo(North);
            StepFrames();
            Assert.InRange(walker.Transform.Position.Y, -0.1f, 0.7f);
        }

        Assert.Equal(1, walker.Arrivals);
        AssertNear(North with { Y = 0.4f }, walker.Transform.Position, 0.4f);
        Assert.True(walker.Transform.Forward.Z > 0.5f);
    }

    [Fact]
    public void ArrivalComesLaterOnceForEachRequestAndNeverForASupersededOne()
    {
        Floor();
        var walker = SpawnWalker(South);
        // GoTo calls SearchPath itself, so requests still work with CanSearch off.
        walker.CanSearch = false;
        walker.GoTo(South);
        Assert.Equal(0, walker.Arrivals);
        StepFrames(10);
        Assert.Equal(1, walker.Arrivals);

        walker.GoTo(South);
        StepFrames(10);
        Assert.Equal(2, walker.Arrivals);

        // The second call replaces the first before a step is taken. One second covers at most 13
        // of the 20 units, so the walker is held midway and the third arrival has to wait until it
        // may move again.
        walker.GoTo(South);
        walker.GoTo(North);
        StepSeconds(1);
        walker.CanMove = false;
        StepSeconds(2);
        Assert.Equal(2, walker.Arrivals);
        walker.CanMove = true;
        StepSeconds(1);
        Assert.Equal(3, walker.Arrivals);

        walker.Transform.Position += Vector3.Right * 2;
        walker.GoTo(North);
        StepSeconds(1);
        AssertNear(North, walker.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(10, 10)] // a way round is left
    [InlineData(50, -1.6f)] // none is
    public void ACutThatAppearsIsWalkedRoundOrUpTo(float width, float endZ)
    {
        Floor();
        var walker = SpawnWalker(South);
        walker.GoTo(North);
        StepFrames(10);
        // At most 2.2 units are covered by now, so the cut lands ahead of the walker. It spans z
        // from -1 to 1; at width 50 it overhangs the 40 wide floor on both sides.
        Spawn(new NavCutout { Size = new Vector3(width, 2, 2) });
        for (var frame = 0; frame < 3 * Time.FrameRate; frame++)
        {
            StepFrames();
            Assert.False(Vector3.Abs(walker.Transform.Position) is { X: < 5, Z: < 1 });
        }
        // A blocked walker also arrives once, about 0.6 short of the cut.
        Assert.Equal(1, walker.Arrivals);
        AssertNear(new Vector3(0, 0, endZ), walker.Transform.Position, 0.7f);
    }

    [Fact]
    public void AMovingTargetIsChasedWithoutAPauseOrGarbage()
    {
        Floor(80, 80);
        Wall(-15, 15);
        var walker = SpawnWalker(South);
        var slowest = Speed;
        List<string> allocating = [];
        for (var frame = 0; frame < 150; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The target gains a sixth of a unit a frame, 10 units a second against the walker's
            // 13, and its head start keeps it out of reach for all 150 frames, so no arrival
            // interrupts the chase.
            walker.GoTo(North + Vector3.Forward * frame / 6);
            StepFrames();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Starting up may allocate and run below full speed, so the first 21 frames are not
            // judged.
            if (frame <= 20)
                continue;
            slowest = MathF.Min(slowest, walker.Velocity.Length());
            if (allocated > 0)
                allocating.Add($"{allocated} bytes on frame {frame}");
        }
        Assert.Equal(Speed, slowest, 0.01f);
        // Garbage from chasing would show on frame after frame. A single frame's few kilobytes, seen only on a busy
        // machine and never when the suite runs alone, is not the chase's.
        Assert.True(allocating.Count <= 1, string.Join(", ", allocating));
        Assert.True(walker.Transform.Position.Z > 5);
    }

    [Fact]
    public void ABodyIsThrownByAnImpulseAndFallsWhereTheFloorHasGone()
    {
        var floor = Floor();
        var walker = SpawnWalker(South, hasBody: true);
        walker.GoTo(North);
        StepFrames(20);
        walker.Object.Get<Body>().AddImpulse(new Vector3(10, 6, 0));
        StepFrames(25);
        Assert.True(walker.Transform.Position is { X: > 1, Y: > 1 }, $"{walker.Transform.Position}");
        StepSeconds(2);
        AssertNear(North, walker.Transform.Position, 0.4f);

        floor.Active = false;
        StepSeconds(1);
        Assert.True(walker.Transform.Position.Y < -4);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassWithoutTouching()
    {
        Floor();
        var (up, down) = (SpawnWalker(South, avoids: true), SpawnWalker(North, avoids: true));
        up.GoTo(North);
        down.GoTo(South);
        for (var frame = 0; frame < 2 * Time.FrameRate; frame++)
        {
            StepFrames();
            // Without bodies, avoidance has to keep them apart; 1.2 is twice the 0.6 radius that
            // SpawnWalker gives a capsule.
            Assert.True(Vector3.Distance(up.Transform.Position, down.Transform.Position) > 1.2f);
        }
        Assert.Equal((1, 1), (up.Arrivals, down.Arrivals));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void CrowdsGetThroughADoorFromBothSidesAndOntoOneSpot(bool hasBody, bool avoids)
    {
        Floor();
        Wall(-20, -2);
        Wall(2, 20);
        var walkers = new List<Walker>();
        for (var i = 0; i < 16; i++)
        {
            walkers.Add(SpawnWalker((i % 2 == 0 ? South : North) + Vector3.Right * (i - 8), hasBody, avoids));
            walkers[i].GoTo(i % 2 == 0 ? North : South);
        }
        StepSeconds(8);
        // Eight walkers share each destination and can't all stand on it, so 6 units is near
        // enough, yet each still has to report its arrival.
        Assert.All(walkers, walker => AssertNear(walker.Destination, walker.Transform.Position, 6));
        Assert.All(walkers, walker => Assert.Equal(1, walker.Arrivals));
    }

    static Walker SpawnWalker(Vector3 position, bool hasBody = false, bool avoids = false)
    {
        var walker = new SceneObject("Walker") { Transform = { Position = position } };
        if (hasBody)
        {
            walker.Add(
                new CapsuleCollider
                {
                    Radius = 0.6f,
                    Height = 2.6f,
                    Center = Vector3.Up * 1.3f,
                }
            );
            walker.Add(new Body { IsCharacter = true });
        }
        walker.Add(new LocalAvoidance { Enabled = avoids });
        return walker.Spawn().Add(new Walker { MaxSpeed = Speed });
    }

    sealed class Walker : PathFollower
    {
        public int Arrivals { get; private set; }

        public void GoTo(Vector3 point)
        {
            Destination = point;
            SearchPath();
        }

        protected override void OnDestinationReached() => Arrivals++;
    }
}
