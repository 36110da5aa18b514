/*
 * Keeps the soldier turned to its target and decides at intervals whether to swing, stay or leave.
 * Sentries swing from a timed sequence and only watch for a reason to stop; the others swing from
 * the decision itself, through SwingOrMove. Leaving the state stops both.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Faces the target and swings. The blow itself comes from the clip.</summary>
public sealed class SoldierAttackAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    /// <summary>
    /// Set when SwingOrMove starts a swing. Outside ToiletHideSeek2 only leaving the state clears
    /// it, so there it allows one swing for each stay.
    /// </summary>
    bool isAttack;
    float attackTimer;
    Sequence? ie;

    bool IsSentry => Mode == GameType.ToiletHideSeek && Info.moveType == MoveType.Idle;

    public override void OnEnter()
    {
        base.OnEnter();
        if (GameController.IsInGame && IsSentry)
            ie = Unit.StartSequence(SwingInRhythm());
    }

    public override void OnUpdate(float dt)
    {
        Unit.Transform.TurnTowards(Unit.TargetEnemy, dt);
        // With a delayAttack of 1.5 the next swing is open once more than 3 s have passed.
        if (Mode == GameType.ToiletHideSeek2 && isAttack && (attackTimer += dt) > 2 * Info.delayAttack)
            isAttack = false;
        base.OnUpdate(dt);
    }

    public override void OnExit()
    {
        Legs.IsAttack = isAttack = false;
        // The sequence runs on the soldier, not on this state, so it would go on swinging after
        // the exit.
        ie?.Stop();
    }

    protected override void OnIntervalUpdate()
    {
        if (Mode == GameType.ToiletHideSeek2)
            SwingOrMove(Unit.TargetEnemy = Unit.FindNearestTarget(Info.attackRange));
        else if (IsSentry)
            KeepWatch();
        else if (Mode == GameType.RaibowFriend || Info.moveType == MoveType.RunAtk)
            Pounce();
    }

    void KeepWatch()
    {
        // It stays on the one it turned on while anybody is in reach; it looks afresh only once that one is down.
        if (Unit.TargetEnemy.IsAlive() && Unit.FindNearestTarget(Info.attackRange) is not null)
            return;
        Unit.TargetEnemy = null;
        GoTo(AiState.Idle);
    }

    void Pounce()
    {
        if (GameController.IsInGame)
            SwingOrMove(ReviewTarget());
        else
            GoTo(AiState.Idle);
    }

    void SwingOrMove(IAttackTarget? target)
    {
        // The distance is checked again because ReviewTarget may give an older target that has
        // since moved out of reach.
        if (target is null || !IsWithin(Info.attackRange, target))
        {
            GoTo(AiState.Move);
        }
        else if (!isAttack)
        {
            (isAttack, attackTimer) = (true, 0);
            Legs.SetAttack();
        }
    }

    IEnumerator<Wait> SwingInRhythm()
    {
        while (!Unit.IsDie())
        {
            // The wait comes first, so a sentry's first swing falls delayAttack after it enters. A
            // beat that finds IsAttack still set is skipped.
            yield return Wait.Seconds(Info.delayAttack);
            if (!Legs.IsAttack)
                Legs.SetAttack();
        }
    }
}
