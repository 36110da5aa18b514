/*
 * Assembles a team-mate on an empty root: model and body first, then the components that move and
 * animate it, and finally the Bot that ties them together. Each template in the list runs Assemble
 * for its own look.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.AI;

namespace Ninefold.Content.Templates;

/// <summary>The team-mate of the park and the toilet modes, in any of the five looks.</summary>
public static class BotTemplate
{
    /// <summary>
    /// In the model's units, 5.2 + 1.4 = 6.6, which the root's half scale brings down to 3.3 in
    /// play.
    /// </summary>
    const float NameHeight = CharacterBody.Height + 1.4f;
    const float BarWidth = 3.2f;

    /// <summary>By <see cref="PlayerType"/>.</summary>
    public static readonly IReadOnlyList<Template<Bot>> All =
    [
        .. Enum.GetValues<PlayerType>().Select(look => new Template<Bot>("Bot", root => Assemble(root, look))),
    ];

    public static Bot Assemble(SceneObject root, PlayerType look)
    {
        (root.Tag, root.Layer) = (Tags.Inert, Layers.Bot);
        // The look's number is the index, so Cast.Bots must keep the order of PlayerType.
        var model = new HumanoidModel(root, Cast.Bots[(int)look], HumanoidControllers.Bot);
        CharacterBody.AddTo(root);
        root.Add(new BlobShadow { Ground = CharacterBody.Floors });
        root.Add(new LocalAvoidance());
        root.Add(new BotBehaviour());
        root.Add(new DamageableBot());
        root.Add(new BotAction { animator = model.Animator, pathFinder = root.Add(new PathFinder()) });

        var bot = new Bot
        {
            Type = look,
            _playerGo = model.Human,
            _boxGo = model.AddBox(),
            PickPosition = model.AddCarryPoint(),
            centerPos = model.Center,
            botName = root.AddChild("Name", Vector3.Up * NameHeight)
                .Add(new WorldLabel { Style = Lettered.Bold(40), Height = 1.3f }),
            healthBar = HealthBars.Add(root, Vector3.Up * NameHeight, BarWidth, Palette.Green),
        };
        // Needs the finished Bot object, which is why that is built above but only added to the
        // root afterwards.
        root.Add(new BotAnimation { bot = bot });
        return root.Add(bot);
    }
}
