namespace Ninefold.Game.Characters.Player;

// Fighting, falling, dying, coming back and winning.
public partial class PlayerController
{
    const float KnockBack = 10;
    const int RecoveryBlinks = 8;
    const float ShoveBack = 500;

    /// <summary>False from the start of a swing to the end of its clip.</summary>
    public bool CanAttack;

    /// <summary>True while knocked down.</summary>
    public bool IsFall;

    readonly GameWinEvent gameWinEvent = new();
    readonly PlayerDieEvent playerDieEvent = new();
    bool hasWon;
    Sequence? recovery;

    /// <summary>Neither the dead, nor the newly revived, nor a winner can be killed.</summary>
    public bool CanBeHurt => !IsDie() && !CheckRevive() && !hasWon;

    public void SetAttack()
    {
        if (!CanAttack || IsDie())
            return;
        SetAnimation(AnimatorParameters.ATK);
        CanAttack = false;
        rigidbody.Velocity = Vector3.Zero;
        if (GetGameType is GameType.ToiletHideSeek or GameType.ToiletHideSeek2)
            Sound.PlayMusic(MusicSoundType.attack);
    }

    public void SetAnimAtkComplete() => SetIdle();

    public void SetFullHp()
    {
        Hp = HpStart;
        healthBar?.Fill(Hp);
    }

    public void SetDie()
    {
        if (CanBeHurt)
            Perish();
    }

    /// <summary>Is bowled over by something that struck at <paramref name="contact"/>.</summary>
    public void ActiveRagdoll(Vector3 contact)
    {
        if (IsFall || !GameController.IsInGame)
            return;
        isMove = false;
        IsFall = true;
        Fx.RandomHit(playerOutfit._centerTrans.Position);
        SetAnimation(AnimatorParameters.DIE);
        ResetRigid();
        Sound.PlayMusic(MusicSoundType.die);
        recovery?.Stop();
        recovery = StartSequence(FallAndGetUp((Transform.Position - contact).Flat().Normalized()));
    }

    public void AddForce() => rigidbody.AddImpulse(-Transform.Forward * ShoveBack);

    /// <summary>Ends play as a win, announces it, and takes a bow.</summary>
    public void WinLevel()
    {
        Moves.DeclareWin(gameWinEvent);
        TakeBow();
    }

    /// <summary>
    /// Ends play as a win, takes a bow, and only then announces it, as the hunt and the toilet battles do.
    /// <paramref name="beforeAnnouncing"/> runs between the bow and the announcement.
    /// </summary>
    public void WinAfterBow(Action? beforeAnnouncing = null)
    {
        Moves.EndPlay();
        TakeBow();
        beforeAnnouncing?.Invoke();
        EventManager.Instance.Raise(gameWinEvent);
    }

    public void SetWin()
    {
        LeaveRide();
        hasWon = true;
        if (GetGameType == GameType.RainbowHunt)
            nameTxt?.Active = false;
        SetCoolDownTerminate();
        IsSpeedUp = false;
        smokeWhile?.Active = false;
        anim.Object.Active = true;
        TakeHumanForm();
        SetIdle();
        rigidbody.Velocity = Vector3.Zero;
    }

    public void SetWin2()
    {
        rigidbody.UseGravity = true;
        TakeBow();
    }

    public void SetWinLava()
    {
        rigidbody.UseGravity = !isWing;
        TakeBow();
    }

    /// <summary>Strikes the win pose, turns round, and dances for the win camera.</summary>
    public void TakeBow()
    {
        SetWin();
        playerBehaviour.RotateWin(() => Moves.Dance(anim));
    }

    /// <summary>Dies, for a caller who has already made sure that the player may.</summary>
    internal void Perish()
    {
        LeaveRide();
        var center = playerOutfit._centerTrans.Position;
        SetCoolDownTerminate();
        Fx.RandomHit(center);
        IsSpeedUp = false;
        smokeWhile?.Active = false;
        anim.Object.Active = true;
        Fx.Death(center);
        TakeHumanForm();
        rigidbody.Velocity = Vector3.Zero;
        Joystick.Reset();
        playerBehaviour.SetBehaviourType(PlayerBehaviourType.Die);
        SetAnimation(AnimatorParameters.DIE);
        EventManager.Instance.Raise(playerDieEvent);
        Sound.PlayMusic(MusicSoundType.die);
        GameManager.Instance.VibrationData.SetVibra(VibraType.all);
    }

    IEnumerator<Wait> FallAndGetUp(Vector3 direction)
    {
        yield return WaitUtils.WaitForFrame;
        yield return WaitUtils.WaitForFrame;
        rigidbody.AddImpulse(direction * KnockBack);
        Object.Layer = Layers.AllyFall;
        yield return WaitUtils.Wait1Sec;
        yield return WaitUtils.Wait0p5Sec;

        // A blast can throw the player over the finish line, and the dance goes on.
        if (hasWon)
            yield break;
        ResetRigid();
        SetIdle();
        shieldShapedBlock?.Active = true;
        yield return WaitUtils.Wait0p5Sec;

        IsJump = IsFall = false;
        damageablePlayer.ChangeColor(RecoveryBlinks);
        yield return WaitUtils.Wait2Secs;
        // A shaped block that was bought meanwhile runs on.
        SetShapedBlock(IsShield);
    }

    void ReviveWithGrace()
    {
        // A revive that only bought more time finds the player on their feet.
        if (!IsDie())
            return;
        Revive(PlayerBehaviourType.Revive);
        StartSequence(EndGrace());
    }

    IEnumerator<Wait> EndGrace()
    {
        yield return WaitUtils.Wait3Secs;
        playerBehaviour.SetBehaviourType(PlayerBehaviourType.Live);
    }

    void ReviveForBattle() => Revive(PlayerBehaviourType.Live);

    void Revive(PlayerBehaviourType behaviour)
    {
        SetIdle();
        SetFullHp();
        CanAttack = true;
        playerBehaviour.SetBehaviourType(behaviour);
    }
}
