namespace Ninefold.Game.Characters.Damage;

/// <summary>What every damage receiver shares: the health rule, and neutral answers for the rest.</summary>
public abstract class DamageReceiver : Component, IDamageable
{
    public abstract void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false);

    public virtual void TakeDamage() { }

    public virtual void PlayTakeDamageEffect(IDamageDealer? dealer, float damage) { }

    public virtual Transform TargetPoint() => Transform;

    public virtual Collider? GetCollider() => Object.Find<Collider>();

    public virtual Vector3 GetAttackOffset() => Vector3.Zero;

    public virtual Vector3 GetPointAttack(Vector3 position) => TargetPoint().Position;

    /// <summary>Health is whole, so a part of a point costs all of it.</summary>
    protected static int HealthAfter(int health, float damage) => (int)MathF.Max(health - damage, 0);
}
