using static Ninefold.Engine.Input.Control;

namespace Ninefold.Engine.Input;

/// <summary>Four controls that make a direction together: X to the right, Y up.</summary>
public readonly record struct Cross(Control Up, Control Down, Control Left, Control Right)
{
    public static Cross Wasd => new(W, S, A, D);
    public static Cross Arrows => new(UpArrow, DownArrow, LeftArrow, RightArrow);
    public static Cross Dpad => new(DpadUp, DpadDown, DpadLeft, DpadRight);
    public static Cross LeftStick => new(LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight);
    public static Cross RightStick => new(RightStickUp, RightStickDown, RightStickLeft, RightStickRight);
    public static Cross Joystick => new(JoystickUp, JoystickDown, JoystickLeft, JoystickRight);
}

/// <summary>How the four controls of a <see cref="Cross"/> add up.</summary>
public enum CrossMode
{
    /// <summary>Each is on or off, and a diagonal is as long as a straight.</summary>
    DigitalNormalized,

    /// <summary>Each is on or off.</summary>
    Digital,

    /// <summary>Each counts as far as it is pushed.</summary>
    Analog,
}
