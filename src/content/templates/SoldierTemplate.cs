using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Monsters;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;

namespace Ninefold.Content.Templates;

/// <summary>The walking monster of the park and the toilet modes.</summary>
public static class SoldierTemplate
{
    /// <summary>The layers of the player, the camera-men and the bots.</summary>
    public static readonly LayerMask Prey = LayerMask.Of(Layers.Ally, Layers.Bot);

    /// <summary>Any wider, and it would stick in gaps that its paths lead through.</summary>
    const float WidestBody = 1.15f;

    /// <summary>So that nobody shoves it about.</summary>
    const float Mass = 50;
    const float BarWidth = 2.4f;

    /// <summary>Makes a soldier with the stats of a kind at a level. It looks like that kind, unless given another species.</summary>
    public static Soldier Assemble(
        SceneObject root,
        MonsterType type,
        int level,
        AnimatorController clips,
        Species? species = null
    )
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        var model = new MonsterModel(root, species ?? Bestiary.Of(type), clips);
        var body = root.Add(new Body { IsCharacter = true, Mass = Mass });
        var collider = root.Add(
            new CapsuleCollider
            {
                Radius = MathF.Min(model.Radius, WidestBody),
                Height = model.Height,
                Center = Vector3.Up * model.Height / 2,
            }
        );
        root.Add(new BlobShadow { Radius = model.Radius * 1.5f, Ground = CharacterBody.Floors });
        root.Add(new LocalAvoidance { Radius = model.Radius });
        root.Add(new SoldierBehaviour());
        root.Add(new SoldierAction { animator = model.Animator, pathFinder = root.Add(new PathFinder()) });
        root.Add(new SoldierOutfit { renderers = [model.Rig] });
        root.Add(
            new Damageable
            {
                col = collider,
                rigid = body,
                targetPoint = model.Center,
            }
        );

        var soldier = type is >= MonsterType.BigToilet and <= MonsterType.SkyToilet
            ? new ToiletSoldier { rigidBody = body, centerPos = model.Center }
            : new Soldier { rigidBody = body, centerPos = model.Center };
        (soldier.monsterType, soldier.monsterLevel, soldier.layerMask) = (type, level, Prey);
        soldier.healthBar = HealthBars.Add(model.Bar.Object, Vector3.Zero, BarWidth, Pen.Red);
        root.Add(new SoldierAnimation { soldier = soldier, animator = model.Animator });
        root.Add(new Flinch(soldier, model));
        return root.Add(soldier);
    }

    /// <summary>Gives it eyes, and shows on the ground what they see.</summary>
    public static Soldier WithSight(this Soldier soldier, float range, float angle)
    {
        var cone = new VisionCone
        {
            Targets = Prey,
            Obstacles = CharacterBody.Floors,
            Range = range,
            Angle = angle,
        };
        soldier.Object.Add(new VisionFan { Cone = soldier.Object.Add(cone) });
        return soldier;
    }
}
