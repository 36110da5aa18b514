namespace Ninefold.Game.Characters.Soldiers;

/// <summary>Acts on the events of a monster's clips. Monsters that are no soldiers override what they need.</summary>
public class SoldierAnimation : Component
{
    public Soldier? soldier;
    public Animator? animator;

    /// <summary>The blow that kills outright.</summary>
    public virtual void Atk()
    {
        if (Victim() is not { } target)
            return;
        var isSafeInBox =
            target.GetCurrentState() == PlayerState.Box && (target.GetSpeedMove() || target.CheckRevive());
        if (!isSafeInBox)
            target.GetDamageable().TakeDamage();
        StartSequence(LoseInterest());
    }

    /// <summary>The blow that wounds.</summary>
    public void TakeDamage()
    {
        if (!GameController.IsInGame || Victim() is not { } target)
            return;
        if (target is PlayerController)
            SoundManager.Instance.PlayMusic(MusicSoundType.punch);
        target.GetDamageable().TakeDamage(soldier!.Info.damage);
    }

    public virtual void AtkComplete() => soldier?.ActionControl.IsAttack = false;

    public virtual void AttackComplete() { }

    /// <summary>Nobody, if the target or the soldier itself went during the wind-up.</summary>
    IAttackTarget? Victim() => soldier.IsAlive() && soldier.TargetEnemy.IsAlive() ? soldier.TargetEnemy : null;

    IEnumerator<Wait> LoseInterest()
    {
        yield return WaitUtils.Wait0p66Sec;
        soldier!.TargetEnemy = null;
    }
}

/// <summary>Starts a monster with its attack effects off. Its clips switch them on.</summary>
public sealed class SoldierAtkEvent : Component
{
    public List<SceneObject> fxAtks = [];

    protected override void OnEnable() => fxAtks.ForEach(static effect => effect.Active = false);
}
