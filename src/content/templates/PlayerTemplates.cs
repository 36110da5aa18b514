/*
 * Builds the player's object for the different modes: a runner, a climber or a monster. Each route
 * makes a character model and a controller, then ends in the private `Assemble`, which adds the
 * body, sensors, outfit and effects they have in common. Humanoids get there through the public
 * `Assemble`, which first supplies a carry point and a box from the model. The monster goes there
 * directly, with substitutes for both, and receives its attack afterwards.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Templates.Effects;
using Ninefold.Game.Characters.Hunt;

namespace Ninefold.Content.Templates;

/// <summary>The player, in any outfit.</summary>
public static class PlayerTemplates
{
    // Under a root at half scale, this leaves a monster head and shoulders above its prey.
    const float MonsterScale = 2;

    /// <summary>Where a monster's fists meet the floor. Its reach is measured from there.</summary>
    static readonly Vector3 MonsterBlow = new(0, 0.3f, 3);

    /// <summary>The player of most modes.</summary>
    public static Template<PlayerController> Runner(Outfit outfit) =>
        new(
            "Player",
            root =>
                Assemble(
                    root,
                    new HumanoidModel(root, outfit, HumanoidControllers.Player),
                    Battle.BattleGear.Player(root)
                )
        );

    /// <summary>The player of the lava modes.</summary>
    public static Template<PlayerController> Climber(Outfit outfit) =>
        new(
            "Lava player",
            root =>
            {
                // Kept in a variable because the controller needs it too: the wings are added to
                // the model before `Assemble` sees either.
                var model = new HumanoidModel(root, outfit, HumanoidControllers.Player);
                return Assemble(
                    root,
                    model,
                    new LavaPlayer { sensorClimb = CharacterBody.AddClimbSensor(root), wing = model.AddWings() }
                );
            }
        );

    /// <summary>Makes a player of a model.</summary>
    public static PlayerController Assemble(SceneObject root, HumanoidModel model, PlayerController player)
    {
        // Has to be set before the call below, which rescales the carry point.
        player.pickPosition = model.AddCarryPoint();
        return Assemble(root, model, model.AddBox(), player);
    }

    /// <summary>The player of the hunt. It has no disguise and carries nothing.</summary>
    public static Template<PlayerController> Monster(PlayerMonsterType type) =>
        new("Monster", root => AssembleMonster(root, type));

    /// <summary>
    /// Differs from the humanoid players in its name label, which hangs from the model's bar, and
    /// in a blow that strikes at a fixed point in front of it.
    /// </summary>
    static PlayerController AssembleMonster(SceneObject root, PlayerMonsterType type)
    {
        var model = new MonsterModel(root, Bestiary.Of(type), MonsterControllers.Player, MonsterScale);
        var name = model
            .Bar.Object.AddChild("Name", Vector3.Up)
            .Add(
                new WorldLabel
                {
                    Text = "You",
                    Style = Lettered.Bold(40),
                    Height = 1.5f,
                }
            );
        // A monster has no box or carry point of its own. An empty, inactive object fills the
        // box's place in `PlayerOutfit`, and the model's centre serves as `pickPosition`, so it is
        // the centre that gets rescaled.
        var player = Assemble(
            root,
            model,
            root.AddChild(new SceneObject("Box") { Active = false }),
            new PlayerController
            {
                playerMonsterType = type,
                pickPosition = model.Center,
                nameTxt = name.Object,
            }
        );

        // Can only follow `Assemble`, which creates `playerAnimation`. The mask finds the `Bot`
        // layer, where `HuntTemplates` places its prey, and the animation is given both the check
        // and the point it is made from.
        var blow = root.AddChild("Blow", MonsterBlow)
            .Add(new RainbowCheckAttack { layerMask = LayerMask.Of(Layers.Bot) });
        (player.playerAnimation.rainbowCheckAttack, player.playerAnimation.posAnimAtk) = (blow, blow.Transform);
        return player;
    }

    /// <summary>
    /// Expects a controller that is not yet on the root and whose `pickPosition` is already set,
    /// since its scale is written below without a null check. The model may be of either sort, as
    /// only its animator, rig, head and centre are used.
    /// </summary>
    static PlayerController Assemble(SceneObject root, ICharacterModel model, SceneObject box, PlayerController player)
    {
        (root.Tag, root.Layer) = (Tags.Ally, Layers.Ally);
        CharacterBody.AddTo(root);
        CharacterBody.AddFeet(root);
        root.Add(new BlobShadow { Ground = CharacterBody.Floors });

        root.Add(new PlayerBehaviourTest());
        root.Add(new DamageablePlayer { meshRender = model.Rig });
        root.Add(
            new PlayerOutfit
            {
                _playerGo = model.Rig.Object,
                _boxGo = box,
                _headTrans = model.Head,
                _centerTrans = model.Center,
                skinMesh = model.Rig,
            }
        );

        // From here on the controller is wired to parts that now exist on the root or the model. A
        // new kind of player needs no wiring of its own for these.
        player.anim = model.Animator;
        player.playerAnimation = root.Add(new PlayerAnimationTest { anim = model.Animator });
        player.sensor = CharacterBody.AddGroundSensor(root);
        player.sensorWall = root.AddChild("Wall sensor", Vector3.Up * 2.6f)
            .Add(new SensorWall { CamOcclusion = LayerMask.Of(Layers.Wall) });
        // Casts from 2.6 above the root and takes notice of the `Enemy` layer alone, which is
        // where `SoldierTemplate` puts its soldiers. Hunted bots are on another layer and are left
        // to the monster's blow.
        player.sensorAttack = root.AddChild("Attack sensor", Vector3.Up * 2.6f)
            .Add(
                new Sensor
                {
                    raycastType = Sensor.Type.SphereCast,
                    raycastThin = 1.2f,
                    raycastLength = 2.6f,
                    hitMask = LayerMask.Of(Layers.Enemy),
                }
            );
        player.smokeWhile = Adornments.SpeedTrail(root);
        player.shieldFx = Adornments.ShieldBubble(root);
        player.shieldShapedBlock = Adornments.ShapedBlockGlow(root);
        // One step of a restacked load is then as high as an object.
        player.pickPosition.LocalScale = new Vector3(Loot.Height / PlayerController.RestackStep / CharacterBody.Scale);
        // The camera faces away from its mount, so the mount faces backwards and a little up.
        player.pointCam = root.AddChild("Ride camera", new Vector3(0, 5.2f, 0)).Transform;
        player.pointCam.LocalEuler = new Vector3(-14, 180, 0);
        // Added last, so that the fields set above are already filled when the controller joins
        // the object.
        return root.Add(player);
    }
}
