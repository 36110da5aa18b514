using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>Something flat to stand on: an area that is turned by <paramref name="Yaw"/> about its middle.</summary>
sealed record Perch(Area Area, float Yaw = 0)
{
    public Vector3 Top => Area.Center;

    /// <summary>Its width where it is narrowest.</summary>
    public float Span => MathF.Min(Area.Width, Area.Depth);

    /// <summary>The top of each solid of the prop that it belongs to, in the prop's order.</summary>
    public IReadOnlyList<Perch> Tiers { get; private init; } = [];

    Quaternion Turn => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The highest top of a prop that stands somewhere.</summary>
    public static Perch On(Prop prop, Vector3 foot, float yaw, Vector3 scale)
    {
        Perch[] tiers = [.. prop.Solids.Select(TopOf)];
        return tiers.MaxBy(tier => tier.Top.Y)! with { Tiers = tiers };

        Perch TopOf(Solid solid)
        {
            var top = foot + Quaternion.Euler(0, yaw, 0).Apply((solid.Foot + Vector3.Up * solid.Size.Y) * scale);
            var size = solid.Size * scale;
            return new(new Area(top, size.X, size.Z, solid.Shape == SolidShape.Drum), yaw);
        }
    }

    /// <summary>The point on it that is nearest to another, and at least <paramref name="inset"/> from its edge.</summary>
    public Vector3 Nearest(Vector3 point, float inset = 0)
    {
        var offset = Quaternion.Inverse(Turn).Apply((point - Top).Flat());
        var room = Vector3.Max(new Vector3(Area.Width / 2 - inset, 0, Area.Depth / 2 - inset), Vector3.Zero);
        var clamped = Area.IsRound
            ? offset.Normalized() * MathF.Min(offset.Length(), room.X)
            : Vector3.Clamp(offset, -room, room);
        return Top + Turn.Apply(clamped);
    }

    /// <summary>Where it is best left for another, and where that one is best reached.</summary>
    public (Vector3 From, Vector3 To) Crossing(Perch other, float inset = 0)
    {
        // Each answer is a better question for the other side; the smaller of the two should ask first.
        var from = Span < other.Span ? Top : Nearest(other.Top, inset);
        from = Nearest(other.Nearest(from, inset), inset);
        return (from, other.Nearest(from, inset));
    }
}
