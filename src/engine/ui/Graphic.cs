namespace Ninefold.Engine.UI;

/// <summary>Something coloured that is drawn in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public virtual Color Color { get; set; } = Color.White;
}
