namespace Ninefold.Engine.Physics;

/// <summary>A solid or a trigger that follows its transform. It belongs to the nearest body at or above it.</summary>
public abstract partial class Collider : Component
{
    // A transform may be scaled to nothing, but the solver cannot work with a flat solid.
    const float LeastScale = 1e-3f;

    Convex placed;
    int? placedVersion;

    /// <summary>Its middle, in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing and is ignored by casts; it only reports overlaps.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its grip. Of two that touch, the greater counts.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of speed that a rebound keeps, 0 to 1. Of two that touch, the greater counts.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body it belongs to, if any.</summary>
    public Body? Body => Object.FindInParents<Body>();

    /// <summary>The box round it in the world, whether or not it is active.</summary>
    public Bounds Bounds => Placed.Bounds;

    /// <summary>Its solid, where the transform has it now.</summary>
    internal ref readonly Convex Placed
    {
        get
        {
            if (placedVersion != Transform.Version)
            {
                var solid = Measure(Vector3.Max(Vector3.Abs(Transform.Scale), new Vector3(LeastScale)));
                placed = solid with { Position = Transform.TransformPoint(Center), Rotation = Transform.Rotation };
                placedVersion = Transform.Version;
            }
            return ref placed;
        }
    }

    /// <summary>Its nearest point to <paramref name="point"/>, which is that point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Placed.ClosestPoint(point);

    /// <summary>Casts a ray at this collider alone, whether or not it is active or a trigger.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out Hit hit)
    {
        var hits = Placed.Raycast(origin, direction.Normalized(), distance, out var met);
        hit = hits ? HitAt(met) : default;
        return hits;
    }

    /// <summary>Fills the buffer with the solids and triggers that it overlaps now, and returns how many.</summary>
    public int Overlapping(Span<Collider> buffer) => Simulation.Current.Contacts.Overlapping(this, buffer);

    internal Hit HitAt(Gap met) => new(this, met.Point, met.Normal, met.Width);

    /// <summary>Its solid at a world scale.</summary>
    private protected abstract Convex Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        placedVersion = null;
        MarkChanged();
    }
}
