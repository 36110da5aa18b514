/*
 * Displays one picture until OnClaim hides the panel; claiming here only closes it and grants
 * nothing by itself.
 */
namespace Ninefold.Game.Screens.Popups;

/// <summary>Shows off a new outfit.</summary>
public sealed class ConglatulationPanel : GamePanel
{
    public required Image item;

    public void SetInfo(Sprite? picture)
    {
        item.Sprite = picture;
        Show();
    }

    public void OnClaim() => Hide();
}
