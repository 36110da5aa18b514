using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Lava;

/// <summary>A rival in the lava modes, who runs, jumps and climbs for its life.</summary>
public sealed class BotLava : TickableBehaviour, IHumanoidClipEvents
{
    const float CharacterScale = 0.5f;
    const float SamePlace = 1e-5f;

    public required PlayerType Type;
    public required Sensor sensorClimb;
    public required WorldLabel botName;
    public required Transform centerPos;
    public BotLavaType botType;

    public List<ItemPath> paths = [];
    public int PathIndex;

    /// <summary>The seconds that it lets pass before it sets off.</summary>
    public float waitTimeMove;

    /// <summary>The ladder in front of it, if any.</summary>
    public LadderPoint? ladderPoint;
    public PlayerBehaviourType BehaviourType;
    public RawPlayer playerData = null!;

    public BotLavaBehaviour Behaviour = null!;
    public BotLavaAction ActionControl = null!;
    public Collider collider = null!;
    public Body rigidBody = null!;

    public void Init()
    {
        ActionControl = Object.Get<BotLavaAction>();
        ActionControl.Init();
        Behaviour = Object.Get<BotLavaBehaviour>();
        Behaviour.Init();
        collider = Object.Get<Collider>();
        rigidBody = Object.Get<Body>();
    }

    public void SetInfo()
    {
        Transform.LocalScale = new Vector3(CharacterScale);
        BehaviourType = PlayerBehaviourType.Live;
        Behaviour.SetInfo();
        ActionControl.SetInfo();
        collider.Enabled = true;
        (rigidBody.UseGravity, rigidBody.IsKinematic) = (true, false);
        playerData = GameManager.Instance.rawPlayerData.rawPlayers[(int)Type];
        botName.Object.Active = true;
        botName.Text = playerData.Name;
    }

    public void SetName(int index) => botName.Text = GameManager.Instance.gameConfig.playerNames[index];

    public void StartBattle() => Behaviour.StartCalculate();

    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    /// <summary>The point of its route that it is making for; none past the end.</summary>
    public ItemPath? GetItemPath() => PathIndex < paths.Count ? paths[PathIndex] : null;

    public Vector3 GetPos() => GetItemPath()?.Transform.Position ?? Vector3.Zero;

    /// <summary>The ladder that the current point is the foot of, if it is one.</summary>
    public Transform? GetItemOrigin() => GetItemPath()?.origin;

    public bool CheckCurrentPointIsJump() => GetItemPath()?.itemPathType == ItemPathType.Jump;

    public bool CheckMoveIndexEnd() => PathIndex == paths.Count;

    public void LookAt(Vector3 point)
    {
        var toward = (point - Transform.Position).Flat();
        if (toward.Length() > SamePlace)
            Transform.Forward = toward;
    }

    public void RotateWin() => Transform.TurnAbout();

    public override void OnTickableUpdated(float dt)
    {
        Behaviour.AiBehaviour?.Update(dt);
        ladderPoint = sensorClimb.Scan() ? sensorClimb.info.Object.Find<LadderPoint>() : null;
    }

    protected override void OnTriggerEnter(Collider other) => BurnIn(other);

    protected override void OnTriggerStay(Collider other) => BurnIn(other);

    void BurnIn(Collider other)
    {
        if (other.Object.Tag != Tags.Lava || BehaviourType != PlayerBehaviourType.Live)
            return;
        BehaviourType = PlayerBehaviourType.Die;
        // The end of a wait, a climb or a jump would otherwise send the dead on their way.
        StopAllSequences();
        Transform.KillTweens();
        ActionControl.SetDie();
        (rigidBody.UseGravity, rigidBody.IsKinematic) = (false, true);
        Behaviour.AiBehaviour?.ChangeState(AiState.Die);
        ActionControl.SetCanMove(false);
        EventManager.Instance.Raise(new BotDieEvent { Name = botName.Text });
    }
}

/// <summary>How a lava bot spends the level.</summary>
public enum BotLavaType : byte
{
    /// <summary>Wanders, at the player's speed.</summary>
    Normal,

    /// <summary>Wanders, at its template's speed.</summary>
    PathRandom,

    /// <summary>Follows a route with jumps and ladders.</summary>
    PathWin,

    /// <summary>Follows a route with jumps only, and leaps from wherever the last point was.</summary>
    PathJump,
}
