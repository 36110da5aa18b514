/*
 * Holds one state's actions and transitions for its machine to read. Actions add themselves as
 * they are constructed, and their order here is the order their hooks run.
 */
namespace Lunvar.Core.Runtime.FSM;

/// <summary>One state of a machine: its actions in order, and where events lead from it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddTransition(int eventId, FSMState destinationState)
    {
        // The first destination stays; a second for the same event is only logged.
        if (!transitionMap.TryAdd(eventId, destinationState))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }

    /// <summary>
    /// The machine resolves the event from its current state, which need not be this one.
    /// </summary>
    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
