/*
 * Builds the first map of the search: a fenced rectangle, crossed by two paths, with a garden in
 * each quarter. The Hideout comes first, since its Map takes the scenery and its Ground sets the
 * bounds for the scattering and the surroundings. Toilets, lamps and props with a fixed place
 * follow, then the backdrop beyond the fence, and Open is called last.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>Four gardens along a lane, which leads to a glasshouse. Only one of their toilets hits back.</summary>
static class BackGardens
{
    static readonly Color LitGlass = Color.Hex(0xc8f5b0);

    /// <summary>
    /// The hall is 29 wide. Its eleven ribs stand 2.8 apart, so they span 28 and stay within the
    /// base. Twelve posts, each with two beams, carry the round dome in the middle.
    /// </summary>
    static readonly Prop Glasshouse = new(
        Palette.Cream,
        (kit, color) =>
            kit.Block(29, 1.4f, 9, Hues.Clay)
                .Drum(7.4f, 1.4f, Hues.Clay)
                .Block(29, 0.6f, 9, color, y: 6)
                .Spaced(11, new(2.8f, 0, 0), _ => kit.Slat(0.4f, 6, 8.4f, color))
                .Drum(7.3f, 0.6f, color, y: 8)
                .Around(
                    12,
                    _ =>
                        kit.Slat(0.45f, 8, 0.45f, color, z: 6.9f)
                            .Beam(new(0, 8.4f, 6.9f), new(0, 12, 4.6f), 0.4f, color)
                            .Beam(new(0, 12, 4.6f), new(0, 14, 0), 0.4f, color)
                )
                .Door(3, 5, Hues.Teal, 0, 0, 7.4f)
                .Pennant(4, Palette.Pink, y: 13.8f)
    )
    {
        // The glass follows the frame just inside it: radius 6.8 against 6.9 at the wall, 4.5
        // against 4.6 at the shoulder, and 13.8 against 14 at the top. Change the beams and this
        // profile together, or the glass will swallow the frame.
        Parts =
        [
            PropPart.Light(kit =>
                kit.Slat(28, 6, 8, LitGlass)
                    .Lathe(default, [new(6.8f, 0), new(6.8f, 8.4f), new(4.5f, 11.9f), new(0, 13.8f)], LitGlass)
            ),
        ],
    };

    public static void Build(LoadedScene scene)
    {
        var gardens = new Hideout(
            scene,
            Themes.Meadow with
            {
                Fence = Fences.Picket,
            },
            Area.Rect(64, 68),
            P(0, -25),
            bots: 4
        );
        var map = gardens.Map;
        // The ground is 68 deep, from z = -34 to 34, so the lane stops one short of the fence at
        // each end.
        map.Path(6, P(0, -33), P(0, 33));
        map.Path(4, P(-31, 4), P(31, 4));
        map.Patch(Area.Disc(7, P(0, 4)));
        gardens.Put(Monuments.Well, 0, 4);
        gardens.Light(Street.Lamp, P(-5, -12), P(5, 14), P(-5, 28), P(24, 0), P(-24, 8));

        gardens.Post(NormalToilet, 1, 2, -3);
        gardens.Post(NormalToilet, 1, -20, -8);
        gardens.Post(MiddleToilet, 1, 20, -6);
        gardens.Post(NormalToilet, 1, -16, 22);
        gardens.Post(PisoirToilet, 1, 17, 23);

        // The vegetable patch.
        map.Hurdle(Fences.Hedge, P(-31, -16), P(-9, -16), P(-9, -8));
        map.Patch(Area.Rect(12, 9, P(-23, -25)), Paving.Stripes(Hues.Earth, Hues.Cocoa, 1.5f));
        map.Row([Plants.Pumpkin], P(-27, -25), P(-19, -25), 3, scale: 0.8f);
        map.Row([Plants.Sunflower], P(-29, -13), P(-13, -13), 5, 180);

        // The playground.
        map.Hurdle(Fences.Picket, P(9, -4), P(9, -16), P(20, -16));
        gardens.Put(Street.Swing, 24, -26, 150);
        gardens.Put(Street.Sandcastle, 14, -11);
        gardens.Put(Toys.Ball, 27, -10, scale: 0.7f);

        // The orchard.
        map.Hurdle(Fences.Hedge, P(-9, 22), P(-9, 11), P(-19, 11));
        map.Row([Trees.Apple], P(-26, 17), P(-26, 29), 2);
        gardens.Put(Cargo.Haystack, -14, 29);

        // The pond.
        map.Hurdle(Fences.Hedge, P(10, 11), P(22, 11));
        // A radius of 4.5 leaves the toilet at (17, 23) about 4 clear of the water. The duck
        // shares the pond's centre, so move the two together.
        map.Pond(P(25, 26), 4.5f);
        map.Decor.Add(Toys.Duck, P(25, 26), 220, 0.45f);
        gardens.Put(Street.Bench, 11, 30);

        // At z = 44 it stands beyond the fence at 34, as backdrop. The door is modelled on the +Z
        // side, and the half turn points it at the gardens.
        map.Decor.Add(Glasshouse, P(0, 44), 180);
        map.Decor.Add(Buildings.Cottage, P(-24, 41), 180);
        map.Decor.Add(Buildings.Cottage.In(Hues.Petal), P(24, 41), 180);
        // Growing the ground by a negative amount shrinks it, which keeps the bushes 3 in from the
        // fence.
        map.Scatter([Plants.Bush, Plants.BerryBush], gardens.Ground.Grown(-3), 6, gap: 3.5f);
        map.Dress(gardens.Ground);
        map.Countryside(gardens.Ground);
        gardens.Open();
    }
}
