/*
 * Freezes the soldier for about a second and then sends it to Idle.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Stunned by a forceful hit.</summary>
public sealed class SoldierImpactAction(FSMState owner, float interval, Soldier soldier, AIBehaviour ai)
    : SoldierFSMAction(owner, interval, soldier, ai)
{
    const float StunSeconds = 1;

    float stunTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(false);
        stunTimer = 0;
    }

    public override void OnExit()
    {
        // Done on exit, so the freeze is lifted whichever way the stun ends.
        Legs.SetCanMove(true);
        Legs.SetIdle();
    }

    protected override void OnIntervalUpdate()
    {
        // With an interval of 0.25, four decisions make exactly 1, and the fifth ends the stun.
        if ((stunTimer += intervalTime) > StunSeconds)
            GoTo(AiState.Idle);
    }
}
