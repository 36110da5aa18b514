namespace Ninefold.Engine.Navigation;

/// <summary>A follower's path, and how far along it the follower is.</summary>
sealed class Route
{
    readonly List<NavPoint> corners = new(32);
    NavGrid? grid;
    int gridVersion;
    int next;

    public bool IsEmpty => corners.Count == 0;

    /// <summary>The destination it was planned for.</summary>
    public Vector3 Goal { get; private set; }

    public Vector3 NextCorner => corners[next].Position;
    public Vector3 End => corners[^1].Position;
    public bool IsOnLastLeg => next == corners.Count - 1;

    /// <summary>Where there is no surface, the way is a straight line.</summary>
    public void Plan(PathSearch? search, Vector3 from, Vector3 goal)
    {
        (Goal, grid, gridVersion) = (goal, search?.Grid, search?.Grid.Version ?? 0);
        corners.Clear();
        search?.Find(from, goal, corners);
        if (IsEmpty)
            corners.Add(new NavPoint(NavGrid.None, goal));
        next = Math.Min(1, corners.Count - 1);
    }

    public void Clear()
    {
        corners.Clear();
        grid = null;
    }

    public bool WasPlannedOn(NavGrid? current) => grid == current;

    public bool IsOlderThanCuts => grid is not null && grid.Version != gridVersion;

    /// <summary>Moves on from every corner that is within reach, but never from the last.</summary>
    public void PassCorners(Vector3 position, float reach)
    {
        while (!IsOnLastLeg && (NextCorner - position).Flat().Length() <= reach)
            next++;
    }

    /// <summary>Heads for a later corner if it is in plain sight. False when not even the next one is.</summary>
    public bool LookAhead(NavPoint from)
    {
        var hasSkipped = false;
        for (; !IsOnLastLeg && grid!.IsStraight(from, corners[next + 1]); next++)
            hasSkipped = true;
        return hasSkipped || grid!.IsStraight(from, corners[next]);
    }

    public float DistanceLeft(Vector3 position)
    {
        var distance = 0f;
        for (var i = next; i < corners.Count; position = corners[i++].Position)
            distance += (corners[i].Position - position).Flat().Length();
        return distance;
    }
}
