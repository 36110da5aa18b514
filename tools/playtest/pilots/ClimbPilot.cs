using Ninefold.Game.Modes.Lava;

namespace Ninefold.Playtest.Pilots;

/// <summary>Runs one of the rivals' routes to the goal of a climb. The first takes every short cut.</summary>
public sealed class ClimbPilot(int route = 0) : RoutePilot
{
    protected override void Play()
    {
        // The rivals finish beside the goal, to leave it free.
        if (Follow(LavaMapController.Instance.pathsDict[route], skipLast: 1))
            RunTo(LavaMapController.Instance.destinationMesh!.Transform.Position);
    }
}
