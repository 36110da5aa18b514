using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Models.Characters;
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
        pool.playerName = NoticeColumn.Notice;
        pool.playerControllers = [PlayerTemplates.Runner(Cast.Player)];
        pool.playerLavaControllers = [PlayerTemplates.Climber(Cast.Player)];

        var looks = manager.materialCollection;
        looks.skinDicts[SkinType.Default] = Cast.Player.Skin;
        looks.hairDicts[HairType.Default] = Cast.Player.Hair!;
        looks.baloDicts[BaloType.Default] = Cast.Player.Backpack!;

        // Obstacles tumble straight through a runner who is shielded or getting up.
        PhysicsWorld.IgnoreLayers(Layers.AllyFall, Layers.Obstacle);
    }
}
