using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>The level is over, and there is nothing left to decide.</summary>
public sealed class SoldierDancingAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    protected override void OnIntervalUpdate() { }
}
