/*
 * Checks on levels 0 to 14 that the flood's bots walk their routes to the end, that height decides
 * who survives, and that a player can take the second route. The first and last levels are also
 * played after a late start. Bots are judged against the height the lava will finally reach, so
 * the test can sort them by their routes alone.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

public sealed class FloodMapTests : GameTest
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 15)];

    static Lava2MapController Map => Lava2MapController.Instance;
    /// <summary>
    /// This is the mark the lava rises to, not its present height. Single fails if the scenes hold
    /// no lava or more than one.
    /// </summary>
    static float FloodLevel => Scenes.FindAll<Lava2>().Single().targetMove.Position.Y;

    [Theory]
    [MemberData(nameof(Levels))]
    public void RivalsFinishTheirWaysAndOnlyThoseOnHighGroundOutlastTheLava(int level)
    {
        StartPlaying(GameType.TheLava2, level);
        // It is watched from the air.
        Game.Press("Wings");
        Devices.Current.Press(Control.Space);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Win, seconds: 45);

        var (high, low) = (Map.bots.Where(EndsHigh).ToList(), Map.bots.Where(bot => !EndsHigh(bot)).ToList());
        // Dying is not enough: PathIndex must equal the number of points, so a low bot has walked
        // its whole route first. A bot without a route passes with 0 and 0.
        Assert.All(low, bot => Assert.Equal((AiState.Die, bot.paths.Count), (StateOf(bot), bot.PathIndex)));
        // A slow starter may be caught on the way.
        Assert.Contains(high, bot => StateOf(bot) == AiState.Win);
        Assert.All(
            high.Where(bot => StateOf(bot) != AiState.Die),
            bot => Assert.True(bot.Transform.Position.Y > FloodLevel)
        );

        // An empty route does not match the pattern, so its bot counts as low.
        static bool EndsHigh(BotLava bot) => bot.paths is [.., var last] && last.Transform.Position.Y > FloodLevel;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void APlayerCanTakeTheSecondWayToo(int level)
    {
        StartPlaying(GameType.TheLava2, level);
        // The goal is the last point but one of route 1, so the route needs at least two points.
        var end = Map.pathsDict[1][^2].Transform.Position;
        bool IsThere() => Vector3.Distance(Player.Transform.Position, end) < 1.2f;

        Game.Play(new FloodPilot(route: 1), seconds: 20, until: IsThere);
        Assert.True(IsThere());
    }

    [Theory]
    [InlineData(0, 10, Outcome.Win)]
    [InlineData(14, 4, Outcome.Win)]
    [InlineData(14, 8, Outcome.Lose)]
    public void TheFirstPlaceForgivesALateStartAndTheLastHardlyDoes(int level, float lateBy, Outcome outcome)
    {
        StartPlaying(GameType.TheLava2, level);
        // The same four and eight seconds as in the climb decide level 14, but here level 0 is
        // tried with only ten.
        Idle(lateBy);
        Assert.Equal(outcome, Game.PlayOut(new FloodPilot()));
    }

    static AiState? StateOf(BotLava bot) => bot.Behaviour.AiBehaviour?.GetCurrentState();
}
