namespace Ninefold.Engine.UI;

/// <summary>Fades or disarms its object and all below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, its controls cannot be used but still cover what is beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, input passes through it as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override void Adjust(ref Placement placement)
    {
        placement.Fade(Opacity);
        placement.IsInteractable &= Interactable;
        placement.BlocksPointer &= BlocksPointer;
    }
}
