/*
 * Fills the first scene with the services, the tick and game managers and the sound, then puts the
 * loading screen in front. The managers go in before the screen is spawned, so they are in place
 * when Loading enters the scene. The game manager and the service settings come from the caller.
 */
using Ninefold.Content.Layouts;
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

        var screen = BootLayout.Build();
        screen.Root.Add(
            new Loading
            {
                HandleSystem = services.Gate,
                adManager = services.Ads,
                progress = screen.Progress,
                loadingTxt = screen.LoadingText,
                versionTXT = screen.VersionText,
                loadings =
                [
                    "Warming up the lava...",
                    "Painting the blocks...",
                    "Waking the monsters...",
                    "Stacking the avalanche...",
                ],
            }
        );
        // Comes last, so that Loading enters the scene with its fields already filled.
        screen.Root.Spawn(scene);
    }
}
