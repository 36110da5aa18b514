namespace Ninefold.Game.Characters.Player;

/// <summary>Keeps the player's animator in step with play, and acts on the events of its clips.</summary>
public sealed class PlayerAnimationTest : Component, IHumanoidClipEvents
{
    const int BattleDamage = 1;

    public required Animator anim;
    public PlayerController playerController = null!;
    public bool isMove;
    public bool isCimbDone;

    public void Init(PlayerController player) => playerController = player;

    /// <summary>0 for free hands, 1 for carrying.</summary>
    public void ChangeStateAnim(float state) => anim.SetFloat(AnimatorParameters.STATE, state);

    public void SetIdle() => anim.SetTrigger(AnimatorParameters.IDLE);

    public void TakeDamageAttack()
    {
        if (playerController.sensorAttack is not { } reach || !reach.Scan())
            return;
        var damage =
            playerController.GetGameType == GameType.ToiletHideSeek2 ? BattleDamage : PlayerController.Stats.Damage;
        reach.info.Collider.Object.Find<IAttackTarget>()?.GetDamageable().TakeDamage(damage);
    }

    public void AttackComplete()
    {
        playerController.CanAttack = true;
        SetIdle();
        Log.Info("Player AttackComplete!!!");
    }

    public void StartIdle() => playerController.CanAttack = true;

    public void ClimbDone() => isCimbDone = true;

    public void StartClimb() => isCimbDone = false;

    protected override void OnEnable() => Log.Info("Game type:" + GameController.Instance._gameType);

    protected override void OnUpdate()
    {
        var player = playerController;
        var isAloft = player.isWing && !player.sensor.Scan();
        isMove = player.isMove && player.CanMove && !isAloft;
        anim.SetBool(AnimatorParameters.IS_MOVE, isMove);
        if (!isMove)
            return;
        anim.Speed = player.speedRunFlash;
        player.cameramanPoints?.PlayerMove();
    }
}
