using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Lava;

namespace Ninefold.Content.Templates;

/// <summary>The rival of the lava modes, in any of the five looks.</summary>
public static class LavaBotTemplate
{
    const float StrollSpeed = 8;

    // A path keeps clear of walls, so a bot stops further from a ladder than the player does.
    const float LadderSight = 3;

    public static BotLava Assemble(SceneObject root, PlayerType look)
    {
        (root.Tag, root.Layer) = (Tags.Inert, Layers.Rival);
        var model = new HumanoidModel(root, Cast.Bots[(int)look], HumanoidControllers.Bot);
        CharacterBody.AddTo(root);
        root.Add(new BlobShadow { Ground = CharacterBody.Floors });
        root.Add(new BotLavaBehaviour());
        root.Add(
            new BotLavaAction
            {
                animator = model.Animator,
                pathFinder = root.Add(new PathFinder { MaxSpeed = StrollSpeed }),
            }
        );

        var climbSensor = CharacterBody.AddClimbSensor(root);
        climbSensor.raycastLength = LadderSight;
        var name = root.AddChild("Name", Vector3.Up * (CharacterBody.Height + 1.4f))
            .Add(new WorldLabel { Style = Lettered.Bold(40), Height = 1.3f });
        return root.Add(
            new BotLava
            {
                Type = look,
                sensorClimb = climbSensor,
                botName = name,
                centerPos = model.Center,
            }
        );
    }
}
