/*
 * Builds the main scene from the hub outwards. The hub comes first because the shop, the debug
 * screens and every mode's screens are hung under it. One GameController object then carries a
 * controller for each entry in ModeContent.All.
 */
using Ninefold.Content.Layouts;
using Ninefold.Content.Layouts.Debug;
using Ninefold.Content.Layouts.Shop;
using Ninefold.Game.Shell.Debug;

namespace Ninefold.Content.Scenes;

/// <summary>The scene that lasts from the boot to the end: the screens, the camera and the nine modes.</summary>
static class MainScene
{
    // How far above the player's feet the orbit camera may go.
    const float LowestCamera = 4.5f;
    const float HighestCamera = 17;

    public static void Build(LoadedScene scene)
    {
        var hub = HubLayout.AddTo(scene);
        var shopWindow = ShopWindow.AddTo(scene);
        // The shop's layout needs the shop window's camera, so the window has to exist first and
        // hold one.
        hub.shopPanel = hub.Adopt(ShopLayout.Build(shopWindow.camera.FindInChildren<Camera>()!));
        hub.shopPanel.Object.Add(new InputController());
        scene.AddSingleton(new HackManager());
        hub.Object.AddChild(DebugConsoleLayout.Build(new DebugOptions()));
        hub.Object.AddChild(RecordingHandLayout.Build());

        var game = scene.AddSingleton(
            new GameController
            {
                _camController = CameraRig.AddTo(scene),
                playerShopManager = shopWindow,
                _inputSystem = Dormant(scene, new InputSystem()),
                _inputSystemLavaGame = Dormant(scene, new InputSystemLavaGame()),
            }
        );
        foreach (var mode in ModeContent.All)
        {
            var controller = game.Object.Add(mode.Build(hub));
            // The bounds are measured from the mode's own floor: a floor at 10 gives followers at
            // 27 and 14.5. Both must be set before the camera point, which takes their transforms.
            controller.followUp = Follower(scene, mode.FloorHeight + HighestCamera);
            controller.followDown = Follower(scene, mode.FloorHeight + LowestCamera);
            controller.cameraPoint = new CameraPoint(controller.followUp.Transform, controller.followDown.Transform);
        }
    }

    static FollowPlayer Follower(LoadedScene scene, float height) =>
        scene.Add("Camera point", Vector3.Up * height).Add(new FollowPlayer());

    static T Dormant<T>(LoadedScene scene, T reader)
        where T : Component
    {
        var holder = scene.Add(typeof(T).Name);
        // Switched off before the reader is added, so it joins an inactive object. The caller
        // still gets the reader itself and can reach it later.
        holder.Active = false;
        return holder.Add(reader);
    }
}
