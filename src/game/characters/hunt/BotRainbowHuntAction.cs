/*
 * Shows the bot's walking and carrying in the animator, where STATE is 1 with a load and 0
 * without; bot must be set before SetMove reads it.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Hunt;

/// <summary>The legs and the clips of a hunted bot.</summary>
public sealed class BotRainbowHuntAction : WalkerAction
{
    public BotRainbowHunt bot = null!;

    public void SetInfo(float speed) => StandReady(speed);

    public void SetMove(bool isMove)
    {
        animator.SetFloat(AnimatorParameters.STATE, bot.HasBox ? 1 : 0);
        animator.SetBool(AnimatorParameters.IS_MOVE, isMove);
    }

    public void SetAnim(int trigger) => animator.SetTrigger(trigger);
}
