/*
 * Checks helpers for durations, shuffling and weighted drawing.
 */
namespace Ninefold.Tests.Core;

public class UtilityTests : StageTest
{
    /// <summary>
    /// A negative time shows as zero, and units that are zero are skipped: 3605 seconds gives hours
    /// and seconds. Smaller units beyond two are dropped, as the 5 seconds of 3725 are. The
    /// separator stays even when nothing follows it.
    /// </summary>
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(6, "6s")]
    [InlineData(60, "1m ")]
    [InlineData(65, "1m 5s")]
    [InlineData(3600, "1h:")]
    [InlineData(3605, "1h:5s")]
    [InlineData(3725, "1h:2m")]
    [InlineData(90061, "1d:1h")]
    public void ADurationShowsItsTwoLargestUnits(long seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void ShuffleReachesEveryOrderAndShuffleListMovesEveryElement()
    {
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Orders(letters => letters.Shuffle()));
        // Of the six orders of three letters, only these two leave no letter in its old place.
        Assert.Equal(["bca", "cab"], Orders(letters => letters.ShuffleList()));

        static SortedSet<string> Orders(Action<char[]> shuffle)
        {
            var orders = new SortedSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < 200; i++)
            {
                char[] letters = ['a', 'b', 'c'];
                shuffle(letters);
                orders.Add(new string(letters));
            }
            return orders;
        }
    }

    [Fact]
    public void ValuesAreDrawnByTheirLatestWeight()
    {
        var wheel = new WeightedRandomizer<char>(10, seed: 0);
        // The later weight of 0 replaces the 5, so z is never drawn. That leaves a with 1 part in
        // 4, or about 1000 of the 4000 draws.
        foreach (var (value, weight) in new[] { ('z', 5), ('a', 1), ('b', 3), ('z', 0) })
            wheel.AddOrUpdateValue(value, weight);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => wheel.GetRandom()).ToDictionary();

        Assert.Equal(['a', 'b'], draws.Keys.Order());
        Assert.InRange(draws['a'], 900, 1100);
        wheel.ClearElementList();
        Assert.Equal(default, wheel.GetRandom());
    }
}
