using Ninefold.Engine.Input;

namespace Ninefold.Playtest.Driver;

// Play: one hand drags the joystick and the other is on the keys. Only turning the camera runs frames.
public sealed partial class GameDriver
{
    const float AimTolerance = 2;
    const float MostTurnPerDrag = 45;
    const float DegreesPerScreen = 250;

    readonly List<Control> tappedKeys = [];

    /// <summary>Holds the joystick so that the player runs this way in the world, wherever the camera is. Zero lets go.</summary>
    public void Steer(Vector3 direction)
    {
        var view = Camera.Main!.Transform;
        var ahead = view.Forward.Flat();
        // The camera looks down, so a push forward counts for less than a push sideways.
        var push = new Vector2(
            Vector3.Dot(direction, view.Right),
            Vector3.Dot(direction, ahead) / ahead.LengthSquared()
        );
        Push(direction.Flat().Normalized() == Vector3.Zero ? Vector2.Zero : Vector2.Normalize(push));
    }

    /// <summary>Holds the joystick as it is seen on the screen, X right and Y up. Zero lets go.</summary>
    public void Push(Vector2 push)
    {
        var stick = Hub.joystickMove;
        // A stick that was taken away or centred by the game must be gripped afresh.
        var hasSlipped = Devices.IsDown(Control.MouseButton) && stick.Direction == Vector2.Zero;
        var isSteering = push != Vector2.Zero && stick.IsActiveAndEnabled && !hasSlipped;
        if (isSteering)
            Devices.MovePointer(stick.ScreenArea.Center + push with { Y = -push.Y } * stick.Radius * Canvas.Scale);
        Devices.Set(Control.MouseButton, isSteering);
    }

    /// <summary>Presses a key for the next frame. A key that is still down from the last tap is left alone.</summary>
    public void Tap(Control key)
    {
        if (Devices.IsDown(key) || tappedKeys.Contains(key))
            return;
        Devices.Press(key);
        tappedKeys.Add(key);
    }

    public void Jump() => Tap(Control.Space);

    /// <summary>Presses the mode's action: attack, ride or box.</summary>
    public void Act() => Tap(Control.Ctrl);

    /// <summary>Holds keys down while some seconds pass.</summary>
    public void HoldKeys(float seconds, params Control[] keys)
    {
        Array.ForEach(keys, Devices.Press);
        Wait(seconds);
        Array.ForEach(keys, Devices.Release);
        Step();
    }

    /// <summary>Drags on the right half of the screen until the camera looks along a heading: 0 is +Z, 90 is +X.</summary>
    public void TurnCamera(float heading)
    {
        float Error() => Rotations.DeltaAngle(Camera.Main!.Transform.Forward.Heading(), heading);
        void Turn()
        {
            var from = Screen.FromViewport(new Vector2(0.7f, 0.6f));
            var screens = Math.Clamp(Error(), -MostTurnPerDrag, MostTurnPerDrag) / DegreesPerScreen;
            Drag(from, from + new Vector2(screens * Screen.Width, 0), frames: 4);
        }

        WaitUntil(() => MathF.Abs(Error()) < AimTolerance, meanwhile: Turn, what: "the camera to turn");
    }

    void LiftTappedKeys()
    {
        foreach (var key in tappedKeys)
            Devices.Release(key);
        tappedKeys.Clear();
    }
}
