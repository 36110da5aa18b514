/*
 * Makes the solid pieces that players climb or cross, from points given in the builder's own
 * frame. Ramp and Stairs only supply a look: both go through Incline, which sets the frame, claims
 * the footprint and adds the same wedge as collider. Bridge tilts a frame of its own instead, and
 * Platform is a plain box hung below its top.
 */
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// Ways up and across.
public sealed partial class MapBuilder
{
    /// <summary>
    /// The height aimed at for a step; the real one is adjusted so that whole steps fill the climb.
    /// </summary>
    const float StairRise = 0.5f;

    /// <summary>A slab to jump onto.</summary>
    public SceneObject Platform(
        Vector3 top,
        float width,
        float depth,
        Color color,
        float yaw = 0,
        float thickness = 1
    ) => Box(top + Vector3.Down * thickness, new(width, thickness, depth), color, yaw);

    /// <summary>A solid wedge, from the middle of its low edge to the middle of its high one.</summary>
    public SceneObject Ramp(Vector3 low, Vector3 high, float width, Color color) =>
        Incline(low, high, width, (kit, size) => kit.Ramp(new(0, size.Y / 2, 0), size, color));

    /// <summary>Steps that are as smooth to climb as a ramp.</summary>
    public SceneObject Stairs(Vector3 low, Vector3 high, float width, Color color) =>
        Incline(
            low,
            high,
            width,
            (kit, size) =>
            {
                // A climb of 3.2 gives 6.4, so 6 steps of about 0.53. Even a very low flight gets
                // two.
                var count = Math.Max(2, (int)MathF.Round(size.Y / StairRise));
                var (rise, tread) = (size.Y / count, size.Z / count);
                // Each top lies at 0.7 of its rise, so the steps straddle the smooth wedge that is
                // really walked on. The extra 0.1 of depth makes neighbours overlap.
                kit.Spaced(
                    count,
                    new(0, 0, tread),
                    i => kit.Block(width, rise * (i + 0.7f), tread + 0.1f, color.Shaded(1 - i % 2 * 0.08f), bevel: 0.1f)
                );
            }
        );

    /// <summary>A walkway of planks, level or not, between the middles of its ends.</summary>
    public SceneObject Bridge(Vector3 from, Vector3 to, float width, Color? color = null)
    {
        const float Thickness = 0.5f;
        const float PlankWidth = 1.5f;
        var (wood, length) = (color ?? Hues.Wood, Vector3.Distance(from, to));
        // Rounded down, then stretched to fit: a length of 10 gives 6 planks of about 1.67, with
        // none cut short.
        var planks = Math.Max(1, (int)(length / PlankWidth));
        var frame = At((from + to) / 2);
        // The whole frame tilts along the line, so planks, beams and collider can be laid out as
        // if level.
        frame.Root.Transform.LocalRotation = Quaternion.Look(to - from);
        return frame.Shape(
            kit =>
                kit.Spaced(
                        planks,
                        new(0, 0, length / planks),
                        i => kit.Block(width, Thickness, length / planks, wood.Shaded(1 - i % 2 * 0.1f), y: -Thickness)
                    )
                    .BothSides(side => side.Slat(0.5f, 0.5f, length, Hues.Bark, width * 0.35f, -Thickness * 2)),
            Solid.Box(width, Thickness, length, y: -Thickness)
        );
    }

    SceneObject Incline(Vector3 low, Vector3 high, float width, Action<MeshKit, Vector3> shape)
    {
        // The ends may come in either order; without the swap the height below would be negative.
        if (high.Y < low.Y)
            (low, high) = (high, low);
        // Flattening the high end keeps the frame level and makes run the distance over the
        // ground: a climb of 3 over 4 gives 4, not the slope's 5.
        var frame = Between(low, high with { Y = low.Y }, out var run);
        var size = new Vector3(width, high.Y - low.Y, run);
        frame.KeepClear(Area.Rect(width, run));
        return frame.Shape(kit => shape(kit, size), Solid.Ramp(width, size.Y, run));
    }
}
