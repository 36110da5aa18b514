using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Playtest.Pilots;

/// <summary>The shortest walks from a point to every block of a colour grid that need no jump and pass no monster.</summary>
public sealed class BlockWalks
{
    readonly Dictionary<Block, (float Length, Block? From)> walks = [];

    public BlockWalks(List<Block> blocks, Vector3 start)
    {
        var open = blocks.Where(block => !block.IsContainsMonster).ToList();
        var first = open.MinBy(block => Vector3.Distance(block.GetCenter, start))!;
        var cells = open.ToDictionary(block => CellOf(block.cachePosition - first.cachePosition));
        var frontier = new Queue<(int X, int Z)>([(0, 0)]);
        walks[first] = (Vector3.Distance(first.GetCenter, start), null);
        while (frontier.TryDequeue(out var at))
        {
            foreach (var to in cells.Keys.Where(to => Math.Abs(to.X - at.X) <= 1 && Math.Abs(to.Z - at.Z) <= 1))
            {
                var length = LengthTo(cells[at]) + Vector3.Distance(cells[at].GetCenter, cells[to].GetCenter);
                var cutsNoCorner = cells.ContainsKey((at.X, to.Z)) && cells.ContainsKey((to.X, at.Z));
                if (!cutsNoCorner || length >= LengthTo(cells[to]))
                    continue;
                walks[cells[to]] = (length, cells[at]);
                frontier.Enqueue(to);
            }
        }
    }

    /// <summary>Infinite if there is no way.</summary>
    public float LengthTo(Block block) => walks.TryGetValue(block, out var walk) ? walk.Length : float.PositiveInfinity;

    /// <summary>The middles of the blocks on the way, in order.</summary>
    public IEnumerable<Vector3> To(Block block) =>
        walks[block].From is { } from ? To(from).Append(block.GetCenter) : [block.GetCenter];

    static (int X, int Z) CellOf(Vector3 offset) =>
        ((int)MathF.Round(offset.X / Cells.Pitch), (int)MathF.Round(offset.Z / Cells.Pitch));
}
