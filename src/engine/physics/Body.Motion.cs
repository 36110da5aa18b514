namespace Ninefold.Engine.Physics;

// One physics step: from the transform to the solver, and back.
public sealed partial class Body
{
    /// <summary>How hard the ground slows a character that nobody steers, in units a second each second.</summary>
    const float GroundBraking = 8;

    /// <summary>Slower than this, a character or a sleeper counts as still.</summary>
    const float RestingSpeed = 0.01f;

    (Vector3 Position, Quaternion Rotation) pose;
    Vector3 lastStop;
    bool isKeptLevel;

    /// <summary>Brings the solver's copy up to date with the settings and the transform.</summary>
    internal void Sync()
    {
        if (Transform.Position != pose.Position)
            WakeUp();
        if (needsRebuild)
            Rebuild();
        else if (pose != (Transform.Position, Transform.Rotation))
            PlaceRigid();
        TakeSurface();
    }

    internal void BeginStep(Vector3 gravity, float delta)
    {
        Sync();
        if (IsKinematic)
        {
            Halt();
            return;
        }
        if (velocity != Vector3.Zero || angularVelocity != Vector3.Zero || force != Vector3.Zero)
            WakeUp();
        isKeptLevel = isSteered && velocity.Y == 0;
        if (IsGrounded && !isSteered)
            velocity = velocity.MovedTowards(Vector3.Up * velocity.Y, GroundBraking * delta);
        if (UseGravity && !IsSleeping)
            velocity += gravity * delta;
        Rigid.Velocity = (velocity + force * (delta / Mass)) / (1 + LinearDamping * delta);
        Rigid.AngularVelocity = angularVelocity / (1 + AngularDamping * delta);
        (force, kick, isSteered) = (Vector3.Zero, Vector3.Zero, false);
    }

    internal void EndStep()
    {
        if (IsKinematic)
            return;
        (velocity, angularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
        if (IsSleeping && velocity.Length() < RestingSpeed)
        {
            Halt();
            return;
        }
        WakeUp();
        var rotation = CanTurn ? (Quaternion)Rigid.Orientation : pose.Rotation;
        var position = (Vector3)Rigid.Position - rotation.Apply(centerOfMass);
        if (IsCharacter)
            position = Walk(position - pose.Position);
        Transform.Position = position;
        if (CanTurn)
            Transform.Rotation = rotation;
        pose = (Transform.Position, Transform.Rotation);
        if (IsCharacter)
            PlaceRigid();
    }

    // The solver has settled it with the other free bodies; the scenery is the walker's concern.
    Vector3 Walk(Vector3 step)
    {
        // Without weight nothing holds it to the ground, or a flyer could never lift off.
        var wanted = new Stride(step, velocity, IsGrounded && UseGravity)
        {
            Heading = (pose.Position + step - lastStop).Flat(),
            IsKeptLevel = isKeptLevel && UseGravity,
        };
        var stride =
            solids.Count > 0
                ? simulation!.Walker.Walk(solids[0].Shape.Collider, wanted)
                : wanted with
                {
                    IsGrounded = false,
                };
        velocity = stride.Velocity.Length() < RestingSpeed ? Vector3.Zero : stride.Velocity;
        IsGrounded = stride.IsGrounded;
        return lastStop = pose.Position + stride.Step;
    }

    void PlaceRigid()
    {
        pose = (Transform.Position, Transform.Rotation);
        Rigid.Place(pose.Position + pose.Rotation.Apply(centerOfMass), pose.Rotation);
    }
}
