namespace Ninefold.Game.Characters.Damage;

/// <summary>Who dealt a hit, for a receiver that wants to know.</summary>
public interface IDamageDealer
{
    void CauseDamage();

    void SpawnProjectile();

    IAttackTarget? GetTarget();

    float GetAoeRange();

    float GetAttackRange();

    Transform GetTransform();
}
