/*
 * Builds a round map with a campfire at its centre, tents about it and a closed trail further out.
 * The camouflaged toilets and the thickets are placed by separate calls whose coordinates have to
 * agree. As on the other maps, the Hideout supplies the map and the ground, and Open ends the
 * work.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>A round clearing with a trail about its fire. Not all of its bushes are bushes.</summary>
static class PineCamp
{
    static readonly Theme Woods = Themes.Autumn with
    {
        Ground = Paving.Facets(Color.Hex(0x9ad45c)),
        Land = Color.Hex(0x5fb05a),
        Fence = Fences.Palisade,
        Trees = [Trees.Pine, Trees.Pine.In(Hues.Teal), Trees.Round.In(Palette.Orange)],
    };

    public static void Build(LoadedScene scene)
    {
        var camp = new Hideout(scene, Woods, Area.Disc(43), P(0, -33), bots: 5);
        var map = camp.Map;
        map.Path(4, P(0, -40), P(0, -8));
        // The first and last points are the same, (0, -21), which closes the loop and joins it to
        // the path from the entrance.
        map.Path(3.5f, P(0, -21), P(-22, -12), P(-25, 12), P(-5, 27), P(19, 21), P(27, -4), P(0, -21));
        // With no centre given, the disc lies on the origin, like the campfire and the ring of
        // logs.
        map.Patch(Area.Disc(10));
        camp.Light(Street.Campfire, P(0, 0));
        map.Ring([Plants.Log], default, 7, 3);
        map.Ring([Street.Tent, Street.Tent.In(Palette.Pink), Street.Tent.In(Palette.Yellow)], P(0, 1), 15, 5);
        camp.Light(Street.Lantern, P(5, -23), P(-25, -15), P(-28, 14), P(-3, 31), P(30, -7), P(17, 16));

        camp.Post(NormalToilet, 2, -13, -14);
        camp.Post(NormalToilet, 2, 22, 6);
        camp.Post(MiddleToilet, 2, -20, 8);
        camp.Post(SkyToilet, 1, 8, 26);
        camp.Post(DjToilet, 2, 0, 5);
        camp.Post(BigToilet, 1, 24, 27);
        // The bushes below are set around this spot and the next; moving either toilet means
        // moving its thicket.
        camp.Post(CamoToilet, 1, -34, -2);
        camp.Post(CamoToilet, 1, 28, -20);

        // The thickets that they stand in.
        map.Row([Plants.Bush, Plants.BerryBush], P(-37, -9), P(-30, -8), 2, scale: 1.3f);
        map.Row([Plants.BerryBush, Plants.Bush], P(-38, 5), P(-31, 5), 2, scale: 1.3f);
        // The two plants sit at the ends of the row. Its midpoint is (28, -19), so the toilet at
        // (28, -20) fills the gap between them.
        map.Row([Plants.Bush, Plants.BerryBush], P(22, -23), P(34, -15), 2, scale: 1.3f);

        map.Pond(P(-17, 30), 6);
        // Floats at the pond's own centre.
        map.Decor.Add(Vehicles.Rowboat, P(-17, 30), 50);
        camp.Put(Street.PicnicTable, -16, -28, 30);
        camp.Put(Cargo.LogPile, 36, 8, 90);
        camp.Put(Rocks.Boulder, 12, 35);
        map.Scatter([Trees.Pine, Plants.Stump, Plants.Bush], camp.Ground.Grown(-4), 12, 0.9f, gap: 2.5f);

        // The clearing has a radius of 43, so at z = 58 the tree rises behind the palisade.
        map.Decor.Add(Landmarks.GreatTree, P(0, 58), 180, 1.2f);
        map.Dress(camp.Ground);
        map.Countryside(camp.Ground, 1.5f);
        camp.Open();
    }
}
