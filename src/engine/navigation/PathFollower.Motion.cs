using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Navigation;

// Carrying out a velocity: through the body when physics moves the object, otherwise by its transform.
public partial class PathFollower
{
    const float KnockFade = 20;

    // Within this of the floor it stays on it, and does not hop down every slope.
    const float GroundSnap = 0.6f;

    Body? body;
    Vector3 knock;
    float fallSpeed;

    /// <summary>The level velocity at which it is walking.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>What pulls it down to the surface when no body moves it. A body falls by its own gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0, -12, 0);

    /// <summary>How fast it turns to face the way it walks, in degrees a second; 0 for not at all.</summary>
    public float TurnSpeed { get; set; } = 720;

    void Move(Vector3 velocity, NavGrid? grid, NavPoint? footing)
    {
        Velocity = velocity;
        if (body is { IsKinematic: false })
            Drive(body);
        else
            Carry(grid, footing);

        if (velocity == Vector3.Zero || TurnSpeed <= 0)
            return;
        var heading = Transform.Forward.Heading();
        var turn = Rotations.DeltaAngle(heading, velocity.Heading());
        var most = TurnSpeed * Time.Delta;
        Transform.Rotation = Quaternion.About(Vector3.Up, heading + Math.Clamp(turn, -most, most));
    }

    void Drive(Body driven)
    {
        // Setting the velocity would wipe out a blow, so the blow is kept here and played out on top of the walk.
        knock = (knock + driven.Kick.Flat()).MovedTowards(Vector3.Zero, KnockFade * Time.Delta);
        driven.Velocity = (Velocity + knock) with { Y = driven.Velocity.Y };
    }

    void Carry(NavGrid? grid, NavPoint? footing)
    {
        var position = Transform.Position + Velocity * Time.Delta;
        if ((footing ?? grid?.Nearest(position)) is { } from)
        {
            var floor = (
                grid!.Walk(from, position) ?? grid.Nearest(position with { Y = from.Position.Y }) ?? from
            ).Position;
            var isAloft = position.Y - floor.Y > (Gravity.Y < 0 && fallSpeed == 0 ? GroundSnap : 0);
            fallSpeed = isAloft ? fallSpeed - Gravity.Y * Time.Delta : 0;
            var y = isAloft ? MathF.Max(floor.Y, position.Y - fallSpeed * Time.Delta) : floor.Y;
            position = (position with { Y = y }).MovedTowards(floor with { Y = y }, Velocity.Length() * Time.Delta / 2);
        }
        Transform.Position = position;
    }

    // Takes its own walking out of the body's velocity, and leaves whatever else is in it.
    void LetGo()
    {
        if (Velocity != Vector3.Zero && body is { IsKinematic: false })
        {
            var along = Velocity.Normalized();
            body.Velocity -= along * Math.Clamp(Vector3.Dot(body.Velocity, along), 0, Velocity.Length());
        }
        (Velocity, knock, fallSpeed) = (Vector3.Zero, Vector3.Zero, 0);
        ForgetProgress();
    }
}
