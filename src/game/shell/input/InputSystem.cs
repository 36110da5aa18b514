/*
 * Passes camera input on to the rig's cameraMovement, using its own set of actions that is live
 * only while the component is enabled.
 */
namespace Ninefold.Game.Shell.Input;

/// <summary>Tells the orbit camera when, and which way, the player looks around by keys or stick.</summary>
public class InputSystem : Component
{
    const float Still = 1e-10f;

    public bool isLook;

    protected readonly MovementActions movementActions = new();

    protected static CameraController Rig => GameController.Instance._camController;

    protected override void OnWake() => movementActions.Gameplay.Camera.Performed += action => OnLook(action.Value);

    protected override void OnEnable() => movementActions.Enable();

    protected override void OnDisable()
    {
        movementActions.Disable();
        // Clears the last input, which would otherwise stay set on the camera.
        Look(Vector2.Zero);
    }

    protected virtual void OnLook(Vector2 value) => Look(value);

    protected void Look(Vector2 value)
    {
        // Compares squared lengths, so 1e-10 means a length of 0.00001.
        isLook = value.LengthSquared() >= Still;
        Rig.cameraMovement.isLook = isLook;
        Rig.cameraMovement.LookInput = value;
    }
}
