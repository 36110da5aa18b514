namespace Ninefold.Game.Characters.Hunt;

/// <summary>Takes the hunter's blows for a bot.</summary>
public sealed class BotDamageable : DamageReceiver
{
    public BotRainbowHunt botHunt = null!;

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        if (botHunt.IsDie())
            return;
        // Only whole points count against these bots.
        botHunt.Hp = HealthAfter(botHunt.Hp, (int)damage);
        Fx.RandomHit(botHunt.center.Position);
        if (botHunt.IsDie())
            botHunt.OnDie();
    }
}
