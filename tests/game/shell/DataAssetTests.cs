/*
 * Tries scene choice and the wheel's draw on small hand-made tables, so the answers can be worked
 * out by hand.
 */
namespace Ninefold.Tests.Game.Shell;

public sealed class DataAssetTests : GameTest
{
    [Fact]
    public void ScenesGoRoundTheStoredLevelAndAVariantThatIsNotThereIsTheFirst()
    {
        Boot();
        var scenes = new SceneDatas(
            new() { [GameType.RaibowFriend] = new([new(["a", "b", "c", "d"]), new(["e", "f", "g"])]) }
        );
        Profile.SetThemeLevel(GameType.RaibowFriend, 9);

        // The level wraps round the list: 9 % 4 = 1 gives "b" and 9 % 3 = 0 gives "e". Variants 2
        // and -1 do not exist and use the first list.
        Assert.Equal(
            ["b", "b", "b", "e"],
            new[] { 0, 2, -1, 1 }.Select(variant => scenes.GetScene(GameType.RaibowFriend, variant))
        );
        // A mode without a list gets the last answer again.
        Assert.Equal("e", scenes.GetScene(GameType.TheLava, 0));
    }

    [Fact]
    public void TheWheelStopsOnlyWhereThereIsWeight()
    {
        Boot();
        var wheel = new LuckySpinData([
            new(RewardType.Gold, 50, rate: 0),
            new(RewardType.Gold, 100, rate: 0),
            new(RewardType.Hair, 2, rate: 3),
            new(RewardType.Gold, 200, rate: 0),
        ]);

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, wheel.RandomReward()));
    }
}
