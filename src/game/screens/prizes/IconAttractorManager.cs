/*
 * Gold flies as ten icons with a spread of 30, any other reward as a single icon with none.
 * SpawnReward only starts the animation; it does not change the player's balance.
 */
namespace Ninefold.Game.Screens.Prizes;

/// <summary>Flies a prize's icons to the gold counter.</summary>
public sealed class IconAttractorManager : Component
{
    const int Coins = 10;
    const float CoinSpread = 30;

    public required Transform destination;
    public required IconAttractor attractor;

    public void SpawnReward(RewardInfor reward, Transform source)
    {
        var isGold = reward.rewardType == RewardType.Gold;
        attractor.Spawn(
            reward.Picture,
            source.Object.Get<UiRect>(),
            destination.Object.Get<UiRect>(),
            isGold ? Coins : 1,
            isGold ? CoinSpread : 0
        );
    }
}
