/*
 * Builds the market map around one centre, (0, 3): the tree, two round patches and the ring of
 * stalls all use it, so they have to move as one. Two toilets wait inside the ring and five in the
 * lanes and corners outside it. The Hideout is made first and opened last; the pagoda and its rows
 * of trees stand beyond the fence.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>A ring of stalls round a cherry tree, below a pagoda, with a constable on the far side.</summary>
static class NightMarket
{
    /// <summary>
    /// Only the ground differs from the blossom theme. Build takes the replaced ground straight
    /// from Themes.Blossom for the patches under the trees.
    /// </summary>
    static readonly Theme Festival = Themes.Blossom with { Ground = Paving.Planks(Color.Hex(0xf0b878), 2.4f) };

    /// <summary>
    /// Six awning strips of 1.25 make 7.5, a little over the counter's 7. Strips 0, 2 and 4 take
    /// the stall's colour and the rest are cream. The goods on the counter read the first four
    /// entries of Palette.Brights, so it needs at least that many.
    /// </summary>
    static readonly Prop Stall = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(7, 1.8f, 3, Hues.Wood)
                .BothSides(side => side.Slat(0.3f, 4.6f, 0.3f, Hues.Bark, 3.3f, 0, -1.3f))
                .Spaced(
                    6,
                    new(1.25f, 0, 0),
                    i =>
                        kit.Box(
                            new(0, 4.5f, 0),
                            new(1.25f, 0.3f, 3.8f),
                            i % 2 == 0 ? color : Palette.Cream,
                            euler: new(14, 0, 0)
                        )
                )
                .Spaced(4, new(1.5f, 0, 0), i => kit.Sphere(new(0, 2.1f, 0.5f), 0.55f, Palette.Brights[i], 6))
    )
    {
        // Matches the counter alone; the posts and the awning above it are left out.
        Solids = [Solid.Box(7, 1.8f, 3)],
        Parts =
        [
            PropPart.Light(kit => kit.BothSides(side => side.Sphere(new(2.6f, 3.5f, 1.6f), 0.4f, Hues.Lamplight, 6))),
        ],
    };

    public static void Build(LoadedScene scene)
    {
        var market = new Hideout(scene, Festival, Area.Rect(78, 76), P(0, -30), bots: 5);
        var map = market.Map;
        map.Path(7, P(0, -37), P(0, 37));
        map.Patch(Area.Disc(14, P(0, 3)));
        map.Patch(Area.Disc(7, P(0, 3)), Themes.Blossom.Ground);
        market.Put(Trees.Blossom, 0, 3, scale: 1.3f);
        // Eight stalls at radius 18 are about 14 apart along the circle, and each is 7 wide, which
        // leaves gaps of roughly 7 to walk through. A counter 3 deep keeps clear of the paved disc
        // of radius 14.
        map.Ring(Stall.InBrights(), P(0, 3), 18, 8);
        market.Light(Street.Lantern, P(-8, -5), P(8, 11), P(-27, -18), P(27, -18), P(-22, 24), P(22, 24));
        market.Put(Street.Bunting, 0, -18);
        market.Put(Street.Bunting.In(Palette.Yellow), 0, 25);

        // About 9 from the centre, so it is inside the ring of stalls, as is the one at (-8, 10).
        market.Post(NormalToilet, 1, 7, -3);
        market.Post(NormalToilet, 2, -28, -4);
        market.Post(MiddleToilet, 1, 28, -8);
        market.Post(SkyToilet, 1, -8, 10);
        market.Post(DjToilet, 1, -30, 29);
        market.Post(PisoirToilet, 1, 31, 9);
        market.Post(PoliceToilet, 1, 8, 30);

        // The traders' stock, and the gardens in the corners.
        market.Put(Cargo.Crates, -33, 17);
        market.Put(Cargo.Crate, -28, 17.5f, 200);
        map.Row([Cargo.Barrel], P(30, -1), P(36, -1), 3);
        map.Row([Street.Parasol, Street.Parasol.In(Palette.Blue)], P(-35, -12), P(-35, 6), 3);
        // The pads' ring of 3.5 lies well within the pond's 6.5.
        map.Pond(P(-26, -28), 6.5f);
        map.Decor.Ring([Plants.LilyPad], P(-26, -28), 3.5f, 3);
        map.Patch(Area.Rect(20, 13, P(27, -30)), Themes.Blossom.Ground);
        map.Row([Trees.Blossom, Plants.BerryBush], P(21, -31), P(34, -31), 3, scale: 0.8f);
        map.Patch(Area.Rect(18, 10, P(28, 32)), Themes.Blossom.Ground);
        map.Row([Trees.Bamboo, Trees.Blossom], P(23, 33), P(34, 33), 2);

        map.Decor.Add(Landmarks.Pagoda, P(0, 49), 180);
        // The two rows mirror each other and stop at x = -14 and 14, so the pagoda stands free
        // between them. The ground ends at z = 38, so none of this can be reached on foot from
        // inside the fence.
        map.Decor.Row([Trees.Blossom], P(-36, 44), P(-14, 44), 3, 180, 1.5f);
        map.Decor.Row([Trees.Blossom], P(36, 44), P(14, 44), 3, 180, 1.5f);
        map.Dress(market.Ground, 0.25f);
        map.Countryside(market.Ground, 1.2f);
        market.Open();
    }
}
