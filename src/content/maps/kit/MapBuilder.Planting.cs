using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// Many things at once.
public sealed partial class MapBuilder
{
    const int TriesPerThing = 8;
    const float GroundPerClutter = 70;
    const int MostClutter = 160;

    /// <summary>Keeps scattered things off some ground. Props, boxes, paths and walls do so for themselves.</summary>
    public void KeepClear(Area area) => site.Clearings.Add(area, Root.Transform);

    /// <summary>Whether nothing stands, and nothing is kept clear, within a radius of a point.</summary>
    public bool IsClear(Vector3 point, float radius) =>
        !site.Clearings.Touch(Root.Transform.TransformPoint(point), radius);

    /// <summary>Props evenly spaced from one point to another, taken from the list in turn.</summary>
    public void Row(IReadOnlyList<Prop> props, Vector3 from, Vector3 to, int count, float yaw = 0, float scale = 1)
    {
        for (var i = 0; i < count; i++)
            Add(props[i % props.Count], Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), yaw, scale);
    }

    /// <summary>Props in a circle, facing its middle, taken from the list in turn.</summary>
    public void Ring(IReadOnlyList<Prop> props, Vector3 center, float radius, int count, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = 360 * (i + 0.5f) / count;
            Add(
                props[i % props.Count],
                center - Quaternion.Euler(0, yaw, 0).Apply(Vector3.Forward) * radius,
                yaw,
                scale
            );
        }
    }

    /// <summary>Up to so many props at random, each at least <paramref name="gap"/> from all that is there already.</summary>
    public void Scatter(IReadOnlyList<Prop> props, Area area, int count, float scale = 1, float gap = 3) =>
        Scatter(props, () => area.RandomPoint(LayoutDice), count, scale, gap);

    /// <summary>Up to so many props at random, in a belt that lies between two distances outside an area.</summary>
    public void Belt(IReadOnlyList<Prop> props, Area area, float near, float far, int count, float scale = 1) =>
        Scatter(props, () => Outside(area, LayoutDice.Range(near, far)), count, scale, gap: -scale);

    /// <summary>Strews the theme's small clutter over whatever ground is still clear. It is never solid.</summary>
    public void Dress(Area area, float density = 1)
    {
        var count = MathF.Min(area.Width * area.Depth / GroundPerClutter, MostClutter) * density;
        Decor.Scatter(Theme.Clutter, area.Grown(-1), (int)count, gap: 0);
    }

    void Scatter(IReadOnlyList<Prop> props, Func<Vector3> somewhere, int count, float scale, float gap)
    {
        for (var tries = count * TriesPerThing; tries > 0 && count > 0; tries--)
        {
            var (prop, foot, size) = (LayoutDice.Pick(props), somewhere(), scale * LayoutDice.Range(0.85f, 1.2f));
            if (!IsClear(foot, MathF.Max(0, prop.Radius * size + gap)))
                continue;
            Add(prop, foot, LayoutDice.Range(0f, 360), size);
            count--;
        }
    }

    /// <summary>A random point at a distance outside an area, as likely on one stretch of its edge as on another.</summary>
    Vector3 Outside(Area area, float distance)
    {
        var rim = area.Grown(distance);
        if (rim.IsRound)
            return rim.Edge(LayoutDice.Value());
        var side = (LayoutDice.Range(0, rim.Width + rim.Depth) < rim.Depth ? 0 : 1) + LayoutDice.Range(0, 2) * 2;
        return Vector3.Lerp(rim.Edge(side / 4f), rim.Edge((side + 1) / 4f), LayoutDice.Value());
    }
}
