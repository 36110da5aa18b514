namespace Ninefold.Game.Screens.Boosters;

/// <summary>A row of three boosters, of which the player may take one for a video.</summary>
public sealed class ThreeItemBoosterPanel : GamePanel
{
    public required IReadOnlyList<BoosterItem> boosterItems;

    public void SetShow()
    {
        if (Config.is_show_booster)
            Show();
    }

    public void OnHide() => Hide();

    protected override void OnEnable() => this.Listen<BoosterActiveEvent>(_ => OnHide());

    protected override void OnStart()
    {
        for (var i = 0; i < boosterItems.Count; i++)
            boosterItems[i].SetInfo(i);
    }
}
