/*
 * Draws the boot screen's scenery as a single vector sprite, put together from Doodles figures,
 * stamped icons and one path for the hills. BootLayout places it at the foot of the screen.
 */
using Ninefold.Content.Layouts.Kit;
using static Ninefold.Content.Layouts.Kit.Doodles;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Layouts;

/// <summary>The strip of islands and lava at the foot of the boot screen, wide enough for the widest window.</summary>
static class TitleScenery
{
    /// <summary>
    /// Built on first use and then shared. Positions are in the sprite's own space of 1920 by 400,
    /// and the hills' path spans that full width and closes along its lower edge. Runners and the
    /// ground they stand on are placed separately, such as the green runner at (1190, 203) and its
    /// block at (1190, 200), so move both together.
    /// </summary>
    public static VectorSprite Strip =>
        field ??= new(
            new(1920, 400),
            new Figure(
                "M0 300Q130 150 280 240Q420 130 600 250Q760 190 900 260Q1100 170 1300 250Q1480 120 1650 230Q1800 160 1920 260V400H0z",
                new Paint(Color.Hex(0xa9a0f5), Color.Hex(0xffc9a8))
            ),
            Lava(24, 140).Placed(0, 270),
            Island(260, 130).Placed(130, 190),
            Tree(Green).Placed(150, 190, 1.2f),
            Island(290, 170).Placed(440, 160),
            Tree(Color.Hex(0xff9ec4)).Placed(395, 158, 1.25f),
            Runner(Yellow, 1).Placed(520, 164),
            Block(Purple, 110, 30).Placed(700, 205),
            Runner(Blue, 0).Placed(810, 180, 1.05f, 10),
            Block(Pink, 120, 30).Placed(930, 215),
            Pen.Stamp(Icons.Coin, 925, 120, 0.45f, -10),
            Pen.Stamp(Icons.Coin, 1000, 100, 0.45f),
            Pen.Stamp(Icons.Coin, 1075, 115, 0.45f, 10),
            Block(Blue, 110, 30).Placed(1190, 200),
            Runner(Green, 2).Placed(1190, 203),
            Pen.Stamp(Icons.Flag, 1520, 92, 1.2f),
            Island(290, 190).Placed(1480, 145),
            Leaper(Pink, 3).Placed(1395, 140),
            Island(260, 130).Placed(1800, 195),
            Tree(Green).Placed(1770, 195, 1.2f),
            Lava(25, 110).Placed(-40, 296)
        );
}
