using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>The roles that let a key or a pad's button press a button on the screen.</summary>
public enum Shortcut
{
    None,

    /// <summary>Space, or the pad's lower button.</summary>
    Jump,

    /// <summary>Ctrl, or the pad's right trigger or shoulder.</summary>
    Action,

    /// <summary>Esc, or the pad's right button or start.</summary>
    Back,

    /// <summary>Enter, or the pad's lower button.</summary>
    Confirm,
}

static class Shortcuts
{
    public static bool AnswersTo(this Shortcut shortcut, Control key) =>
        (shortcut, key)
            is
                (Shortcut.Jump, Control.Space or Control.PadSouth)
                or
                (Shortcut.Action, Control.Ctrl or Control.RightTrigger or Control.RightShoulder)
                or
                (Shortcut.Back, Control.Escape or Control.PadEast or Control.PadStart)
                or
                (Shortcut.Confirm, Control.Enter or Control.PadSouth);

    /// <summary>The key to name to a player who is using that device, and what its cap says.</summary>
    public static (Control Key, string Text) Cap(this Shortcut shortcut, Device device) =>
        (shortcut, device == Device.Gamepad) switch
        {
            (Shortcut.Jump, false) => (Control.Space, "Space"),
            (Shortcut.Action, false) => (Control.Ctrl, "Ctrl"),
            (Shortcut.Action, true) => (Control.RightTrigger, "RT"),
            (Shortcut.Back, false) => (Control.Escape, "Esc"),
            (Shortcut.Back, true) => (Control.PadEast, "B"),
            (_, false) => (Control.Enter, "Enter"),
            (_, true) => (Control.PadSouth, "A"),
        };
}
