/*
 * Runs the boss as a state machine that OnUpdate steps every frame: Idle and Move look for a
 * target, Attack faces it and keeps a Bombard sequence going, and Die plays the ending once.
 * OnStart has to load the table row first, because IsDie is simply Hp at or below zero.
 * BossToiletDamageable lowers Hp from outside and asks for Die. Fight and Bombard share
 * TargetEnemy: the first aims the body with it, the second picks it anew between shots.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Boss;

/// <summary>The boss toilet, which stands or roams and bombards every ally in reach.</summary>
public sealed class BotToiletController : Component, IAttackTarget
{
    const float StandingRange = 26;
    const float RoamingRange = 16;
    const float RoamSpeed = 6;

    /// <summary>Its row of the boss table.</summary>
    public int level;
    public ToiletBossType toiletBossType;

    /// <summary>The layers that it looks for targets on.</summary>
    public LayerMask layerMask;
    public required Animator animator;
    public required Transform posAttack;
    public required Transform centerPos;
    public HealthBar? healthBar;
    public PathFinder? pathFinder;

    public int Hp;
    public IAttackTarget? TargetEnemy;

    readonly TargetSearch search = new(2);
    RawToiletBoss data = null!;
    BossToiletDamageable damageable = null!;
    Vector3 positionMove;
    /// <summary>
    /// Set when Bombard starts and cleared by CeaseFire, so that Fight, which runs every frame,
    /// starts one sequence and not one per frame.
    /// </summary>
    bool isAttack;
    /// <summary>
    /// Set once the ending has played, so that later frames in Die don't replay it. IsDie() asks
    /// about Hp instead.
    /// </summary>
    bool isDie;

    /// <summary>Nothing leads out of <see cref="ToiletBossState.Die"/>, or the level could not be won.</summary>
    public ToiletBossState toiletBossState
    {
        get;
        // A sequence may still call CeaseFire between the killing blow and the next OnUpdate. Its
        // request for Idle is dropped here, and SetDie runs as it should.
        set => field = field == ToiletBossState.Die ? field : value;
    }

    bool Roams => toiletBossType == ToiletBossType.Move;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageable;

    public bool IsDie() => Hp <= 0;

    public Transform GetCenterTransform() => centerPos;

    public void MoveTo(Vector3 destination)
    {
        pathFinder?.Destination = destination;
        pathFinder?.SearchPath();
    }

    protected override void OnStart()
    {
        damageable = Object.Get<BossToiletDamageable>();
        damageable.Init(this);
        // The level is used directly as the index, so it must be set before OnStart and match a
        // row.
        data = GameManager.Instance.rawToiletBossData.rawToiletBosss[level];
        Hp = data.Hp;
        healthBar?.HideFull(Hp);
        pathFinder?.MaxSpeed = RoamSpeed;
        pathFinder?._OnTargetReached = OnTargetReached;
        // A standing boss needs no such push: it stays in Idle, the default state, which already
        // watches.
        if (Roams)
            SetOff();
    }

    protected override void OnUpdate()
    {
        switch (toiletBossState)
        {
            case ToiletBossState.Idle:
                Watch();
                break;
            case ToiletBossState.Move:
                MoveTo(positionMove);
                Watch();
                break;
            case ToiletBossState.Attack:
                Fight();
                break;
            case ToiletBossState.Die when !isDie:
                SetDie();
                break;
        }
    }

    void SetOff()
    {
        toiletBossState = ToiletBossState.Move;
        positionMove = RoamedMaps.Current.RandomMonsterPos();
    }

    /// <summary>
    /// Can run during Attack too, since only SetDie halts the path finder: a roaming boss walks on
    /// while it shoots, and gets a new place at each arrival.
    /// </summary>
    void OnTargetReached()
    {
        MoveTo(positionMove = RoamedMaps.Current.RandomMonsterPos());
        Log.Info("Reach target!!!");
    }

    IAttackTarget? FindTarget() =>
        search.Nearest(
            Transform.Position,
            Roams ? RoamingRange : StandingRange,
            layerMask,
            static each => !each.GetShield()
        );

    void Watch()
    {
        if ((TargetEnemy = FindTarget()) is not null)
            toiletBossState = ToiletBossState.Attack;
    }

    void Fight()
    {
        // A dead target sends the boss back to Idle, where Watch looks for the next one on the
        // following frame.
        if (!TargetEnemy.IsAlive())
        {
            CeaseFire();
            if (TargetEnemy is null && Roams)
                SetOff();
            return;
        }
        Transform.Face(TargetEnemy.GetTransform().Position);
        if (isAttack)
            return;
        isAttack = true;
        Log.Info("Boss target:" + TargetEnemy.GetTransform().Object.Name);
        StartSequence(Bombard());
    }

    /// <summary>One shot, and then three and one in every seven seconds.</summary>
    IEnumerator<Wait> Bombard()
    {
        // With a target throughout, shots leave at about 0, 3, 4, 5 and 7 seconds, then at 10, 11,
        // 12 and 14. Each lap of the loop waits 2.5 + 1 + 1 + 2 + 0.5 = 7 seconds.
        SpawnFireBall();
        yield return WaitUtils.Wait0p5Sec;
        while (CheckTarget())
        {
            yield return WaitUtils.Wait2Secs;
            yield return WaitUtils.Wait0p5Sec;
            SpawnFireBall();
            if (!CheckTarget())
                yield break;
            for (var shot = 0; shot < 2; shot++)
            {
                yield return WaitUtils.Wait1Sec;
                if (!CheckTarget())
                    yield break;
                SpawnFireBall();
            }
            yield return WaitUtils.Wait2Secs;
            // No check comes between the wait and this shot, so it goes at the target chosen two
            // seconds earlier, provided that it still exists.
            SpawnFireBall();
            yield return WaitUtils.Wait0p5Sec;
        }
    }

    /// <summary>Turns to whoever is nearest now. False, and the bombardment is over, if there is nobody.</summary>
    bool CheckTarget()
    {
        // The old target must still be alive before a nearer one is considered. If it has died,
        // the bombardment ends even with others in reach, and Watch leads to a new one that opens
        // with an immediate shot.
        if (!IsDie() && TargetEnemy.IsAlive() && (TargetEnemy = FindTarget()) is not null)
            return true;
        CeaseFire();
        return false;
    }

    void CeaseFire()
    {
        isAttack = false;
        toiletBossState = ToiletBossState.Idle;
        StopAllSequences();
    }

    void SpawnFireBall()
    {
        if (!TargetEnemy.Exists())
            return;
        var target = TargetEnemy.GetTransform();
        Log.Info("Attack target:" + target.Object.Name);
        animator.SetTrigger(AnimatorParameters.ATTACK);
        Fx.Play(EffectType.FireBall, posAttack.Position).Object.Get<FireBall>().SetInfo(target, data.Damage);
    }

    void SetDie()
    {
        isDie = true;
        pathFinder?.CanMove = false;
        animator.SetTrigger(AnimatorParameters.DIE);
        healthBar?.Object.Active = false;
        // What is left of it must not soak up the blows that are aimed at the living.
        Object.Layer = Layers.Probe;
        EventManager.Instance.Raise(new BossToiletDieEvent(this));
        // SpawnFireBall doesn't ask whether the boss is dead, so a Bombard left waiting could
        // still fire.
        StopAllSequences();
    }
}
