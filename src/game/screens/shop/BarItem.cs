namespace Ninefold.Game.Screens.Shop;

/// <summary>A tab of the shop.</summary>
public sealed class barItem : Component
{
    /// <summary>The highlight of the chosen tab.</summary>
    public required Image bgItem;
    public BarType barType;

    public void OnSelect() => EventManager.Instance.Raise(new SelectTapEvent { TapSelectType = barType });

    protected override void OnEnable() =>
        this.Listen<SelectTapEvent>(chosen => bgItem.Enabled = chosen.TapSelectType == barType);
}
