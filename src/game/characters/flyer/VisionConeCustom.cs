/*
 * Links a pooled vision cone to the monster that SetInfo names. OnLateUpdate slides it under the
 * monster at the height it was placed at, and OnSeen hands over a huntable target together with
 * that height, which becomes the floor of the dive.
 */
using Ninefold.Engine.Navigation;

namespace Ninefold.Game.Characters.Flyer;

/// <summary>A flying monster's eyes. They travel along the ground under it.</summary>
public sealed class VisionConeCustom : Component
{
    public required VisionCone cone;
    public IAttackTarget? TargetEnemy;

    /// <summary>
    /// The transform that it follows, not the prey, which is TargetEnemy.
    /// </summary>
    Transform? target;
    MonsterYellow? monster;
    float yPosition;

    public void SetInfo(Transform followed, Vector3 position, MonsterYellow owner)
    {
        (target, monster) = (followed, owner);
        Transform.Position = position;
        yPosition = position.Y;
    }

    public bool GetSeeTarget() => cone.SeesTarget;

    // Subscribed once, not at each set-up, since a pooled cone serves many monsters.
    protected override void OnWake()
    {
        cone.Seen += OnSeen;
        cone.Detected += static (_, _) => Log.Info("OnDetect");
        cone.Died += static _ => Log.Info("OnDeath");
        cone.Alerted += static _ => Log.Info("OnAlert");
    }

    protected override void OnLateUpdate()
    {
        if (target.Exists())
            Transform.Position = target.Position.SetY(yPosition);
    }

    void OnSeen(SceneObject seen, int index)
    {
        // Only a roaming or resting monster takes a target, so a dive under way is not redirected.
        if (!GameController.IsInGame || monster is not { monsterState: MonsterState.Idle or MonsterState.Move })
            return;
        TargetEnemy = seen.Find<IAttackTarget>();
        if (!TargetEnemy.CanBeHunted())
            return;
        (monster.yGround, monster.attackTarget) = (yPosition, TargetEnemy);
        monster.ChangeState(MonsterState.Attack);
    }
}
