/*
 * Builds five named actions with their keyboard and gamepad controls into one action map. The
 * constructor fills that map once, and the lookups and the switches all go through Gameplay. A
 * reader attaches its handlers to the actions there, as InputSystemLavaGame does with Movement.
 * Enable and Disable turn the whole map on and off, and Dispose ends its use.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Input;

/// <summary>The keyboard and gamepad bindings of the game. Each input reader has a set of its own.</summary>
public sealed class MovementActions
{
    /// <summary>
    /// Property initialisers run before this body, so the bindings receive finished schemes. A
    /// scheme assigned only after Gameplay would reach them as null. Ctrl sits under both Attack
    /// and Ride, so rebinding one leaves the other on the old key.
    /// </summary>
    public MovementActions() =>
        Gameplay = new GameplayActions(
            new(
                "Movement",
                ActionKind.PassThrough,
                new CompositeBinding("WASD", Cross.Wasd, CrossMode.DigitalNormalized, KeyboardScheme),
                new CompositeBinding("LeftStick", Cross.LeftStick, CrossMode.Digital, GamePadScheme),
                new CompositeBinding("Dpad", Cross.Dpad, CrossMode.DigitalNormalized, GamePadScheme),
                new CompositeBinding("Stick", Cross.Joystick, CrossMode.Analog)
            ),
            new(
                "Jump",
                ActionKind.Button,
                new ButtonBinding(Control.Space, KeyboardScheme),
                new ButtonBinding(Control.PadSouth, GamePadScheme)
            ),
            new(
                "Camera",
                ActionKind.PassThrough,
                new CompositeBinding("RightStick", Cross.RightStick, CrossMode.Analog, GamePadScheme),
                new CompositeBinding("Arrows", Cross.Arrows, CrossMode.DigitalNormalized, KeyboardScheme)
            ),
            new(
                "Attack",
                ActionKind.Button,
                new ButtonBinding(Control.Ctrl, KeyboardScheme),
                new ButtonBinding(Control.RightTrigger)
            ),
            new(
                "Ride",
                ActionKind.Button,
                new ButtonBinding(Control.Ctrl, KeyboardScheme),
                new ButtonBinding(Control.RightShoulder, GamePadScheme)
            )
        );

    public ControlScheme KeyboardScheme { get; } = new("Keyboard", Device.Keyboard);
    public ControlScheme GamePadScheme { get; } = new("GamePad", Device.Gamepad);
    public ControlScheme MouseScheme { get; } = new("Mouse", Device.Mouse);
    public IReadOnlyList<ControlScheme> ControlSchemes => [KeyboardScheme, GamePadScheme, MouseScheme];

    /// <summary>The one action map, which also holds the binding mask and the device filter.</summary>
    public GameplayActions Gameplay { get; }

    /// <summary>
    /// Walks the actions in order and yields their bindings, afresh at each enumeration.
    /// </summary>
    public IEnumerable<Binding> Bindings => Gameplay.Actions.SelectMany(action => action.Bindings);

    public bool Contains(InputAction action) => Gameplay.Actions.Contains(action);

    /// <summary>
    /// The first match in action order wins, and null means that no binding has the name.
    /// </summary>
    public Binding? FindBinding(string name) => Bindings.FirstOrDefault(binding => binding.Name == name);

    public void Enable() => Gameplay.Enable();

    public void Disable() => Gameplay.Disable();

    public void Dispose()
    {
        // Switched off first, so that the map is no longer live when its callbacks go.
        Disable();
        Gameplay.SetCallbacks(null);
    }
}
