namespace Ninefold.Engine.Navigation;

/// <summary>A baked surface: a node for each floor of each cell, linked to the neighbours that can be stepped to.</summary>
sealed partial class NavGrid
{
    /// <summary>No node.</summary>
    public const int None = -1;

    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;
    public const int Sides = 4;

    readonly NavLattice lattice;
    readonly float agentRadius;

    // The nodes of cell c are those from firstNode[c] up to firstNode[c + 1].
    readonly int[] firstNode;
    readonly float[] heights;
    readonly (ushort Column, ushort Row)[] cells;
    readonly int[] links;

    // How many things close each node: cuts, and once for being too near a wall or an edge.
    readonly ushort[] closures;
    readonly int[] regions;
    readonly int[] frontier;
    bool areRegionsStale = true;

    public int NodeCount { get; }

    /// <summary>Changes whenever a cut does.</summary>
    public int Version { get; private set; }

    public float CellSize => lattice.CellSize;

    public Vector3 Center(int node) =>
        new(lattice.CenterX(cells[node].Column), heights[node], lattice.CenterZ(cells[node].Row));

    /// <summary>The open node on one side of a node, if there is one.</summary>
    public int Neighbour(int node, int side) =>
        links[node * Sides + side] is var next and not None && closures[next] == 0 ? next : None;

    /// <summary>Closes (+1) or reopens (-1) the floors inside a box, and those too near it.</summary>
    public void Cut(Bounds box, int change)
    {
        var (firstRow, lastRow) = lattice.Rows(box.Min.Z - agentRadius, box.Max.Z + agentRadius);
        var (first, last) = lattice.Columns(box.Min.X - agentRadius, box.Max.X + agentRadius);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var start = row * lattice.Width;
            for (var node = firstNode[start + first]; node < firstNode[start + last + 1]; node++)
            {
                if (heights[node] >= box.Min.Y && heights[node] <= box.Max.Y)
                    closures[node] = (ushort)(closures[node] + change);
            }
        }
        areRegionsStale = true;
        Version++;
    }

    /// <summary>A number shared by exactly the open nodes that can be walked between.</summary>
    public int Region(int node)
    {
        if (areRegionsStale)
            LabelRegions();
        return regions[node];
    }

    void LabelRegions()
    {
        areRegionsStale = false;
        Array.Fill(regions, None);
        for (var seed = 0; seed < NodeCount; seed++)
        {
            if (regions[seed] != None || closures[seed] != 0)
                continue;
            frontier[0] = regions[seed] = seed;
            for (var (done, count) = (0, 1); done < count; done++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    if (Neighbour(frontier[done], side) is var next and not None && regions[next] == None)
                        (regions[next], frontier[count++]) = (seed, next);
                }
            }
        }
    }
}
