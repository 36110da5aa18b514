using Ninefold.Content.Data;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates;
using Ninefold.Services;
using Ninefold.Services.Local;

namespace Ninefold.Content;

/// <summary>Puts the whole game on the current stage.</summary>
public static class GameSetup
{
    /// <summary>Reads the tables, registers every scene, and asks for the boot scene.</summary>
    /// <exception cref="TableException">A table is missing, malformed or breaks a limit.</exception>
    public static void Install()
    {
        var services = Table.Read<ServiceSettings>("services.json");
        var manager = CommonTables.Load();
        Engine.Scene.Scenes.Register("Scn_Loading", scene => BootScene.Build(scene, manager, services));
        Engine.Scene.Scenes.Register("Scn_GamePlayMain", MainScene.Build);

        CommonTemplates.Stock(manager);
        Skies.Stock(manager.materialCollection);
        foreach (var mode in ModeContent.All)
            mode.Stock(manager);

        LocalServices.Provide(services.local);
        Engine.Scene.Scenes.Load(0);
    }
}
