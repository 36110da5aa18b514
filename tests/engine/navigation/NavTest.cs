using Ninefold.Engine.Navigation;

namespace Ninefold.Tests.Engine.Navigation;

/// <summary>A stage with a surface, and the pieces to build small maps on it.</summary>
public abstract class NavTest : StageTest
{
    protected NavTest() => Surface = Spawn(new NavSurface());

    protected NavSurface Surface { get; }

    protected static SceneObject Box(Vector3 center, Vector3 size) =>
        Spawn(new BoxCollider { Size = size }, center).Object;

    protected static SceneObject Floor(float width = 40, float depth = 40, Vector3 top = default) =>
        Box(top + Vector3.Down / 2, new Vector3(width, 1, depth));

    /// <summary>A thin wall across the way along +Z.</summary>
    protected static SceneObject Wall(float fromX, float toX, float z = 0, float height = 4) =>
        Box(new Vector3((fromX + toX) / 2, height / 2, z), new Vector3(toX - fromX, height, 0.2f));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");
}
