/*
 * Builds the machine that drives a soldier, with one action object for each of six states and Idle
 * as the start. Each action is handed its own state, the common decision interval, the soldier and
 * the machine, through which it later asks for a change of state.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Owns a soldier's state machine.</summary>
public sealed class SoldierBehaviour : AiOwner
{
    protected override AIBehaviour BuildAi() => new SoldierAiBehaviour(Object.Get<Soldier>());
}

/// <summary>A soldier's states.</summary>
public sealed class SoldierAiBehaviour : AIBehaviour
{
    public SoldierAiBehaviour(Soldier soldier)
        : base("Soldier FSM", AiState.Idle)
    {
        _ = new SoldierIdleAction(AddState(AiState.Idle), DecisionInterval, soldier, this);
        _ = new SoldierPatrolAction(AddState(AiState.Patrol), DecisionInterval, soldier, this);
        _ = new SoldierMoveAction(AddState(AiState.Move), DecisionInterval, soldier, this);
        _ = new SoldierAttackAction(AddState(AiState.Attack), DecisionInterval, soldier, this);
        // None of the state actions goes to Dancing or Impact, so those two are entered from
        // elsewhere.
        _ = new SoldierDancingAction(AddState(AiState.Dancing), DecisionInterval, soldier, this);
        _ = new SoldierImpactAction(AddState(AiState.Impact), DecisionInterval, soldier, this);
    }
}
