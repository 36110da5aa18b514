/*
 * Tracks enabled visuals, each storing its own index so that removal needs no search.
 */
namespace Ninefold.Engine.Graphics;

/// <summary>The visuals that are showing, in no order.</summary>
public sealed class VisualList
{
    readonly List<Visual> visuals = [];

    public IReadOnlyList<Visual> All => visuals;

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        // The last visual fills the gap: removing A from A, B, C leaves C, B.
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
