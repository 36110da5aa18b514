namespace Ninefold.Engine.Navigation;

// Choosing each step's velocity, and getting out of jams.
public partial class PathFollower
{
    const float SecondsToTopSpeed = 0.12f;
    const float CornerReach = 0.15f;

    // It is stuck when over this long it gained less than this share of what its speed should have given.
    const float ProgressInterval = 0.4f;
    const float StuckShare = 0.2f;
    const float SidestepSeconds = 0.25f;
    const float SidestepDegrees = 75;

    // Stuck this near the end, it has arrived: others are standing on the spot.
    const float CrowdedDistance = 4;

    LocalAvoidance? avoidance;
    Vector3 progressMark;
    float sinceProgressMark;
    float sidestepLeft;
    float sidestepSign = 1;
    bool isStuck;

    bool IsCrowdedOut(Vector3 position) => isStuck && route.DistanceLeft(position) <= CrowdedDistance;

    void ForgetProgress() => (isStuck, sinceProgressMark, sidestepLeft) = (false, 0, 0);

    Vector3 Steer(NavGrid? grid, NavPoint? footing, Vector3 position)
    {
        if (MaxSpeed <= 0)
            return Vector3.Zero;
        var speed = MathF.Min(MaxSpeed, Velocity.Length() + MaxSpeed * Time.Delta / SecondsToTopSpeed);
        route.PassCorners(position, MathF.Max(CornerReach, speed * Time.Delta));
        var distanceLeft = route.DistanceLeft(position);
        speed = MathF.Min(speed, distanceLeft / Time.Delta);
        var straight = (route.NextCorner - position).Flat().Normalized();
        WatchProgress(position);

        var direction = straight;
        if (sidestepLeft > 0)
            direction = Quaternion.About(Vector3.Up, SidestepDegrees * sidestepSign).Apply(straight);
        else if (avoidance is { IsActiveAndEnabled: true })
            direction = avoidance.Steer(straight, MaxSpeed, distanceLeft);

        // Nobody is worth swerving into a wall or off a ledge for.
        if (direction != straight && footing is { } from)
        {
            if (grid!.Walk(from, from.Position + direction * MathF.Max(grid.CellSize, speed * Time.Delta)) is null)
                direction = straight;
        }
        return direction * speed;
    }

    void WatchProgress(Vector3 position)
    {
        if (sinceProgressMark == 0)
            progressMark = position;
        sidestepLeft -= Time.Delta;
        sinceProgressMark += Time.Delta;
        isStuck = false;
        if (sinceProgressMark < ProgressInterval)
            return;
        sinceProgressMark = 0;

        // Near the end only getting nearer counts, or it could circle a crowd for ever.
        var isNearEnd = route.DistanceLeft(position) <= CrowdedDistance && sincePlan >= ProgressInterval;
        var gain = isNearEnd
            ? route.DistanceLeft(progressMark) - route.DistanceLeft(position)
            : (position - progressMark).Flat().Length();
        isStuck = gain < MaxSpeed * ProgressInterval * StuckShare;
        if (isStuck && !isNearEnd)
            (sidestepLeft, sidestepSign) = (SidestepSeconds, -sidestepSign);
    }
}
