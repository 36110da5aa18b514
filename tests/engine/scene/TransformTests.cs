/*
 * Checks how world poses are derived through a parent that is moved, turned and scaled, so that a
 * mistake in the order of those three shows up in the numbers. Comparisons allow an error of
 * 0.001, since rotations do not come out exact.
 */
namespace Ninefold.Tests.Engine.Scene;

public class TransformTests
{
    readonly SceneObject parent = new("Parent")
    {
        Transform =
        {
            LocalPosition = new(10, 0, 0),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(2),
        },
    };

    [Fact]
    public void DescendantsFollowEveryMove()
    {
        var leaf = parent.AddChild("Branch", Vector3.Forward).AddChild("Leaf", Vector3.Up).Transform;
        // The leaf's offset (0, 1, 1) is doubled to (0, 2, 2), turned 90 degrees about Y to (2, 2,
        // 0), then shifted by 10 along X.
        AssertNear(new(12, 2, 0), leaf.Position);
        AssertNear(Vector3.Right, leaf.Forward);

        var version = leaf.Version;
        parent.Transform.Position = Vector3.Zero;
        AssertNear(new(2, 2, 0), leaf.Position);
        Assert.NotEqual(version, leaf.Version);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseAndMayNotBeADescendant()
    {
        var child = new SceneObject("Child")
        {
            Transform = { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 30, 40) },
        }.Transform;
        child.SetParent(parent.Transform);

        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(new(20, 30, 40), child.Euler);
        AssertNear(Vector3.One, child.Scale);
        // Accepting this would close a loop, with the parent below its own child.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
