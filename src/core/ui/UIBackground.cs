using Ninefold.Engine.UI;

namespace Lunvar.UI;

/// <summary>The sheet that dims what lies under a panel, and keeps input from it.</summary>
public sealed class UIBackground : Component
{
    public required AnimatedElement element;
    public required Canvas canvas;
    public required Image bgImg;

    Color? defaultColor;

    /// <summary>Sorts it, and gives it a colour or else the one it was built with.</summary>
    public void SetInfo(int sortingOrder, Color? color = null)
    {
        defaultColor ??= bgImg.Color;
        canvas.SortOrder = sortingOrder;
        canvas.Blocks = true;
        bgImg.Color = color ?? defaultColor.Value;
    }
}
