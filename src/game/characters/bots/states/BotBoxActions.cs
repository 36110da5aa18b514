using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>Sits still in a box until it dares to go on.</summary>
public sealed class BotBoxIdleAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    /// <summary>Counted in one frame's time for each decision, so it comes to about ten seconds.</summary>
    const float LongestHide = 0.8f;

    float timer;
    float countTime;

    public override void OnEnter()
    {
        base.OnEnter();
        HideInBox();
        Legs.IsMoving = false;
        Legs.SetCanMove(false);
        Legs.SetMaxSpeed(0);
        (countTime, timer) = (0, Rng.Range(0, LongestHide));
    }

    protected override void OnIntervalUpdate()
    {
        if (timer <= (countTime += Time.Delta))
            GoTo(AiState.Move);
    }
}

/// <summary>Sets off on an errand under a box.</summary>
public sealed class BotBoxMoveAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Legs.SetMaxSpeed(BotAction.RunSpeed);
        HideInBox();
    }

    protected override void OnIntervalUpdate()
    {
        if (!IsBetweenErrands)
            return;
        RunErrand();
        GoTo(AiState.Move);
    }
}
