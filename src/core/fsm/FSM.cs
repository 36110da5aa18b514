namespace Lunvar.Core.Runtime.FSM;

/// <summary>A state machine whose states have integer ids and are made of actions.</summary>
public sealed class FSM(string name)
{
    readonly Dictionary<int, FSMState> stateMap = [];
    FSMState? currentState;
    FSMState? previousState;

    public string Name { get; } = name;

    /// <summary>Makes a state. Null if the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        var state = new FSMState(id, this);
        if (stateMap.TryAdd(id, state))
            return state;
        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Leaves the current state and enters <paramref name="state"/>, also when they are the same.</summary>
    public void ChangeToState(FSMState state)
    {
        RunHooks(currentState, StateActionType.OnExit);
        (previousState, currentState) = (currentState, state);
        EnterState(state);
    }

    public void EnterState(FSMState state) => RunHooks(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => RunHooks(state, StateActionType.OnExit);

    public void Update(float dt) => RunHooks(currentState, StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => RunHooks(currentState, StateActionType.OnFixUpdate, dt);

    public void Destroy() => RunHooks(currentState, StateActionType.OnDestroy);

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    /// <summary>The current state's id, or 0 before the start.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    /// <summary>The previous state's id, or 0 if there was none.</summary>
    public int GetPreviousState() => previousState?.GetId() ?? 0;

    void RunHooks(FSMState? state, StateActionType hook, float dt = 0)
    {
        if (state is null)
            return;
        var actions = state.GetActions();
        var stateAtStart = currentState;
        // An action that changes the state has the last word: those after it are skipped.
        for (var i = 0; i < actions.Count && currentState == stateAtStart; i++)
        {
            // csharpier-ignore
            switch (hook)
            {
                case StateActionType.OnEnter: actions[i].OnEnter(); break;
                case StateActionType.OnExit: actions[i].OnExit(); break;
                case StateActionType.OnUpdate: actions[i].OnUpdate(dt); break;
                case StateActionType.OnFixUpdate: actions[i].OnFixUpdate(dt); break;
                case StateActionType.OnDestroy: actions[i].OnDestroy(); break;
            }
        }
    }
}
