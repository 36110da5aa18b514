using Ninefold.Content.Models.Monsters;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Boss;

namespace Ninefold.Content.Templates.Battle;

/// <summary>The boss, standing or roaming.</summary>
public static class BossTemplate
{
    // Slimmer than it looks, or a bot could not get within its own reach of the middle.
    const float Radius = 2.2f;

    // A shot that starts high comes down steeply, and so lands where it was aimed.
    const float MuzzleHeight = 6;
    const float BarWidth = 6;

    /// <param name="level">Its row of the boss table.</param>
    public static BotToiletController Assemble(SceneObject root, ToiletBossType type, int level)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        var model = new MonsterModel(root, Bestiary.Boss, MonsterControllers.Boss);
        model.Muzzle.LocalPosition = model.Muzzle.LocalPosition with { Y = MuzzleHeight };
        root.Add(new Body { IsKinematic = true });
        root.Add(
            new CylinderCollider
            {
                Radius = Radius,
                Height = model.Height,
                Center = Vector3.Up * model.Height / 2,
            }
        );
        root.Add(new BossToiletDamageable());
        return root.Add(
            new BotToiletController
            {
                level = level,
                toiletBossType = type,
                layerMask = SoldierTemplate.Prey,
                animator = model.Animator,
                posAttack = model.Muzzle,
                centerPos = model.Center,
                healthBar = HealthBars.Add(model.Bar.Object, Vector3.Zero, BarWidth, Palette.Orange),
                pathFinder = type == ToiletBossType.Move ? root.Add(new PathFinder()) : null,
            }
        );
    }
}
