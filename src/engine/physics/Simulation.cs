using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ninefold.Engine.Physics;

/// <summary>A run's physics: the solver, the trees that colliders are found in, and the step.</summary>
sealed class Simulation : IFrameSystem, IBroadPhaseFilter, IDisposable
{
    /// <summary>A solid that changes this near to a sleeper wakes it.</summary>
    const float WakingDistance = 0.1f;

    // A pass finds what a fast body meets in a step, and the next what it then runs into. The solver's default of four
    // took the avalanche's rolling obstacles a quarter more time than two; with one, a ball could come to rest on a
    // slope's furniture.
    const int ContinuousPasses = 2;

    readonly List<Collider> changed = [];
    readonly List<IDynamicTreeProxy> proxies = [];
    readonly int[] ignoredLayers = new int[32];
    int lastColliderId;

    public Simulation()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,

            BroadPhaseFilter = this,
            CcdIterations = ContinuousPasses,
        };
        Contacts = new ContactTracker(this);
        Walker = new Walker(this);
    }

    public static Simulation Current => Stage.Current.Get<Simulation>();

    public FramePhase Phase => FramePhase.Physics;
    public Vector3 Gravity { get; set; } = new(0, -12, 0);
    public World World { get; }

    /// <summary>Triggers have a tree of their own, which the solver and the casts never look at.</summary>
    public DynamicTree Triggers { get; } = new(static (_, _) => false);

    public ContactTracker Contacts { get; }
    public Walker Walker { get; }
    public List<Body> Bodies { get; } = [];
    public List<Body> Sleepers { get; } = [];

    public void Step()
    {
        Sync();
        foreach (var body in Bodies)
            body.BeginStep(Gravity, Time.Delta);
        World.Step(Time.Delta, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();
        Sync();
        Contacts.Report();
    }

    public void NoteChange(Collider collider) => changed.Add(collider);

    /// <summary>Applies every change to a collider since the last call. What stands still costs nothing.</summary>
    public void Sync()
    {
        // Taken off first, so that one that faults is not tried again on every frame.
        var next = 0;
        try
        {
            while (next < changed.Count)
                changed[next++].Sync();
        }
        finally
        {
            changed.RemoveRange(0, next);
        }
    }

    public int NextColliderId() => ++lastColliderId;

    public RigidBody CreateRigid()
    {
        var rigid = World.CreateRigidBody();
        (rigid.MotionType, rigid.AffectedByGravity, rigid.Damping) = (MotionType.Static, false, (0, 0));
        return rigid;
    }

    public void WakeAround(in Convex solid, Body? except)
    {
        for (var i = Sleepers.Count - 1; i >= 0; i--)
        {
            if (Sleepers[i] != except && Sleepers[i].IsNear(solid.Bounds.Grown(WakingDistance)))
                Sleepers[i].WakeUp();
        }
    }

    public bool LayersMeet(int a, int b) => (ignoredLayers[a] & (1 << b)) == 0;

    public void SetLayersMeet(int a, int b, bool meet)
    {
        ignoredLayers[a] = meet ? ignoredLayers[a] & ~(1 << b) : ignoredLayers[a] | (1 << b);
        ignoredLayers[b] = meet ? ignoredLayers[b] & ~(1 << a) : ignoredLayers[b] | (1 << a);
        foreach (var body in Bodies)
            body.Reconsider();
    }

    /// <summary>Whether two colliders are anything to each other.</summary>
    public bool MayMeet(Collider a, Collider b)
    {
        if (a == b || !LayersMeet(a.Object.Layer, b.Object.Layer))
            return false;
        return (a.Owner, b.Owner) is not ({ } one, { } other)
            || (one != other && one.JoinedTo != other && other.JoinedTo != one);
    }

    /// <summary>Adds the solids whose boxes reach into a region.</summary>
    public void FindSolids(Bounds region, List<Collider> found) => Find(World.DynamicTree, region, found);

    /// <summary>Adds the triggers whose boxes reach into a region.</summary>
    public void FindTriggers(Bounds region, List<Collider> found) => Find(Triggers, region, found);

    public void Dispose() => World.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        return (IsSolved(a, b) || IsSolved(b, a)) && MayMeet(a, b);

        // Between a character and the scenery, the walker takes the solver's place.
        static bool IsSolved(Collider mover, Collider other) =>
            mover.IsFree && (other.IsFree || !mover.Owner!.IsCharacter);
    }

    void Find(DynamicTree tree, Bounds region, List<Collider> found)
    {
        proxies.Clear();
        tree.Query(proxies, new JBoundingBox(region.Min, region.Max));
        foreach (var proxy in proxies)
            found.Add(((ColliderShape)proxy).Collider);
        // Held to the next query, the shapes would keep a map that is since unloaded in memory.
        proxies.Clear();
    }
}
