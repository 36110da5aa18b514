/*
 * Builds the state machine that steers one bot, starting in Move. BotBehaviour creates it for the
 * Bot on its own object, and the constructor gives each of six states an action sharing that bot
 * and machine. Patrol, Dancing, Impact and Win have no state here, so asking for one logs an
 * error.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>Owns a bot's state machine.</summary>
public sealed class BotBehaviour : AiOwner
{
    protected override AIBehaviour BuildAi() => new BotAiBehaviour(Object.Get<Bot>());
}

/// <summary>A bot's states.</summary>
public sealed class BotAiBehaviour : AIBehaviour
{
    public BotAiBehaviour(Bot bot)
        : base("Bot FSM", AiState.Move)
    {
        _ = new BotIdleAction(AddState(AiState.Idle), DecisionInterval, bot, this);
        _ = new BotMoveAction(AddState(AiState.Move), DecisionInterval, bot, this);
        _ = new BotAttackAction(AddState(AiState.Attack), DecisionInterval, bot, this);
        _ = new BotDieAction(AddState(AiState.Die), DecisionInterval, bot, this);
        _ = new BotBoxIdleAction(AddState(AiState.BoxIdle), DecisionInterval, bot, this);
        _ = new BotBoxMoveAction(AddState(AiState.BoxMove), DecisionInterval, bot, this);
    }
}
