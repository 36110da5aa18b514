namespace Ninefold.Game.Characters.Damage;

/// <summary>The part of a character that takes hits.</summary>
public interface IDamageable
{
    void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false);

    void PlayTakeDamageEffect(IDamageDealer? dealer, float damage);

    Transform TargetPoint();

    Collider? GetCollider();

    Vector3 GetAttackOffset();

    /// <summary>The point to strike when attacking from <paramref name="position"/>.</summary>
    Vector3 GetPointAttack(Vector3 position);

    /// <summary>The instant hit, which kills the player and bots outright.</summary>
    void TakeDamage();
}
