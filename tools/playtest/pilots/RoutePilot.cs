namespace Ninefold.Playtest.Pilots;

/// <summary>A pilot who can follow a lava bot's route, over its gaps and up its ladders.</summary>
public abstract class RoutePilot : Pilot
{
    const float Reach = 1;

    /// <summary>How far ahead it looks for the edge to jump from.</summary>
    const float Stride = 0.6f;

    /// <summary>It jumps this far before a ledge that stands on the same floor.</summary>
    const float RunUp = 2.2f;

    int next;

    /// <summary>Makes the next frame's moves, and says whether the route is done.</summary>
    protected bool Follow(IReadOnlyList<ItemPath> route, int skipLast = 0)
    {
        while (next < route.Count - skipLast && IsAt(route[next]))
            next++;
        if (next >= route.Count - skipLast)
            return true;

        var point = route[next];
        var toward = (point.Transform.Position - Position).Flat().Normalized();
        if (Player is LavaPlayer { isClimbing: true })
            Push(Vector2.UnitY);
        else if (next > 0 && route[next - 1].origin is { } ladder && IsGrounded && IsBelow(point))
            Run(ladder.Forward);
        else
            RunTo(point.Transform.Position, reach: 0.3f);

        if (point.itemPathType == ItemPathType.Jump && IsGrounded && IsBarred(toward))
            Jump();
        return false;
    }

    static bool IsAt(ItemPath point) =>
        point.origin is not null && Player is LavaPlayer { isClimbing: true }
        || IsGrounded && DistanceTo(point.Transform.Position) < Reach && !IsBelow(point);

    static bool IsBelow(ItemPath point) => Position.Y < point.Transform.Position.Y - 0.6f;

    static bool IsBarred(Vector3 toward) =>
        !HasFloorAt(toward * Stride, drop: 0.5f)
        || Casts.Sphere(Position + Vector3.Up * 1.3f, 0.5f, toward, RunUp, LayerMask.Of(Layers.Ground), out _);
}
