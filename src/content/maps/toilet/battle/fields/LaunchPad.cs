/*
 * Builds a moon arena whose three pad centres are named once and then drive the walkways, the
 * paving, the boss and two of the squads. Moving a pad therefore moves what stands on it, but not
 * the flanking squads or the props, which have coordinates of their own. Open is last, after the
 * boss has reserved its clearing.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A base on the moon: three pads joined by walkways, with a rocket on the farthest.</summary>
static class LaunchPad
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Moon, Area.Rect(84, 72), spawn: P(0, -27), bots: 4);
        var map = field.Map;
        var (west, east, north) = (P(-26, 4), P(26, 4), P(0, 20));
        // The walkway is a closed loop that starts and ends at the spawn.
        map.Path(5, P(0, -27), west, north, east, P(0, -27));
        map.Patch(Area.Disc(7, P(0, -27)));
        foreach (var pad in new[] { west, east, north })
        {
            map.Patch(Area.Disc(10, pad), Paving.Stripes(Palette.Yellow, Hues.Slate, 1.5f));
            // Laid over the disc of 10, this leaves a striped rim 1.5 wide.
            map.Patch(Area.Disc(8.5f, pad), Paving.Tiles(Hues.Steel, 3));
        }
        field.Put(Vehicles.Saucer, 0, -1, scale: 0.8f);
        field.Put(Buildings.Habitat, -32, 27, 140);
        map.Row([Cargo.Tank, Cargo.Tank.In(Palette.Orange)], P(25, 30), P(36, 26), 2);
        map.Row(map.Theme.Cover, P(-38, -20), P(-26, -12), 3);
        map.Row([Rocks.Crystal.In(Palette.Pink), Rocks.Crystal.In(Palette.Blue)], P(38, -20), P(26, -12), 3);

        map.Decor.Add(Landmarks.Rocket, P(0, 46), 180, 1.2f);
        map.Decor.Add(Landmarks.Dish, P(-26, 48), 150);
        map.Decor.Add(Landmarks.Planet, new(60, 14, 110));
        map.Countryside(field.Ground, 2);

        field.StandingBoss(3, north.X, north.Z);
        // Four abreast stand 5.25 and 1.75 to either side of the centre, so all fit on the pad.
        field.Squad(4, MonsterType.SkyToilet, 4, west.X, west.Z);
        field.Squad(4, MonsterType.PoliceToilet, 2, east.X, east.Z);
        field.Squad(3, MonsterType.HydraToilet, 2, -14, 29);
        field.Squad(2, MonsterType.DjToilet, 2, 13, 29);
        field.Captive(CameraManType.Titan, -21, -28);
        field.Juice(21, -28);
        field.Open();
    }
}
