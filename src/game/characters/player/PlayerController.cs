using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Game.Characters.Player;

/// <summary>The character that the player steers.</summary>
public partial class PlayerController : Component, IAttackTarget
{
    const float CharacterScale = 0.5f;
    const int BattleHealth = 10;

    public Animator anim = null!;
    public PlayerAnimationTest playerAnimation = null!;

    /// <summary>Feels for the ground.</summary>
    public Sensor sensor = null!;
    public SensorWall sensorWall = null!;

    /// <summary>What carried objects are stacked on.</summary>
    public Transform pickPosition = null!;

    /// <summary>Where the camera sits on a ride.</summary>
    public Transform pointCam = null!;
    public Sensor? sensorAttack;
    public HealthBar? healthBar;
    public SceneObject? nameTxt;
    public SceneObject? smokeWhile;
    public SceneObject? shieldFx;
    public SceneObject? shieldShapedBlock;
    public PlayerMonsterType playerMonsterType;

    public PlayerOutfit playerOutfit = null!;
    public PlayerBehaviourTest playerBehaviour = null!;
    public DamageablePlayer damageablePlayer = null!;
    public Collider collider = null!;
    public Body rigidbody = null!;

    public int Hp;
    public int HpStart;

    public GameType GetGameType { get; private set; }

    protected static Joystick Joystick => UIMainManager.Instance.joystickMove;
    protected static SoundManager Sound => SoundManager.Instance;
    protected static GameConfig Config => GameManager.Instance.gameConfig;

    /// <summary>The player's row of the stats table.</summary>
    public static RawPlayer Stats => GameManager.Instance.rawPlayerData.rawPlayers[0];

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageablePlayer;

    public bool IsDie() => playerBehaviour._playerBehaviourType == PlayerBehaviourType.Die || Hp <= 0;

    public bool CheckRevive() => playerBehaviour._playerBehaviourType == PlayerBehaviourType.Revive;

    public bool GetSpeedMove() => !isMove;

    public PlayerState GetCurrentState() => playerOutfit._playerState;

    public bool GetShield() => IsShield;

    public Transform GetCenterTransform() => Transform;

    /// <summary>Makes the player as good as new, at the start of a level.</summary>
    public virtual void SetInfo(Vector3 position)
    {
        GetGameType = GameController.Instance._gameType;
        // Whatever the last level left half done, a fall or a winner's turn, must not reach into this one.
        StopAllSequences();
        Transform.KillTweens();
        ClearBoosters();
        ClearMovement();
        anim.Object.Active = true;

        Hp = HpStart = GetGameType == GameType.ToiletHideSeek2 ? BattleHealth : Stats.Hp;
        CanAttack = true;
        hasWon = false;
        SetIdle();

        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(CharacterScale);

        playerBehaviour.SetBehaviourType(PlayerBehaviourType.Live);
        TakeHumanForm();
        playerOutfit.SetInfo();

        sensorAttack?.Object.Active = GetGameType == GameType.ToiletHideSeek;
        collider.Enabled = true;
        nameTxt?.Active = GetGameType is GameType.ToiletHideSeek2 or GameType.RainbowHunt;
        healthBar?.Object.Active = false;
        healthBar?.Fill(Hp);
    }

    public void OnReset()
    {
        LeaveRide();
        TakeHumanForm();
        DiscardLoad();
    }

    public void SetIdle() => SetAnimation(AnimatorParameters.IDLE);

    public void SetAnimation(int trigger) => anim.SetTrigger(trigger);

    /// <summary>Called on every physics step while a flying player's up button is held.</summary>
    public virtual void OnUp() { }

    /// <summary>Likewise for the down button.</summary>
    public virtual void OnDown() { }

    protected override void OnWake()
    {
        playerOutfit = Object.Get<PlayerOutfit>();
        playerBehaviour = Object.Get<PlayerBehaviourTest>();
        damageablePlayer = Object.Get<DamageablePlayer>();
        collider = Object.Get<CapsuleCollider>();
        rigidbody = Object.Get<Body>();
        playerAnimation.Init(this);
        damageablePlayer.Init();
        WireBoosters();
    }

    protected override void OnEnable()
    {
        this.Listen<JoystickPoiterUpEvent>(JoystickPoiterUpCallback);
        this.Listen<ReviveRaibowEvent>(_ => ReviveWithGrace());
        this.Listen<ReviveToiletSeekEvent>(_ => ReviveWithGrace());
        this.Listen<ReviveToiletSeek2Event>(_ => ReviveForBattle());
        this.Listen<RewardItemEvent>(OnRewardItem);
        this.Listen<ShapedBlockEvent>(_ => SetShapedBlock(true));
    }

    protected override void OnDisable() => EndTimedBoosters();

    protected virtual void JoystickPoiterUpCallback(JoystickPoiterUpEvent released) { }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            // Feet that brush the lip of a ledge on the way up have not landed on it.
            case Tags.Ground or SceneObject.Untagged when !IsRising:
                Land();
                break;
            case Tags.ObjectTarget when GetGameType == GameType.RaibowFriend && ride is null:
                Touch(other.Object.Find<ObjectTarget>());
                break;
            case Tags.TargetZone when ride is null:
                StartDelivery();
                break;
            case Tags.Shoe when !IsSpeedUp:
                OfferBooster(other, RewardItemType.Speed);
                break;
            case Tags.Shield when !IsShield:
                OfferBooster(other, RewardItemType.Shield);
                break;
            case Tags.Destination when GameController.IsInGame:
                WinLevel();
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Feet that never left the ground, as under a ledge or on a slope, make no new contact to land by.
        if (ySpeed < 0 && other.Object.Tag is Tags.Ground or SceneObject.Untagged)
            Land();
        // Whoever slid over the line after the time was up is there already when a revive comes.
        else if (
            GetGameType == GameType.TheAvalanche
            && other.Object.Tag == Tags.Destination
            && GameController.IsInGame
        )
            WinLevel();
    }

    void TakeHumanForm()
    {
        playerOutfit.SetPlayerState(PlayerState.Human);
        playerOutfit.SetActiveOutfit();
    }
}
