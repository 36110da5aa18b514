namespace Ninefold.Engine.Input;

/// <summary>Anything that a player can push, from 0 to 1. Each direction of a stick is a control of its own.</summary>
public enum Control
{
    MouseButton,

    Space,
    Ctrl,
    Escape,
    Enter,
    W,
    S,
    A,
    D,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    F1,

    /// <summary>Every other key, for screens that close on any key.</summary>
    OtherKey,

    PadSouth,
    PadEast,
    PadStart,
    RightShoulder,
    RightTrigger,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
    RightStickUp,
    RightStickDown,
    RightStickLeft,
    RightStickRight,

    JoystickUp,
    JoystickDown,
    JoystickLeft,
    JoystickRight,
}

/// <summary>The kinds of device that controls belong to.</summary>
public enum Device
{
    Mouse,
    Keyboard,
    Gamepad,

    /// <summary>A lone stick that is no part of a gamepad.</summary>
    Joystick,
}

/// <summary>Facts about controls.</summary>
public static class Controls
{
    extension(Control control)
    {
        /// <summary>The device it is found on.</summary>
        public Device Device =>
            control switch
            {
                Control.MouseButton => Device.Mouse,
                <= Control.OtherKey => Device.Keyboard,
                < Control.JoystickUp => Device.Gamepad,
                _ => Device.Joystick,
            };
    }
}
