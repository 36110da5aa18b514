/*
 * Builds the bots that are hunted, one template per outfit. `Prey` wraps `Assemble`, which puts
 * the model, body, shadow and avoidance on the root first and then adds the bot component that
 * refers to them.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Hunt;

namespace Ninefold.Content.Templates;

/// <summary>The hunted.</summary>
public static class HuntTemplates
{
    // Prey is small and mostly far off, so its name is what gives it away: big, and clear of a load.
    const float NameHeight = 2.4f;
    /// <summary>
    /// Added to `CharacterBody.Height`; the colour and lava bots lift their names by only 1.4.
    /// </summary>
    const float NameLift = 4.4f;

    public static Template<BotRainbowHunt> Prey(Outfit outfit) => new("Hunted bot", root => Assemble(root, outfit));

    /// <summary>
    /// The `Bot` layer is what makes it prey: the hunting player's blow in `PlayerTemplates` is
    /// masked to that layer alone.
    /// </summary>
    static BotRainbowHunt Assemble(SceneObject root, Outfit outfit)
    {
        (root.Tag, root.Layer) = (Tags.Inert, Layers.Bot);
        var model = new HumanoidModel(root, outfit, HumanoidControllers.Bot);
        // Must come before the bot is put together, since `Get<Collider>` below searches the root
        // for what is already there.
        var body = CharacterBody.AddTo(root);
        root.Add(new BlobShadow { Ground = CharacterBody.Floors });
        root.Add(new LocalAvoidance());
        return root.Add(
            new BotRainbowHunt
            {
                nameTxt = root.AddChild("Name", Vector3.Up * (CharacterBody.Height + NameLift))
                    .Add(new WorldLabel { Style = Lettered.Bold(40, Palette.Yellow), Height = NameHeight }),
                center = model.Center,
                PickPosition = model.AddCarryPoint(),
                rigid = body,
                colider = root.Get<Collider>(),
                botAction = root.Add(
                    new BotRainbowHuntAction { animator = model.Animator, pathFinder = root.Add(new PathFinder()) }
                ),
                Damageable = root.Add(new BotDamageable()),
            }
        );
    }
}
