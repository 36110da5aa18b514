using Ninefold.Content.Data;
using Ninefold.Content.Layouts;
using Ninefold.Content.Layouts.Ads;
using Ninefold.Content.Layouts.Prizes;
using Ninefold.Content.Models.Outfits;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates;
using Ninefold.Services;
using Ninefold.Services.Local;

namespace Ninefold.Content;

/// <summary>Puts the whole game on the current stage.</summary>
public static class GameSetup
{
    /// <summary>Reads the tables, registers every scene, and asks for the boot scene.</summary>
    /// <param name="isShown">
    /// Whether the game is shown in a window. The menu's first frame photographs the modes' cards, whose models are
    /// then built meanwhile, beside the boot screen.
    /// </param>
    /// <exception cref="TableException">A table is missing, malformed or breaks a limit.</exception>
    public static void Install(bool isShown = false)
    {
        var services = Table.Read<ServiceSettings>("services.json");
        var manager = CommonTables.Load();
        Engine.Scene.Scenes.Register("Scn_Loading", scene => BootScene.Build(scene, manager, services));
        Engine.Scene.Scenes.Register("Scn_GamePlayMain", MainScene.Build);

        CommonTemplates.Stock(manager);
        CommonSprites.Stock(manager.spriteCollection);
        Wardrobe.Stock(manager);
        RewardTables.Stock(manager, LuckySpinLayout.Slots);
        Skies.Stock(manager.materialCollection);
        foreach (var mode in ModeContent.All)
            mode.Stock(manager);

        Stage.Current.Provide<IHouseAdView>(new HouseAdView(manager.gameConfig.gameNames));
        Stage.Current.Provide<IConsentView>(new ConsentView());
        LocalServices.Provide(services.local);
        Engine.Scene.Scenes.Load(0);
        if (isShown)
        {
            foreach (var mode in ModeContent.All)
                (mode.Picture as ModelSprite)?.PoseAhead();
        }
    }
}
