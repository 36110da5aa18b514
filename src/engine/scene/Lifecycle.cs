/*
 * Drives components from activation to destruction. Refresh wakes and enables what has changed;
 * enabling comes back through Enlist, which queues the start and offers the component to the three
 * frame passes. Every pass runs the pending starts first, so a component enabled during one pass
 * has started before the next. Destruction is queued by Doom and carried out by DestroyPending.
 */
namespace Ninefold.Engine.Scene;

/// <summary>Calls the components' hooks in the right order.</summary>
sealed class Lifecycle
{
    readonly FramePass physicsUpdates = new(Hook.PhysicsUpdate);
    readonly FramePass updates = new(Hook.Update);
    readonly FramePass lateUpdates = new(Hook.LateUpdate);
    readonly Dictionary<Type, Hook> frameHooks = [];
    readonly List<Component> unstarted = [];
    readonly Queue<SceneObject> doomed = new();

    // Activations nest, since a hook may activate something else. Each works on its own stretch of this list.
    readonly List<Component> changing = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Add(component);
        // Overrides are fixed for a type, so the first instance's answer serves all later ones.
        if (!frameHooks.TryGetValue(component.GetType(), out var wanted))
            frameHooks[component.GetType()] = wanted = component.FindFrameHooks();
        physicsUpdates.Offer(component, wanted);
        updates.Offer(component, wanted);
        lateUpdates.Offer(component, wanted);
    }

    /// <summary>Wakes, enables or disables whatever under these objects has just changed its activity.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var first = changing.Count;
        foreach (var root in roots)
            root.RefreshActivity(changing);
        // Fixed before any hook runs: a nested Refresh appends beyond this end and removes its
        // stretch before returning, so these indices stay valid.
        var end = changing.Count;
        SortByExecutionOrder(changing, first);
        for (var i = first; i < end; i++)
            changing[i].SyncAwake();
        // A second loop, so that everything in the batch has woken before any of it is enabled.
        for (var i = first; i < end; i++)
            changing[i].SyncEnabled();
        changing.RemoveRange(first, end - first);
    }

    public void StartPending()
    {
        SortByExecutionOrder(unstarted, 0);
        // The count is read afresh, so a component enabled by another's start is started in this
        // same loop. One disabled meanwhile is skipped, and listed again when it is next enabled.
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].SyncStarted();
        unstarted.Clear();
    }

    public void PhysicsUpdate() => Run(physicsUpdates);

    public void Update() => Run(updates);

    public void LateUpdate() => Run(lateUpdates);

    public void UpdateSuspended()
    {
        // The list is not cleared, as the others still wait; those started here are passed over
        // later by SyncStarted.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i].RunsWhileSuspended)
                unstarted[i].SyncStarted();
        }
        updates.Run(suspended: true);
    }

    public void Broadcast(Hook hook)
    {
        var listeners = Scenes.AllObjects().Where(each => each.ActiveInHierarchy).SelectMany(each => each.Components);
        // The copy lets hooks add or remove objects without disturbing the enumeration.
        foreach (var listener in listeners.OrderBy(each => each.ExecutionOrder).ToList())
            listener.Call(hook);
    }

    public void Doom(SceneObject victim) => doomed.Enqueue(victim);

    public void DestroyPending()
    {
        // Runs until the queue is empty, so objects doomed by a destruction go in the same call.
        while (doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    void Run(FramePass pass)
    {
        StartPending();
        pass.Run();
    }

    // An insertion sort: stable, free of garbage, and nearly every order is 0.
    static void SortByExecutionOrder(List<Component> components, int first)
    {
        for (var i = first + 1; i < components.Count; i++)
        {
            // With orders 0, 5, 0 the last moves ahead of the 5 and stops behind the equal 0.
            // Entries before first belong to an outer Refresh and are not touched.
            for (var j = i; j > first && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }
}
