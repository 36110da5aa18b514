namespace Ninefold.Engine.Navigation;

/// <summary>While enabled, the follower on this object steers round all others that carry one.</summary>
public sealed class LocalAvoidance : Component
{
    const float LookAheadSeconds = 0.6f;
    const float OtherFloorHeight = 2.5f;
    const float SwerveStrength = 1.5f;
    const float SeparationStrength = 1.5f;

    // Two who meet dead ahead both keep right.
    const float KeepRightBias = 0.05f;

    List<LocalAvoidance> crowd = null!;
    PathFollower? follower;
    Vector3 position;
    Vector3 velocity;

    /// <summary>The room it keeps round itself, in world units.</summary>
    public float Radius { get; set; } = 0.8f;

    internal void TakePosition()
    {
        follower ??= Object.Find<PathFollower>();
        (position, velocity) = (Transform.Position, follower?.Velocity ?? Vector3.Zero);
    }

    /// <summary>Bends a direction away from those who would be met within <paramref name="distanceLeft"/>.</summary>
    internal Vector3 Steer(Vector3 direction, float speed, float distanceLeft)
    {
        var right = Vector3.Cross(Vector3.Up, direction);
        var horizon = MathF.Min(LookAheadSeconds, distanceLeft / speed);
        var bend = Vector3.Zero;
        foreach (var other in crowd)
        {
            var offset = other.position - position;
            if (other == this || MathF.Abs(offset.Y) > OtherFloorHeight)
                continue;
            offset = offset.Flat();
            var room = Radius + other.Radius;
            if (offset.LengthSquared() < room * room)
                bend -= offset.Normalized() * (SeparationStrength * (1 - offset.Length() / room));

            var closing = direction * speed - other.velocity;
            var meetsIn = Vector3.Dot(offset, closing) / closing.LengthSquared();
            if (!(meetsIn > 0 && meetsIn < horizon))
                continue;
            var miss = offset - closing * meetsIn;
            var urgency = (1 - miss.Length() / room) * (1 - meetsIn / LookAheadSeconds);
            if (urgency > 0)
                bend += (Vector3.Dot(miss, right) > KeepRightBias ? -right : right) * (SwerveStrength * urgency);
        }
        return (direction + bend).Normalized();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        crowd = Stage.Current.Get<NavWorld>().Crowd;
        crowd.Add(this);
        TakePosition();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => crowd.Remove(this);
}
