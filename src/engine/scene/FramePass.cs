/*
 * Keeps the components for one hook in order and calls it on them. Offer only queues a component;
 * Run merges the queue first, so a hook that enables others cannot shift the list being walked.
 */
namespace Ninefold.Engine.Scene;

/// <summary>The components that want one per-frame hook, by execution order and then as they were enabled.</summary>
sealed class FramePass(Hook hook)
{
    readonly List<Component> members = [];
    readonly List<Component> joining = [];

    public void Offer(Component component, Hook wanted)
    {
        // Passes only if the type wants this hook and the component is not yet listed, so
        // switching off and on between runs makes no second entry.
        if ((wanted & ~component.ListedIn & hook) == 0)
            return;
        component.ListedIn |= hook;
        joining.Add(component);
    }

    public void Run(bool suspended = false)
    {
        AdmitJoiners();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsUpdating && (!suspended || member.RunsWhileSuspended))
                member.Call(hook);
            // Tests activity, not IsUpdating, so members skipped while suspended or unstarted keep
            // their place.
            if (member.IsActiveAndEnabled)
                members[kept++] = member;
            else
                member.ListedIn &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void AdmitJoiners()
    {
        foreach (var joiner in joining)
        {
            var place = members.Count;
            // Stops at equal orders: a joiner of order 0 enters -1, 0, 5 just before the 5.
            while (place > 0 && members[place - 1].ExecutionOrder > joiner.ExecutionOrder)
                place--;
            members.Insert(place, joiner);
        }
        joining.Clear();
    }
}
