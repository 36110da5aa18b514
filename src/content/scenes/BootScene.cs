using Ninefold.Content.Sounds;
using Ninefold.Services;

namespace Ninefold.Content.Scenes;

/// <summary>The first scene: the managers that last the whole run, behind the boot screen.</summary>
static class BootScene
{
    public static void Build(LoadedScene scene, GameManager manager, ServiceSettings settings)
    {
        var services = ServiceRig.AddTo(scene, settings);
        scene.AddSingleton(new TickManager());
        scene.AddSingleton(manager);
        SoundRig.AddTo(scene);

        var screen = scene.Add("Boot screen");
        screen.Add(
            new Loading
            {
                HandleSystem = services.Gate,
                adManager = services.Ads,
                progress = screen.Add(new Image()),
                loadingTxt = screen.Add(new Label()),
                versionTXT = screen.Add(new Label()),
                loadings =
                [
                    "Warming up the lava...",
                    "Painting the blocks...",
                    "Waking the monsters...",
                    "Stacking the avalanche...",
                ],
            }
        );
    }
}
