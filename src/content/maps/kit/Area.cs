namespace Ninefold.Content.Maps.Kit;

/// <summary>A level stretch of ground: a rectangle that follows the axes, or a disc.</summary>
public readonly record struct Area(Vector3 Center, float Width, float Depth, bool IsRound = false)
{
    /// <summary>From its middle to its farthest point.</summary>
    public float Reach => IsRound ? Width / 2 : new Vector2(Width, Depth).Length() / 2;

    public float Perimeter => IsRound ? MathF.PI * Width : 2 * (Width + Depth);

    public static Area Rect(float width, float depth, Vector3 center = default) => new(center, width, depth);

    public static Area Disc(float radius, Vector3 center = default) => new(center, radius * 2, radius * 2, true);

    /// <summary>The same area with a margin added on every side, or taken off if it is negative.</summary>
    public Area Grown(float margin) => this with { Width = Width + margin * 2, Depth = Depth + margin * 2 };

    public Area AtHeight(float y) => this with { Center = Center with { Y = y } };

    /// <summary>Whether a point lies over or under it.</summary>
    public bool Contains(Vector3 point)
    {
        var offset = Vector3.Abs(point - Center).Flat();
        return IsRound ? offset.Length() <= Width / 2 : offset.X <= Width / 2 && offset.Z <= Depth / 2;
    }

    /// <summary>The point on its edge some part of a turn round. A rectangle has a corner at every quarter.</summary>
    public Vector3 Edge(float turn)
    {
        var (x, z) = float.SinCosPi(turn * 2 + 0.25f);
        var stretch = IsRound ? 1 : 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z));
        return Center + new Vector3(x * Width, 0, z * Depth) * stretch / 2;
    }

    /// <summary>A line once round its edge, which ends where it began. A disc's has sides of about a length.</summary>
    public Vector3[] Outline(float side)
    {
        var (area, count) = (this, IsRound ? Math.Max(8, (int)(Perimeter / side)) : 4);
        return [.. Enumerable.Range(0, count + 1).Select(i => area.Edge((float)i / count))];
    }

    public Vector3 RandomPoint(SeededRandom dice)
    {
        var inSquare = new Vector3(dice.Range(-0.5f, 0.5f) * Width, 0, dice.Range(-0.5f, 0.5f) * Depth);
        return Center + (IsRound ? (Edge(dice.Value()) - Center) * MathF.Sqrt(dice.Value()) : inSquare);
    }
}
