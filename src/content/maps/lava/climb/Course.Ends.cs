using Ninefold.Content.Maps.Kit;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Maps.Lava.Climb;

// The start and the goal, and the rivals who race from one to the other.
sealed partial class Course
{
    /// <summary>The wings go no higher.</summary>
    const float HighestGoal = 60;
    const float GoalSize = 15;
    const float FinishRadius = 3.4f;

    static readonly Vector3[] RacerPlaces =
    [
        new(-3.5f, 0, 2.5f),
        new(3.5f, 0, 2.5f),
        new(-7, 0, 1),
        new(7, 0, 1),
        new(-3, 0, 6),
    ];
    static readonly Vector3[] StragglerPlaces = [new(-6, 0, -4), new(6, 0, -4)];

    /// <summary>Where the racers stand once they have won, in degrees round the goal, out of the winner's close-up.</summary>
    static readonly float[] FinishBearings = [-75, 75, -110, 110, -45];

    /// <summary>The round yard that everybody sets off from, on a wider terrace with the theme's trees.</summary>
    public Course Start(float size = 22)
    {
        here = Pave(new Pad(Vector3.Zero, size, IsRound: true), map.Theme.Ground);
        map.Patch(Area.Disc(4.5f));
        map.Dress(here.Area);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var terrace = map.Island(new Vector3(side * (size / 2 + 3), -1.2f, -2), 5, Drop(default));
            map.Scatter(map.Theme.Trees, Area.Disc(3.5f, terrace.Center + Vector3.Right * side * 2.5f), 2, gap: -1);
            map.Scatter(map.Theme.Cover, terrace, 2, gap: 0);
            map.Dress(terrace, density: 3);
            pads.Add(new Pad(terrace.Center, terrace.Width, IsRound: true));
        }
        return this;
    }

    /// <summary>Ends the course with its goal across a gap, and makes a map of it.</summary>
    public void Goal(float rise, float gap)
    {
        var goal = Next(GoalSize, isRound: true, gap, rise);
        if (goal.Top.Y > HighestGoal)
            throw new InvalidOperationException(
                $"The goal of {scene.Name} is {goal.Top.Y} high, and may be {HighestGoal} at most."
            );
        Go(way => way.Leap(goal.Edge(heading + 180) + Ahead * Brink));
        Pave(goal, Paving.Checker(Palette.Cream, Palette.Purple, 2));

        var frame = map.At(goal.Top, heading);
        var controller = scene.AddSingleton(
            new LavaMapController
            {
                posSpawnPlayer = scene.Add("Spawn").Transform,
                destinationMesh = FinishLine.Raise(frame, FinishRadius),
            }
        );
        AddRivals(controller, goal);

        var sea = MoltenSea.Pour(map, lavaLevel);
        sea.Add(new Game.Modes.Lava.Lava { followPlayer = MoltenSea.Simmer(sea) });
        map.Root.Add(new NavSurface { Settings = new() { Layers = LayerMask.Of(Layers.Ground) } });
        Surround();
    }

    void AddRivals(LavaMapController controller, Pad goal)
    {
        foreach (var (i, place) in RacerPlaces.Index())
        {
            var route = (i % 2 == 0 ? shortWay : safeWay).Walk(
                goal.Top + Pad.Along(heading + FinishBearings[i]) * (FinishRadius + 1.8f)
            );
            var isJumper = i >= RacerPlaces.Length / 2 && !route.HasLadder;
            controller.AddRival(isJumper ? BotLavaType.PathJump : BotLavaType.PathWin, place, route);
        }
        controller.AddRival(BotLavaType.Normal, StragglerPlaces[0]);
        controller.AddRival(BotLavaType.PathRandom, StragglerPlaces[1]);
        controller.posBot = controller.AddWanderPoints(pads[0].Area.Grown(-3).Outline(side: 6));
    }
}
