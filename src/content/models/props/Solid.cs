using Ninefold.Engine.Physics;

namespace Ninefold.Content.Models.Props;

/// <summary>The plan of a collider. Like a prop, it is placed by the middle of its underside.</summary>
public readonly record struct Solid(SolidShape Shape, Vector3 Size, Vector3 Foot)
{
    /// <summary>Degrees that it is turned about its foot.</summary>
    public float Yaw { get; init; }

    public static Solid Box(float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        new(SolidShape.Box, new(width, height, depth), new(x, y, z));

    public static Solid Drum(float radius, float height, float x = 0, float y = 0, float z = 0) =>
        new(SolidShape.Drum, new(radius * 2, height, radius * 2), new(x, y, z));

    /// <summary>A wedge that rises along +Z.</summary>
    public static Solid Ramp(float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        new(SolidShape.Ramp, new(width, height, depth), new(x, y, z));

    /// <summary>Gives an object the collider, on a child of its own if it is turned.</summary>
    public void AddTo(SceneObject body)
    {
        if (Yaw == 0)
        {
            body.Add(ToCollider(Foot));
            return;
        }
        var turned = body.AddChild(body.Name, Foot);
        (turned.Layer, turned.Tag, turned.Transform.LocalEuler) = (body.Layer, body.Tag, new(0, Yaw, 0));
        turned.Add(ToCollider(default));
    }

    Collider ToCollider(Vector3 foot)
    {
        var center = foot + Vector3.Up * Size.Y / 2;
        return Shape switch
        {
            SolidShape.Drum => new CylinderCollider
            {
                Radius = Size.X / 2,
                Height = Size.Y,
                Center = center,
            },
            SolidShape.Ramp => new RampCollider { Size = Size, Center = center },
            _ => new BoxCollider { Size = Size, Center = center },
        };
    }
}

/// <summary>The shapes that scenery is solid in.</summary>
public enum SolidShape
{
    Box,
    Drum,
    Ramp,
}
