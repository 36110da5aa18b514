using Ninefold.Game.Modes.Lava;

namespace Ninefold.Playtest.Pilots;

/// <summary>Runs one of the rivals' routes to high ground, and waits there. The first always ends above the flood.</summary>
public sealed class FloodPilot(int route = 0) : RoutePilot
{
    // The rivals end up at the sides, to leave the middle free.
    protected override void Play() => Follow(Lava2MapController.Instance.pathsDict[route], skipLast: 1);
}
