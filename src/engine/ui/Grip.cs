namespace Ninefold.Engine.UI;

/// <summary>The hold that the pointer or one key has on a control.</summary>
sealed class Grip
{
    public PointerArea? Held { get; private set; }

    /// <summary>Lets go of what it held, and takes hold of another control or of none.</summary>
    public void Hold(PointerArea? control)
    {
        if (control == Held)
            return;
        (var released, Held) = (Held, null);
        released?.RemoveHolder();
        if (control is not { IsActiveAndEnabled: true })
            return;
        Held = control;
        control.AddHolder();
    }

    public void Forget(PointerArea control)
    {
        if (Held == control)
            Hold(null);
    }
}
