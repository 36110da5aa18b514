using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Outfits;
using Ninefold.Content.Templates.Effects;
using Ninefold.Engine.Physics;

namespace Ninefold.Content.Templates;

/// <summary>The templates and looks that every mode draws on.</summary>
static class CommonTemplates
{
    public static void Stock(GameManager manager)
    {
        var pool = manager.objectPool;
        pool.effects = EffectTemplates.All;
        pool.shadownFollowPrefab = ParkTemplates.Shadow;
        pool.objectTargets = ParkTemplates.TargetObjects;
        manager.spriteCollection.objectTargets = Loot.Icons;
        pool.bots = BotTemplate.All;
        ColorTemplates.Stock(pool);
        pool.playerName = NoticeColumn.Notice;
        pool.playerControllers = [.. Wardrobe.Characters.Select(PlayerTemplates.Runner)];
        pool.playerLavaControllers = [.. Wardrobe.Characters.Select(PlayerTemplates.Climber)];
        (pool.playerPrefab, pool.lavaPlayerPrefab) = (pool.playerControllers[0], pool.playerLavaControllers[0]);

        // Obstacles tumble straight through a runner who is shielded or getting up.
        PhysicsWorld.IgnoreLayers(Layers.AllyFall, Layers.Obstacle);
        PhysicsWorld.IgnoreLayers(Layers.Rival, Layers.Rival);
        PhysicsWorld.IgnoreLayers(Layers.Rival, Layers.Ally);
        // Paths take no account of the dead, so they must not block a gap.
        foreach (var walker in (int[])[Layers.Ally, Layers.Bot, Layers.Enemy])
            PhysicsWorld.IgnoreLayers(Layers.Corpse, walker);
    }
}
