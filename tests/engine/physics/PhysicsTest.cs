namespace Ninefold.Tests.Engine.Physics;

/// <summary>A stage with shorthand for scenery and bodies.</summary>
public abstract class PhysicsTest : StageTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size) => Spawn(new BoxCollider { Size = size }, center);

    /// <summary>A wide floor whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(400, 1, 400));

    protected static Body Ball(Vector3 position) => Spawn(new SphereCollider(), position).Object.Add(new Body());

    /// <summary>A character as the game builds them: pivot at the sole, 2.6 tall and 0.6 in radius once halved.</summary>
    protected static Body Character(Vector3 sole)
    {
        var body = Spawn(new Body { IsCharacter = true }, sole);
        body.Transform.LocalScale = new Vector3(0.5f);
        body.Object.Add(
            new CapsuleCollider
            {
                Radius = 1.2f,
                Height = 5.2f,
                Center = new(0, 2.6f, 0),
            }
        );
        return body;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
