namespace Ninefold.Content.Layouts.Kit;

/// <summary>Roots for what is simply there or not, without a panel's coming and going.</summary>
public static class Canvases
{
    /// <summary>A dormant object that spans the screen.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="order">Its place among the screens.</param>
    /// <param name="blocks">Whether it keeps all input from what lies beneath.</param>
    public static SceneObject Make(string name, PanelOrder order, bool blocks = false) =>
        new SceneObject(name).Add(new Canvas { SortOrder = (int)order, Blocks = blocks }).Object;
}
