/*
 * Turns each hit on the boss into lost health, blood and, at zero, a request for the Die state.
 * The boss calls Init from its own OnStart, and that has to come before any hit, since every hit
 * reads the owner.
 */
namespace Ninefold.Game.Characters.Boss;

/// <summary>Takes the hits that are meant for the boss.</summary>
public sealed class BossToiletDamageable : DamageReceiver
{
    const float BloodScale = 4;

    public IDamageDealer? damageDealer;

    BotToiletController soldier = null!;

    public void Init(BotToiletController owner) => soldier = owner;

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        if (soldier.IsDie())
            return;
        damageDealer = dealer;
        // With 10 Hp, a hit of 12 sets 0 outright, while a hit of 10 subtracts down to 0 and still
        // shows the bar. The cast drops fractions, so 2.9 costs 2.
        var isOverkill = damage > soldier.Hp;
        soldier.Hp = isOverkill ? 0 : soldier.Hp - (int)damage;
        if (!isOverkill)
            soldier.healthBar?.Show(soldier.Hp);
        Fx.Play(EffectType.Blood, soldier.centerPos.Position, BloodScale);
        if (soldier.IsDie())
            soldier.toiletBossState = ToiletBossState.Die;
    }
}
