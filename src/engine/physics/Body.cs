namespace Ninefold.Engine.Physics;

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. The transform is the truth: setting it
/// teleports the body, which is then pushed out of whatever solid it lands in.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 force;
    Vector3 kick;
    bool isSteered;

    /// <summary>Its mass, above 0.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A kinematic body is moved only by its transform, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Physics never turns it; it keeps the rotation that the game gives it.</summary>
    public bool FreezeRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>It walks: upright, up steps and ramps, along walls without grip, never through a floor.</summary>
    public bool IsCharacter
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps a fast body from passing through thin solids, at some cost. A character needs none.</summary>
    public bool ContinuousCollision
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>While off, its colliders touch nothing and no cast finds them.</summary>
    public bool DetectCollisions
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether it falls.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>How fast it loses speed, as a share a second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>How fast it loses spin, as a share a second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In units a second. It is exactly zero for a character that stands still.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isSteered) = (value, true);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = value;
    }

    /// <summary>Whether it is a character that ended the last step on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether it lies where <see cref="Sleep"/> left it.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>The velocity that impulses and forces have given it since the last step began.</summary>
    internal Vector3 Kick => kick + force * (Time.Delta / Mass);

    /// <summary>Changes its velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => (velocity, kick) = (velocity + impulse / Mass, kick + impulse / Mass);

    /// <summary>Pushes it throughout the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    /// <summary>Stops it dead, even in the air, until it is moved or pushed, or a solid beside it changes.</summary>
    public void Sleep()
    {
        // What was moved before it lay down must not wake it.
        simulation?.Sync();
        Halt();
        if (!IsSleeping && IsActiveAndEnabled)
            simulation!.Sleepers.Add(this);
        IsSleeping = IsActiveAndEnabled;
    }

    /// <summary>Ends its sleep.</summary>
    public void WakeUp()
    {
        if (IsSleeping)
            simulation!.Sleepers.Remove(this);
        IsSleeping = false;
    }

    void Halt() => velocity = angularVelocity = force = kick = Vector3.Zero;
}
