/*
 * Lands the strike on a clip event, if the target is still alive and unshielded at that moment,
 * and sends the monster flying again on either completion event.
 */
namespace Ninefold.Game.Characters.Flyer;

/// <summary>Acts on the events of a flying monster's clips.</summary>
public sealed class MonsterAnimation : SoldierAnimation
{
    public required MonsterYellow monster;

    public override void Atk()
    {
        if (monster.attackTarget is { } target && target.IsAlive() && !target.GetShield())
            target.GetDamageable().TakeDamage();
    }

    public override void AtkComplete() => monster.FlyOn();

    public override void AttackComplete() => monster.FlyOn();
}
