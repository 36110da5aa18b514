/*
 * Runs the climb's levels 0 to 14 with its bots, and its first and last with a pilot that starts
 * late. The player hovers out of reach while the bots race, so that the race is not cut short by a
 * loss, and the bots' AI states then tell who won and who burned.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

public sealed class ClimbMapTests : GameTest
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 15)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void RacersReachTheGoalByBothWaysAndStragglersBurn(int level)
    {
        Game.StartLevel(GameType.TheLava, level);
        // The race is watched from the air.
        Game.Press("Wings");
        Devices.Current.Press(Control.Space);
        var map = LavaMapController.Instance;
        // Every bot has to come to an end, won or dead, within 50 seconds; one that gets stuck
        // fails the test.
        Game.WaitUntil(() => map.bots.TrueForAll(bot => Has(bot, AiState.Win) || Has(bot, AiState.Die)), seconds: 50);

        var goal = map.destinationMesh!.Transform.Position;
        var winners = map.bots.FindAll(bot => Has(bot, AiState.Win));
        Assert.All(winners, bot => Assert.InRange(Vector3.Distance(bot.Transform.Position, goal), 0, 7.5f));
        // They take the short way and the safe way in turn.
        Assert.Equal([0, 1], winners.Select(bot => map.bots.IndexOf(bot) % 2).Distinct().Order());
        // A bot without a route never leaves the start, so the lava must get it.
        Assert.All(map.bots.Where(bot => bot.paths.Count == 0), bot => Assert.True(Has(bot, AiState.Die)));
    }

    [Theory]
    [InlineData(0, 20, Outcome.Win)]
    [InlineData(14, 4, Outcome.Win)]
    [InlineData(14, 8, Outcome.Lose)]
    public void TheFirstClimbForgivesALateStartAndTheLastHardlyDoes(int level, float lateBy, Outcome outcome)
    {
        StartPlaying(GameType.TheLava, level);
        // Four idle seconds on level 14 can still be made good and eight cannot, while level 0
        // allows twenty.
        Idle(lateBy);
        Assert.Equal(outcome, Game.PlayOut(new ClimbPilot()));
    }

    /// <summary>
    /// A bot without a behaviour yet gives null, which equals no state, so the wait above goes on.
    /// </summary>
    static bool Has(BotLava bot, AiState state) => bot.Behaviour.AiBehaviour?.GetCurrentState() == state;
}
