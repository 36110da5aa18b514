namespace Ninefold.Engine.Navigation;

/// <summary>
/// A rectangle that counts as floor, for ground that is laid during play. Showing it somewhere new has the surface
/// baked again; hiding it does not, so followers walk on over a floor that has dropped away.
/// </summary>
public sealed class NavFloor : Component
{
    const float Thickness = 0.1f;

    // The surface by its serial: a floor kept in a pool would otherwise keep the map it was last laid on in memory.
    (int Surface, Vector3 Position)? baked;

    /// <summary>Its middle, in its object's space, at the height that is walked on.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Its extent along X and Z.</summary>
    public required Vector2 Size { get; init; }

    internal NavSolid BakeInto(NavSurface surface)
    {
        baked = (surface.Serial, Transform.Position);
        var size = new Vector3(Size.X, Thickness, Size.Y);
        return NavSolid.Box(Center + Vector3.Down * (Thickness / 2), size, Transform.Matrix);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (NavSurface.Current is { } surface && baked != (surface.Serial, Transform.Position))
            surface.Rebake();
    }
}
