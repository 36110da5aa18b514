/*
 * Holds a bot's two passive states: one counts time from zero and then goes to Move, the other
 * does nothing at its updates and so never leaves by itself.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>Stands about for a while.</summary>
public sealed class BotIdleAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    const float Rest = 1;

    float timer;

    public override void OnEnter()
    {
        base.OnEnter();
        Log.Info("Bot idle action!!!");
        timer = 0;
    }

    protected override void OnIntervalUpdate()
    {
        // Each decision adds one frame's time, about 60 decisions at 60 frames a second.
        if ((timer += Time.Delta) >= Rest)
            GoTo(AiState.Move);
    }
}

/// <summary>The dead decide nothing.</summary>
public sealed class BotDieAction(FSMState owner, float interval, Bot bot, AIBehaviour ai)
    : BotFSMAction(owner, interval, bot, ai)
{
    protected override void OnIntervalUpdate() { }
}
