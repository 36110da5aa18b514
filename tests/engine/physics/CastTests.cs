/*
 * Checks ray, sphere, line, box and overlap queries against colliders at known places. The shape
 * test works out a surface point and its normal, then expects several queries to agree on them.
 * The others cover what a query leaves out, such as triggers, masked layers and the caster. A
 * collider is moved and disabled between casts with no step, so queries must see such changes at
 * once.
 */
namespace Ninefold.Tests.Engine.Physics;

public sealed class CastTests : PhysicsTest
{
    /// <summary>
    /// Scale doubles each shape, and the point is taken at z = 0.6. The sphere of radius 1 is 0.8
    /// high there; the capsule's cap has its centre 1 up, giving 1.8; the ramp rises one for one,
    /// giving 0.6.
    /// </summary>
    [Theory]
    [InlineData("box", 1, 0)]
    [InlineData("cylinder", 1, 0)]
    [InlineData("sphere", 0.8f, 0.6f)]
    [InlineData("capsule", 1.8f, 0.6f)]
    [InlineData("ramp", 0.6f, -0.7071f)]
    public void RaysAndBallsFindEachScaledShapesSurface(string shape, float height, float normalZ)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "cylinder" => new CylinderCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new RampCollider(),
        };
        Spawn(collider, new(100, 0, 0)).Transform.LocalScale = new Vector3(2);
        var (point, normal) = (
            new Vector3(100, height, 0.6f),
            new Vector3(0, MathF.Sqrt(1 - normalZ * normalZ), normalZ)
        );

        Assert.True(
            Casts.Ray(point + Vector3.Up * 5, Vector3.Down, float.PositiveInfinity, LayerMask.All, out var hit)
        );
        AssertNear(point, hit.Point);
        AssertNear(normal, hit.Normal, 0.05f);
        Assert.False(collider.Raycast(point + Vector3.Up * 5, Vector3.Down, 4.9f, out _));
        Assert.True(Casts.Sphere(point + normal * 3, 0.5f, -normal, 9, LayerMask.All, out hit));
        // The ball starts 3 off the surface and touches when its centre is 0.5 away, after 2.5.
        Assert.Equal(2.5f, hit.Distance, 0.01f);
        AssertNear(point, hit.Point);
        AssertNear(point, collider.ClosestPoint(point + normal));
    }

    [Fact]
    public void ACastSkipsTriggersOtherLayersAndItsCasterButHitsWhatItStartsIn()
    {
        // The casts start inside this character's capsule, so naming its child as the caster must
        // exclude the whole character.
        var caster = Character(Vector3.Down).Object.AddChild("Sensor");
        Box(Vector3.Forward * 2, Vector3.One).IsTrigger = true;
        Box(Vector3.Forward * 4, Vector3.One).Object.Layer = 5;
        var wall = Box(Vector3.Forward * 6, Vector3.One);
        var mask = LayerMask.All.Without(5);

        Assert.True(Casts.Line(Vector3.Zero, Vector3.Forward * 9, mask, out var hit, caster));
        Assert.Equal(new Hit(wall, Vector3.Forward * 5.5f, -Vector3.Forward, 5.5f), hit);

        wall.Transform.Position = Vector3.Zero;
        Assert.True(Casts.Sphere(Vector3.Zero, 0.2f, Vector3.Up, 1, mask, out hit, caster));
        Assert.Equal((wall, 0f), (hit.Collider, hit.Distance));

        wall.Enabled = false;
        Assert.False(Casts.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity, mask, caster));
    }

    [Fact]
    public void AnOverlapFillsItsBufferNearestFirstWithWhatTheFilterAccepts()
    {
        var balls = new[] { 4f, 1, 9, 3, 2 }.Select(x => Spawn(new SphereCollider(), Vector3.Right * x)).ToArray();
        balls[1].Object.Tag = "Dead";
        var found = new Collider[2];

        Assert.Equal(
            2,
            Casts.OverlapSphere(Vector3.Zero, 5, LayerMask.All, found, static each => each.Object.Tag != "Dead")
        );
        // Within 5 are x = 4, 1, 3 and 2; without the dead one at 1, the nearest two are 2 and 3.
        Assert.Equal([balls[4], balls[3]], found);
        Assert.Equal(4, Casts.OverlapSphere(Vector3.Zero, 5, LayerMask.All, new Collider[9]));
    }
}
