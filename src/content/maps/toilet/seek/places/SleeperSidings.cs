/*
 * Builds a goods yard whose three parallel trains divide it into lanes. Siding lays the rails and
 * sets an engine and its wagons along them; Build picks their places so that the gaps differ from
 * train to train, and players have to weave between the lanes. The toilets are then posted in the
 * lanes, and one of them in a gap.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>Three goods trains laid up for the night, with toilets in the lanes between them.</summary>
static class SleeperSidings
{
    /// <summary>
    /// The yard is 92 wide, so the rails run on for 8 beyond the fence at each side and do not seem
    /// to end there.
    /// </summary>
    const float TrackLength = 108;

    static readonly Theme Railway = Themes.Factory with
    {
        Ground = Paving.Facets(Color.Hex(0xe0bf9a)),
        Land = Color.Hex(0xa9b06a),
        Fence = Fences.Iron,
    };

    /// <summary>
    /// Modelled with its 10 units of length along Z, so Siding has to turn it by 90 to lie along
    /// the track.
    /// </summary>
    static readonly Prop Wagon = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(4.4f, 2.4f, 10, color, y: 1.2f)
                .Block(3.6f, 0.9f, 9, Hues.Slate, y: 3.2f, bevel: 0.4f)
                .Spaced(3, new(0, 0, 3.4f), _ => kit.Slat(4.6f, 2.4f, 0.4f, color.Shaded(0.8f), y: 1.2f))
                .BothSides(side => side.Wheel(0.9f, 1.8f, -3).Wheel(0.9f, 1.8f, 3))
    )
    {
        // One box stands for the body, the load and the wheels.
        Solids = [Solid.Box(4.4f, 4, 10)],
    };

    public static void Build(LoadedScene scene)
    {
        var yard = new Hideout(scene, Railway, Area.Rect(92, 80), P(0, -33), bots: 7);
        var map = yard.Map;
        // A brick platform from z = -39.5 to -26.5, with the start on it and a narrow path along
        // its edge.
        map.Patch(Area.Rect(91, 13, P(0, -33)), Paving.Bricks(Color.Hex(0xcfc9e0)));
        map.Path(1.5f, P(-45, -26), P(45, -26));
        // Wagons are 10 long. Those 11 apart leave a slit of 1, while -14 and 18 leave an opening
        // from x = -9 to 13.
        Siding(map, z: -18, engine: -36, wagons: [-25, -14, 18, 29], Hues.Red);
        // Here the wide gap lies between -11 and -39, from x = -16 to -34.
        Siding(map, z: 2, engine: 22, wagons: [11, 0, -11, -39], Hues.Teal);
        Siding(map, z: 22, engine: -20, wagons: [-9, 12, 23, 34], Palette.Orange);
        yard.Light(
            Street.Lamp,
            P(-12, -29),
            P(12, -29),
            P(-22, -8),
            P(22, -8),
            P(-32, 12),
            P(10, 12),
            P(-10, 34),
            P(28, 34)
        );
        yard.Put(Street.Bench, -22, -36, 0);
        yard.Put(Street.Bench, 22, -36, 0);

        yard.Post(NormalToilet, 2, 2, -9);
        yard.Post(NormalToilet, 3, -38, -8);
        yard.Post(MiddleToilet, 2, 38, 12);
        yard.Post(MiddleToilet, 2, -16, 12);
        yard.Post(SkyToilet, 2, 14, 32);
        yard.Post(PisoirToilet, 2, 38, -8);
        yard.Post(DjToilet, 3, -37, 32);
        yard.Post(BigToilet, 3, 38, 33);
        // Stands on the middle track itself, in the gap between the third and fourth wagons. Shift
        // those wagons and it may end up inside one.
        yard.Post(PoliceToilet, 2, -26, 2);
        yard.Post(PoliceToilet, 1, 20, 12, yaw: 270);
        yard.Post(HydraToilet, 2, 0, 32);

        yard.Put(Cargo.Crates, -38, -33);
        yard.Put(Cargo.LogPile, -42, 13, 90);
        yard.Put(Cargo.Tank, -22, 35);
        map.Scatter(Railway.Cover, yard.Ground.Grown(-3), 7, gap: 3);

        map.Decor.Add(Landmarks.WaterTower, P(2, 49), 180, 1.2f);
        map.Decor.Add(Buildings.Warehouse.In(Hues.Clay), P(-24, 48), 180);
        map.Decor.Add(Landmarks.Crane, P(30, 52), 250);
        map.Dress(yard.Ground, 0.6f);
        map.Countryside(yard.Ground, 1.5f);
        yard.Open();
    }

    /// <summary>A track across the yard, and a train on it that has gaps to slip through.</summary>
    static void Siding(MapBuilder map, float z, float engine, float[] wagons, Color livery)
    {
        // The builder is turned by 90, so what is laid along its Z, the sleepers and the rails,
        // runs along the yard's X. The train is added through the unturned map and carries its own
        // yaw.
        var track = map.At(P(0, z), yaw: 90);
        track.Patch(Area.Rect(5.6f, TrackLength), Paving.Stripes(Hues.Bark, Hues.Stone, 1.2f));
        track.Decor.Shape(kit => kit.BothSides(side => side.Slat(0.35f, 0.2f, TrackLength, Hues.Steel, 1.8f)));
        // The engine faces away from its wagons. With the engine at -36 and the first wagon at -25
        // it is turned to 270, towards -X; at 22 and 11 it gets 90. The array must not be empty,
        // and its first entry has to lie on the wagons' side of the engine.
        map.Add(Vehicles.Locomotive.In(livery), P(engine, z), engine < wagons[0] ? 270 : 90);
        // Wagons 0 and 2 wear the livery, 1 and 3 are yellow.
        foreach (var (i, x) in wagons.Index())
            map.Add(Wagon.In(i % 2 == 0 ? livery : Palette.Yellow), P(x, z), 90);
    }
}
