/*
 * Adds the place where objects are delivered, and the arrow that gives a direction. A drop zone is
 * one tagged object that carries the ring's mesh, a trigger and the grid controller, with children
 * for the marker, the cells and the grid's first corner. The grid is spawned before the zone is
 * returned. Both arrows use the same marker model, in different colours.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Content.Maps.Fairground;

/// <summary>The striped ring that objects are brought to.</summary>
public static class DropZone
{
    /// <summary>
    /// Sizes the ring, the trigger and the cleared ground alike, so they stay matched when it
    /// changes.
    /// </summary>
    public const float Radius = 5.5f;

    const float CellStep = 2.25f;
    const float MarkerHeight = 5.5f;

    /// <summary>
    /// The rim spans radii 5.1 to 6.1, and the disc within reaches 5.2, so the two overlap and
    /// leave no gap. The disc is raised slightly to keep it from lying in the same plane as a floor
    /// at height 0.
    /// </summary>
    static readonly Prop Ring = new(
        Palette.Green,
        (kit, color) =>
            kit.Gored(
                    [
                        new(Radius + 0.6f, 0),
                        new(Radius + 0.3f, 0.25f),
                        new(Radius - 0.2f, 0.25f),
                        new(Radius - 0.4f, 0),
                    ],
                    24,
                    Palette.Yellow,
                    Palette.Pink
                )
                .Gored(
                    [new(Radius - 0.3f, 0.046f), new(0, 0.046f)],
                    24,
                    color,
                    color,
                    color.Lightened(0.45f),
                    color.Lightened(0.45f)
                )
    );

    /// <summary>
    /// The cream arrow is larger but thinner than the coloured one, so it shows as an outline while
    /// the coloured one stands out on both faces. The 0.4 lift leaves cream below the tip.
    /// </summary>
    static readonly Prop Marker = new(
        Palette.Green,
        (kit, color) =>
            Arrow(kit, Palette.Cream, 1.25f, 0.3f).Posed(new(0, 0.4f, 0), default, _ => Arrow(kit, color, 1, 0.5f))
    );

    /// <summary>Adds a zone with a square grid of so many cells a side. The result is on the zone's own object.</summary>
    public static GridController AddDropZone(this MapBuilder map, Vector3 center, int side = 3)
    {
        // One unit more than the radius, enough to take in the rim, which reaches 0.6 beyond it.
        map.KeepClear(Area.Disc(Radius + 1, center));
        var zone = map.Root.AddChild(new SceneObject("Drop zone") { Tag = Tags.TargetZone });
        zone.Transform.LocalPosition = center;
        zone.Add(new MeshRenderer(Ring.Mesh) { CastsShadow = false });
        // The trigger stands on the floor and reaches 8 up, so objects held above the ring count
        // as inside too.
        zone.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = Radius,
                Height = 8,
                Center = Vector3.Up * 4,
            }
        );

        var marker = zone.AddChild("Marker", Vector3.Up * MarkerHeight);
        marker.Add(new MeshRenderer(Marker.Mesh) { Material = Material.Glowing, CastsShadow = false });
        // The corner lies half the grid's span from the centre on both axes: 3 cells a side gives
        // -2.25 and 1 gives 0, which keeps the grid centred for any side.
        var grid = zone.Add(
            new GridController
            {
                trans = zone.Transform,
                arrow = marker.Transform,
                parentItem = zone.AddChild("Cells").Transform,
                startPosTrans = zone.AddChild("Corner", new Vector3(-1, 0, -1) * CellStep * (side - 1) / 2).Transform,
                _row = side,
                _col = side,
            }
        );
        // Has to follow the initialiser, which sets the size, parent and corner.
        grid.SpawnGrid();
        return grid;
    }

    /// <summary>Adds the arrow that slides along the floor at the player's feet.</summary>
    public static DirectionSupport AddDirectionArrow(this MapBuilder map)
    {
        // The component sits on this holder because the arrow itself starts switched off. The
        // arrow is 8 units out from it, so turning the holder swings the arrow round in a circle.
        var holder = map.Root.AddChild("Direction");
        var arrow = holder.AddChild(new SceneObject("Arrow") { Active = false });
        (arrow.Transform.LocalPosition, arrow.Transform.LocalEuler) = (new(0, 0.5f, 8), new(-90, 0, 0));
        arrow.Add(new MeshRenderer(Marker.In(Palette.Pink).Mesh) { Material = Material.Glowing, CastsShadow = false });
        arrow.Transform.LocalScale = new Vector3(1.3f);
        return holder.Add(new DirectionSupport { arrow = arrow });
    }

    /// <summary>An arrow that points down at the origin.</summary>
    static MeshKit Arrow(MeshKit kit, Color color, float size, float depth) =>
        kit.Prism(default, [new(0, 0), new Vector2(1.3f, 1.4f) * size, new Vector2(-1.3f, 1.4f) * size], depth, color)
            .Slat(1.1f * size * size, 1.2f * size, depth, color, y: 1.4f * size);
}
