/*
 * Checks how a Body answers forces, sleep, changing scenery, high speed and joints. Each test
 * places bodies, steps the stage and compares velocities or positions. Scenery is changed through
 * its own object or transform with no call on the bodies near it, so the physics has to notice by
 * itself.
 */
namespace Ninefold.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void AForceActsForOneStepAndAnImpulseAtOnce()
    {
        var body = Spawn(new Body { Mass = 2, UseGravity = false });

        body.AddImpulse(Vector3.Right * 10);
        body.AddForce(Vector3.Forward * 120);
        StepFrames();
        // 10 / 2 gives 5 at once, and 120 / 2 over a step of 1/60 second gives 1. The second frame
        // shows that the force is spent.
        AssertNear(new(5, 0, 1), body.Velocity);
        StepFrames();
        AssertNear(new(5, 0, 1), body.Velocity);
    }

    [Fact]
    public void EveryShapeComesToRestOnTheFloorByItsScaledOffsetChildCollider()
    {
        Floor();
        Collider[] shapes = [new BoxCollider(), new SphereCollider(), new CylinderCollider(), new RampCollider()];
        for (var i = 0; i < shapes.Length; i++)
        {
            var body = Spawn(new Body(), new(i * 5, 1, 0));
            body.Transform.LocalScale = new Vector3(2);
            // The offset of 1 is doubled by the parent's scale, so the shape's centre is 2 above
            // the body. A shape 2 high rests with its centre at 1, which puts the body at -1.
            body.Object.AddChild("Shape", Vector3.Up).Add(shapes[i]);
        }

        StepSeconds(3);

        for (var i = 0; i < shapes.Length; i++)
            AssertNear(new(i * 5, -1, 0), shapes[i].Body!.Transform.Position, 0.15f);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("put on an ignored layer")]
    public void SleepersFallWhenTheirFloorIs(string change)
    {
        PhysicsWorld.IgnoreLayers(0, 15);
        var floor = Floor().Object;
        Body[] sleepers = [Ball(new(5, 0.5f, 0)), Character(new(-5, 0, 0))];
        StepFrames(10);
        // Put to sleep only after settling, so that the floor's change is what has to wake them.
        Array.ForEach(sleepers, sleeper => sleeper.Sleep());
        StepFrames(10);
        Assert.All(sleepers, sleeper => Assert.True(sleeper.IsSleeping));

        Action apply = change switch
        {
            "moved" => () => floor.Transform.Position += Vector3.Down * 100,
            "shrunk" => () => floor.Transform.LocalScale = Vector3.Zero,
            "hidden" => () => floor.Active = false,
            "destroyed" => floor.Destroy,
            _ => () => floor.Layer = 15,
        };
        apply();
        StepSeconds(1);

        Assert.All(sleepers, sleeper => Assert.True(sleeper.Transform.Position.Y < -4));
    }

    [Fact]
    public void AStaticThatIsMovedOrGrownUnderABodyCatchesIt()
    {
        var (moved, grown) = (Box(new(0, -100, 0), Vector3.One), Box(new(20, -0.5f, 0), Vector3.One));
        var (first, second) = (Ball(new(0, 2, 0)), Ball(new(24, 2, 0)));
        StepFrames();

        moved.Transform.Position = new(0, -0.5f, 0);
        // Its span along x grows from 19.5..20.5 to 15..25, which reaches under the ball at 24;
        // the height is unchanged, so the top stays at 0.
        grown.Transform.LocalScale = new(10, 1, 10);
        StepSeconds(2);

        AssertNear(new(0, 0.5f, 0), first.Transform.Position, 0.05f);
        AssertNear(new(24, 0.5f, 0), second.Transform.Position, 0.05f);
    }

    [Fact]
    public void ContinuousCollisionStopsAFastBody()
    {
        Floor();
        var ball = Ball(new(0, 12, 0));
        (ball.ContinuousCollision, ball.Velocity) = (true, Vector3.Down * 300);

        // At 5 units a step the centre would go from 2 to -3, clean past a floor 1 thick.
        StepSeconds(1);

        AssertNear(new(0, 0.5f, 0), ball.Transform.Position, 0.05f);
    }

    [Fact]
    public void AJointKeepsALimbHangingAndSurvivesItsDestruction()
    {
        var trunk = Ball(Vector3.Zero);
        trunk.IsKinematic = true;
        var limb = Ball(Vector3.Right * 2);
        limb.Object.Add(
            new RagdollJoint
            {
                ConnectedBody = trunk,
                Anchor = -2 * Vector3.Right,
                Axis = Vector3.Right,
                SwingLimit = 30,
            }
        );

        StepSeconds(3);
        // The anchor is the trunk's centre, 2 from the limb. Hanging at its limit of 30 degrees,
        // the limb is at 2 cos 30 = 1.73 across and 2 sin 30 = 1 down.
        AssertNear(new(1.73f, -1, 0), limb.Transform.Position, 0.1f);

        trunk.Object.Destroy();
        StepSeconds(1);
        Assert.True(limb.Transform.Position.Y < -4);
    }
}
