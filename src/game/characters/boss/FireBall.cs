/*
 * Flies along a direction that SetInfo fixes once, and reacts only to a collider tagged Ground: it
 * then plays the explosion, hurts what the blast catches and ends its own effect. The ball must be
 * in place before SetInfo is called, because the direction is measured from its current position.
 * Characters in its path don't set it off.
 */
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Game.Characters.Boss;

/// <summary>The boss's slow shot. It flies straight at where its target stood, and bursts on the ground.</summary>
public sealed class FireBall : Component
{
    public const float BlastRadius = 4;

    const float SpeedMove = 5;
    const float BlastLift = 0.125f;
    const float BlastScale = 4;

    /// <summary>The layers that it hurts.</summary>
    public LayerMask layerMask;

    readonly TargetSearch blast = new(4);
    Vector3 direction;
    int damage;

    /// <summary>How it flies, in units a second.</summary>
    public Vector3 Velocity => direction * SpeedMove;

    public void SetInfo(Transform target, int blastDamage)
    {
        (direction, damage) = ((target.Position - Transform.Position).Normalized(), blastDamage);
        // So that it leaves with the map.
        if (ToiletSeek2MapController.HasInstance)
            Transform.SetParent(ToiletSeek2MapController.Instance.Transform);
    }

    protected override void OnUpdate() => Transform.Position += Velocity * Time.Delta;

    /// <summary>
    /// With no direction the velocity is zero, so a ball that is enabled again hangs still until
    /// SetInfo aims it, instead of resuming its old course.
    /// </summary>
    protected override void OnDisable() => direction = Vector3.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Ground)
            return;
        Fx.Play(EffectType.Explosive, Transform.Position + Vector3.Up * BlastLift, BlastScale);
        // Outside play the ball still bursts and goes, but hurts nobody.
        if (GameController.IsInGame)
            HurtAllNearby();
        GameController.Instance._camController.Begin();
        Object.Get<Effect>().DestroyEffect();
    }

    void HurtAllNearby()
    {
        foreach (var caught in blast.Around(Transform.Position, BlastRadius, layerMask))
        {
            if (caught.Object.Find<IAttackTarget>() is not { } target || target.GetShield())
                continue;
            if (target is PlayerController)
                SoundManager.Instance.PlayMusic(MusicSoundType.punch);
            // Damage doesn't fall off with distance: everyone caught takes the full amount.
            target.GetDamageable().TakeDamage(damage);
        }
    }
}
