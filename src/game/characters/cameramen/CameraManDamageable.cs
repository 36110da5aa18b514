/*
 * Applies hits to a camera-man's Hp, shows the blood and the health bar, and calls Die on the
 * controller when nothing is left. It also tells others where to aim at the ally and where its
 * missiles start.
 */
namespace Ninefold.Game.Characters.CameraMen;

/// <summary>Takes the hits that are meant for a camera-man.</summary>
public sealed class CameraManDamageable : DamageReceiver
{
    const float BloodScale = 2;

    /// <summary>Where effects over its head appear.</summary>
    public required Transform targetPoint;

    /// <summary>Where its missiles start.</summary>
    public required Transform attackPoint;

    CameraManController cameramanController = null!;

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        var ally = cameramanController;
        // Hits on a dead ally stop here, so Die runs once for each death.
        if (!GameController.IsInGame || ally.IsDie())
            return;
        // Health of 5 and damage of 0.5 leave 4.5, which is cut to 4.
        ally.Hp = HealthAfter(ally.Hp, damage);
        ally.healthBar.Show(ally.Hp);
        Fx.Play(EffectType.Blood, attackPoint.Position, BloodScale);
        if (ally.IsDie())
            ally.Die();
    }

    public override Transform TargetPoint() => targetPoint;

    public override Vector3 GetAttackOffset() => attackPoint.Position;

    protected override void OnWake() => cameramanController = Object.Get<CameraManController>();
}
