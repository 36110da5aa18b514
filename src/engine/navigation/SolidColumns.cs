/*
 * Turns convex solids into chains of solid stretches, one chain for each lattice cell, sorted by
 * height and without overlaps. Add cuts a solid into rows, FillRow finds its bottom and top at
 * each cell centre, and Insert merges that stretch into the cell's chain. ReadFloors reports the
 * tops that can be stood on, so it gives the full answer only once every solid is in.
 */
namespace Ninefold.Engine.Navigation;

/// <summary>The first stage of a bake: for each cell, the stretches of height that are solid, lowest first.</summary>
sealed class SolidColumns(NavLattice lattice, NavSettings settings)
{
    const float Upright = 1e-3f;
    /// <summary>
    /// Takes the place of a rise on tops too steep to walk; real rises are never below 0.
    /// </summary>
    const float Steep = -1;

    // Stretch 0 is never used, so that 0 can end a chain.
    readonly int[] lowest = new int[lattice.CellCount];
    /// <summary>
    /// The small allowance keeps a slope of exactly MaxSlope walkable despite rounding.
    /// </summary>
    readonly float minFloorNormal = MathF.Cos(float.DegreesToRadians(settings.MaxSlope)) - Upright;
    Stretch[] stretches = new Stretch[lattice.CellCount * 5 / 4 + 2];
    int used = 1;

    /// <summary>No more floors than this will be found.</summary>
    public int MaxFloors => used;

    public void Add(NavSolid solid)
    {
        // Solids are fattened by half a cell: no fence slips between two centres, and hairline gaps close.
        var margin = lattice.CellSize * 0.501f;
        Span<Plane> sides = stackalloc Plane[solid.Faces.Length];
        Span<Plane> lids = stackalloc Plane[solid.Faces.Length];
        var (sideCount, lidCount) = (0, 0);
        foreach (var face in solid.Faces)
        {
            var level = MathF.Abs(face.Normal.Y);
            // Lowering D pushes a face outwards. Faces level enough to walk on stay put, or floors
            // would rise by the margin.
            var fattened = level < minFloorNormal ? new Plane(face.Normal, face.D - margin) : face;
            if (level < Upright)
                sides[sideCount++] = fattened;
            else
                lids[lidCount++] = fattened;
        }

        var (firstRow, lastRow) = lattice.Rows(solid.Bounds.Min.Z - margin, solid.Bounds.Max.Z + margin);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (from, to) = (solid.Bounds.Min.X - margin, solid.Bounds.Max.X + margin);
            foreach (var side in sides[..sideCount])
            {
                // The plane equation without its X term, so the solid lies where Normal.X * x +
                // rest <= 0. Normal (1, 0, 0) with D = -2 gives x <= 2.
                var rest = side.Normal.Y * solid.Bounds.Center.Y + side.Normal.Z * lattice.CenterZ(row) + side.D;
                if (side.Normal.X > Upright)
                    to = MathF.Min(to, -rest / side.Normal.X);
                else if (side.Normal.X < -Upright)
                    from = MathF.Max(from, -rest / side.Normal.X);
                else if (rest + side.Normal.X * solid.Bounds.Center.X > 0)
                    to = float.MinValue;
            }
            FillRow(row, lattice.Columns(from, to), lids[..lidCount], solid.Bounds);
        }
    }

    /// <summary>Writes a cell's walkable floors, each with how much it climbs across the cell, and counts them.</summary>
    public int ReadFloors(int cell, Span<float> heights, Span<float> rises)
    {
        var count = 0;
        // Headroom runs to the next stretch up, even a steep one; the highest has nothing above
        // it.
        for (var at = lowest[cell]; at != 0; at = stretches[at].Above)
        {
            var floor = stretches[at];
            var hasHeadroom = floor.Above == 0 || stretches[floor.Above].Bottom - floor.Top >= settings.AgentHeight;
            if (floor.Rise != Steep && hasHeadroom)
                (heights[count], rises[count++]) = (floor.Top, floor.Rise);
        }
        return count;
    }

    void FillRow(int row, (int First, int Last) columns, ReadOnlySpan<Plane> lids, Bounds bounds)
    {
        var z = lattice.CenterZ(row);
        for (var column = columns.First; column <= columns.Last; column++)
        {
            var x = lattice.CenterX(column);
            // Downward lids raise the bottom and upward ones lower the top; the lowest top also
            // sets the slope.
            var (bottom, top, topNormal) = (bounds.Min.Y, float.MaxValue, 1f);
            foreach (ref readonly var lid in lids)
            {
                var y = -(lid.Normal.X * x + lid.Normal.Z * z + lid.D) / lid.Normal.Y;
                if (lid.Normal.Y < 0)
                    bottom = MathF.Max(bottom, y);
                else if (y < top)
                    (top, topNormal) = (y, lid.Normal.Y);
            }
            // The lids cross here, so this column misses the solid.
            if (bottom > top)
                continue;
            // The slope's tangent: a normal Y of 0.8 gives 0.6 / 0.8 = 0.75, which climbs 0.375
            // across a cell of 0.5.
            var gradient = MathF.Sqrt(MathF.Max(0, 1 - topNormal * topNormal)) / topNormal;
            var rise = topNormal < minFloorNormal ? Steep : gradient * lattice.CellSize;
            Insert(row * lattice.Width + column, new Stretch(bottom, MathF.Min(top, bounds.Max.Y), rise, 0));
        }
    }

    void Insert(int cell, Stretch added)
    {
        // Growing comes before any ref is taken, since a ref into the old array would write links
        // that are lost.
        if (used == stretches.Length)
            Array.Resize(ref stretches, used * 2);
        ref var link = ref lowest[cell];
        while (link != 0 && stretches[link].Top < added.Bottom)
            link = ref stretches[link].Above;

        var slot = 0;
        // Assigning through link unhooks each stretch that overlaps or touches. With 0 to 1 and 3
        // to 4 in place, adding 1 to 3 leaves a single 0 to 4.
        for (; link != 0 && stretches[link].Bottom <= added.Top; link = stretches[link].Above)
        {
            slot = link;
            var (upper, lower) = stretches[link].Top > added.Top ? (stretches[link], added) : (added, stretches[link]);
            // A steep face that barely shows above a floor is only a kerb.
            var isKerb = upper.Rise == Steep && upper.Top - lower.Top <= settings.StepHeight;
            added = new Stretch(MathF.Min(upper.Bottom, lower.Bottom), upper.Top, isKerb ? lower.Rise : upper.Rise, 0);
        }
        // The last stretch absorbed gives up its slot, so only a stretch that met no other uses a
        // new one.
        slot = slot == 0 ? used++ : slot;
        stretches[slot] = added with { Above = link };
        link = slot;
    }

    struct Stretch(float bottom, float top, float rise, int above)
    {
        public float Bottom = bottom;
        public float Top = top;
        public float Rise = rise;
        public int Above = above;
    }
}
