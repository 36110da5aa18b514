/*
 * Builds a maze of two hedge rings around an idol, with the temple as a backdrop to the north. The
 * loop over side = -1 and 1 draws the symmetrical parts, and three single hedges after it break
 * the symmetry. Toilets stand within the inner ring, between the rings and outside them, so
 * changing a hedge changes how they are reached.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>Two rings of thicket before a jungle temple. Whoever is in a hurry can jump them.</summary>
static class TempleMaze
{
    static readonly Prop Thicket = Fences.Hedge.In(Color.Hex(0x1fb896));
    static readonly Theme Grounds = Themes.Jungle with { Path = Paving.Bricks(Color.Hex(0xffcf7a), 1.8f) };

    public static void Build(LoadedScene scene)
    {
        // The ground is centred on z = -4, so it runs from -48 to 40 and leaves more room at the
        // entrance.
        var maze = new Hideout(scene, Grounds, Area.Rect(80, 88, P(0, -4)), P(0, -40), bots: 6);
        var map = maze.Map;
        map.Path(6, P(0, -47), P(0, -18));
        map.Path(4, P(-20, 0), P(20, 0));
        map.Path(6, P(0, 18), P(0, 39));
        map.Patch(Area.Rect(22, 22));
        maze.Put(Monuments.Idol, 0, 7);

        // The outer ring opens to the south and the north, and the inner to the west and the east.
        foreach (var side in (int[])[-1, 1])
        {
            // With the next line, this draws half of the outer ring. It leaves x = -5 to 5 free at
            // both ends, and a further gap from z = -12 to -3 in the side wall.
            map.Hurdle(Thicket, P(side * 5, -27), P(side * 27, -27), P(side * 27, -12));
            map.Hurdle(Thicket, P(side * 27, -3), P(side * 27, 27), P(side * 5, 27));
            // Here side flips z and not x, so each pass draws the north or the south half. The
            // gaps at x = -13 and 13 run from z = -4.5 to 4.5.
            map.Hurdle(Thicket, P(-13, side * 4.5f), P(-13, side * 13), P(13, side * 13), P(13, side * 4.5f));
            maze.Light(Monuments.Brazier, P(side * 6, -31), P(side * 9, 9), P(side * 35, -8), P(side * 22, 22));
            maze.Put(Trees.Jungle, side * 36, 36);
            maze.Put(Monuments.Obelisk, side * 6, 37);
            map.Row([Monuments.BrokenPillar, Plants.Bush.In(Hues.Fir)], P(side * 14, -44), P(side * 30, -44), 3);
        }
        // Joins the inner ring to the outer and so blocks the way round at the north-west corner.
        map.Hurdle(Thicket, P(-13, 13), P(-13, 27));
        // Reaches only z = -20, which leaves 7 to pass before the outer ring at -27.
        map.Hurdle(Thicket, P(13, -13), P(13, -20));
        // Closes the strip between the outer ring and the eastern fence; the toilet at (33, 24) is
        // behind it.
        map.Hurdle(Thicket, P(27, 14), P(39, 14));
        map.Pond(P(-33, -35), 4);

        maze.Post(NormalToilet, 2, -6, -20);
        maze.Post(NormalToilet, 2, 33, -24);
        maze.Post(MiddleToilet, 2, -33, 4);
        maze.Post(SkyToilet, 2, 20, 4);
        maze.Post(SkyToilet, 1, -16, 33);
        maze.Post(PisoirToilet, 2, -20, 18);
        maze.Post(BigToilet, 2, 0, -1);
        maze.Post(CamoToilet, 2, 33, 24);
        maze.Post(PoliceToilet, 1, -20, -17, yaw: 90);
        maze.Post(PoliceToilet, 2, 3, 20, yaw: 90);

        map.Decor.Add(Landmarks.Temple, P(0, 54), 180, 1.4f);
        map.Dress(maze.Ground, 0.7f);
        map.Countryside(maze.Ground, 1.8f);
        maze.Open();
    }
}
