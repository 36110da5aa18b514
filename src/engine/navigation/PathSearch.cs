namespace Ninefold.Engine.Navigation;

/// <summary>Finds smoothed paths over one grid, reusing its memory from search to search.</summary>
sealed class PathSearch(NavGrid grid)
{
    // Overrating the distance left visits far fewer nodes, and smoothing hides the slightly longer paths.
    const float Greed = 1.4f;
    const float Diagonal = 1.4142135f;

    readonly Visit[] visits = new Visit[grid.NodeCount];
    readonly PriorityQueue<int, float> open = new(8192);
    readonly List<int> trail = new(1024);
    int stamp;
    Vector3 aim;

    public NavGrid Grid => grid;

    /// <summary>How many nodes all searches so far have visited.</summary>
    public long Effort { get; private set; }

    /// <summary>Fills in the corners of a path, from the surface under one point to as near the other as can be walked.</summary>
    public void Find(Vector3 from, Vector3 to, List<NavPoint> corners)
    {
        corners.Clear();
        if (grid.Nearest(from) is not { } start || grid.Nearest(to) is not { } goal)
            return;
        corners.Add(start);
        if (!grid.IsStraight(start, goal))
        {
            if (grid.Region(start.Node) is var region && region != grid.Region(goal.Node))
                goal = grid.Nearest(to, region: region) ?? start;
            Search(start.Node, goal.Node);
            PullTight(corners, goal);
        }
        corners.Add(goal);
    }

    void Search(int start, int goal)
    {
        stamp++;
        aim = grid.Center(goal);
        open.Clear();
        Offer(start, NavGrid.None, 0);
        while (open.TryDequeue(out var node, out _) && node != goal)
        {
            if (visits[node].IsDone)
                continue;
            visits[node].IsDone = true;
            Effort++;
            for (var side = 0; side < NavGrid.Sides; side++)
            {
                if (grid.Neighbour(node, side) is not (var next and not NavGrid.None))
                    continue;
                Offer(next, node, visits[node].Cost + grid.CellSize);
                var turn = (side + 1) % NavGrid.Sides;
                if (grid.Neighbour(node, turn) != NavGrid.None && grid.Neighbour(next, turn) is var across and >= 0)
                    Offer(across, node, visits[node].Cost + grid.CellSize * Diagonal);
            }
        }

        trail.Clear();
        for (var node = goal; node != NavGrid.None && visits[node].Stamp == stamp; node = visits[node].From)
            trail.Add(node);
        trail.Reverse();
    }

    void Offer(int node, int from, float cost)
    {
        ref var visit = ref visits[node];
        if (visit.Stamp == stamp && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit(stamp, from, cost, IsDone: false);
        open.Enqueue(node, cost + Greed * Vector3.Distance(grid.Center(node), aim));
    }

    void PullTight(List<NavPoint> corners, NavPoint goal)
    {
        for (var at = 0; at < trail.Count - 1 && !grid.IsStraight(corners[^1], goal); )
        {
            // Halving finds a far node in plain sight with few looks, even if not always the farthest.
            var (seen, hidden) = (at + 1, trail.Count);
            while (hidden - seen > 1)
            {
                var middle = (seen + hidden) / 2;
                (seen, hidden) = grid.IsStraight(corners[^1], OnTrail(middle)) ? (middle, hidden) : (seen, middle);
            }
            corners.Add(OnTrail(at = seen));
        }
    }

    NavPoint OnTrail(int index) => new(trail[index], grid.Center(trail[index]));

    record struct Visit(int Stamp, int From, float Cost, bool IsDone);
}
