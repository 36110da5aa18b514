/*
 * Builds the last and largest group of toilets into a tiled hall: a pool in the middle, cubicles
 * down both long sides, and a giant tap at the far end. One loop over side = -1 and 1 lays
 * whatever is mirrored across x = 0, and the posts are then placed by hand to fit the cubicles. In
 * place of the Dress and Countryside calls that end the other maps, a sea and islands surround
 * this one. Open is called last.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>Where they all come from: tiled halls round a great pool, and the throne under a tap as tall as a house.</summary>
static class Bathhouse
{
    const float Partition = 3;
    /// <summary>
    /// Shared by the sea and the islands in it, so that they agree on where the water lies.
    /// </summary>
    const float LagoonLevel = -1.5f;

    static readonly Color Glaze = Color.Hex(0x4fd0d8);
    static readonly Color Brass = Color.Hex(0xffc247);

    /// <summary>
    /// Has to stay below Glaze and Brass: static fields are set in the order they are written, and
    /// this theme reads both colours as it is made.
    /// </summary>
    static readonly Theme Baths = Themes.Town with
    {
        Ground = Paving.Checker(Color.Hex(0xf4f7ff), Color.Hex(0xa9e2f0)),
        Path = Paving.Checker(Palette.Pink, Hues.Petal, 2),
        Land = Color.Hex(0x5cb8c9),
        Fence = Fences.Battlement.In(Glaze),
        Trees = [Trees.Palm, Monuments.Pillar, Trees.Palm.In(Hues.Teal)],
        Outskirts = [Cargo.Tank.In(Brass), Buildings.Silo.In(Glaze), Monuments.Arch],
    };

    static readonly Prop Foam = new(
        Hues.Snow,
        (kit, color) =>
            kit.Sphere(new(0, 0.5f, 0), 1.2f, color, 7)
                .Sphere(new(1.3f, 0.3f, 0.4f), 0.8f, color, 6)
                .Sphere(new(-0.9f, 0.2f, 0.9f), 0.6f, Hues.Petal, 6)
    );

    static readonly Prop Soap = new(
        Hues.Petal,
        (kit, color) => kit.Block(6, 2.4f, 3.8f, color, bevel: 0.8f).Add(Foam, 1, 2.2f, scale: 0.7f)
    )
    {
        Solids = [Solid.Box(6, 2.4f, 3.8f)],
    };

    /// <summary>
    /// The column is 13 high and the pipe leaves its top along +Z for 11, where the nozzle hangs
    /// down to a height of 9.6. Four red-knobbed spokes make the handle.
    /// </summary>
    static readonly Prop GreatTap = new(
        Brass,
        (kit, color) =>
            kit.Drum(4, 2, color)
                .Drum(2.2f, 13, color)
                .Sphere(new(0, 13, 0), 3, color)
                .Rod(new(0, 13, 0), new(0, 13, 11), 1.8f, color, 10)
                .Sphere(new(0, 13, 11), 1.9f, color)
                .Drum(2, 3, color, 0, 9.6f, 11)
                .Drum(0.8f, 4, Hues.Steel, y: 15)
                .Around(
                    4,
                    _ => kit.Rod(new(0, 19, 0), new(0, 19, 4), 0.6f, Hues.Steel).Sphere(new(0, 19, 4), 1, Hues.Red, 8)
                )
    )
    {
        // The stream is 9.6 tall at z = 11, so it fills the space from the floor to the nozzle's
        // lower rim.
        Parts = [PropPart.Light(kit => kit.Drum(1.3f, 9.6f, Color.Hex(0x9fe6ff), 0, 0, 11))],
    };

    public static void Build(LoadedScene scene)
    {
        var baths = new Hideout(scene, Baths, Area.Rect(88, 92), P(0, -38), bots: 8);
        var map = baths.Map;
        map.Path(6, P(0, -45), P(0, -13));
        map.Path(6, P(0, 9), P(0, 33));
        map.Pond(P(0, -2), 11);
        baths.Put(Toys.Duck, 0, -2, 215, 1.2f);
        // A radius of 8 keeps the foam on the water, as the pool's is 11.
        map.Decor.Ring([Foam], P(0, -2), 8, 5);
        map.Pond(P(0, 40), 4.5f);
        // Turned by 180, the spout reaches from z = 51 back to 51 - 11 = 40, so the stream lands
        // in the centre of the small pond. The column itself stays outside the ground, which ends
        // at z = 46. Move the tap and the pond together.
        map.Decor.Add(GreatTap, P(0, 51), 180);
        map.Decor.Ring([Foam], P(0, 40), 2, 3);

        // Three cubicles a side, open towards the pool.
        foreach (var side in (int[])[-1, 1])
        {
            // Four walls 18 apart enclose three cubicles, and a pillar caps the inner end of each
            // wall.
            foreach (var z in (int[])[-28, -10, 8, 26])
            {
                map.Wall(Glaze, Partition, 1.4f, P(side * 24, z), P(side * 42, z));
                baths.Put(Monuments.Pillar, side * 23, z, scale: 0.8f);
            }
            // These two short returns narrow the fronts of the outer cubicles from 18 to 12. The
            // middle one, from z = -10 to 8, stays open across its full width.
            map.Wall(Glaze, Partition, 1.4f, P(side * 24, -28), P(side * 24, -22));
            map.Wall(Glaze, Partition, 1.4f, P(side * 24, 20), P(side * 24, 26));
            map.Patch(Area.Rect(10, 8, P(side * 35, -1)), Paving.Stripes(Palette.Yellow, Palette.Cream, 1));
            baths.Light(
                Monuments.Brazier.In(Brass),
                P(side * 7, -24),
                P(side * 7, 18),
                P(side * 10, 36),
                P(side * 40, -14),
                P(side * 40, 12)
            );
            // Multiplying the yaw by side as well mirrors the turn, and not just the place.
            baths.Put(side < 0 ? Soap : Soap.In(Palette.Green), side * 22, -38, side * 25);
            baths.Put(Trees.Palm, side * 39, 41);
        }

        baths.Post(NormalToilet, 3, -12, -17);
        baths.Post(NormalToilet, 3, 33, -19);
        baths.Post(MiddleToilet, 3, 16, 6);
        baths.Post(MiddleToilet, 2, -33, 17);
        baths.Post(SkyToilet, 2, -16, 12);
        baths.Post(SkyToilet, 2, 28, 36);
        // In the cubicles, a yaw of 90 on the west side and 270 on the east turns the occupant
        // towards the pool.
        baths.Post(PisoirToilet, 3, -34, -19, yaw: 90);
        baths.Post(BigToilet, 3, 35, -1, yaw: 270);
        baths.Post(DjToilet, 3, -28, 37);
        baths.Post(HydraToilet, 2, -35, -1, yaw: 90);
        baths.Post(PoliceToilet, 3, 32, 17, yaw: 270);
        // Stands on the axis, between the end of the great pool and the tap's pond, which begins
        // at z = 35.5.
        baths.Post(BossToilet, 2, 0, 29);

        map.Decor.Scatter([Foam], baths.Ground.Grown(-3), 12, 0.7f);
        // The baths stand in their own lagoon, with islets of tanks and arches out to the haze.
        map.WaterSea(LagoonLevel);
        map.Archipelago(baths.Ground, LagoonLevel, islands: 12);
        baths.Open();
    }
}
