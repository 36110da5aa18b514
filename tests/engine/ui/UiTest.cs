/*
 * Gives UI tests a root canvas, factories for boxes and buttons, and helpers that imitate a user.
 * The input helpers queue device changes and then step two frames, so a test can assert straight
 * after the call. Buttons and listened areas append to the one Heard list as they fire, so
 * comparing it checks order and count together.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.UI;

/// <summary>A test with one canvas, and a record of what its buttons did.</summary>
public abstract class UiTest : StageTest
{
    protected UiTest() => Root = AddCanvas(0);

    protected static Vector2 Middle => new(640, 360);
    protected static Devices Devices => Devices.Current;
    protected SceneObject Root { get; }
    protected List<string> Heard { get; } = [];

    protected static SceneObject AddCanvas(int order, bool blocks = false) =>
        Spawn(new Canvas { SortOrder = order, Blocks = blocks }).Object;

    protected static SceneObject AddBox(SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddRect(name, Anchor.Center, new(x, y), new(200, 100));

    protected Button AddButton(
        SceneObject parent,
        string name,
        float x = 0,
        float y = 0,
        Shortcut shortcut = default
    ) => AddBox(parent, name, x, y).Add(new Button { Shortcut = shortcut, Clicked = () => Heard.Add(name) });

    /// <summary>
    /// Hands back the same control, so that it can be wrapped around the expression that creates
    /// it.
    /// </summary>
    protected T Listen<T>(T control)
        where T : PointerArea
    {
        control.PointerDown += () => Heard.Add("down");
        control.PointerUp += () => Heard.Add("up");
        return control;
    }

    protected void Click(Vector2 point)
    {
        Devices.Click(point);
        StepFrames(2);
    }

    protected void Tap(Control key)
    {
        Devices.Tap(key);
        StepFrames(2);
    }

    /// <summary>
    /// The pointer is at the start before the button goes down, so the press lands there. With
    /// letGo false the button stays held after the two frames, and the caller has to release it.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, bool letGo = true)
    {
        Devices.MovePointer(from);
        Devices.Press(Control.MouseButton);
        Devices.MovePointer(to);
        Devices.Set(Control.MouseButton, !letGo);
        StepFrames(2);
    }
}
