/*
 * Holds the health, form and target of one computer-driven player and links the components that
 * act for it: BotAction moves and animates it, and BotBehaviour owns the state machine that
 * decides. Init finds these components and must run before SetInfo, which resets the bot and
 * builds a fresh machine; StartBattle then sets it thinking. Each tick is passed to that machine
 * until StopBattle or Die discards it. The states work through the public fields here, such as
 * TargetEnemy, CanAttack and CanFind.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Bots;

/// <summary>A computer-driven player of the park or of the toilet modes.</summary>
public sealed class Bot : TickableBehaviour, IAttackTarget
{
    const float CharacterScale = 0.5f;
    const int BattleHealth = 5;
    const float BoxSpeedShare = 0.5f;

    public PlayerType Type;
    public required SceneObject _playerGo;
    public required SceneObject _boxGo;
    public required Transform PickPosition;
    public required Transform centerPos;
    public required WorldLabel botName;
    public HealthBar? healthBar;

    public RawPlayer playerData = null!;
    public GameType gameType;
    public int Hp;
    public PlayerBehaviourType BehaviourType;
    public PlayerState playerState;
    public IAttackTarget? TargetEnemy;

    /// <summary>False from the start of a swing to the end of its clip.</summary>
    public bool CanAttack;

    /// <summary>Whether it may pick enemies out. The toilet maps grant this to one bot at a time.</summary>
    public bool CanFind;

    /// <summary>True until it first hides.</summary>
    public bool IsFirtBox;

    readonly TargetSearch search = new(2);
    DamageableBot damageableBot = null!;
    Collider collider = null!;
    Body rigidBody = null!;

    public BotAction ActionControl { get; private set; } = null!;
    public BotBehaviour Behaviour { get; private set; } = null!;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => damageableBot;

    public bool IsDie() => BehaviourType == PlayerBehaviourType.Die;

    /// <summary>
    /// True when the top speed is zero, not when the bot merely stands: SetCanMove halts it without
    /// touching that speed.
    /// </summary>
    public bool GetSpeedMove() => ActionControl.GetSpeedMove() == 0;

    public PlayerState GetCurrentState() => playerState;

    public void Init()
    {
        ActionControl = Object.Get<BotAction>();
        Behaviour = Object.Get<BotBehaviour>();
        damageableBot = Object.Get<DamageableBot>();
        collider = Object.Get<Collider>();
        rigidBody = Object.Get<Body>();
        ActionControl.Init();
        damageableBot.Init();
    }

    public void SetInfo()
    {
        gameType = GameController.Instance._gameType;
        // In other modes FindNearestTarget returns null until something else sets this.
        CanFind = gameType == GameType.RaibowFriend;
        Transform.LocalScale = new Vector3(CharacterScale);
        TakeForm(PlayerState.Human);
        BehaviourType = PlayerBehaviourType.Live;
        TargetEnemy = null;
        ActionControl.SetInfo();
        // Replaces any earlier machine but doesn't start it; ticks have no effect on it before
        // StartBattle.
        Behaviour.InitAiBehaviour();
        SetSolid(true);
        IsFirtBox = CanAttack = true;
        botName.Object.Active = true;

        playerData = GameManager.Instance.rawPlayerData.rawPlayers[(int)Type];
        // A battle gives the bot 5 Hp whatever its row says, while playerData keeps the row's own
        // figure.
        Hp = gameType == GameType.ToiletHideSeek2 ? BattleHealth : playerData.Hp;
        healthBar?.HideFull(Hp);
    }

    public void SetName(int index) => botName.Text = GameManager.Instance.gameConfig.playerNames[index];

    public void StartBattle() => Behaviour.StartCalculate();

    /// <summary>
    /// Win or lose, the machine is disposed of, so StartBattle does nothing afterwards until
    /// SetInfo has built another.
    /// </summary>
    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    /// <summary>The nearest enemy, if it has leave to look for one.</summary>
    public IAttackTarget? FindNearestTarget(float radius) => CanFind ? FindNearestTarget2(radius) : null;

    /// <summary>The nearest enemy, leave or no leave.</summary>
    public IAttackTarget? FindNearestTarget2(float radius) =>
        search.Nearest(Transform.Position, radius, LayerMask.Of(Layers.Enemy));

    /// <summary>Changes to the other form.</summary>
    public void SetTransform() => TakeForm(playerState == PlayerState.Human ? PlayerState.Box : PlayerState.Human);

    /// <summary>Changes to the other form in a puff of smoke. A box is slow.</summary>
    public void TransformBox()
    {
        SetTransform();
        Fx.Puff(Transform.Position);
        // The form has already changed here, so this slows a bot that has just become a box: a top
        // speed of 13 becomes 6.5. Changing back leaves the speed as it is.
        if (playerState == PlayerState.Box)
            ActionControl.SetMaxSpeed(ActionControl.GetSpeedMove() * BoxSpeedShare);
    }

    public void Die()
    {
        // Back to human first, so that _playerGo and not the box is on show for the death.
        if (playerState == PlayerState.Box)
            TransformBox();
        Fx.Death(centerPos.Position);
        SetSolid(false);
        // Has to come before StopCalculate, which drops the machine; after that this call would
        // reach nothing.
        Behaviour.AiBehaviour?.ChangeState(AiState.Die);
        // IsDie reads this and not Hp, so a bot with no health left still counts as living until
        // this line.
        BehaviourType = PlayerBehaviourType.Die;
        ActionControl.SetDie();
        Behaviour.StopCalculate();
        EventManager.Instance.Raise(
            new BotDieEvent
            {
                AtkTarget = this,
                PlayerType = Type,
                Name = botName.Text,
            }
        );
        healthBar?.Object.Active = false;
        botName.Object.Active = gameType == GameType.ToiletHideSeek2;
    }

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        this.Listen<SoldierDeadEvent>(OnSoldierDead);
    }

    /// <summary>
    /// A tick that comes before Init, or after the machine has been let go, does nothing.
    /// </summary>
    public override void OnTickableUpdated(float dt) => Behaviour?.AiBehaviour?.Update(dt);

    void OnSoldierDead(SoldierDeadEvent died)
    {
        // Only the death of this bot's current target matters, whoever struck the last blow.
        if (gameType == GameType.ToiletHideSeek2 || died.deadSoldier != TargetEnemy)
            return;
        CanFind = true;
        EventManager.Instance.Raise(new BotKillToiletEvent());
    }

    void TakeForm(PlayerState form)
    {
        playerState = form;
        _playerGo.Active = form == PlayerState.Human;
        _boxGo.Active = form == PlayerState.Box;
    }

    void SetSolid(bool isSolid)
    {
        // Clears leftover speed, so that a dead bot doesn't slide on and a reset one starts at
        // rest. Gravity goes off together with the collider, or the body would sink through the
        // floor.
        rigidBody.Velocity = Vector3.Zero;
        (collider.Enabled, rigidBody.UseGravity, rigidBody.IsKinematic) = (isSolid, isSolid, !isSolid);
    }
}
