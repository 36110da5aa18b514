/*
 * Walks a bot to targetPosition and lets trigger contacts decide what comes next. Touching a free
 * object while empty-handed picks it up and turns the bot toward the grid; touching the target
 * zone delivers it; arriving draws a new random point through onDestinationAction. BotDamageable
 * lowers Hp and calls OnDie, which drops the load and announces the death. SetInfo readies the bot
 * for use, and canMove gates the walking.
 */
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Game.Characters.Hunt;

/// <summary>The hunter's prey. It walks where it is sent, and takes whatever it comes upon to the drop zone.</summary>
public sealed class BotRainbowHunt : Component, IAttackTarget
{
    const float CharacterScale = 0.4f;
    const int SlowestSpeed = 5;
    const int FastestSpeed = 9;

    public PlayerType playerType;
    public required WorldLabel nameTxt;

    /// <summary>Where its effects play.</summary>
    public required Transform center;
    public required Transform PickPosition;
    public required Body rigid;
    public required Collider colider;
    public required BotRainbowHuntAction botAction;
    public required BotDamageable Damageable;

    public float speed = 10;
    public Vector3 targetPosition;
    public bool canMove;
    /// <summary>
    /// Set by OnDie to stop OnUpdate, whereas IsDie() reads Hp and turns true as soon as a fatal
    /// blow lands.
    /// </summary>
    public bool isDie;
    public int Hp;
    public ObjectTarget? objectTarget;

    readonly BotHuntDieEvent botHuntDieEvent = new();

    /// <summary>Whether it carries an object.</summary>
    public bool HasBox => objectTarget is not null;

    static RainbowHuntMapController Map => RainbowHuntMapController.Instance;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    public bool IsDie() => Hp <= 0;

    public bool GetSpeedMove() => botAction.GetSpeedMove() > 0;

    public void SetInfo(PlayerType type, string name, Vector3 firstTarget)
    {
        (playerType, nameTxt.Text, targetPosition) = (type, name, firstTarget);
        // A whole number from 5 to 9, as the upper bound is exclusive; it replaces the field's 10.
        speed = Rng.Range(SlowestSpeed, FastestSpeed + 1);
        botAction.SetInfo(speed);
        nameTxt.Object.Active = true;
        SetSolid(true);
        canMove = isDie = false;
        Transform.LocalScale = new Vector3(CharacterScale);
        Hp = 1;
        StartSequence(SetOffShortly());
    }

    public void SetTargetPostion(Vector3 position) => targetPosition = position;

    /// <summary>Stops, and dances.</summary>
    public void Celebrate()
    {
        Halt();
        botAction.SetAnim(AnimatorParameters.WIN);
    }

    /// <summary>Breaks off its dance, and walks on.</summary>
    public void Resume()
    {
        // A bot already walking is left alone, so its clip is not interrupted by IDLE.
        if (canMove)
            return;
        canMove = true;
        botAction.SetAnim(AnimatorParameters.IDLE);
    }

    public void OnDie()
    {
        nameTxt.Object.Active = false;
        isDie = true;
        Halt();
        // The fallen neither bar the hunter's way nor pick anything up.
        SetSolid(false);
        botAction.SetAnim(AnimatorParameters.DIE);
        DropLoad();
        EventManager.Instance.Raise(botHuntDieEvent);
        Fx.Death(center.Position);
        SoundManager.Instance.PlayMusic(MusicSoundType.die);
    }

    /// <summary>Leaves what it carries on the floor, for the next to find.</summary>
    public void DropLoad()
    {
        // With nothing carried the argument is not evaluated either, so the method can be called
        // empty-handed.
        objectTarget?.Drop(objectTarget.cachePos.Y);
        objectTarget = null;
    }

    /// <summary>
    /// Both helpers go through this back reference, so it has to be in place before SetInfo or any
    /// blow.
    /// </summary>
    protected override void OnWake() => botAction.bot = Damageable.botHunt = this;

    protected override void OnEnable() => botAction.onDestinationAction = OnDestinationAction;

    protected override void OnDisable() => botAction.onDestinationAction = null;

    protected override void OnUpdate()
    {
        if (!canMove || isDie)
            return;
        botAction.SetMove(true);
        botAction.MoveTo(targetPosition);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ObjectTarget && !HasBox)
            PickUp(other.Object.Find<ObjectTarget>());
        else if (other.Object.Tag == Tags.TargetZone)
            Deliver();
    }

    IEnumerator<Wait> SetOffShortly()
    {
        yield return WaitUtils.Wait0p3Sec;
        canMove = true;
    }

    void OnDestinationAction() => targetPosition = Map.RandomBotPosition();

    void PickUp(ObjectTarget? found)
    {
        // Turns away both a tagged collider without an ObjectTarget and an object that is not
        // free.
        if (found is not { IsAvailable: true })
            return;
        found.PickUp(PickPosition);
        objectTarget = found;
        targetPosition = Map.gridController.trans.Position;
    }

    void Deliver()
    {
        if (objectTarget is not { } load)
            return;
        // Emptied so that the bot can pick up again; targetPosition stays on the grid until
        // arrival draws another point.
        objectTarget = null;
        load.Deliver(Map.gridController.GetPositonInZone(Map.GetObjectTargetCount, load.GetHeight()));
        EventManager.Instance.Raise(new PutObjectTargetRainbowHuntEvent());
    }

    void Halt()
    {
        // Without this the next OnUpdate would call SetMove(true) and MoveTo again, and undo the
        // stop.
        canMove = false;
        botAction.SetCanMove(false);
        botAction.SetMove(false);
    }

    void SetSolid(bool isSolid)
    {
        // Momentum is dropped either way, so neither a reused nor a fallen bot slides on.
        rigid.Velocity = Vector3.Zero;
        (colider.Enabled, rigid.UseGravity, rigid.IsKinematic) = (isSolid, isSolid, !isSolid);
    }
}
