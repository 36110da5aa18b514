/*
 * Checks how a character body moves over seams, steps, ramps, walls and thin floors, and that a
 * run repeats exactly. In the driven tests a Runner on the body's object writes a fresh velocity
 * on every physics step, so a test steers by its Direction or by switching it off. Others set the
 * velocity once, move the transform or push a sleeping body. Expected positions follow from Speed,
 * the elapsed time and the capsule's radius of 0.6.
 */
namespace Ninefold.Tests.Engine.Physics;

public sealed class CharacterTests : PhysicsTest
{
    const float Speed = 13;

    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    public void RunsOverSeamsLevelAndAtFullSpeed(float heading)
    {
        for (var i = 0; i < 400; i++)
            Box(new(i % 20 * 2, -0.5f, i / 20 * 2), new(2, 1, 2));
        var direction = Quaternion.Euler(0, heading, 0).Apply(Vector3.Forward);
        // At heading 0 the start at x = 1 lies right on the seam between two columns of boxes, so
        // the run follows it all the way.
        var runner = Runner.Of(Character(Vector3.Right), direction);

        for (var frame = 1; frame <= 120; frame++)
        {
            StepFrames();
            AssertNear(Vector3.Right + direction * (Speed * frame / 60), runner.Transform.Position, 0.005f);
        }
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.7f, false)]
    public void WalksUpLowStepsOnly(float rise, bool climbs)
    {
        Floor();
        for (var step = 1; step <= 4; step++)
            Box(new(0, rise * (step - 0.5f), 20 + step * 1.5f), new(10, rise, 40));
        var runner = Runner.Of(Character(Vector3.Zero), Vector3.Forward);

        StepSeconds(1);

        // Step faces are 1.5 apart, from z = 1.5. A climber keeps its full 13 units a second and
        // ends 4 rises up; a blocked one stops a radius short of the first face, at 1.5 - 0.6 =
        // 0.9.
        AssertNear(climbs ? new(0, 4 * rise, Speed) : new(0, 0, 0.9f), runner.Transform.Position, 0.25f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    [InlineData(45)]
    public void RunsUpARampStandsOnItAndRunsDownWithoutLeavingIt(float degrees)
    {
        var slope = MathF.Tan(float.DegreesToRadians(degrees));
        Floor();
        Spawn(new RampCollider { Size = new(90, 100 * slope, 100) }, new(0, 50 * slope, 52));
        var body = Character(Vector3.Zero);
        var runner = Runner.Of(body, Vector3.Forward);

        StepSeconds(2);
        var reached = body.Transform.Position;
        // The ramp starts at z = 2, and 2 seconds cover 26 units on the level, so 24 of them are
        // climbed.
        AssertNear(new(0, 24 * slope, 26), reached, 0.3f);

        runner.Direction = Vector3.Zero;
        StepSeconds(5);
        // So far the Runner zeroed the velocity on every step; now the body has to hold on the
        // slope by itself.
        runner.Enabled = false;
        StepSeconds(5);
        AssertNear(reached, body.Transform.Position, 0.005f);
        Assert.Equal(Vector3.Zero, body.Velocity);

        (runner.Enabled, runner.Direction) = (true, -Vector3.Forward);
        for (var frame = 0; frame < 120; frame++)
        {
            StepFrames();
            Assert.True(body.IsGrounded, $"Airborne at {body.Transform.Position}.");
        }
    }

    [Fact]
    public void SlidesAlongAndDownAWallOfManyBoxes()
    {
        Floor();
        for (var i = 0; i < 100; i++)
            Box(new(1.6f, 1 + i % 5 * 2, i / 5 * 2), new(2));
        var direction = new Vector3(1, 0, 1).Normalized();
        var runner = Runner.Of(Character(new(0, 6, 0)), direction);

        StepSeconds(0.5f);
        // The box faces are at x = 0.6, a radius away, so the sideways push is lost and the z part
        // kept. Falling at 13, the body drops its 6 units to the floor within this half second.
        AssertNear(new(0, 0, direction.Z * Speed / 2), runner.Transform.Position);
        StepSeconds(1.5f);
        AssertNear(new(0, 0, direction.Z * Speed * 2), runner.Transform.Position);
    }

    [Fact]
    public void NeverFallsThroughAThinFloor()
    {
        Box(new(0, -0.05f, 0), new(400, 0.1f, 10));
        var fallers = Enumerable.Range(0, 60).Select(i => Character(new(i * 2, 20 + i * 0.37f, 0))).ToList();
        // Speeds go up to 315, or 5.25 units a step against a floor 0.1 thick, and the staggered
        // heights vary where in a step each one meets it.
        for (var i = 0; i < fallers.Count; i++)
            fallers[i].Velocity = Vector3.Down * (20 + i * 5);

        StepSeconds(2);

        Assert.All(fallers, faller => Assert.Equal(0, faller.Transform.Position.Y, 0.01f));
    }

    [Fact]
    public void MovedByItsTransformItTakesStepsIsStoppedByWallsAndKeepsItsFacing()
    {
        Floor();
        Box(new(0, 0.2f, 7), new(10, 0.4f, 10));
        Box(new(0, 5, 8.5f), new(10, 10, 1));
        var walker = Character(Vector3.Zero).Transform;
        walker.Euler = new(0, 40, 0);

        for (var frame = 0; frame < 90; frame++)
        {
            walker.Position += Vector3.Forward * 0.2f;
            StepFrames();
        }

        // 90 moves of 0.2 ask for 18 units, but the wall's face at 8 stops the capsule at 8 - 0.6
        // = 7.4, on top of the 0.4 step.
        AssertNear(new(0, 0.4f, 7.4f), walker.Position);
        Assert.Equal(40, walker.Euler.Y, 0.01f);
    }

    [Fact]
    public void KnockedOverItSlidesToAHalt()
    {
        Floor();
        var body = Character(Vector3.Zero);
        StepFrames();

        body.Sleep();
        body.AddImpulse(Vector3.Right * 10);
        StepSeconds(1.5f);

        Assert.InRange(body.Transform.Position.X, 5, 7);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void ACrowdedRunRepeatsExactly()
    {
        // The matrices are compared without tolerance, so the smallest drift between the two runs
        // fails.
        Assert.Equal(Run(), Run());

        static List<Matrix4x4> Run()
        {
            using var stage = new Stage(new StageSettings { Seed = 1 });
            Floor().Transform.Euler = new(-10, 0, 0);
            List<Body> bodies = [];
            for (var i = 0; i < 12; i++)
            {
                bodies.Add(Character(new(i * 1.3f, 0, 0)));
                Runner.Of(bodies[^1], new Vector3(6 - i, 0, 12).Normalized());
                bodies.Add(
                    Spawn(new BoxCollider { Friction = 0.1f }, new(6 + i * 0.2f, 5 + i, 20)).Object.Add(new Body())
                );
            }
            for (var frame = 0; frame < 300; frame++)
                stage.Step();
            Assert.Equal(0, stage.Journal.FaultCount);
            return bodies.ConvertAll(body => body.Transform.Matrix);
        }
    }

    /// <summary>Steers as the player does: a new velocity on every step, straight down unless it senses ground.</summary>
    sealed class Runner(Body body) : Component
    {
        public Vector3 Direction;

        public static Runner Of(Body body, Vector3 direction) =>
            body.Object.Add(new Runner(body) { Direction = direction });

        protected override void OnPhysicsUpdate()
        {
            var waist = Transform.Position + Vector3.Up;
            // From 1 above the sole the ball's underside reaches 0.65 + 0.5 = 1.15 down, so ground
            // counts up to 0.15 below the sole. The last argument keeps the character's own
            // capsule out.
            var onGround = Casts.Sphere(waist, 0.5f, Vector3.Down, 0.65f, LayerMask.All, out _, Object);
            body.Velocity = Direction with { Y = onGround ? 0 : -1 } * Speed;
        }
    }
}
