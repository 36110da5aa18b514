namespace Ninefold.Game.Shell.Data;

/// <summary>A prize of the calendar or the wheel.</summary>
/// <param name="rewardType">What it is.</param>
/// <param name="value">The amount of gold, or the outfit's number.</param>
/// <param name="rate">Its weight on the wheel.</param>
public sealed record RewardInfor(RewardType rewardType, int value, int rate = 0)
{
    internal Sprite? Picture => GameManager.Instance.spriteCollection.GetSpriteReward(rewardType, value);

    /// <summary>Grants the prize, and flies its icons from <paramref name="source"/> to the gold counter.</summary>
    public void OnReciveReward(Transform source)
    {
        Grant();
        UIMainManager.Instance.IconAttractorManager.SpawnReward(this, source);
    }

    void Grant()
    {
        var profile = GameManager.Instance.PlayerProfile;
        switch (rewardType)
        {
            case RewardType.Gold:
                profile.ChangeGold(value);
                break;
            case RewardType.Skin:
                Log.Info("SkinType:" + (SkinType)value);
                profile.SetUnlockSkin((SkinType)value);
                break;
            case RewardType.Hair:
                profile.SetUnlockHair((HairType)value);
                break;
            case RewardType.Balo:
                profile.SetUnlockBalo((BaloType)value);
                break;
            case RewardType.PremiumSkin:
                profile.SetUnlockPremiumSSkin((CharacterSpecialType)value);
                break;
        }
    }
}

/// <summary>The calendar's prizes, one a day.</summary>
public sealed record DailyRewardData(List<RewardInfor> _rewardInfors);
