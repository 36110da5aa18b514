using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Lava;

/// <summary>What a lava bot does in one of its states.</summary>
public abstract class BotLavaFSMAction(FSMState owner, float interval, BotLava bot, BotLavaAiBehaviour ai)
    : IntervalCheckFSMAction(owner, interval)
{
    protected BotLava Bot { get; } = bot;
    protected BotLavaAiBehaviour Ai { get; } = ai;
    protected BotLavaAction Body => Bot.ActionControl;

    protected override void OnIntervalUpdate() { }
}

/// <summary>Waits for its turn to set off.</summary>
public sealed class BotLavaIdleAction(FSMState owner, float interval, BotLava bot, BotLavaAiBehaviour ai)
    : BotLavaFSMAction(owner, interval, bot, ai)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Bot.StartSequence(SetOff());
    }

    IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(Bot.waitTimeMove);
        Bot.Behaviour.AiBehaviour?.ChangeState(AiState.Move);
    }
}

/// <summary>Has come to the end of its route.</summary>
public sealed class BotLavaWinAction(FSMState owner, float interval, BotLava bot, BotLavaAiBehaviour ai)
    : BotLavaFSMAction(owner, interval, bot, ai)
{
    public override void OnEnter()
    {
        base.OnEnter();
        Body.pathFinder.CanMove = false;
        Bot.RotateWin();
        Body.SetIdle2();
        Bot.StartSequence(Celebrate());
    }

    IEnumerator<Wait> Celebrate()
    {
        yield return Wait.NextFrame;
        // In the flood, high ground is no win until the lava has stopped.
        if (GameController.Instance._gameType == GameType.TheLava)
            Body.animator.SetTrigger(AnimatorParameters.WIN);
    }
}

/// <summary>Has burnt.</summary>
public sealed class BotLavaDieAction(FSMState owner, float interval, BotLava bot, BotLavaAiBehaviour ai)
    : BotLavaFSMAction(owner, interval, bot, ai);
