/*
 * Carries state both ways between the player and the animator. Each frame OnUpdate turns the
 * player's movement into animator parameters, while the clip events report back when a blow lands,
 * a swing ends or a climbing step is done. Init must supply the player before the first update,
 * which uses it unchecked.
 */
using Ninefold.Game.Characters.Hunt;

namespace Ninefold.Game.Characters.Player;

/// <summary>Keeps the player's animator in step with play, and acts on the events of its clips.</summary>
public sealed class PlayerAnimationTest : Component, IHumanoidClipEvents
{
    const int BattleDamage = 1;
    const float SlamReach = 4;
    const float SlamScale = 2.8f;
    static readonly Vector3 SlamTilt = new(270, 0, 0);

    public required Animator anim;
    public PlayerController playerController = null!;
    public bool isMove;
    /// <summary>
    /// Read and cleared by LavaPlayer.Climb, which waits for it before playing the next climbing
    /// clip.
    /// </summary>
    public bool isCimbDone;

    /// <summary>Only a monster has these: where its blow lands, and its eye for prey.</summary>
    public Transform posAnimAtk = null!;
    public RainbowCheckAttack rainbowCheckAttack = null!;

    public void Init(PlayerController player) => playerController = player;

    /// <summary>0 for free hands, 1 for carrying.</summary>
    public void ChangeStateAnim(float state) => anim.SetFloat(AnimatorParameters.STATE, state);

    public void SetIdle() => anim.SetTrigger(AnimatorParameters.IDLE);

    /// <summary>
    /// SetAttack only starts the swing; the damage is dealt here, when the clip reaches its blow.
    /// </summary>
    public void TakeDamageAttack()
    {
        if (playerController.GetGameType == GameType.RainbowHunt)
            Slam();
        else
            Punch();
    }

    public void AttackComplete()
    {
        playerController.CanAttack = true;
        SetIdle();
        Log.Info("Player AttackComplete!!!");
    }

    /// <summary>
    /// Frees the player even if AttackComplete did not come: while CanAttack is false, SetAttack
    /// and Jump return early.
    /// </summary>
    public void StartIdle() => playerController.CanAttack = true;

    public void ClimbDone() => isCimbDone = true;

    public void StartClimb() => isCimbDone = false;

    protected override void OnEnable() => Log.Info("Game type:" + GameController.Instance._gameType);

    protected override void OnUpdate()
    {
        var player = playerController;
        // A winged player with ground underfoot still runs; only one off the ground glides without
        // the running clip.
        var isAloft = player.isWing && !player.sensor.Scan();
        isMove = player.isMove && player.CanMove && !isAloft;
        anim.SetBool(AnimatorParameters.IS_MOVE, isMove);
        if (!isMove)
            return;
        anim.Speed = player.speedRunFlash;
        player.cameramanPoints?.PlayerMove();
    }

    void Punch()
    {
        if (playerController.sensorAttack is not { } reach || !reach.Scan())
            return;
        var damage =
            playerController.GetGameType == GameType.ToiletHideSeek2 ? BattleDamage : PlayerController.Stats.Damage;
        // Whatever was hit may be no attack target, and then nothing happens.
        reach.info.Collider.Object.Find<IAttackTarget>()?.GetDamageable().TakeDamage(damage);
    }

    void Slam()
    {
        // With no prey within 4 units the blow deals no damage, but its effect and sound still
        // play.
        var prey = rainbowCheckAttack.FindNearestTarget(SlamReach);
        Log.Info(prey is null ? "Target atk is null!!" : "Take damage!!");
        prey?.GetDamageable().TakeDamage(PlayerController.Stats.Damage);
        // The shock wave is what a video buys.
        if (playerController.playerMonsterType != PlayerMonsterType.BlueMonster)
            Fx.Play(EffectType.CartoonyBodySlam, posAnimAtk.Position, SlamScale).Transform.Euler = SlamTilt;
        SoundManager.Instance.PlayMusic(MusicSoundType.punch);
    }
}
