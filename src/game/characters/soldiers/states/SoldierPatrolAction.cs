/*
 * Chases at patrol speed and picks the target anew at each decision. Reaching attack range leads
 * to Attack and losing the target leads back to Move, as does running out of patrolTime outside
 * ToiletHideSeek2.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>The chase, at patrol speed.</summary>
public sealed class SoldierPatrolAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    // It counts one frame for each decision, so one of its seconds lasts about twelve.
    readonly IntervalTimer patrolTimer = new();

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(true);
        Legs.SetSpeedPatrol();
        // The chase may begin from a standstill.
        Legs.SetRun();
    }

    /// <summary>
    /// Without this the next state would go on at patrol speed.
    /// </summary>
    public override void OnExit() => Legs.SetSpeedNormal();

    public void ChangeToPursuitTargetState(IAttackTarget target)
    {
        Unit.TargetEnemy = target;
        GoTo(AiState.Move);
    }

    protected override void OnIntervalUpdate()
    {
        if (!GameController.IsInGame)
            return;
        var isBattle = Mode == GameType.ToiletHideSeek2;
        var target = Unit.TargetEnemy = isBattle ? BattleTarget() : ReviewTarget();
        if (target is null)
        {
            GoTo(AiState.Move);
        }
        else if (IsWithin(Info.attackRange, target))
        {
            GoTo(AiState.Attack);
        }
        else
        {
            WalkTo(target);
            // The test for the mode comes first, so the timer does not tick in ToiletHideSeek2,
            // where a chase has no time limit.
            if (!isBattle && patrolTimer.Tick(Info.patrolTime))
                GoTo(AiState.Move);
        }
    }

    /// <summary>
    /// At the end time a live player comes first at any distance; otherwise the nearest target
    /// within patrolRange is taken.
    /// </summary>
    IAttackTarget? BattleTarget() => (IsEndTime ? LivePlayer : null) ?? Unit.FindNearestTarget(Info.patrolRange);
}
