/*
 * Runs a rival in the colour modes: it chooses a block, walks there and then waits or chooses
 * again. Entering a level resets the bot and picks a first target, but it stands still until an
 * event calls SetOff. From then on OnUpdate steers it to targetPosition each frame, and botAction
 * calls OnDestinationAction on arrival. The flags canMove, isDie, isWin and
 * botAction.isOnDestination together decide whether it walks, and dying or winning ends the race
 * until the next Refresh.
 */
using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;

namespace Ninefold.Game.Characters.ColorBots;

/// <summary>The rival of the colour modes. It picks a block, wisely or blindly, runs to it and hopes.</summary>
public sealed partial class BotColorBlock : Component
{
    const float CharacterScale = 0.5f;
    const int SlowestSpeed = 12;
    const int FastestInDrop = 17;
    const int FastestInRun = 15;

    /// <summary>With this few seconds left, a runner stays on the block that it has reached.</summary>
    const int SecondsToStay = 2;

    /// <summary>A bot stops a little off a block's middle, and that block must not count as still ahead.</summary>
    const float AheadMargin = BotColorBlockAction.Elbowroom + 0.5f;

    public PlayerType playerType;
    public required WorldLabel nameTxt;
    public required Transform center;
    public required Body rigid;
    public required Collider colider;
    public required BotColorBlockAction botAction;
    public float speed = 10;
    public bool canMove;
    public bool isDie;
    public bool isWin;

    /// <summary>Whether it looks at the colours before it chooses.</summary>
    public bool CanWin;
    public GameType gameType;
    public Vector3 targetPosition;

    /// <summary>The round's seconds, as last announced.</summary>
    public int cooldownRemain;

    bool IsRacing => !isDie && !isWin;

    /// <summary>Sets it up for the colour drop.</summary>
    public void SetInfo(string name, PlayerType type, bool canWin) => Enter(name, type, canWin, FastestInDrop);

    public void SetInfoColorBlockRun(string name, PlayerType type, bool canWin) =>
        Enter(name, type, canWin, FastestInRun);

    public void SetPosition(Vector3 position) => Transform.Position = position;

    protected override void OnWake() => botAction.Init();

    protected override void OnEnable()
    {
        botAction.onDestinationAction = OnDestinationAction;
        this.Listen<ColorBlockCoolDownUpdateEvent>(tick => cooldownRemain = tick.Time);
        this.Listen<ColorBlockRunReadyEvent>(_ => SetOff());
        this.Listen<DoneSpawnBlockEvent>(DoneSpawnBlockCallback);
        this.Listen<BlockDropEvent>(_ => canMove = false);
        this.Listen<GameWinEvent>(_ => SetWin());
    }

    protected override void OnDisable()
    {
        botAction.onDestinationAction = null;
        // A leap or a winner's turn may still be under way, and would go on moving a bot that has
        // been switched off.
        Transform.KillTweens();
    }

    protected override void OnUpdate()
    {
        // This must come before the check below, which returns for the dead.
        if (isDie)
            KeepFooting();
        if (!canMove || !IsRacing || botAction.isOnDestination)
            return;
        botAction.SetMove(true);
        botAction.MoveTo(targetPosition);
    }

    void Enter(string name, PlayerType type, bool canWin, int fastest)
    {
        // Refresh comes first because ChooseTarget reads the CanWin and gameType that it sets. The
        // upper end of the draw is left out, hence the added one: 12 to 17 in the drop, 12 to 15
        // in the run.
        Refresh(canWin, Rng.Range(SlowestSpeed, fastest + 1), CharacterScale);
        (nameTxt.Text, playerType) = (name, type);
        ChooseTarget();
    }

    /// <summary>Undoes all that its last level did to it.</summary>
    void Refresh(bool canWin, float runSpeed, float scale)
    {
        (CanWin, speed, gameType) = (canWin, runSpeed, GameController.Instance._gameType);
        nameTxt.Object.Active = rigid.UseGravity = colider.Enabled = true;
        rigid.Velocity = Vector3.Zero;
        isDie = isWin = botAction.isOnDestination = false;
        indexPath = 0;
        Transform.LocalScale = new Vector3(scale);
        botAction.SetMaxSpeed(speed);
        botAction.PickStance();
        // The bot is left standing, so it needs SetOff before it will walk.
        Stop();
    }

    void SetOff()
    {
        // A bot that has died or won stays where it is, whatever event calls this.
        canMove = IsRacing;
        botAction.SetCanMove(canMove);
    }

    void Stop()
    {
        canMove = false;
        botAction.SetCanMove(false);
        botAction.SetMove(false);
    }

    void DoneSpawnBlockCallback(DoneSpawnBlockEvent spawned)
    {
        if (!IsRacing)
            return;
        ChooseTarget();
        SetOff();
        botAction.SetMove(true);
        // With this flag still up from the last block, OnUpdate would return before it reached
        // MoveTo.
        botAction.isOnDestination = false;
    }

    void OnDestinationAction()
    {
        // With 3 seconds left a runner picks its next block, and with 2 it stops. canMove stays up
        // after a new choice, so the next frame sets it walking there. In the drop, arrival is the
        // end of the walk.
        if (gameType == GameType.ColorBlockRun && cooldownRemain > SecondsToStay)
            ChooseTarget();
        else
            Stop();
    }

    void ChooseTarget()
    {
        var isRun = gameType == GameType.ColorBlockRun;
        if ((isRun ? NextBlockOfRun() : NextBlockOfDrop()) is { } block)
        {
            targetPosition = block.GetCenter;
            return;
        }
        // A runner with no block left ahead makes for the end of the map, while a bot in the drop
        // keeps its former target.
        Log.Info("Block is null");
        if (isRun)
            targetPosition = ColorBlockRunMapControllerRefactor.Instance.GetPosEnd();
    }

    /// <summary>
    /// The margin is 1.15 + 0.5 = 1.65, so from Z 10 only blocks beyond 11.65 count as ahead.
    /// </summary>
    Block? NextBlockOfRun() =>
        Nearest(ColorBlockRunMapControllerRefactor.Instance.blockList, beyond: Transform.Position.Z + AheadMargin);

    Block? NextBlockOfDrop()
    {
        var blocks = ColorDropMapController.Instance.blockList;
        // The lowest float switches off the test for blocks ahead, so a wise bot weighs the whole
        // list. A blind one takes a block at random, whatever its colour.
        return CanWin ? Nearest(blocks, beyond: float.MinValue) : Rng.Pick(blocks);
    }

    Block? Nearest(List<Block> blocks, float beyond)
    {
        var (nearest, least) = (default(Block), float.MaxValue);
        foreach (var block in blocks)
        {
            var position = block.Transform.Position;
            // Safety counts only for a bot that can win. Others run to the nearest active block,
            // safe or not.
            if (!block.Object.Active || position.Z <= beyond || (CanWin && !block.IsSafe))
                continue;
            if (Vector3.Distance(Transform.Position, position) is var distance && distance < least)
                (nearest, least) = (block, distance);
        }
        // This is null when no block passes the tests, and ChooseTarget handles that.
        return nearest;
    }
}
