/*
 * Ties together a monster's parts: its Info holds the stats, Behaviour the AI, ActionControl the
 * animation and movement, and Damageable the hits. SetInfo readies it for a level, StartBattle
 * sets the AI going, and the tick then drives it. The AI's quarry is shared through TargetEnemy,
 * which other components also write. Death comes from Damageable through Die, which shuts the
 * parts down and then announces it; SetInfo is needed to bring the soldier back.
 */
using Ninefold.Engine.Navigation;

namespace Ninefold.Game.Characters.Soldiers;

/// <summary>A monster of the park or of the toilet modes.</summary>
public class Soldier : TickableBehaviour, IAttackTarget
{
    /// <summary>Room for every ally that a battle can hold.</summary>
    const int Everybody = 32;

    public MonsterType monsterType;
    public int monsterLevel = 1;
    public HealthBar? healthBar;
    public required Body rigidBody;
    public required Transform centerPos;

    /// <summary>The layers that it looks for targets on.</summary>
    public LayerMask layerMask;
    public float forceAmount = 100;
    public float angle = -60;

    public GameType gameType;
    public IAttackTarget? TargetEnemy;

    /// <summary>
    /// Built once and raised again at each death, so it carries the soldier and nothing about the
    /// particular death.
    /// </summary>
    readonly SoldierDeadEvent deadEvent;
    readonly TargetSearch firstInRange = new(1);
    readonly TargetSearch allInRange = new(Everybody);
    LocalAvoidance? avoidance;

    public Soldier() => deadEvent = new SoldierDeadEvent(this);

    public TeamType Team { get; private set; }
    public SoldierUnitData Info { get; private set; } = new();
    public SoldierAction ActionControl { get; private set; } = null!;
    public SoldierBehaviour Behaviour { get; private set; } = null!;
    public Damageable Damageable { get; private set; } = null!;
    public SoldierOutfit? Outfit { get; private set; }

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    public bool IsDie() => Info.hp <= 0;

    /// <summary>
    /// True while it stands still, despite the name. OnDetect in SoldierAction relies on that
    /// sense.
    /// </summary>
    public bool GetSpeedMove() => rigidBody.Velocity == Vector3.Zero;

    public Transform GetCenterTransform() => centerPos;

    public bool IsReady() => IsDie();

    /// <summary>
    /// Info and gameType are set before the parts are readied, as ActionControl reads its speed
    /// from Info. Setting the layer here also undoes the Corpse layer of an earlier death.
    /// </summary>
    public void SetInfo(SoldierUnitData info, TeamType team)
    {
        (Info, Team) = (info, team);
        (Object.Tag, Object.Layer) = team == TeamType.Enemy ? (Tags.Enemy, Layers.Enemy) : (Tags.Ally, Layers.Ally);
        gameType = GameController.Instance._gameType;
        ActionControl.SetInfo();
        Damageable.SetInfo();
        Behaviour.InitAiBehaviour();
        avoidance?.Enabled = true;
        healthBar?.HideFull(info.hp);
    }

    public void StartBattle() => Behaviour.StartCalculate();

    public void StopBattle(bool isWin) => Behaviour.StopCalculate();

    public void ResetInfo() => Damageable.col.Enabled = true;

    public void Destroy() => ResetInfo();

    /// <summary>
    /// The mode decides who counts: ToiletHideSeek2 passes over the shielded, RaibowFriend asks
    /// CanBeHunted, and ToiletHideSeek takes whoever is on the layers. Other modes give null, so
    /// callers must be ready for no target.
    /// </summary>
    public IAttackTarget? FindNearestTarget(float radius) =>
        gameType switch
        {
            GameType.ToiletHideSeek2 => FindNearestTargetToiletSeek2(radius),
            GameType.ToiletHideSeek => firstInRange.Nearest(Transform.Position, radius, layerMask),
            GameType.RaibowFriend => firstInRange.Nearest(
                Transform.Position,
                radius,
                layerMask,
                AttackTargets.CanBeHunted
            ),
            _ => null,
        };

    public IAttackTarget? FindNearestTargetToiletSeek2(float radius) =>
        allInRange.Nearest(Transform.Position, radius, layerMask, static each => !each.GetShield());

    /// <summary>Whether it may go on hunting its target.</summary>
    public bool CheckCanFind() => TargetEnemy.CanBeHunted();

    /// <summary>Throws it up and away.</summary>
    public void TakeForce()
    {
        // Turns the throw by a random part of a half circle: a heading of 90 with a draw of 30
        // gives 60. At the default angle of -60, a force of 100 splits into about 87 upwards and
        // 50 along that heading.
        var heading = Transform.Forward.Heading() - Rng.Range(0, 180);
        Damageable.rigid.AddForce(Quaternion.Euler(angle, heading, 0).Apply(Vector3.Forward) * forceAmount);
    }

    public void Die()
    {
        // Collider and gravity go together here, since without a collider a falling body would
        // have no floor.
        if (gameType == GameType.ToiletHideSeek2)
            Damageable.TurnGhostly();
        avoidance?.Enabled = false;
        // What is left of it must not soak up the blows that are aimed at the living.
        Object.Layer = Layers.Corpse;
        DieNoDestroy();
        // Raised last, so listeners meet a soldier whose AI, legs and layer are already those of
        // the dead.
        EventManager.Instance.Raise(deadEvent);
    }

    /// <summary>
    /// The type is named outright, so a ToiletSoldier gives the same id as a plain Soldier.
    /// </summary>
    public override int GetId() => typeof(Soldier).GetHashCode();

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        // A player's death names nobody, so a soldier stays on a player it aimed at, for after a revive.
        this.Listen<BotDieEvent>(died => Forget(died.AtkTarget));
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        // Shuts the soldier down without raising deadEvent, so being switched off does not count
        // as a kill.
        DieNoDestroy();
    }

    public override void OnTickableUpdated(float dt)
    {
        Behaviour.AiBehaviour?.Update(dt);
        Outfit?.KeepShadowOnFloor();
    }

    protected override void OnWake()
    {
        ActionControl = Object.Get<SoldierAction>();
        Behaviour = Object.Get<SoldierBehaviour>();
        Damageable = Object.Get<Damageable>();
        Outfit = Object.Find<SoldierOutfit>();
        avoidance = Object.Find<LocalAvoidance>();
    }

    void Forget(IAttackTarget? dead)
    {
        // Compares references, so a soldier that aims at somebody else keeps its target.
        if (TargetEnemy == dead)
            TargetEnemy = null;
    }

    /// <summary>
    /// Shared by a real death and by being disabled. It leaves hp and the layer alone, which are
    /// the business of TakeDamage and Die.
    /// </summary>
    void DieNoDestroy()
    {
        healthBar?.Object.Active = false;
        ActionControl.SetDie();
        Behaviour.StopCalculate();
        Outfit?.shadowGo?.Active = false;
    }
}

/// <summary>A soldier of the toilet maps.</summary>
public sealed class ToiletSoldier : Soldier;

/// <summary>Marks an object as a monster.</summary>
public sealed class Monster : Component;
