/*
 * Fills one offer from its index, which is both the RewardItemType value and the place in
 * boosterItems, so the two orders must match.
 */
namespace Ninefold.Game.Screens.Boosters;

/// <summary>One offer of the booster row.</summary>
public sealed class BoosterItem : Component
{
    public required Label boosterNameTxt;
    public required Image boosterImg;
    public RewardItemType itemType;

    public void SetInfo(int index)
    {
        itemType = (RewardItemType)index;
        boosterNameTxt.Text = itemType.ToString();
        boosterImg.Sprite = GameManager.Instance.spriteCollection.boosterItems[index];
    }

    public void OnBoosterActive() => AdManager.Instance.ShowRewardedVideo(Grant, null, "watch_booster_" + itemType);

    void Grant()
    {
        // ThreeItemBoosterPanel hides its row on this event, which ends the other offers too.
        EventManager.Instance.Raise(new BoosterActiveEvent { ItemType = itemType });
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = itemType, IsReward = true });
        Track.RewardComplete();
    }
}
