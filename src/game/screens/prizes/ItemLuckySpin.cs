/*
 * Shows a wheel prize and grants it when OnReward is called. The grant comes before SpineComplete,
 * which records the spin and brings the buttons back.
 */
namespace Ninefold.Game.Screens.Prizes;

/// <summary>One slot of the wheel.</summary>
public sealed class ItemLuckySpin : Component
{
    public required Image icon;
    public required Label txValue;

    RewardInfor _rewardInfor = null!;

    public void SetInfor(RewardInfor reward)
    {
        _rewardInfor = reward;
        icon.Sprite = reward.Picture;
        // Only gold prints its amount; other kinds read "+1".
        txValue.Text = "+" + (reward.rewardType == RewardType.Gold ? reward.value : 1).ToText();
    }

    public void OnReward()
    {
        _rewardInfor.OnReciveReward(icon.Transform);
        UIMainManager.Instance.LuckySpinePanel.SpineComplete();
    }
}
