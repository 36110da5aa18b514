/*
 * Models a freighter and a railway wagon whose solids end in level tops that a player can climb
 * onto. The freighter starts from the class's Hull, whose deck lies exactly at the height passed
 * in, so the deckhouse, funnel and pennant all stand at 7. Raising the hull means raising those
 * and the solids with it.
 */
namespace Ninefold.Content.Models.Props;

// Carriers of cargo, flat on top for climbing.
public static partial class Vehicles
{
    /// <summary>Its solids are the deck, the deckhouse and the bow.</summary>
    public static readonly Prop Freighter = new(
        Hues.Red,
        (kit, color) =>
            Hull(kit, color, 16, 7, 50)
                .Block(10.4f, 4, 9.4f, Palette.Cream, 0, 7, -14)
                .Slat(10.5f, 1.4f, 7.4f, Hues.Navy.Lightened(0.3f), 0, 8.7f, -14)
                .Slat(8.4f, 1.4f, 9.5f, Hues.Navy.Lightened(0.3f), 0, 8.7f, -14)
                .Block(11, 0.7f, 10, Hues.Navy, 0, 10.8f, -14)
                .Drum(3.2f, 0.04f, Palette.Cream, 0, 11.5f, -14)
                .Drum(2.4f, 0.08f, Palette.Yellow, 0, 11.5f, -14)
                .Posed(
                    new(0, 7, -21.5f),
                    default,
                    funnel =>
                        funnel
                            .Banded(2.2f, 1.9f, 10, 4, Palette.Yellow, Palette.Ink)
                            .Dome(1.9f, 0.2f, Palette.Ink, y: 10)
                )
                .Pennant(8, Palette.Blue, 0, 7, 19)
                .BothSides(side =>
                    side.Spaced(
                        4,
                        new(0, 0, 5),
                        _ => side.Torus(new(7.7f, 4.4f, -2), 0.9f, 0.35f, Palette.Cream, 8, new(0, 0, 90))
                    )
                )
    )
    {
        // The hull narrows to a point, so a box serves from z -24 to 12 and two shrinking drums
        // fill the bow as far as 22.5. The deckhouse box ends at 11.5, level with the drawn roof
        // at 10.8 + 0.7. The funnel has no solid.
        Solids =
        [
            Solid.Box(14.4f, 7, 36, z: -6),
            Solid.Box(11, 11.5f, 10, z: -14),
            Solid.Drum(6.2f, 7, z: 12),
            Solid.Drum(3, 7, z: 19.5f),
        ],
    };

    /// <summary>
    /// The door and the ribs are single slats right through the body, 3.95 and 4 wide against 3.8,
    /// so each shows on both sides.
    /// </summary>
    public static readonly Prop Wagon = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(3.6f, 0.6f, 9.8f, Hues.Slate, y: 0.9f)
                .Block(3.8f, 3.2f, 8.6f, color, y: 1.4f)
                .Block(4.2f, 0.5f, 9, Palette.Cream, y: 4.5f)
                .Slat(3.95f, 2.6f, 2.6f, color.Lightened(0.4f), y: 1.7f)
                .Spaced(4, new(0, 0, 2.7f), _ => kit.Slat(4, 3, 0.3f, color.Shaded(0.75f), y: 1.5f))
                .BothSides(side => side.Wheel(0.85f, 1.8f, 2.8f).Wheel(0.85f, 1.8f, -2.8f))
    )
    {
        Solids = [Solid.Box(4.2f, 5, 9)],
    };
}
