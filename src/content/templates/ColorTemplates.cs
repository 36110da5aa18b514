/*
 * Builds the scene objects of the colour modes and puts their templates into the object pool.
 * `CommonTemplates.Stock` calls `Stock`, which pairs block types, bot looks and monster types with
 * callbacks that add colliders, models and behaviour to the root they are given. Blocks and holes
 * take the same footprint, `Cells.Pitch`, so a hole's cutout covers the floor of one block. Bots
 * and monsters wrap a character model and hand its animator to their action or animation
 * component.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.ColorBots;
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Content.Templates;

/// <summary>The blocks, holes, monsters and rivals of the colour modes.</summary>
public static class ColorTemplates
{
    /// <summary>How far above a block's origin it is stood on.</summary>
    public const float BlockTop = 0.4f;

    const float MonsterHeight = 3.6f;

    /// <summary>With a character's own width, this ends short of the next block.</summary>
    const float MonsterReach = 1.4f;

    /// <summary>
    /// The lists follow the order of `Enum.GetValues`, ascending by value, and of `Cast.Bots`. An
    /// enum value therefore works as an index only while the values run from 0 without gaps.
    /// </summary>
    public static void Stock(ObjectPool pool)
    {
        pool.blocks =
        [
            .. Enum.GetValues<BlockType>().Select(type => new Template<Block>("Block", root => Block(root, type))),
        ];
        pool.botColorBlocks =
        [
            .. Cast.Bots.Select(look => new Template<BotColorBlock>("Color bot", root => Bot(root, look))),
        ];
        pool.monsterColorBlocks =
        [
            .. Enum.GetValues<MonsterType>()
                .Select(type => new Template<MonsterColorBlock>("Block monster", root => Monster(root, type))),
        ];
        pool.navCutPrefab = new("Hole", Hole);
    }

    /// <summary>
    /// Built on the first read and kept in the backing field, so later monsters reuse the same
    /// controller.
    /// </summary>
    static AnimatorController Guarding =>
        field ??= MonsterControllers.Sentry<MonsterColorBlockAnimation>(
            events => events.Atk(),
            events => events.AtkComplete(),
            events => events.StartIdle()
        );

    static CircleBlock Block(SceneObject root, BlockType type)
    {
        (root.Tag, root.Layer) = (Tags.Ground, Layers.Ground);
        var top = Vector3.Up * BlockTop;
        // The centre lies half a thickness below `top`, which puts the upper face at `BlockTop`:
        // with a thickness of 1, the box would span -0.6 to 0.4. The navigation floor is laid at
        // the same height, so the two must move together.
        root.Add(
            new BoxCollider
            {
                Size = new(Cells.Pitch, ColorBlocks.Thickness, Cells.Pitch),
                Center = top + Vector3.Down * ColorBlocks.Thickness / 2,
            }
        );
        root.Add(new NavFloor { Center = top, Size = new(Cells.Pitch) });
        var center = root.AddChild("Center", top);
        return root.Add(
            new CircleBlock
            {
                center = center.Transform,
                end = root.AddChild("End", top + Vector3.Forward * Cells.Pitch / 2).Transform,
                meshRenderer = center.Add(new MeshRenderer(ColorBlocks.Of(type)) { CastsShadow = false }),
            }
        );
    }

    static NavCutBlock Hole(SceneObject root)
    {
        root.Add(new NavCutout { Size = new(Cells.Pitch) });
        return root.Add(new NavCutBlock());
    }

    static MonsterColorBlock Monster(SceneObject root, MonsterType type)
    {
        root.Tag = Tags.Inert;
        var species = Bestiary.Of(type);
        // Dividing by the species' own height brings every kind to 3.6: one that is 1.8 high is
        // doubled. The trigger counts on this, being centred at 1.8 to span the body from the root
        // up.
        var model = new MonsterModel(root, species, Guarding, MonsterHeight / species.Height);
        root.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = MonsterReach,
                Height = MonsterHeight,
                Center = Vector3.Up * MonsterHeight / 2,
            }
        );
        return root.Add(
            new MonsterColorBlock
            {
                animator = model.Animator,
                monsterColorBlockAnimation = root.Add(new MonsterColorBlockAnimation { animator = model.Animator }),
            }
        );
    }

    static BotColorBlock Bot(SceneObject root, Outfit look)
    {
        // Safe blocks are scarce, so rivals pass through the player: nobody is barged off one.
        (root.Tag, root.Layer) = (Tags.BotColorBlock, Layers.Rival);
        var model = new HumanoidModel(root, look, HumanoidControllers.Bot);
        // Initialisers run in written order, so `rigid` must stay ahead of `colider`: the capsule
        // that `Get` looks up has to be on the root by then.
        return root.Add(
            new BotColorBlock
            {
                rigid = CharacterBody.AddTo(root),
                colider = root.Get<CapsuleCollider>(),
                center = model.Center,
                nameTxt = root.AddChild("Name", Vector3.Up * (CharacterBody.Height + 1.4f))
                    .Add(new WorldLabel { Style = Lettered.Bold(40), Height = 1.3f }),
                botAction = root.Add(
                    new BotColorBlockAction { animator = model.Animator, pathFinder = root.Add(new PathFinder()) }
                ),
            }
        );
    }
}
