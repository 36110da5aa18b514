/*
 * Plays a soldier's clips and sets its walking speed, and passes what its vision cone sees to the
 * AI. SetInfo readies it for a level and SetDie closes it down; in between, isDie blocks the run
 * and attack triggers. Sightings arrive in OnDetect, which names the target and may start an
 * attack.
 */
using Ninefold.Engine.Audio;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>A soldier's body: its legs, its clips, its voice and its eyes.</summary>
public sealed class SoldierAction : WalkerAction
{
    /// <summary>Whether an attack clip is playing.</summary>
    public bool IsAttack;
    public bool isDie;

    Soldier soldier = null!;
    AudioSource? _audioSource;
    VisionCone? enemy;

    public void SetInfo()
    {
        StandReady(soldier.Info.moveSpeed);
        isDie = false;
        enemy?.Enabled = true;
    }

    public void SetIdle() => animator.SetTrigger(AnimatorParameters.IDLE);

    public void SetRun()
    {
        // A late order from the AI must not pull a dead soldier out of its death clip.
        if (!isDie)
            animator.SetTrigger(AnimatorParameters.MOVE);
    }

    public void SetAttack()
    {
        if (isDie)
            return;
        animator.SetTrigger(AnimatorParameters.ATTACK);
        IsAttack = true;
    }

    public void SetDie()
    {
        animator.SetTrigger(AnimatorParameters.DIE);
        SetCanMove(false);
        isDie = true;
        _audioSource?.Mute = true;
        enemy?.Enabled = false;
    }

    public void SetSpeedPatrol() => SetMaxSpeed(soldier.Info.patrolSpeed);

    public void SetSpeedNormal() => SetMaxSpeed(soldier.Info.moveSpeed);

    protected override void OnWake()
    {
        soldier = Object.Get<Soldier>();
        enemy = Object.Find<VisionCone>();
        enemy?.Detected += OnDetect;
    }

    protected override void OnEnable()
    {
        this.Listen<WinLoseEvent>(OnLevelOver);
        _audioSource = Object.Find<AudioSource>();
        // Undoes the mute that SetDie leaves behind.
        _audioSource?.Mute = false;
    }

    void OnLevelOver(WinLoseEvent over)
    {
        // The legs stop first, so that the soldier dances on the spot.
        SetCanMove(false);
        soldier.Behaviour.AiBehaviour?.ChangeState(AiState.Dancing);
    }

    void OnDetect(SceneObject seen, int place)
    {
        if (soldier.Behaviour.AiBehaviour is not { } ai || seen.Find<IAttackTarget>() is not { } target)
            return;
        // Whoever is seen becomes the target, even when no attack follows.
        soldier.TargetEnemy = target;
        // GetSpeedMove is true for one who stands still. A human player standing in view is
        // attacked, while one who moves, hides as a box or is just reviving is not.
        if (target.GetSpeedMove() && target.GetCurrentState() != PlayerState.Box && !target.CheckRevive())
            ai.ChangeState(AiState.Attack);
    }
}
