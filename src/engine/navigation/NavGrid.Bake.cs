/*
 * Turns solids into linked floors, all within the constructor, where each step needs the one
 * before. Floors are numbered cell by cell, links join those of adjoining cells, rims are closed
 * by following the links, and regions are labelled over what stays open. The frontier array is
 * scratch space for both the rim and the region fill.
 */
namespace Ninefold.Engine.Navigation;

// From solids to linked floors.
sealed partial class NavGrid
{
    const float StepTolerance = 0.01f;

    public NavGrid(List<NavSolid> solids, NavSettings settings)
    {
        var area = settings.Area ?? solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds));
        // Without solids the default box gives a single cell, even if an area was set.
        lattice = NavLattice.Over(solids.Count > 0 ? area : default, settings.CellSize);
        agentRadius = settings.AgentRadius;
        var columns = new SolidColumns(lattice, settings);
        solids.ForEach(columns.Add);

        firstNode = new int[lattice.CellCount + 1];
        heights = new float[columns.MaxFloors];
        cells = new (ushort, ushort)[columns.MaxFloors];
        var rises = new float[columns.MaxFloors];
        NodeCount = ReadFloors(columns, rises);

        links = new int[NodeCount * Sides];
        closures = new ushort[NodeCount];
        regions = new int[NodeCount];
        frontier = new int[NodeCount];
        LinkFloors(rises, settings.StepHeight + StepTolerance);
        // Each pass closes one cell further in, and at least one runs: 0.6 over cells of 0.5
        // rounds to one, 0.9 to two.
        for (var ring = 0; ring < Math.Max(1, MathF.Round(agentRadius / CellSize)); ring++)
            CloseRim();
        LabelRegions();
    }

    int ReadFloors(SolidColumns columns, float[] rises)
    {
        var count = 0;
        for (var cell = 0; cell < lattice.CellCount; cell++)
        {
            var (row, column) = Math.DivRem(cell, lattice.Width);
            var end = count + columns.ReadFloors(cell, heights.AsSpan(count), rises.AsSpan(count));
            while (count < end)
                cells[count++] = ((ushort)column, (ushort)row);
            // A cell without floors gets an empty range.
            firstNode[cell + 1] = count;
        }
        return count;
    }

    void LinkFloors(float[] rises, float step)
    {
        Array.Fill(links, None);
        for (var node = 0; node < NodeCount; node++)
        {
            // Two sides suffice, as each match also writes the way back: side + West turns East
            // into West and North into South.
            for (var side = East; side <= North; side++)
            {
                var (column, row) = (cells[node].Column + 1 - side, cells[node].Row + side);
                if (!lattice.Holds(column, row))
                    continue;
                var cell = row * lattice.Width + column;
                for (var next = firstNode[cell]; next < firstNode[cell + 1]; next++)
                {
                    if (MathF.Abs(heights[next] - heights[node]) <= step + MathF.Max(rises[next], rises[node]))
                        (links[node * Sides + side], links[next * Sides + side + West]) = (next, node);
                }
            }
        }
    }

    // Closes every node that lacks one of its eight neighbours.
    void CloseRim()
    {
        var count = 0;
        for (var node = 0; node < NodeCount; node++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // The second step reaches the diagonal: east, then north.
                if (Neighbour(node, side) is var next && (next == None || Neighbour(next, (side + 1) % Sides) == None))
                {
                    frontier[count++] = node;
                    break;
                }
            }
        }
        // Closing waits for the whole search, since Neighbour passes over closed nodes and one
        // pass would otherwise spread inward. Setting 1 keeps repeated passes at one closure.
        foreach (var node in frontier.AsSpan(0, count))
            closures[node] = 1;
    }
}
