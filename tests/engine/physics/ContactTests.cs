/*
 * Checks which trigger and collision events reach which objects, in what order and how often.
 * Listen puts a Listener beside a component; as the stage steps, it writes enter, exit, hit and
 * part lines to Heard with the other object's name, and the tests compare them. Spawned objects go
 * by the type of the component they were spawned with, so a character is Body and a ball
 * SphereCollider.
 */
namespace Ninefold.Tests.Engine.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void AFootTriggerReportsToItsObjectItsBodyAndTheGround()
    {
        var floor = Floor();
        var body = Character(Vector3.Up);
        // At half scale the sphere's radius is 0.55 and its centre 0.4 up, so it reaches 0.15
        // below the sole. That is why the trigger enters before the body hits the floor and exits
        // after they part.
        var foot = body
            .Object.AddChild("Foot")
            .Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = 1.1f,
                    Center = new(0, 0.8f, 0),
                }
            );
        var (onFoot, onBody, onFloor) = (Listen(foot), Listen(body), Listen(floor));

        StepSeconds(1);
        var found = new Collider[4];
        Assert.Equal([floor], found[..foot.Overlapping(found)]);
        body.Transform.Position = Vector3.Up * 5;
        // Overlapping answers for the new place without a step; the exit events wait for the next
        // one.
        Assert.Equal(0, foot.Overlapping(found));
        StepFrames();

        Assert.Equal(["enter BoxCollider", "exit BoxCollider"], onFoot.Heard);
        Assert.Equal(["enter BoxCollider", "hit BoxCollider", "part BoxCollider", "exit BoxCollider"], onBody.Heard);
        Assert.Equal(["enter Foot", "hit Body", "part Body", "exit Foot"], onFloor.Heard);
        // Part of the 60 steps goes on the fall, before the foot reaches the floor.
        Assert.InRange(onFoot.Stays, 30, 40);
    }

    [Fact]
    public void ATriggerWithoutABodyMeetsSleepersAtOnceAndSceneryOnlyOnceItMoves()
    {
        Floor();
        var sleeper = Ball(Vector3.Up * 5);
        sleeper.Sleep();
        var lava = Spawn(new BoxCollider { IsTrigger = true, Size = new(50, 8, 50) });
        var listener = Listen(lava);
        StepFrames(5);
        // The trigger overlaps the floor from the start, but neither has moved, so nothing is
        // reported. Moving it up by 1 takes its top from 4 to 5, past the ball's underside at 4.5.
        Assert.Empty(listener.Heard);

        lava.Transform.Position = Vector3.Up;
        StepFrames(5);

        Assert.Equal(["enter BoxCollider", "enter SphereCollider"], listener.Heard);
    }

    [Fact]
    public void APooledBodyEntersAfreshAndADestroyedOneExits()
    {
        var listener = Listen(Spawn(new BoxCollider { IsTrigger = true, Size = new(50) }));
        var ball = Ball(Vector3.Zero).Object;
        ball.Get<Collider>().IsTrigger = true;
        StepFrames();

        // Switched off and on between steps, the ball must still be reported as gone and come
        // back.
        ball.Active = false;
        ball.Active = true;
        StepFrames();
        ball.Destroy();
        StepFrames(2);

        Assert.Equal(["enter", "exit", "enter", "exit"], listener.Heard.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void APickupIsTakenOnceEvenIfItsHookFaults()
    {
        var pickup = Spawn(new BoxCollider { IsTrigger = true, Size = new(10) });
        // Both balls overlap the pickup in the same step. The hook switches it off before
        // throwing, so the second ball must hear nothing, and the fault must not undo that.
        Listen(pickup).OnEnter = () =>
        {
            pickup.Object.Active = false;
            throw new InvalidOperationException();
        };
        var (first, second) = (Listen(Ball(Vector3.Right)), Listen(Ball(-Vector3.Right)));
        ExpectedFaults = 1;

        StepFrames();

        Assert.Single(first.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(15, false)]
    public void AFastObstacleStrikesACharacterUnlessItsLayerIsIgnored(int layer, bool strikes)
    {
        PhysicsWorld.IgnoreLayers(15, 9);
        Floor();
        var runner = Character(Vector3.Zero);
        var obstacle = Ball(new(0, 1.3f, 5.2f));
        (obstacle.Object.Layer, obstacle.UseGravity, obstacle.ContinuousCollision) = (9, false, true);
        var listener = Listen(obstacle);
        StepFrames();

        (runner.Object.Layer, obstacle.Velocity) = (layer, Vector3.Forward * -30);
        // The layer was changed on a live body, after a step without contact. At 30 units a second
        // the gap of 5.2 - 0.6 - 0.5 = 4.1 is crossed in about 0.14 seconds.
        StepSeconds(0.5f);

        Assert.Equal(strikes, listener.Heard.Contains("hit Body"));
        Assert.Equal(strikes, runner.Transform.Position.Z < -1);
        if (strikes)
            AssertNear(Vector3.Forward, listener.FirstHit!.Value.Normal, 0.1f);
    }

    [Fact]
    public void SteadyPlayMakesNoGarbage()
    {
        Floor();
        var bodies = Enumerable
            .Range(0, 8)
            .Select(i => Character(new(i * 3, 0, 0)))
            .Append(Ball(new(-5, 1, 0)))
            .ToArray();
        var lava = Spawn(new BoxCollider { IsTrigger = true, Size = new(300) });
        Listen(lava);
        var found = new Collider[4];
        // A first round lets buffers grow and contacts begin. In the second nobody enters or
        // leaves the trigger, so Listener builds no strings and only counts stays.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                foreach (var body in bodies)
                    body.Velocity = Vector3.Forward * 5 + Vector3.Down;
                lava.Transform.Position += Vector3.Up * 0.01f;
                Casts.Sphere(Vector3.Up * 5, 0.5f, Vector3.Down, 9, LayerMask.All, out _);
                Casts.OverlapSphere(Vector3.Zero, 50, LayerMask.All, found);
                Stage.Step();
            }
        }
    }

    static Listener Listen(Component beside) => beside.Object.Add(new Listener());

    sealed class Listener : Component
    {
        public readonly List<string> Heard = [];
        public int Stays;
        public Collision? FirstHit;
        public Action? OnEnter;

        protected override void OnTriggerEnter(Collider other)
        {
            // Recorded before the hook runs, so a throwing hook doesn't lose the line.
            Heard.Add($"enter {other.Object}");
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Object}");
            // Keeps the first strike, since a later contact may have another normal.
            FirstHit ??= collision;
        }

        protected override void OnCollisionExit(Collision collision) => Heard.Add($"part {collision.Object}");
    }
}
