/*
 * Builds the place where a climb is won: what marks it, and the trigger that a runner has to
 * enter. Course.Goal calls Raise with a frame on the last pad that faces along the course, so +Z
 * is the side away from the arriving runners. Raise hangs the trigger, the arrow and the outline
 * on one tagged object, and the returned outline becomes the map controller's destinationMesh.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>The goal: a golden ring to run into, under an arrow, before a trophy and a chequered arch.</summary>
static class FinishLine
{
    const float TriggerHeight = 7;

    public static readonly Prop Arch = new(
        Palette.Pink,
        (kit, color) =>
        {
            kit.BothSides(side =>
                side.Posed(
                    new(4.6f, 0, 0),
                    default,
                    post =>
                        post.Banded(0.55f, 0.55f, 9, 6, color, Palette.Cream, sides: 8).Pennant(3, Palette.Yellow, y: 9)
                )
            );
            // Adding the row to the index shifts the second row by one square, so that ink lies
            // over white.
            for (var row = 0; row < 2; row++)
                kit.Spaced(
                    10,
                    Vector3.Right,
                    i => kit.Slat(1, 1, 0.5f, (i + row) % 2 == 0 ? Palette.Ink : Color.White, y: 7 + row)
                );
        }
    );

    public static readonly Prop Trophy = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(2.6f, 1.4f, 2.6f, Palette.Purple)
                .Lathe(
                    new(0, 1.4f, 0),
                    [
                        new(1, 0),
                        new(0.3f, 0.5f),
                        new(0.3f, 1.2f),
                        new(1.3f, 2),
                        new(1.6f, 3.6f),
                        new(1.3f, 3.6f),
                        new(0, 2.6f),
                    ],
                    color
                )
                .BothSides(side => side.Torus(new(1.6f, 4, 0), 0.65f, 0.17f, color, 10, new(90, 0, 0)))
    )
    {
        // Five high, for the base's 1.4 and the cup's 3.6. The arch is given no solids.
        Solids = [Solid.Box(2.6f, 5, 2.6f)],
    };

    /// <summary>Builds it round a frame's origin, and returns the renderer that outlines its trigger.</summary>
    public static MeshRenderer Raise(MapBuilder frame, float radius)
    {
        // Arch and trophy stand behind the ring: the trophy's solid starts at 5.6 - 1.3 = 4.3,
        // past the course's radius of 3.4.
        frame.Add(Arch, new(0, 0, 5));
        frame.Add(Trophy, new(0, 0, 5.6f));
        // The inner drum is 0.03 taller, so that it shows above the outer one instead of being
        // buried in it.
        frame.Shape(kit =>
            kit.Drum(radius, 0.06f, Palette.Yellow, sides: 24).Drum(radius * 0.7f, 0.09f, Palette.Orange, sides: 5)
        );
        frame.Glow(kit => kit.Torus(Vector3.Up * 0.1f, radius, 0.2f, Hues.Lamplight, 24));

        var goal = frame.Root.AddChild(new SceneObject("Destination") { Tag = Tags.Destination });
        // Half the height up, so that the trigger stands on the pad and spans 0 to 7.
        var middle = Vector3.Up * TriggerHeight / 2;
        // The player's front touches it first, and they should stop well inside the ring.
        goal.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = radius - 1,
                Height = TriggerHeight,
                Center = middle,
            }
        );

        var arrow = goal.AddChild("Arrow", Vector3.Up * 6);
        arrow.Add(
            new WorldSprite
            {
                Sprite = Icons.Down,
                Size = new(4),
                Color = Palette.Yellow,
            }
        );
        goal.Add(new DestinationNava { arrow = arrow.Transform });
        // Takes the same centre, radius and height as the collider, so that the outline shows the
        // real trigger. Change both together.
        return goal.Add(
            new MeshRenderer(Mesh.Build(kit => kit.Cylinder(middle, radius - 1, TriggerHeight, Palette.Yellow)))
        );
    }
}
