namespace Ninefold.Game.Modes.Common;

/// <summary>A floor that kills the player who lands on it.</summary>
public sealed class CheckDiePlayer : Component
{
    const float Deadly = 1000;

    protected override void OnCollisionEnter(Collision collision)
    {
        var victim = collision.Object;
        if (victim.Tag != Tags.Ally || !GameController.IsInGame)
            return;
        Log.Info("Die player!!!");
        victim.Find<IAttackTarget>()?.GetDamageable().TakeDamage(Deadly);
    }
}
