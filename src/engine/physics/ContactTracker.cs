/*
 * Keeps a sorted list of touching pairs and turns its change from one step to the next into enter,
 * stay and exit calls. Stir queues colliders between steps; Report, which Simulation.Step calls
 * after its second Sync, carries over the touches not in doubt, searches again round the queued
 * colliders, then delivers. Overlapping answers a direct question at once through the same
 * neighbour search, without touching the pair lists.
 */
namespace Ninefold.Engine.Physics;

/// <summary>Works out after each step what touches what, and reports the difference from the step before.</summary>
sealed class ContactTracker(Simulation simulation)
{
    /// <summary>Solids this near count as touching, so that a resting or rolling contact does not flicker.</summary>
    const float TouchingDistance = 0.03f;

    /// <summary>
    /// Keyed by component type, so FindContactHooks runs once for a type and its answer serves
    /// every later instance.
    /// </summary>
    readonly Dictionary<Type, bool> listeners = [];
    readonly List<Collider> stirred = [];
    readonly List<Collider> neighbours = [];
    List<Touch> touches = [];
    List<Touch> previous = [];

    /// <summary>Has a collider's contacts tested again. Those between unstirred colliders simply go on.</summary>
    public void Stir(Collider collider)
    {
        if (!collider.IsStirred)
            stirred.Add(collider);
        collider.IsStirred = true;
    }

    public bool HasListener(SceneObject candidate)
    {
        for (var i = 0; i < candidate.Components.Count; i++)
        {
            var component = candidate.Components[i];
            if (!listeners.TryGetValue(component.GetType(), out var listens))
                listeners[component.GetType()] = listens = component.FindContactHooks();
            if (listens)
                return true;
        }
        return false;
    }

    public void Report()
    {
        (previous, touches) = (touches, previous);
        touches.Clear();
        foreach (var touch in previous)
        {
            if (!touch.IsInDoubt)
                touches.Add(touch);
        }
        foreach (var collider in stirred)
            FindTouches(collider);
        // The flags stay up until every search is done, because FindTouches reads them to skip
        // pairs. Flags and queue are reset before delivery, so a collider stirred by a handler
        // waits for the next report.
        foreach (var collider in stirred)
            collider.IsStirred = false;
        stirred.Clear();
        neighbours.Clear();
        touches.Sort();

        // Both lists are in sorted order here, previous from the last report, as the binary
        // searches need.
        foreach (var touch in previous)
        {
            if (touches.BinarySearch(touch) < 0)
                touch.Deliver(ContactPhase.Exit);
        }
        foreach (var touch in touches)
            touch.Deliver(previous.BinarySearch(touch) < 0 ? ContactPhase.Enter : ContactPhase.Stay);
        // Kept to the next step, these would hold colliders that have gone, and the maps those belonged to.
        previous.Clear();
    }

    /// <summary>
    /// Returns at most the buffer's length; overlaps beyond that are dropped. An inactive collider
    /// gives 0.
    /// </summary>
    public int Overlapping(Collider collider, Span<Collider> buffer)
    {
        simulation.Sync();
        if (!collider.IsActiveAndEnabled)
            return 0;
        var count = 0;
        foreach (var other in Neighbours(collider))
        {
            if (count < buffer.Length && simulation.MayMeet(collider, other) && collider.Placed.Overlaps(other.Placed))
                buffer[count++] = other;
        }
        neighbours.Clear();
        return count;
    }

    void FindTouches(Collider collider)
    {
        if (!collider.IsPresent)
            return;
        foreach (var other in Neighbours(collider))
        {
            // With 3 and 7 both stirred, the search from 3 adds the pair and the one from 7 skips
            // it.
            var isFoundByOther = other.IsStirred && other.Id < collider.Id;
            if (isFoundByOther || !(collider.IsHeard || other.IsHeard) || !simulation.MayMeet(collider, other))
                continue;
            var (first, second) = collider.Id < other.Id ? (collider, other) : (other, collider);
            if (Touches(first, second, out var gap))
                touches.Add(new Touch(first, second, gap));
        }
    }

    /// <summary>
    /// The returned list is shared and is refilled by the next call.
    /// </summary>
    List<Collider> Neighbours(Collider collider)
    {
        var region = collider.Bounds.Grown(TouchingDistance);
        neighbours.Clear();
        simulation.FindSolids(region, neighbours);
        simulation.FindTriggers(region, neighbours);
        return neighbours;
    }

    static bool Touches(Collider a, Collider b, out Gap gap)
    {
        gap = default;
        // A trigger pair needs real overlap and leaves the gap at default, while two solids may be
        // up to TouchingDistance apart.
        if (a.IsTrigger || b.IsTrigger)
            return (IsMobile(a) || IsMobile(b)) && a.Placed.Overlaps(b.Placed);
        return (a.IsFree || b.IsFree) && (gap = a.Placed.GapTo(b.Placed)).Width <= TouchingDistance;

        static bool IsMobile(Collider collider) => collider.Owner is not null || collider.HasMoved;
    }
}
