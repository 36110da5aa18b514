/*
 * Drives a bot while it is in its moving state. OnEnter sets the legs free and, in the
 * RaibowFriend mode, draws how near a monster may come and how much calm the bot starts with.
 * OnIntervalUpdate then acts by game type: errands that may end in BoxIdle, or a hunt that closes
 * in on a target and hands over to Attack once within range.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>Runs errands in the park, and roams or hunts in the toilet modes.</summary>
public sealed class BotMoveAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    const float WholeMap = 2000;
    const float BattleSight = 6;
    const int LeastWariness = 20;
    const int MostWariness = 60;
    const float LongestCalm = 0.1f;
    const float CalmLostPerErrand = 1.2f;

    /// <summary>How near a monster must be to frighten it.</summary>
    float targetRange;
    float timer;
    float countTime;

    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetMaxSpeed(BotAction.RunSpeed);
        if (Bot.gameType == GameType.RaibowFriend)
        {
            targetRange = Rng.Range(LeastWariness, MostWariness);
            (countTime, timer) = (0, Rng.Range(0, LongestCalm));
            if (Rng.Range(0, 2) == 1 && !Bot.IsFirtBox)
                Bot.TransformBox();
        }
        Legs.SetCanMove(true);
        Legs.SetMove();
        Legs.IsMoving = false;
    }

    protected override void OnIntervalUpdate()
    {
        switch (Bot.gameType)
        {
            // While the bot still walks, neither an errand nor the fright check runs, so it can
            // only take fright as it sets off.
            case GameType.RaibowFriend when IsBetweenErrands:
                RunErrand();
                if (!Legs.HasBox)
                    HideIfFrightened();
                break;
            case GameType.ToiletHideSeek:
                Hunt(Bot.FindNearestTarget(WholeMap));
                break;
            case GameType.ToiletHideSeek2 when GameController.IsInGame:
                Hunt(Bot.FindNearestTarget2(BattleSight));
                break;
        }
    }

    void HideIfFrightened()
    {
        // Each call adds 1.2 times one frame's time. At 60 frames a second that is 0.02, so a
        // timer of 0.05 holds fright off until the third errand.
        countTime += CalmLostPerErrand * Time.Delta;
        if (timer > countTime || Bot.FindNearestTarget(targetRange) is null)
            return;
        (Bot.IsFirtBox, countTime) = (false, 0);
        GoTo(AiState.BoxIdle);
    }

    void Hunt(IAttackTarget? found)
    {
        // A search that finds nobody leaves the former target in place, and the chase below goes
        // on after it.
        if (found is not null)
            Bot.TargetEnemy = found;
        else if (!Legs.IsMoving)
            Legs.MoveTo(RoamedMaps.Current.RandomBotPosition());

        if (Bot.TargetEnemy is not { } target)
            return;
        if (Bot.Transform.DistanceTo(target) <= Bot.playerData.RangeAttack)
            GoTo(AiState.Attack);
        else
            Legs.MoveTo(target.GetTransform().Position);
    }
}
