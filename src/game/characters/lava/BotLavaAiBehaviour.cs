using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Lava;

/// <summary>A lava bot's mind: it waits its turn, and moves until it wins or burns.</summary>
public sealed class BotLavaAiBehaviour : AIBehaviour
{
    public BotLavaAiBehaviour(BotLava bot)
        : base("Bot Lava FSM", AiState.Idle)
    {
        _ = new BotLavaIdleAction(AddState(AiState.Idle), DecisionInterval, bot, this);
        _ = new BotLavaMoveAction(AddState(AiState.Move), DecisionInterval, bot, this);
        _ = new BotLavaDieAction(AddState(AiState.Die), DecisionInterval, bot, this);
        _ = new BotLavaWinAction(AddState(AiState.Win), DecisionInterval, bot, this);
    }
}
