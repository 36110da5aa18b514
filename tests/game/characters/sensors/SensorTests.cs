/*
 * Checks the sensors' casts, the wall sensor built for characters, and the ragdoll switch, using
 * boxes and balls placed at exact distances. Probe makes a sensor that looks forward from the
 * origin, and the tests call Scan themselves. The wall sensor and the ragdoll are instead observed
 * after stepping frames.
 */
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.Sensors;
using Ninefold.Tests.Engine.Physics;

namespace Ninefold.Tests.Game.Characters.Sensors;

public sealed class SensorTests : PhysicsTest
{
    /// <summary>
    /// A sphere cast reaches its length plus its radius, 2 + 0.5, while the line and box casts stop
    /// at the length of 2.
    /// </summary>
    [Theory]
    [InlineData(Sensor.Type.LineCast, 2)]
    [InlineData(Sensor.Type.SphereCast, 2.5f)]
    [InlineData(Sensor.Type.BoxCast, 2)]
    [InlineData(Sensor.Type.FullBoxCast, 2)]
    [InlineData(Sensor.Type.CheckBox, 1)]
    public void EachKindReachesJustSoFarEvenWhileInactive(Sensor.Type type, float reach)
    {
        var sensor = Probe(type);
        sensor.Object.Active = false;
        // The wall is 1 deep, so its near face is 0.05 inside the reach. The later move of 0.1
        // puts it 0.05 outside.
        var wall = Box(Vector3.Forward * (reach + 0.45f), Vector3.One);
        Assert.True(sensor.Scan());
        var kept = sensor.info;

        wall.Transform.Position += Vector3.Forward * 0.1f;

        Assert.False(sensor.Scan() || sensor.Hit);
        // A miss keeps the last hit in info, so callers must look at Hit before they trust it. The
        // distance throws instead of returning an old value.
        Assert.Equal(kept, sensor.info);
        Assert.Equal(0, sensor.Percent);
        Assert.Throws<InvalidOperationException>(() => sensor.DistanceFromStart);
    }

    [Fact]
    public void ABoxCastFallsBackOnItsThicknessAndAFullOneListsNearestFirst()
    {
        // The far box is created first, so the order expected below can only come from sorting by
        // distance.
        var (far, near) = (Box(new(0, 0, 1.8f), new(0.2f)), Box(new(0.3f, 0, 1), new(0.2f)));
        var sensor = Probe(Sensor.Type.FullBoxCast);
        sensor.Scan();
        Assert.Equal([near, far], sensor.hits.Select(hit => hit.Collider));

        far.Enabled = false;
        (sensor.raycastType, sensor.thinDimension) = (Sensor.Type.BoxCast, new Vector2(0.1f));
        Assert.True(sensor.Scan());
        sensor.customThinDimension = false;
        Assert.False(sensor.Scan());
    }

    [Fact]
    public void ACurvedCastBendsUpAndBack()
    {
        var sensor = Probe(Sensor.Type.CurvedCast);
        // The box is above and behind the sensor, where only a path that curves up and back can
        // meet it.
        Box(new(0, 0.5f, -0.5f), new(0.3f));

        Assert.True(sensor.Scan());
        // With no steps along the curve there is nothing to cast, so the same box goes unseen.
        sensor.resolution = 0;
        Assert.False(sensor.Scan());
    }

    [Fact]
    public void TheWallSensorLooksOneUnitAhead()
    {
        var sensor = Spawn(new SensorWall { CamOcclusion = LayerMask.All });
        // The near face is at 0.9. Backing off by 0.2 makes the gap 1.1, just beyond the sensor's
        // reach of one unit.
        Box(Vector3.Forward * 1.4f, Vector3.One);
        StepFrames();
        Assert.True(sensor.IsColliderWall);

        sensor.Transform.Position -= Vector3.Forward * 0.2f;
        StepFrames();
        Assert.False(sensor.IsColliderWall);
    }

    [Fact]
    public void ARagdollIsInertUntilSwitchedOnAndSkipsMissingLimbs()
    {
        var limb = Ball(Vector3.Zero);
        var ragdoll = limb.Object.Add(
            new RagdollToggle { Animator = new Animator(new AnimatorController(Clip.Loop("idle", 1))) }
        );
        ragdoll.GetRigid();
        // Replaces whatever GetRigid collected, so that the list holds a gap as well as a real
        // limb. Each later call has to step over the null.
        ragdoll.rigidbodys = [null, limb];
        StepFrames(10);
        // Ten frames of gravity would have moved a live body, so staying put shows that the limb
        // is still inert.
        Assert.Equal(Vector3.Zero, limb.Transform.Position);

        ragdoll.RagdollActive(true);
        ragdoll.AddForce(new Vector3(3, 0, 3));
        ragdoll.SetTriggerCollider();
        StepFrames(2);
        AssertNear(Vector3.Right * 3, limb.Velocity.Flat());
        Assert.False(ragdoll.Animator.Enabled);
        StepSeconds(2);
        // The ragdoll freezes by itself within 2 s of being switched on; no call here asks for it.
        Assert.True(limb.IsKinematic);

        ragdoll.DestroyRigid();
        StepFrames();
        // The limb's body and collider are both gone, which leaves the toggle as the object's one
        // component.
        Assert.Equal([ragdoll], limb.Object.Components);
    }

    static Sensor Probe(Sensor.Type type) =>
        Spawn(
            new Sensor
            {
                raycastType = type,
                hitMask = LayerMask.All,
                raycastLength = 2,
                raycastThin = 0.5f,
                customThinDimension = true,
                thinDimension = Vector2.One,
            }
        );
}
