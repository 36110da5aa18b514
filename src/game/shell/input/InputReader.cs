/*
 * Turns action events into fields that other code can poll. OnWake creates the actions and makes
 * this object their receiver, and enabling or disabling the component does the same to them.
 * Movement, camera and held buttons follow their events directly, while OnPhysicsUpdate ends a
 * jump press.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Input;

/// <summary>Keeps the state of the five gameplay actions, and tells when the player changes device.</summary>
public sealed class InputReader : Component, IGameplayActions
{
    public Action? changedInputToMouseAndKeyboard;
    public Action? changedInputToGamepad;
    public bool enableJump = true;
    public bool enableAttack = true;
    public bool enableRide;
    public Vector2 axisInput;
    public Vector2 cameraInput;
    public bool jump;
    public bool jumpHold;
    public bool ride;
    public bool attack;

    bool hasJumped;
    bool skippedFrame;
    bool isMouseAndKeyboard = true;
    bool oldInput = true;
    MovementActions movementActions = null!;

    public void OnMovement(ActionEvent action)
    {
        axisInput = action.Value;
        NoteDevice(action.Device);
    }

    public void OnCamera(ActionEvent action)
    {
        // Adds where OnMovement overwrites, so events between two reads are summed: 3 and then 4
        // on one axis gives 7.
        cameraInput += action.Value;
        NoteDevice(action.Device);
    }

    public void OnJump(ActionEvent action)
    {
        // A release counts even while jumping is disabled, so a press made earlier cannot stick.
        if (action.Phase == ActionPhase.Cancelled)
            jump = jumpHold = false;
        else if (action.Phase == ActionPhase.Performed && enableJump)
            (jump, jumpHold, hasJumped, skippedFrame) = (true, true, true, false);
    }

    public void OnAttack(ActionEvent action) => Follow(action, enableAttack, ref attack);

    public void OnRide(ActionEvent action) => Follow(action, enableRide, ref ride);

    protected override void OnWake()
    {
        movementActions = new MovementActions();
        movementActions.Gameplay.SetCallbacks(this);
    }

    protected override void OnEnable() => movementActions.Enable();

    protected override void OnDisable() => movementActions.Disable();

    protected override void OnDestroy() => movementActions.Dispose();

    // A press outlives one whole physics step, so that whatever steps before this reader still sees it.
    protected override void OnPhysicsUpdate()
    {
        // After a press, the first step only sets skippedFrame and the second clears jump.
        // jumpHold is left alone and lasts until the release.
        if (hasJumped && skippedFrame)
            jump = hasJumped = false;
        else if (!skippedFrame && enableJump)
            skippedFrame = true;
    }

    static void Follow(ActionEvent action, bool isAllowed, ref bool isHeld)
    {
        if (action.Phase == ActionPhase.Cancelled)
            isHeld = false;
        else if (action.Phase == ActionPhase.Performed && isAllowed)
            isHeld = true;
    }

    void NoteDevice(Device device)
    {
        isMouseAndKeyboard = device is Device.Keyboard or Device.Mouse;
        // Fires only on a change. Both flags start as true, so a first event from the keyboard or
        // mouse raises nothing.
        if (isMouseAndKeyboard != oldInput)
            (isMouseAndKeyboard ? changedInputToMouseAndKeyboard : changedInputToGamepad)?.Invoke();
        oldInput = isMouseAndKeyboard;
    }
}
