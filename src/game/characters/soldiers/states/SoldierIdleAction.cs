/*
 * Keeps the soldier standing until a decision made during play gives it a reason to leave.
 * ToiletHideSeek2 sends it to Move at once; the other modes wait for a target in attack range or
 * for IsRestless.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Stands and watches.</summary>
public sealed class SoldierIdleAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    /// <summary>Counted in one frame's time for each decision, so it comes to a few seconds.</summary>
    const float ParkRest = 0.2f;

    float timer;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetIdle();
        Legs.SetCanMove(false);
        timer = 0;
    }

    protected override void OnIntervalUpdate()
    {
        if (!GameController.IsInGame)
            return;
        if (Mode == GameType.ToiletHideSeek2)
        {
            GoTo(AiState.Move);
        }
        else if (Unit.FindNearestTarget(Info.attackRange) is { } target)
        {
            Unit.TargetEnemy = target;
            // In ToiletHideSeek it strikes from where it stands, while elsewhere it has to close
            // in first.
            GoTo(Mode == GameType.ToiletHideSeek ? AiState.Attack : AiState.Move);
        }
        else if (IsRestless())
        {
            GoTo(AiState.Move);
        }
    }

    /// <summary>
    /// Asked only when nobody is in reach. At 60 frames a second each decision adds about 0.017, so
    /// ParkRest takes some 12 decisions.
    /// </summary>
    bool IsRestless() =>
        Mode switch
        {
            GameType.ToiletHideSeek => Info.moveType == MoveType.Run,
            GameType.RaibowFriend => (timer += Time.Delta) >= ParkRest,
            _ => false,
        };
}
