namespace Ninefold.Game.Characters.AI;

/// <summary>A character's state machine, and the switch that lets it think. A stopped one is never started again.</summary>
public abstract class AIBehaviour(string name, AiState firstState) : IDisposable
{
    /// <summary>Seconds between a state's decisions.</summary>
    protected const float DecisionInterval = 0.2f;

    readonly Dictionary<AiState, FSMState> states = [];
    FSM? fsm = new(name);
    bool isCalculating;

    /// <summary>The state last asked for, even if the family has no such state.</summary>
    public AiState CurrentState { get; private set; }

    /// <summary>The state it is in; <see cref="AiState.Idle"/> before the start.</summary>
    public AiState GetCurrentState() => (AiState)(fsm?.GetCurrentState() ?? 0);

    public virtual void StartCalculating()
    {
        isCalculating = true;
        fsm?.Start((int)firstState);
    }

    public virtual void Update(float dt)
    {
        if (isCalculating)
            fsm?.Update(dt);
    }

    /// <summary>Jumps straight to a state, unless it is in it already.</summary>
    public virtual void ChangeState(AiState state)
    {
        if (fsm is null || state == GetCurrentState())
            return;
        CurrentState = state;
        if (states.TryGetValue(state, out var next))
            fsm.ChangeToState(next);
        else
            Log.Error($"FSM does not contain state {state}");
    }

    public void Pause(bool isPause) => isCalculating = !isPause;

    public virtual void Stop() => isCalculating = false;

    public virtual void Dispose()
    {
        fsm = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Its action of exactly that class, if it has one.</summary>
    public virtual T? GetAction<T>()
        where T : FSMAction =>
        states.Values.SelectMany(state => state.GetActions()).FirstOrDefault(action => action.GetType() == typeof(T))
        as T;

    /// <summary>Gives the family a state, to be handed to that state's action.</summary>
    protected FSMState AddState(AiState id) => states[id] = fsm!.AddState((int)id)!;
}
