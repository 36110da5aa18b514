using Ninefold.Content.Templates.Effects;

namespace Ninefold.Content.Scenes;

/// <summary>The main camera with its shots and its effects.</summary>
static class CameraRig
{
    /// <summary>The rig looks down this far, so that a camera with no turn of its own has a good view.</summary>
    const float Pitch = 25;

    /// <summary>Just under the picture's lower edge, in the order that they fire.</summary>
    static readonly Vector3[] ConfettiCannons = [new(-3.5f, -3.4f, 7), new(3.5f, -3.4f, 7), new(0, -3.4f, 7)];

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

        return rig.Add(
            new CameraController
            {
                mainCamera = camera,
                freeLookCamera = freeLook,
                winCamera = win,
                cameraMovement = rig.Add(new CameraMovement { cam = camera }),
                starFogFx = Adornments.StarFog(eye),
                ConfettiList = [.. ConfettiCannons.Select(place => Adornments.Confetti(eye, place))],
                _time = 0.2f,
                _distance = 0.25f,
            }
        );
    }
}
