using Ninefold.Game.Characters.Hunt;
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Playtest.Pilots;

/// <summary>Runs down the nearest bot, favouring those that carry something.</summary>
public sealed class HuntPilot : Pilot
{
    /// <summary>The monster stands while it swings, and its prey runs on.</summary>
    const float SwingSeconds = 0.3f;
    const float SureReach = 3.8f;

    /// <summary>How much further it will go for a carrier.</summary>
    const float CarrierWorth = 10;

    protected override void Play()
    {
        var prey = RainbowHuntMapController.Instance.bots.Where(bot => !bot.IsDie()).MinBy(Effort);
        if (prey is null)
            return;
        var whenStruck = prey.Transform.Position + prey.botAction.pathFinder.Velocity * SwingSeconds;
        Travel(prey.Transform.Position);
        if (DistanceTo(whenStruck) < SureReach)
            Act();
    }

    static float Effort(BotRainbowHunt bot) => DistanceTo(bot.Transform.Position) - (bot.HasBox ? CarrierWorth : 0);
}
