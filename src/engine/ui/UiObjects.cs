using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>Where the UI meets scene objects and cameras.</summary>
public static class UiObjects
{
    /// <summary>Makes a child of a fixed size, whose centre lies at <paramref name="position"/> from an anchor.</summary>
    public static SceneObject AddRect(
        this SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 position,
        Vector2 size
    )
    {
        var child = new SceneObject(name);
        child.Add(new UiRect(anchor, position, size));
        return parent.AddChild(child);
    }

    /// <summary>The screen point where a point of the world is seen, or none if it is behind the camera.</summary>
    public static Vector2? WorldToScreen(this Camera camera, Vector3 point)
    {
        var seen = Quaternion.Conjugate(camera.Transform.Rotation).Apply(point - camera.Transform.Position);
        if (seen.Z <= 0)
            return null;
        var pixelsPerUnit = Screen.Size.Y / (2 * seen.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        return Screen.Size / 2 + new Vector2(seen.X, -seen.Y) * pixelsPerUnit;
    }
}
