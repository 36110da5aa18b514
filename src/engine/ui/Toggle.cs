namespace Ninefold.Engine.UI;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Told of each switch that the player makes.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>An object that is active while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Active = value;
        }
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }

    /// <inheritdoc/>
    protected override void OnWake() => Mark?.Active = IsOn;
}
