/*
 * Takes a bot's health down and calls its Die when none is left. The overload without a number
 * kills at once, and both ignore a bot that is already dead.
 */
namespace Ninefold.Game.Characters.Damage;

/// <summary>Takes the hits that are meant for a bot.</summary>
public sealed class DamageableBot : DamageReceiver
{
    Bot bot = null!;

    public void Init() => bot = Object.Get<Bot>();

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        if (bot.IsDie())
            return;
        // Compared before Hp changes: against 5 health, damage of 6 shows no wound, while damage
        // of 5 shows one and then kills.
        var isOverkill = damage > bot.Hp;
        bot.Hp = HealthAfter(bot.Hp, damage);
        if (!isOverkill)
            ShowWound();
        if (bot.Hp <= 0)
            bot.Die();
    }

    public override void TakeDamage()
    {
        if (!bot.IsDie())
            bot.Die();
    }

    void ShowWound()
    {
        Fx.RandomHit(bot.centerPos.Position);
        if (bot.healthBar is not { } bar)
            return;
        bar.Show(bot.Hp);
        if (bot.gameType == GameType.ToiletHideSeek2)
            bot.botName.Object.Active = false;
    }
}
