using Ninefold.Content.Models.Characters;
using Ninefold.Content.Templates.Effects;

namespace Ninefold.Content.Templates;

/// <summary>The player, in any outfit.</summary>
public static class PlayerTemplates
{
    /// <summary>The player of most modes.</summary>
    public static Template<PlayerController> Runner(Outfit outfit) =>
        new(
            "Player",
            root => Assemble(root, new HumanoidModel(root, outfit, HumanoidControllers.Player), new PlayerController())
        );

    /// <summary>The player of the lava modes.</summary>
    public static Template<PlayerController> Climber(Outfit outfit) =>
        new(
            "Lava player",
            root =>
            {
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
        (root.Tag, root.Layer) = (Tags.Ally, Layers.Ally);
        CharacterBody.AddTo(root);
        CharacterBody.AddFeet(root);

        root.Add(new PlayerBehaviourTest());
        root.Add(new DamageablePlayer { meshRender = model.Rig });
        root.Add(
            new PlayerOutfit
            {
                _playerGo = model.Human,
                _boxGo = model.AddBox(),
                _headTrans = model.Head,
                _centerTrans = model.Center,
                skinMesh = model.Rig,
            }
        );

        player.anim = model.Animator;
        player.playerAnimation = root.Add(new PlayerAnimationTest { anim = model.Animator });
        player.sensor = CharacterBody.AddGroundSensor(root);
        player.sensorWall = root.AddChild("Wall sensor", Vector3.Up * 2.6f)
            .Add(new SensorWall { CamOcclusion = LayerMask.Of(Layers.Wall) });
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
        player.pickPosition = model.AddCarryPoint();
        player.pointCam = root.AddChild("Ride camera", new Vector3(0, 9, 20)).Transform;
        return root.Add(player);
    }
}
