namespace Ninefold.Engine.Navigation;

/// <summary>Shows on the ground what a cone can see: a translucent fan with a bright rim, cut short by obstacles.</summary>
public sealed class VisionFan : Visual
{
    const float DegreesPerSlice = 6;
    const float Lift = 0.08f;
    const float RimWidth = 0.3f;
    const float ApexAlpha = 0.12f;
    const float EdgeAlpha = 0.4f;
    const float RimAlpha = 0.85f;

    /// <summary>The cone that it shows.</summary>
    public required VisionCone Cone { get; init; }

    /// <summary>Its colour while nobody is in sight.</summary>
    public Color Calm { get; init; } = Color.Hex(0xffc93c);

    /// <summary>Its colour while somebody is.</summary>
    public Color Alarmed { get; init; } = Color.Hex(0xff3b4e);

    /// <summary>Whether those in sight are worth the alarm. Without it, anybody is.</summary>
    public Func<bool>? IsProvoked { get; init; }

    /// <inheritdoc/>
    public override void Draw(IScenePainter painter)
    {
        if (!Cone.IsActiveAndEnabled)
            return;
        var color = Cone.SeesTarget && IsProvoked?.Invoke() != false ? Alarmed : Calm;
        var origin = Cone.Transform.Position + Vector3.Up * Lift;
        var apex = new Vertex(origin, Vector3.Up, color.WithAlpha(ApexAlpha).Packed);
        var rim = color.WithAlpha(RimAlpha).Packed;
        var slices = (int)MathF.Ceiling(Cone.Angle / DegreesPerSlice);
        var leftmost = Cone.Transform.Forward.Heading() - Cone.Angle / 2;

        var left = Spoke(leftmost);
        for (var slice = 1; slice <= slices; slice++)
        {
            var right = Spoke(leftmost + Cone.Angle * slice / slices);
            var (leftRim, rightRim) = (left.Edge with { Color = rim }, right.Edge with { Color = rim });
            painter.DrawTriangles([
                apex,
                left.Edge,
                right.Edge,
                leftRim,
                left.Tip,
                right.Tip,
                leftRim,
                right.Tip,
                rightRim,
            ]);
            left = right;
        }

        (Vertex Edge, Vertex Tip) Spoke(float heading)
        {
            var direction = Quaternion.About(Vector3.Up, heading).Apply(Vector3.Forward);
            var reach = Cone.ClearDistance(direction, Cone.Range);
            var edge = origin + direction * MathF.Max(0, reach - RimWidth);
            return (
                new(edge, Vector3.Up, color.WithAlpha(EdgeAlpha).Packed),
                new(origin + direction * reach, Vector3.Up, rim)
            );
        }
    }
}
