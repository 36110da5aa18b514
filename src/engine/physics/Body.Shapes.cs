using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ninefold.Engine.Physics;

// The solver's copy of a body: its settings, its solids and how its mass is spread over them.
public sealed partial class Body
{
    readonly List<(ColliderShape Shape, Convex Local)> solids = [];
    Simulation? simulation;
    Vector3 centerOfMass;
    bool needsRebuild = true;

    internal RigidBody Rigid { get; private set; } = null!;

    /// <summary>The body it hangs from, which it passes through.</summary>
    internal Body? JoinedTo { get; set; }

    bool CanTurn => !FreezeRotation && !IsCharacter;

    /// <summary>Takes on a solid, or follows a change to it. <paramref name="local"/> is relative to the transform.</summary>
    internal void Carry(ColliderShape shape, in Convex local)
    {
        var index = IndexOf(shape);
        needsRebuild |= index < 0 || solids[index].Local != local;
        if (index < 0)
            solids.Add((shape, local));
        else
            solids[index] = (shape, local);
        Sync();
    }

    internal void Drop(ColliderShape shape)
    {
        if (IndexOf(shape) is var index and >= 0)
            solids.RemoveAt(index);
        needsRebuild = true;
    }

    // The colliders below watch their transforms, and so look again at whose they are.
    internal void Reconsider()
    {
        needsRebuild = true;
        Transform.MarkStale();
    }

    internal bool IsNear(Bounds region)
    {
        foreach (var (shape, _) in solids)
        {
            if (shape.Collider.Bounds.Intersects(region))
                return true;
        }
        return false;
    }

    protected override void OnWake()
    {
        simulation = Simulation.Current;
        Rigid = simulation.CreateRigid();
        // It sleeps only when told to. The solver's own sleep stays on, since without it all scenery is stepped too.
        Rigid.DeactivationTime = TimeSpan.MaxValue;
    }

    protected override void OnEnable()
    {
        simulation!.Bodies.Add(this);
        Reconsider();
    }

    protected override void OnDisable()
    {
        simulation!.Bodies.Remove(this);
        WakeUp();
        Halt();
        Reconsider();
        IsGrounded = false;
        Rigid.MotionType = MotionType.Static;
    }

    protected override void OnDestroy()
    {
        // Its colliders must let go of it first.
        simulation!.Sync();
        simulation.World.Remove(Rigid);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (simulation is not null)
            Reconsider();
    }

    void Rebuild()
    {
        needsRebuild = false;
        foreach (var (shape, _) in solids)
            shape.RigidBody?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        SpreadMass();
        Rigid.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        Rigid.AllowedMotion = CanTurn ? MotionAxes.All : MotionAxes.Linear;
        Rigid.EnableCcd = ContinuousCollision && !IsCharacter;
        PlaceRigid();
        foreach (var (shape, local) in solids)
        {
            shape.Local = local.MovedBy(-centerOfMass);
            Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    // It tumbles like an even block that fills the box round its solids.
    void SpreadMass()
    {
        var box = solids.Count > 0 ? Bounds.Empty : Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (var (_, local) in solids)
            box = box.Including(local.Bounds);
        centerOfMass = box.Center;
        var spread = box.Size * box.Size * (Mass / 12);
        var inertia = new JSymmetricMatrix
        {
            M11 = spread.Y + spread.Z,
            M22 = spread.X + spread.Z,
            M33 = spread.X + spread.Y,
        };
        Rigid.SetMassInertia(inertia, Mass);
    }

    void TakeSurface()
    {
        var (friction, bounce) = (0f, 0f);
        foreach (var (shape, _) in solids)
            (friction, bounce) = (
                MathF.Max(friction, shape.Collider.Friction),
                MathF.Max(bounce, shape.Collider.Bounce)
            );
        (Rigid.Friction, Rigid.Restitution) = (friction, bounce);
    }

    int IndexOf(ColliderShape shape)
    {
        var index = solids.Count - 1;
        while (index >= 0 && solids[index].Shape != shape)
            index--;
        return index;
    }
}
