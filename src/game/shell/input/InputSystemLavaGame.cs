namespace Ninefold.Game.Shell.Input;

/// <summary>The look reader of the jumping modes, which listens only during play.</summary>
public sealed class InputSystemLavaGame : InputSystem
{
    public Vector2 axisInput;

    protected override void OnWake()
    {
        base.OnWake();
        movementActions.Gameplay.Movement.Performed += action =>
            axisInput = GameController.IsInGame ? action.Value : axisInput;
    }

    protected override void OnLook(Vector2 value)
    {
        // A release counts at any time, or a key let go after a loss would spin the camera in the retry.
        if (!GameController.IsInGame && value != Vector2.Zero)
            return;
        Look(value);
        if (!isLook)
            Rig.freeLookCamera.InputAxes = Vector2.Zero;
    }
}
