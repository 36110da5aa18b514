/*
 * Shows one reward's picture, name and description, and tells the rest of the game by a
 * RewardItemEvent whether the player earned it. Watching the video leads to Grant and closing
 * leads to OnClose; both announce the outcome and then hide the panel. The type doubles as the
 * index into the sprites and both config lists.
 */
namespace Ninefold.Game.Screens.Boosters;

/// <summary>Offers the booster that the player ran into for a video. The game is frozen meanwhile.</summary>
public sealed class RewardItemPanel : GamePanel
{
    public required Image rewardItem;
    public required Label itemRewardTxt;
    public required Label descriptionTxt;

    /// <summary>
    /// Reused for each announcement, so a listener that needs the values later must copy them.
    /// </summary>
    readonly RewardItemEvent rewardItemEvent = new();
    RewardItemType rewardItemType;

    public void SetInfo(RewardItemType type)
    {
        rewardItemType = type;
        rewardItem.Sprite = Manager.spriteCollection.itemRewards[(int)type];
        itemRewardTxt.Text = Config.rewardItemNames[(int)type];
        descriptionTxt.Text = Config.descriptionItemNames[(int)type];
        Show();
    }

    public void OnWatchReward()
    {
        TrackingManager.TrackEvent("reward_item_panel", "click_reward_item", 1);
        OfferVideo("reward_item_" + Track.ModeName, Grant);
    }

    public void OnClose()
    {
        Announce(isReward: false);
        TrackingManager.TrackEvent("reward_item_panel", "close_reward_item", 1);
        Hide();
    }

    /// <summary>
    /// Time stops only after the opening animation, and runs again only when the closing one has
    /// finished.
    /// </summary>
    public override void OnInAnimationFinish() => Time.Scale = 0;

    public override void OnOutAnimationFinish() => Time.Scale = 1;

    void Grant()
    {
        Announce(isReward: true);
        Hide();
        TrackingManager.TrackEvent(
            "Reward_Item",
            "item_type",
            rewardItemType.ToString(),
            TrackingParamater.GAME,
            Track.ModeName
        );
    }

    void Announce(bool isReward)
    {
        (rewardItemEvent.RewardType, rewardItemEvent.IsReward) = (rewardItemType, isReward);
        EventManager.Instance.Raise(rewardItemEvent);
    }
}
