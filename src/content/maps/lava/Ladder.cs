using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;

namespace Ninefold.Content.Maps.Lava;

/// <summary>A ladder up a wall. Pushing the stick up climbs it, so it should face the way that the camera looks.</summary>
public sealed record Ladder(Transform Frame, float Height)
{
    const float Width = 3.6f;
    const float Thickness = 0.3f;
    const float RungGap = 0.8f;

    /// <summary>Where a climber stands before it.</summary>
    public Vector3 Foot => Frame.TransformPoint(new(0, 0, -1.1f));

    /// <summary>Where a climber steps off it.</summary>
    public Vector3 Top => Frame.TransformPoint(new(0, Height, 1.6f));

    /// <summary>Stands one against a wall at <paramref name="foot"/>. A climber faces <paramref name="yaw"/>.</summary>
    public static Ladder Raise(MapBuilder map, Vector3 foot, float height, float yaw = 0, Color? color = null)
    {
        var frame = map.At(foot, yaw);
        var paint = color ?? Palette.Yellow;
        frame.KeepClear(Area.Rect(Width, Width * 2));
        frame.Shape(kit =>
        {
            kit.BothSides(side =>
                side.Block(0.4f, height + 0.9f, 0.45f, paint.Shaded(0.9f), Width / 2 - 0.2f, 0, -0.2f)
            );
            for (var y = RungGap / 2; y < height; y += RungGap)
                kit.Slat(Width - 0.6f, 0.24f, 0.26f, paint.Lightened(0.25f), 0, y, -0.2f);
        });

        var rungs = frame.Root.AddChild(new SceneObject("Ladder") { Layer = Layers.Ladder, Tag = Tags.Inert });
        rungs.Add(
            new BoxCollider { Size = new(Width, height, Thickness), Center = new(0, height / 2, -Thickness / 2) }
        );
        rungs.Add(
            new LadderPoint
            {
                ladderPoint = rungs.AddChild("Top", Vector3.Up * height).Transform,
                vtForward = rungs.Transform.Forward,
            }
        );
        return new Ladder(rungs.Transform, height);
    }
}
