using Jitter2.Dynamics.Constraints;

namespace Ninefold.Engine.Physics;

/// <summary>Hangs its object's body from another like a limb. Its limits count from the pose in which it went limp.</summary>
public sealed class RagdollJoint : Component
{
    readonly List<Constraint> constraints = [];
    Body limb = null!;

    /// <summary>The body it hangs from. The two pass through each other.</summary>
    public required Body ConnectedBody { get; init; }

    /// <summary>The pivot, in its object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The direction along the limb, in its object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the limb may swing, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the limb may twist either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20;

    protected override void OnWake() => limb = Object.Get<Body>();

    protected override void OnPhysicsUpdate()
    {
        if (limb.IsKinematic || !limb.IsActiveAndEnabled || !ConnectedBody.IsActiveAndEnabled)
            Release();
        else if (constraints.Count == 0)
            Join();
    }

    protected override void OnDisable() => Release();

    void Join()
    {
        Simulation.Current.Sync();
        limb.Sync();
        ConnectedBody.Sync();
        limb.JoinedTo = ConnectedBody;
        var axis = Transform.Rotation.Apply(Axis).Normalized();
        Create<BallSocket>().Initialize(Transform.TransformPoint(Anchor));
        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    T Create<T>()
        where T : Constraint, new()
    {
        var constraint = Simulation.Current.World.CreateConstraint<T>(ConnectedBody.Rigid, limb.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            // A body that is destroyed takes its constraints with it.
            if (constraint.IsValid)
                Simulation.Current.World.Remove(constraint);
        }
        constraints.Clear();
        limb.JoinedTo = null;
    }
}
