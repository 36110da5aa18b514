namespace Ninefold.Game.Characters.Bots;

/// <summary>Acts on the events of a bot's clips.</summary>
public sealed class BotAnimation : Component, IHumanoidClipEvents
{
    const int Damage = 1;

    public required Bot bot;

    public void TakeDamageAttack()
    {
        if (bot.TargetEnemy.IsAlive())
            bot.TargetEnemy.GetDamageable().TakeDamage(Damage);
    }

    public void AttackComplete() => bot.CanAttack = true;
}
