using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>What a bot's states share.</summary>
public abstract class BotFSMAction(FSMState owner, float interval, Bot bot, AIBehaviour aiBehaviour)
    : IntervalCheckFSMAction(owner, interval)
{
    protected Bot Bot => bot;
    protected BotAction Legs => bot.ActionControl;

    /// <summary>Whether it is free to set off somewhere in the park.</summary>
    protected bool IsBetweenErrands => GameController.IsInGame && !Legs.IsMoving;

    protected void GoTo(AiState state) => aiBehaviour.ChangeState(state);

    protected void HideInBox()
    {
        if (bot.playerState == PlayerState.Human)
            bot.TransformBox();
    }

    /// <summary>Sets off for the drop zone, for an object that it was sent to fetch, or just anywhere.</summary>
    protected void RunErrand() => Legs.MoveTo(Legs.Errand() ?? RoamedMaps.Current.RandomBotPosition());
}
