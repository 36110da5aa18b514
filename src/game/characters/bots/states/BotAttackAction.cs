/*
 * Turns the bot to its target every tick, and at each interval either gives up and returns to Move
 * or starts an attack. In a battle that is a timed flurry; elsewhere it is a single swing,
 * repeated once BotAnimation sets CanAttack at the clip's end.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>Stands and fights. The blows themselves come from the clips.</summary>
public sealed class BotAttackAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    const float BrawlReach = 5;
    const float FlurrySeconds = 1;

    bool isAttack;
    float attackTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetCanMove(false);
        isAttack = false;
    }

    public override void OnUpdate(float dt)
    {
        Bot.Transform.TurnTowards(Bot.TargetEnemy, dt);
        // The next decision after this starts a new flurry, so a battle is fought in bursts of
        // about a second.
        if (isAttack && (attackTimer += dt) > FlurrySeconds)
            SetFlurry(false);
        base.OnUpdate(dt);
    }

    public override void OnExit()
    {
        // Must precede the line below: ending a running flurry sets CanAttack to false, which
        // would block the first swing of a later fight.
        SetFlurry(false);
        (Bot.CanAttack, Bot.CanFind) = (true, false);
    }

    protected override void OnIntervalUpdate()
    {
        var isBattle = Bot.gameType == GameType.ToiletHideSeek2;
        // In a battle the search also gives null when CanFind is false, so a bot that loses its
        // leave breaks off even with an enemy in reach.
        if (!Bot.TargetEnemy.IsAlive() || (isBattle && Bot.FindNearestTarget(BrawlReach) is null))
        {
            Bot.TargetEnemy = null;
            GoTo(AiState.Move);
        }
        else if (isBattle && !isAttack)
        {
            SetFlurry(true);
        }
        else if (!isBattle && Bot.CanAttack)
        {
            Legs.SetAttack();
        }
    }

    void SetFlurry(bool isOn)
    {
        Legs.SetAttackToiletSeek2(isOn);
        (isAttack, attackTimer) = (isOn, 0);
    }
}
