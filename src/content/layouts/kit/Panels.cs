using Ninefold.Engine.UI;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>
/// Makes the objects that screens live on, each hidden at the start. Lay the widgets out on one, add its
/// <see cref="BaseUI"/>, and put it under the UI hub.
/// </summary>
public static class Panels
{
    /// <summary>The shade that the UI hub lends to pop-ups.</summary>
    public static Template<UIBackground> Dimmer =>
        field ??= new(
            "Dimmer",
            root =>
                root.Add(
                    new UIBackground
                    {
                        canvas = root.Add(new Canvas()),
                        element = root.Add(new AnimatedElement { disableWhenHidden = true }),
                        bgImg = root.AddDimmer(),
                    }
                )
        );

    /// <summary>A panel that pops up over a dimmer and keeps all input from what lies beneath.</summary>
    public static SceneObject PopUp(string name, PanelOrder order, bool enabledWhileHidden = false) =>
        Make(name, order, blocks: true, enabledWhileHidden, new() { style = ShowStyle.Pop });

    /// <summary>A panel that brings its own backdrop, fades in, and keeps all input from what lies beneath.</summary>
    public static SceneObject FullScreen(string name, PanelOrder order, bool enabledWhileHidden = false) =>
        Make(name, order, blocks: true, enabledWhileHidden, new() { useBackground = false });

    /// <summary>A panel that fades in over the game and lets clicks pass between its buttons.</summary>
    public static SceneObject Overlay(string name, PanelOrder order, bool enabledWhileHidden = false) =>
        Make(name, order, blocks: false, enabledWhileHidden, new() { useBackground = false });

    static SceneObject Make(string name, PanelOrder order, bool blocks, bool enabledWhileHidden, UIPanel panel)
    {
        panel.startHidden = true;
        panel.disableWhenHidden = !enabledWhileHidden;
        return Canvases.Make(name, order, blocks).Add(panel).Object;
    }
}
