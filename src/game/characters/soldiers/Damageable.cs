/*
 * Turns hits into lost health for the soldier on the same object. TakeDamage lowers the hp in the
 * soldier's Info, plays the effects, and then either lets the soldier die or, on a forceful hit,
 * sends its AI into the Impact state. SetInfo makes the body solid again after TurnGhostly.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Takes the hits that are meant for a soldier.</summary>
public sealed class Damageable : DamageReceiver
{
    const float BloodScale = 2;

    public required Collider col;
    public required Body rigid;
    public required Transform targetPoint;
    public IDamageDealer? damageDealer;

    Soldier soldier = null!;

    public void SetInfo() => (col.Enabled, rigid.IsKinematic, rigid.UseGravity) = (true, false, true);

    /// <summary>Stays where it is, and is in nobody's way.</summary>
    public void TurnGhostly() => (col.Enabled, rigid.UseGravity, rigid.Velocity) = (false, false, Vector3.Zero);

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        // Keeps a further hit on a dead soldier from running Die again.
        if (soldier.IsDie())
            return;
        damageDealer = dealer;
        var info = soldier.Info;
        // With 10 hp, a hit of 7 shows 3 and one of 10 shows 0. A hit of 12 skips the bar, which
        // Die hides anyway, and the hp stops at 0.
        if (damage <= info.hp)
            soldier.healthBar?.Show(info.hp - damage);
        info.hp = MathF.Max(info.hp - damage, 0);
        Fx.Play(EffectType.Blood, soldier.centerPos.Position, BloodScale);
        PlayTakeDamageEffect(dealer, damage);

        if (soldier.IsDie())
            soldier.Die();
        else if (takeForce)
            soldier.Behaviour.AiBehaviour?.ChangeState(AiState.Impact);
    }

    public override void PlayTakeDamageEffect(IDamageDealer? dealer, float damage)
    {
        // Damage without a dealer draws blood but no flash.
        if (dealer is not null)
            soldier.Outfit?.Flash();
    }

    public override Transform TargetPoint() => targetPoint;

    public override Collider GetCollider() => col;

    public override Vector3 GetPointAttack(Vector3 position) => col.ClosestPoint(position);

    protected override void OnWake() => soldier = Object.Get<Soldier>();
}
