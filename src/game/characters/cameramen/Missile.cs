/*
 * Flies at the target given to SetInfo, turning towards it every frame, and bursts on touching an
 * enemy or when the target is no longer alive. Both ends go through Explode, which plays the blast
 * and hands the missile back to the pool.
 */
namespace Ninefold.Game.Characters.CameraMen;

/// <summary>A camera-man's homing missile.</summary>
public sealed class Missile : Component
{
    const float Speed = 14;
    const int Damage = 1;
    const float BlastLift = 0.125f;
    const float HitScale = 4;
    const float FizzleScale = 1;

    IAttackTarget? target;

    public void SetInfo(IAttackTarget quarry) => target = quarry;

    protected override void OnUpdate()
    {
        if (!target.IsAlive())
        {
            Explode(Transform.Position, FizzleScale);
            return;
        }
        var aim = target.GetCenterTransform().Position;
        Transform.Position = Transform.Position.MovedTowards(aim, Speed * Time.Delta);
        Transform.LookAt(aim);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy)
            return;
        // Any enemy's collider sets the missile off, but the damage goes to the target that it was
        // aimed at.
        if (target.IsAlive())
            target.GetDamageable().TakeDamage(Damage);
        GameController.Instance._camController.Begin();
        Explode(other.Transform.Position, HitScale);
    }

    void Explode(Vector3 place, float scale)
    {
        Fx.Play(EffectType.Explosive, place + Vector3.Up * BlastLift, scale);
        GameManager.Instance.objectPool.DestroyMissile(this);
    }
}
