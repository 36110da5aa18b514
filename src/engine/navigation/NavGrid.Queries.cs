namespace Ninefold.Engine.Navigation;

/// <summary>A point of the surface, and the node it lies on.</summary>
readonly record struct NavPoint(int Node, Vector3 Position);

// Finding the surface, and walking it in straight lines.
sealed partial class NavGrid
{
    // Keeps a point that was moved into a cell clear of the cell's border.
    const float InnerShare = 0.45f;

    /// <summary>The nearest open point within a range, optionally of one region only.</summary>
    public NavPoint? Nearest(Vector3 point, float range = float.PositiveInfinity, int region = None)
    {
        var column = Math.Clamp(lattice.Column(point.X), 0, lattice.Width - 1);
        var row = Math.Clamp(lattice.Row(point.Z), 0, lattice.Depth - 1);
        var (best, bestSquared) = (None, range * range);
        for (var ring = 0; ring < Math.Max(lattice.Width, lattice.Depth); ring++)
        {
            var atLeast = MathF.Max(0, ring - 0.5f) * CellSize;
            if (atLeast * atLeast > bestSquared)
                break;
            for (var z = Math.Max(0, row - ring); z <= Math.Min(lattice.Depth - 1, row + ring); z++)
            {
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (!lattice.Holds(x, z))
                        continue;
                    var cell = z * lattice.Width + x;
                    for (var node = firstNode[cell]; node < firstNode[cell + 1]; node++)
                    {
                        if (closures[node] != 0 || (region != None && regions[node] != region))
                            continue;
                        if (Vector3.DistanceSquared(Center(node), point) is var squared && squared < bestSquared)
                            (best, bestSquared) = (node, squared);
                    }
                }
            }
        }
        return best == None ? null : PointOn(best, point);
    }

    /// <summary>Where a straight walk ends, seen from above, or nothing if it would leave the open surface.</summary>
    public NavPoint? Walk(NavPoint from, Vector3 to)
    {
        var node = from.Node;
        var (center, way) = (Center(node), to - from.Position);
        var columns = lattice.Column(to.X) - cells[node].Column;
        var rows = lattice.Row(to.Z) - cells[node].Row;
        var (sideX, sideZ) = (columns > 0 ? East : West, rows > 0 ? North : South);

        // Shares of the way at which the line crosses into the next column and the next row.
        var nextX = MathF.Abs((center.X + MathF.CopySign(CellSize / 2, columns) - from.Position.X) / way.X);
        var nextZ = MathF.Abs((center.Z + MathF.CopySign(CellSize / 2, rows) - from.Position.Z) / way.Z);
        var (perColumn, perRow) = (CellSize / MathF.Abs(way.X), CellSize / MathF.Abs(way.Z));
        for ((columns, rows) = (Math.Abs(columns), Math.Abs(rows)); columns + rows > 0; )
        {
            if (rows == 0 || (columns > 0 && nextX < nextZ))
                (node, nextX, columns) = (Neighbour(node, sideX), nextX + perColumn, columns - 1);
            else
                (node, nextZ, rows) = (Neighbour(node, sideZ), nextZ + perRow, rows - 1);
            if (node == None)
                return null;
        }
        return PointOn(node, to);
    }

    /// <summary>Whether a straight walk leads from one point to the other, and not to a floor above or below it.</summary>
    public bool IsStraight(NavPoint from, NavPoint to) => Walk(from, to.Position)?.Node == to.Node;

    NavPoint PointOn(int node, Vector3 near)
    {
        var center = Center(node);
        var offset = (near - center).Flat();
        if (lattice.Column(near.X) != cells[node].Column || lattice.Row(near.Z) != cells[node].Row)
        {
            var reach = new Vector3(CellSize * InnerShare);
            offset = Vector3.Clamp(offset, -reach, reach);
            near = center + offset;
        }
        var y = center.Y + Climb(node, offset.X, East, West) + Climb(node, offset.Z, North, South);
        return new NavPoint(node, near with { Y = y });
    }

    float Climb(int node, float offset, int ahead, int behind) =>
        links[node * Sides + (offset > 0 ? ahead : behind)] is var next and not None
            ? (heights[next] - heights[node]) * MathF.Abs(offset) / CellSize
            : 0;
}
