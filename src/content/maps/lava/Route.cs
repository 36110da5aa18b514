using System.Collections.Immutable;

namespace Ninefold.Content.Maps.Lava;

/// <summary>A way through a lava map. Each step makes a new route, so that two can share a beginning.</summary>
public sealed record Route(ImmutableList<Waypoint> Points)
{
    public static Route Empty { get; } = new([]);

    public bool HasLadder => Points.Any(point => point.Ladder is not null);

    /// <summary>Runs on to a point of the same floor.</summary>
    public Route Walk(Vector3 to) => new(Points.Add(new(to)));

    /// <summary>Jumps to a point that cannot be walked to.</summary>
    public Route Leap(Vector3 to) => new(Points.Add(new(to, ItemPathType.Jump)));

    /// <summary>Runs to a ladder, climbs it, and steps off at the top.</summary>
    public Route Climb(Ladder ladder) => new(Points.Add(new(ladder.Foot, Ladder: ladder.Frame)).Add(new(ladder.Top)));
}

/// <summary>One point of a route, and the ladder that it is the foot of, if any.</summary>
public readonly record struct Waypoint(
    Vector3 Position,
    ItemPathType Type = ItemPathType.Normal,
    Transform? Ladder = null
);
