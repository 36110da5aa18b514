namespace Ninefold.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Its full size, before scaling.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex Measure(Vector3 scale) => new(CoreKind.Box, Size * scale / 2, 0);
}

/// <summary>The half of a box that lies under a slope rising along +Z, like the mesh kit's ramp.</summary>
public sealed class RampCollider : Collider
{
    /// <summary>The full size of that box, before scaling.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex Measure(Vector3 scale) => new(CoreKind.Ramp, Size * scale / 2, 0);
}

/// <summary>A ball. It stays round, and grows with the greatest of its three scales.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Its radius, before scaling.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex Measure(Vector3 scale) =>
        Convex.Sphere(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along Y.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Its radius, before scaling.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Its height from tip to tip, before scaling.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Convex Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Convex(CoreKind.Box, Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}

/// <summary>A cylinder along Y.</summary>
public sealed class CylinderCollider : Collider
{
    /// <summary>Its radius, before scaling.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Its height, before scaling.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1;

    private protected override Convex Measure(Vector3 scale) =>
        new(CoreKind.Cylinder, new Vector3(Radius, Height / 2, Radius) * scale, 0);
}
