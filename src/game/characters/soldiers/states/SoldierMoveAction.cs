/*
 * Gives the soldier somewhere to go at each decision. With a target, Engage walks to it and hands
 * over to Patrol or Attack once it is in range; without one, Wander sends the soldier to random
 * points. Runners in ToiletHideSeek only wander.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Wanders the map, or closes in on a target.</summary>
public sealed class SoldierMoveAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    const float StuckThreshold = 1;
    const int CallsPerStuckCheck = 6;

    Vector3 lastPos;
    int stuckCount;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(true);
        // A flag left over from before would keep Wander from choosing a point.
        Legs.IsMoving = false;
        lastPos = Unit.Transform.Position;
        Unit.StartSequence(RunNextFrame());
    }

    /// <summary>On every sixth call, whether it has hardly moved since the sixth before.</summary>
    public bool IsStuck()
    {
        if (++stuckCount % CallsPerStuckCheck != 0)
            return false;
        var isStuck = Vector3.Distance(lastPos, Unit.Transform.Position) < StuckThreshold;
        lastPos = Unit.Transform.Position;
        return isStuck;
    }

    protected override void OnIntervalUpdate()
    {
        switch (Mode)
        {
            // Until the end time the nearest target within patrolRange counts. After it the live
            // player is chased from any distance, and if there is none no case applies and the
            // soldier keeps its present course.
            case GameType.ToiletHideSeek2 when !IsEndTime:
                Engage(Unit.FindNearestTarget(Info.patrolRange), Info.patrolRange, AiState.Patrol);
                break;
            case GameType.ToiletHideSeek2 when LivePlayer is { } player:
                Engage(player, Info.patrolRange, AiState.Patrol);
                break;
            case GameType.ToiletHideSeek when Info.moveType == MoveType.Run:
                Wander();
                break;
            case GameType.ToiletHideSeek when Info.moveType == MoveType.RunAtk:
            case GameType.RaibowFriend:
                Engage(ReviewTarget(), Info.attackRange, AiState.Attack);
                break;
        }
    }

    void Engage(IAttackTarget? target, float range, AiState withinRange)
    {
        // Stored before the change of state, because Attack turns towards TargetEnemy. A null is
        // stored too, which drops the former target.
        Unit.TargetEnemy = target;
        if (target is null)
            Wander();
        else if (IsWithin(range, target))
            GoTo(withinRange);
        else
            WalkTo(target);
    }

    void Wander()
    {
        // A new point is chosen only once the last walk is over. Otherwise each decision would
        // change the course.
        if (!Legs.IsMoving)
            Legs.MoveTo(RoamedMaps.Current.RandomMonsterPos());
    }

    IEnumerator<Wait> RunNextFrame()
    {
        yield return Wait.NextFrame;
        Legs.SetRun();
    }
}
