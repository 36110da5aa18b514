using Ninefold.Content.Models.Props;
using Ninefold.Game.Shell;

namespace Ninefold.Content.Maps.Kit;

// What is run into.
public sealed partial class MapBuilder
{
    /// <summary>Higher than any jump.</summary>
    public const float FenceHeight = 8;

    const float FenceSpan = 6;
    const float ThinnestFence = 1;
    const float WallCourse = 1.5f;

    /// <summary>A fence round an area that nobody gets over: the theme's, unless another is given.</summary>
    public void Fence(Area area, Prop? style = null) => Fence(style ?? Theme.Fence, area.Outline(FenceSpan));

    /// <summary>A fence along a line that nobody gets over, or sees through.</summary>
    public void Fence(Prop style, params ReadOnlySpan<Vector3> points) => Line(style, FenceHeight, points);

    /// <summary>A fence or hedge that is only as high as it looks, so that it can be jumped and stood on.</summary>
    public void Hurdle(Prop style, params ReadOnlySpan<Vector3> points) => Line(style, style.Height, points);

    /// <summary>An invisible fence along a line.</summary>
    public void Barrier(float height, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            Between(points[i], points[i + 1], out var length).Obstruct(ThinnestFence, height, length);
    }

    /// <summary>A wall of masonry along a line, which can be stood on.</summary>
    public void Wall(Color color, float height, float thickness, params ReadOnlySpan<Vector3> points)
    {
        const float Coping = 0.5f;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var frame = Between(points[i], points[i + 1], out var length);
            var (courses, lengths) = (Math.Max(1, (int)(height / WallCourse)), Math.Max(1, (int)(length / 4)));
            var (rise, step) = ((height - Coping) / courses, (length + thickness * 0.98f) / lengths);

            // Alternate stretches differ by a hair, or their tops would flicker where they meet.
            var cap = Coping + i % 2 * 0.02f;
            frame.Shape(kit =>
            {
                kit.Block(
                    thickness + 0.4f,
                    cap,
                    length + thickness + 0.38f,
                    color.Lightened(0.35f),
                    y: height - Coping,
                    bevel: 0.15f
                );
                for (var course = 0; course < courses; course++)
                    kit.Spaced(
                        lengths,
                        new(0, 0, step),
                        _ => kit.Slat(thickness, rise, step, color.Shaded(Whim.Range(0.86f, 1)), y: course * rise)
                    );
            });
            frame.Obstruct(thickness, height, length);
        }
    }

    void Line(Prop style, float height, ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var frame = Between(points[i], points[i + 1], out var length);
            var spans = Math.Max(1, (int)MathF.Round(length / FenceSpan));
            for (var span = 0; span < spans; span++)
                frame.Add(
                    style,
                    new(0, 0, length * ((span + 0.5f) / spans - 0.5f)),
                    90,
                    new Vector3(length / spans / FenceSpan, 1, 1)
                );
            frame.Obstruct(MathF.Max(style.Size.Z, ThinnestFence), height, length);
        }
    }

    void Obstruct(float thickness, float height, float length)
    {
        KeepClear(Area.Rect(thickness, length + thickness));
        Harden(Root, Layers.Wall, Solid.Box(thickness, height, length + thickness));
    }
}
