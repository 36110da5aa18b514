using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>What a soldier's states share.</summary>
public abstract class SoldierFSMAction(FSMState owner, float interval, Soldier soldier, AIBehaviour aiBehaviour)
    : IntervalCheckFSMAction(owner, interval)
{
    protected Soldier Unit => soldier;
    protected SoldierUnitData Info => soldier.Info;
    protected SoldierAction Legs => soldier.ActionControl;
    protected GameType Mode => soldier.gameType;

    /// <summary>Whether the battle has gone on for so long that every soldier turns on the player.</summary>
    protected static bool IsEndTime => RoamedMaps.Current.IsEndTime;

    protected static PlayerController? LivePlayer =>
        GameController.Instance._playerController is var player && player.IsAlive() ? player : null;

    protected void GoTo(AiState state) => aiBehaviour.ChangeState(state);

    protected bool IsWithin(float range, IAttackTarget target) => soldier.Transform.DistanceTo(target) <= range;

    protected void WalkTo(IAttackTarget target) => Legs.MoveTo(target.GetTransform().Position);

    /// <summary>
    /// Turns on whoever has come within reach, drops a target that may no longer be hunted, and gives the one left.
    /// </summary>
    protected IAttackTarget? ReviewTarget()
    {
        soldier.TargetEnemy = soldier.FindNearestTarget(Info.attackRange) ?? soldier.TargetEnemy;
        if (!soldier.CheckCanFind())
            soldier.TargetEnemy = null;
        return soldier.TargetEnemy;
    }
}
