using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Graphics;

/// <summary>A soft patch on the ground below its object, so that a landing can be judged.</summary>
public sealed class BlobShadow : Visual
{
    const int Sides = 10;
    const float CastHeight = 0.4f;
    const float Reach = 30;
    const float Lift = 0.05f;
    const float Darkness = 0.42f;
    const float CoreShare = 0.55f;

    /// <summary>The sun's shadow falls off to one side of a jumper, so under it the patch fades in over this height.</summary>
    const float SunlitFadeIn = 1.2f;

    static readonly Color Shade = Color.Hex(0x1c1440);

    /// <summary>Its radius on the ground, in world units.</summary>
    public float Radius { get; set; } = 1.1f;

    /// <summary>The layers it falls on. It never falls on its own body.</summary>
    public LayerMask Ground { get; set; } = LayerMask.All;

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        var origin = Transform.Position + Vector3.Up * CastHeight;
        if (!Casts.Ray(origin, Vector3.Down, Reach, Ground, out var hit, Object) || hit.Distance <= 0)
            return;
        var strength = Lighting.Current.SunShadows ? MathF.Min((hit.Distance - 2 * CastHeight) / SunlitFadeIn, 1) : 1;
        if (strength <= 0)
            return;
        var nearness = 1 - hit.Distance / Reach;
        var (dark, clear) = (Shade.WithAlpha(Darkness * strength * nearness).Packed, Shade.WithAlpha(0).Packed);
        var (center, tilt) = (hit.Point + hit.Normal * Lift, Quaternion.FromTo(Vector3.Up, hit.Normal));

        Span<Vertex> corners = stackalloc Vertex[Sides * 9];
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Spoke(side), Spoke(side + 1));
            var (coreFrom, coreTo) = (At(from * CoreShare, dark), At(to * CoreShare, dark));
            var (rimFrom, rimTo) = (At(from, clear), At(to, clear));
            ReadOnlySpan<Vertex> slice =
            [
                At(Vector3.Zero, dark),
                coreFrom,
                coreTo,
                coreFrom,
                rimFrom,
                rimTo,
                coreFrom,
                rimTo,
                coreTo,
            ];
            slice.CopyTo(corners[(side * slice.Length)..]);
        }
        painter.DrawTriangles(corners);

        Vector3 Spoke(int side)
        {
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            return tilt.Apply(new Vector3(sin, 0, cos)) * Radius * (1 + nearness) / 2;
        }

        Vertex At(Vector3 offset, uint color) => new(center + offset, default, color);
    }
}
