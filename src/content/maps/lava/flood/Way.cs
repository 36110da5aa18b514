using Ninefold.Content.Maps.Kit;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>
/// A way up from the middle of a place. It builds what joins one perch to the next, and notes the route as it goes.
/// Each step makes a new way, so that two can share a beginning.
/// </summary>
sealed record Way(Place Place, Perch Here, Route Route)
{
    const float HighestLedge = 3.05f;
    const float WidestGap = 4.5f;
    const float EasyRise = 2.4f;
    const float TrailWidth = 4.5f;

    /// <summary>How far from an edge a runner takes off and lands.</summary>
    const float Brink = 1.6f;

    /// <summary>How far before a ledge a runner on the ground takes off.</summary>
    const float RunUp = 3;

    /// <summary>Anything narrower is crossed by its middle.</summary>
    const float Roomy = 7;

    MapBuilder Map => Place.Map;
    Vector3 Position => Route.Points.IsEmpty ? Vector3.Zero : Route.Points[^1].Position;
    bool IsOnGround => Here == Place.Ground;

    /// <summary>Runs on to a point of the same floor. On the ground it leaves a paved trail.</summary>
    public Way Walk(float x, float z) => Walk(new Vector3(x, Here.Top.Y, z));

    /// <summary>Runs up a slope that is there already.</summary>
    public Way RunOnto(Perch perch) => new(Place, perch, Route.Walk(perch.Top));

    /// <summary>Jumps from each perch to the next.</summary>
    public Way Hop(params Perch[] perches) => perches.Aggregate(this, (way, perch) => way.HopOnto(perch));

    /// <summary>Jumps to a perch over as few stones as will do, which stand in a line that may swing to the sides.</summary>
    public Way Stones(Footing footing, float size, Perch to, float gap = 3, float weave = 0)
    {
        var (from, end) = IsOnGround ? (Position, to.Nearest(Position)) : Here.Crossing(to);
        var along = (end - from).Flat().Normalized();
        var count = (int)
            MathF.Ceiling(
                MathF.Max(((end - from).Flat().Length() - gap) / (size + gap), (end.Y - from.Y) / EasyRise - 1)
            );
        var way = this;
        for (var i = 1; i <= count; i++)
        {
            var top = Vector3.Lerp(from - along * size / 2, end + along * size / 2, i / (count + 1f));
            top += Vector3.Cross(Vector3.Up, along) * (i % 2 == 0 ? weave : -weave);
            way = way.Hop(Place.Post(footing, top.X, top.Z, top.Y, size, along.Heading()));
        }
        return way.Hop(to);
    }

    /// <summary>Jumps up stones that wind round a perch, from one bearing on by so many degrees each, to the right.</summary>
    public Way Spiral(Footing footing, float size, Perch round, float radius, float from, float step, int count)
    {
        var (way, rise) = (this, (round.Top.Y - Here.Top.Y) / (count + 1));
        for (var i = 0; i < count; i++)
        {
            var bearing = from + step * i;
            var at = round.Top + Quaternion.Euler(0, bearing, 0).Apply(Vector3.Forward) * radius;
            way = way.Hop(Place.Post(footing, at.X, at.Z, way.Here.Top.Y + rise, size, bearing));
        }
        return way.Hop(round);
    }

    /// <summary>Runs up a flight of steps to the near side of a perch.</summary>
    public Way Stairs(Perch to, float width = 5)
    {
        const float RunPerRise = 2;
        var head = to.Nearest(to.Top - Vector3.Forward * to.Area.Reach);
        var foot = head.SetY(Here.Top.Y) - Vector3.Forward * (head.Y - Here.Top.Y) * RunPerRise;
        Map.Stairs(foot, head, width, Place.NextColor());
        return Walk(foot - Vector3.Forward * Brink).RunOnto(to);
    }

    /// <summary>Runs along planks to a perch.</summary>
    public Way Bridge(Perch to, float width = 4, Color? color = null)
    {
        // The upper end meets its edge exactly, or it would leave a step; the lower lies a little over its own.
        var (from, end) = Here.Crossing(to, inset: width / 2);
        var (start, head) = (Here.Nearest(end, inset: 0.6f), to.Nearest(from));
        Map.Bridge(start + Vector3.Up * 0.04f, head + Vector3.Up * 0.04f, width, color);
        return new(Place, to, Walk(from).Route.Walk(end));
    }

    /// <summary>Climbs a ladder up the near side of a perch, some way to the right of its middle.</summary>
    public Way Ladder(Perch to, float right = 0)
    {
        var foot = to.Nearest(to.Top - Vector3.Forward * to.Area.Reach).SetY(Here.Top.Y) + Vector3.Right * right;
        var ladder = Lava.Ladder.Raise(Map, foot, to.Top.Y - foot.Y, color: Place.NextColor());
        Place.Require((Here.Nearest(foot) - foot).Length() < 0.3f, $"the ladder at {foot} stands on nothing");
        var before = Here.Nearest(foot - Vector3.Forward * RunUp, Brink);
        return new(Place, to, Walk(before).Route.Climb(ladder));
    }

    Way HopOnto(Perch next)
    {
        var (edge, ledge) = Here.Crossing(next);
        var (gap, rise) = ((ledge - edge).Flat().Length(), ledge.Y - edge.Y);
        Place.Require(gap <= WidestGap && rise <= HighestLedge, $"{next.Top} is {gap} away and {rise} up");

        var takeOff = TakeOffFor(next);
        var landing = next.Span < Roomy && next.Area.Reach < Roomy ? next.Top : next.Nearest(takeOff, Brink);
        return new(Place, next, Walk(takeOff).Route.Leap(landing));
    }

    Vector3 TakeOffFor(Perch next)
    {
        if (!IsOnGround && Here.Area.Reach < Roomy * 0.7f)
            return Position;
        var (from, _) = Here.Crossing(next, Brink);
        if ((next.Nearest(from) - from).Flat().Length() >= Brink - 0.1f)
            return from;

        // The next one stands on this one, or over it.
        var back = (Position - next.Nearest(Position, Brink)).Flat().Normalized();
        var wall = next.Nearest(Position);
        return Here.Nearest(wall + back * RunUp, inset: 1);
    }

    Way Walk(Vector3 to)
    {
        if (Vector3.Distance(Position, to) < Brink)
            return this;
        if (IsOnGround)
            Place.Pave(Position, to, TrailWidth);
        return this with { Route = Route.Walk(to) };
    }
}
