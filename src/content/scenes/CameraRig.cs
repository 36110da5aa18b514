namespace Ninefold.Content.Scenes;

/// <summary>The main camera with its shots and its effects.</summary>
static class CameraRig
{
    /// <summary>The rig looks down this far, so that a camera with no turn of its own has a good view.</summary>
    const float Pitch = 25;

    public static CameraController AddTo(LoadedScene scene)
    {
        var rig = scene.Add("Camera rig");
        rig.Transform.LocalEuler = new Vector3(Pitch, 0, 0);
        var freeLook = rig.AddChild("Free look").Add(new FreeLookCamera());
        var win = rig.AddChild("Win shot")
            .Add(new VirtualCamera { Offset = new Vector3(0, 3.6f, 8.5f), FieldOfView = 48 });
        win.Object.Active = false;

        var eye = rig.AddChild("Main camera");
        var camera = eye.Add(new Camera());
        eye.Add(new CameraDirector(freeLook, win));
        var fog = eye.AddChild("Star fog");
        fog.Active = false;

        return rig.Add(
            new CameraController
            {
                mainCamera = camera,
                freeLookCamera = freeLook,
                winCamera = win,
                cameraMovement = rig.Add(new CameraMovement { cam = camera }),
                starFogFx = fog,
                ConfettiList = [],
                _time = 0.2f,
                _distance = 0.25f,
            }
        );
    }
}
