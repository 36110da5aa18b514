namespace Ninefold.Content.Models.Monsters;

/// <summary>The parts that monsters of every family are made of.</summary>
static class Features
{
    public static readonly Color Throat = Color.Hex(0x6e1238);
    public static readonly Color Red = Color.Hex(0xf5363f);
    public static readonly Color Steel = Color.Hex(0xaebbd6);
    public static readonly Color Wood = Color.Hex(0xc98546);

    /// <summary>The turn that lays a lathed shape along +Z.</summary>
    public static readonly Vector3 Ahead = new(90, 0, 0);

    /// <summary>A bulging right eye under a thick brow, which scowls when tilted above 0 and frets below.</summary>
    public static MeshKit Eyeball(this MeshKit kit, Vector3 at, float radius, Color brow, float tilt = 20)
    {
        using var _ = kit.At(at, new Vector3(-10, 0, 0), new(radius));
        return kit.Sphere(Vector3.Zero, 1, Color.White, 9)
            .Lathe(
                new(-0.07f, 0, 0),
                [new(0.5f, 0.6f), new(0.5f, 0.93f), new(0.3f, 1.03f), new(0, 1.05f)],
                Palette.Ink,
                10,
                Ahead
            )
            .Spot(new(0.08f, 0.17f, 1.06f), new(0.28f), Color.White, 6)
            .Box(new(0, 0.88f, 0.4f), new(2.1f, 0.5f, 1), brow, euler: new(0, 0, tilt));
    }

    /// <summary>A wide-open smile that hangs from its upper lip, with a tongue and a row of fangs.</summary>
    public static MeshKit Maw(this MeshKit kit, Vector3 lip, float width, float depth, int fangs)
    {
        using var _ = kit.At(lip);
        var outline = new Vector2[9];
        for (var i = 0; i < outline.Length; i++)
        {
            var (down, across) = float.SinCosPi(i / 8f);
            outline[i] = new Vector2(across * width / 2, -down * depth);
        }
        kit.Prism(new(0, 0, -0.15f), outline, 0.36f, Throat)
            .Spot(new(0, -depth * 0.76f, 0.045f), new(width * 0.48f, depth * 0.4f), Palette.Pink, 8);
        for (var i = 0; i < fangs; i++)
        {
            var x = ((i + 0.5f) / fangs - 0.5f) * width * 0.88f;
            kit.Spike(new(x, 0.02f, 0.03f), new(x, -depth * 0.5f, 0.08f), 0.17f, Color.White);
        }
        return kit;
    }

    /// <summary>A tooth, claw, thorn or tuft.</summary>
    public static MeshKit Spike(
        this MeshKit kit,
        Vector3 root,
        Vector3 tip,
        float radius,
        Color color,
        int sides = 4
    ) => kit.Rod(root, tip, radius, color, sides, endRadius: 0);

    /// <summary>A bent tube through some points.</summary>
    public static MeshKit Hose(this MeshKit kit, float radius, Color color, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // The pieces overlap, which closes the outside of each bend.
            var overlap = Vector3.Normalize(points[i] - points[i - 1]) * radius * 0.4f;
            kit.Rod(points[i - 1] - overlap, points[i] + overlap, radius, color);
        }
        return kit;
    }

    /// <summary>Repeats a shape round the vertical through a point, turned to face outward along its own +Z.</summary>
    public static MeshKit Around(this MeshKit kit, Vector3 center, int count, Action<int> shape, float arc = 360)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = kit.At(center, new Vector3(0, ((i + 0.5f) / count - 0.5f) * arc, 0));
            shape(i);
        }
        return kit;
    }

    /// <summary>A five-pointed star that faces +Z.</summary>
    public static MeshKit Star(this MeshKit kit, Vector3 at, float radius, Color color)
    {
        for (var point = 0; point < 5; point++)
        {
            using var _ = kit.At(at, new Vector3(0, 0, point * 72), new(radius));
            kit.Face(Vector3.Forward, color, Vector3.Zero, new(0.3f, 0.41f, 0), Vector3.Up, new(-0.3f, 0.41f, 0));
        }
        return kit;
    }

    /// <summary>A star that faces -Z: the back is the side of a played monster that is seen most.</summary>
    public static MeshKit BackStar(this MeshKit kit, Vector3 at, float radius, Color color)
    {
        using var _ = kit.At(at, new Vector3(0, 180, 15));
        return kit.Star(default, radius, color);
    }

    public static void DazeStars(MeshKit kit)
    {
        using var _ = kit.At(Vector3.Zero, scale: new(1 / Anatomy.DazeGrowth));
        kit.Around(
            Vector3.Zero,
            4,
            _ =>
            {
                using var upward = kit.At(new(0, 0, 1.2f), new Vector3(-75, 0, 0));
                kit.Star(Vector3.Zero, 0.5f, Palette.Yellow);
            }
        );
    }
}
