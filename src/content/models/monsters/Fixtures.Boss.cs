/*
 * Builds the boss from the same Fixture as the smaller plumbing, then chains further shapes onto
 * its joints and passes the look to Made. The joint decides what moves together: the fire is on
 * Body and stays in the bowl when the lid swings, the horns are on Lid, and the chimney flames and
 * the clock are on Crest, so they sway while the chimneys stand still.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

// The boss.
static partial class Fixtures
{
    /// <summary>An iron furnace with a boiler for a cistern and a fire in its throat.</summary>
    public static Species Boiler()
    {
        // Iron is also the trim, and as Boots is not set below, the boots take it too.
        var (iron, brass) = (Color.Hex(0x54468f), Palette.Yellow);
        // The boiler stands where the cistern would, hence HasCistern = false. The five fires in
        // the bowl alternate in radius, 0.3 for even i and 0.36 for odd, and Flame scales their
        // height along with it.
        var look = new Fixture(Red, iron)
        {
            HasCistern = false,
            Width = 1.2f,
            Teeth = 7,
            BrowTilt = 30,
            RightHand = Tools.Wrench,
            LeftHand = Tools.Plunger,
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Lathe(
                            new(0, 1, -1.55f),
                            [new(0, 0), new(1, 0.1f), new(1.05f, 2.1f), new(0.7f, 2.7f), new(0, 2.9f)],
                            Red
                        )
                        .Cylinder(new(0, 3, -1.55f), 1.12f, 0.22f, brass)
                        .Cylinder(new(0, 1.6f, -1.55f), 1.1f, 0.22f, brass)
                        .Around(
                            new(0, Fixture.RimY, 0.2f),
                            5,
                            i => Flame(kit, new(0, -0.05f, 0.55f), 0.3f + i % 2 * 0.06f)
                        )
                        .BothSides(side =>
                            side.Hose(
                                    0.27f,
                                    iron,
                                    new(0.8f, 2.3f, -1.5f),
                                    new(1.5f, 2.6f, -1.5f),
                                    new(1.6f, 3.5f, -1.5f)
                                )
                                .Cone(new(1.6f, 3.6f, -1.5f), 0.3f, 0.4f, brass, 8, 0.48f)
                        )
            )
            .On(
                Lid,
                kit =>
                    kit.BothSides(side =>
                        side.Rod(new(1, 2.2f, 0.3f), new(1.55f, 2.7f, 0.45f), 0.28f, Palette.Cream, 6, 0.2f)
                            .Spike(new(1.5f, 2.6f, 0.45f), new(1.5f, 3.35f, 0.8f), 0.22f, Palette.Cream, 6)
                    )
            )
            .On(
                Crest,
                kit =>
                    kit.BothSides(side => Flame(side, new(1.6f, 3.75f, -1.5f), 0.45f))
                        .Cylinder(new(0, 4.1f, -1.2f), 0.58f, 0.3f, brass, 10, euler: Ahead)
                        .Spot(new(0, 4.1f, -1.04f), new(0.92f), Color.White)
                        .Spike(new(0, 4.1f, -1.02f), new(-0.36f, 4.32f, -1.02f), 0.09f, Red)
            );
        // The clock's rim ends at 4.1 + 0.58 = 4.68, which the height follows in units before
        // scaling.
        return Made(look, height: 4.7f, scale: 1.8f, radius: 1.5f);
    }
}
