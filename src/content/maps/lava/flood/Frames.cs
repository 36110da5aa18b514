/*
 * Defines footings for the flood maps, each with a builder that draws a deck with its top at 0 and
 * its supports down to -drop. The builders share Boards for the deck, and the two open frames
 * share Legs. Storeys are stretched to fit the drop exactly, so a frame can have any height.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Lava.Footing;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>Decks on legs, of any height.</summary>
static class Frames
{
    /// <summary>
    /// The height that a storey aims at, not the one it gets. A drop of 6 makes two storeys in
    /// PlayTower, which rounds 1.6 up, but one in Legs, which cuts it down.
    /// </summary>
    const float Storey = 3.75f;

    /// <summary>A playground tower, with a painted panel on each side of each storey.</summary>
    public static readonly Footing PlayTower = new(
        IsRound: false,
        Girth: 0.95f,
        (kit, size, drop, color) =>
        {
            var (corner, storeys) = (size / 2 - 0.2f, Math.Max(1, (int)MathF.Round(drop / Storey)));
            // Leaves out the deck's thickness, so that the top panel ends at its underside:
            // storeys * rise - drop = -Thickness.
            var rise = (drop - Thickness) / storeys;
            kit.Boards(size, color)
                .Around(
                    4,
                    side =>
                        kit.Drum(0.45f, drop + 0.9f, Palette.Cream, corner, -drop, corner, 8)
                            .Sphere(new(corner, 1.2f, corner), 0.65f, Palette.Brights[side], 7)
                            .Times(storeys, storey => Panel(side + storey * 3, storey * rise - drop))
                );

            // Paint moves on by 3 a storey, so panels above each other differ, and the remainder
            // keeps it within six colours. A side of 7.5 gets two spots, and one under 3.4 gets
            // none.
            void Panel(int paint, float y) =>
                kit.Block(size - 1, rise - 0.1f, 0.5f, Palette.Brights[paint % 6], 0, y, corner - 0.2f)
                    .Spaced(
                        (int)(size / 3.4f),
                        new(3.2f, 0, 0),
                        _ => kit.Spot(new(0, y + rise / 2, corner + 0.08f), new(rise * 0.55f), Palette.Cream, 12)
                    );
        }
    );

    /// <summary>A timber lookout on braced legs.</summary>
    public static readonly Footing Lookout = new(
        IsRound: false,
        Girth: 0,
        (kit, size, drop, color) => kit.Boards(size, color).Legs(size, drop, Hues.Bark, Hues.Wood)
    );

    /// <summary>Boards on steel tubes.</summary>
    public static readonly Footing Scaffold = new(
        IsRound: false,
        Girth: 0,
        (kit, size, drop, color) => kit.Boards(size, color).Legs(size, drop, Hues.Navy, Hues.Snow)
    )
    {
        Colors = [Palette.Yellow, Palette.Orange],
    };

    extension(MeshKit kit)
    {
        MeshKit Boards(float size, Color rim)
        {
            // A deck of 8 gets 5 boards, each (8 - 1) / 5 = 1.4 wide. The size must be at least
            // 1.4 for there to be one.
            var boards = (int)(size / 1.4f);
            var width = (size - 1) / boards;
            // The rim's top is at -0.06 and the boards' at 0, so the boards stand clear of it and
            // the two don't flicker.
            return kit.Block(size, Thickness - 0.06f, size, rim, y: -Thickness, bevel: 0.25f)
                .Spaced(
                    boards,
                    new(0, 0, width),
                    i => kit.Slat(size - 1, 0.2f, width - 0.08f, Hues.Wood.Lightened(0.25f - i % 2 * 0.15f), y: -0.2f)
                );
        }

        MeshKit Legs(float size, float drop, Color leg, Color brace)
        {
            var (corner, storeys) = (size / 2 - 0.5f, Math.Max(1, (int)(drop / Storey)));
            var rise = (drop - Thickness) / storeys;
            return kit.Around(4, _ => kit.Slat(0.7f, drop - 1, 0.7f, leg, corner, -drop, corner).Times(storeys, Brace));

            void Brace(int storey)
            {
                // Each brace starts at the corner where the one below it ended, since the lean
                // changes sign with every storey. The four sides thus get an unbroken zigzag.
                var (y, lean) = (storey * rise - drop, storey % 2 == 0 ? corner : -corner);
                kit.Beam(new(-lean, y, corner), new(lean, y + rise, corner), 0.35f, brace, 0);
            }
        }
    }
}
