/*
 * Follows the start of the game through the event log. A completed boot must log its steps in
 * order and treat a later quit as ordinary, while a quit during the boot must log one failed
 * start.
 */
using Ninefold.Services.Local;

namespace Ninefold.Tests.Game.Shell;

public sealed class BootTests : GameTest
{
    const string FailedStart = """{"event":"game_loading","params":{"result":"failt"}}""";

    static IReadOnlyCollection<string> Sent => EventLog.Current.Recent;

    [Fact]
    public void TheServicesComeUpBeforeTheMenuAndAQuitThereafterIsNoFailedStart()
    {
        Boot();
        Assert.False(GameManager.Instance.IsStuck);
        string[] steps =
        [
            """{"event":"user_property","params":{"is_developer":"false"}}""",
            """{"event":"load_start","params":{}}""",
            """{"event":"game_loading","params":{"result":"success"}}""",
            """{"event":"First_Open_Detail","params":{}}""",
        ];
        var sentAt = steps.Select(step => Sent.ToList().IndexOf(step)).ToList();
        Assert.DoesNotContain(-1, sentAt);
        // IndexOf finds the first sending of each step, and the positions must already be in
        // rising order.
        Assert.Equal(sentAt.Order(), sentAt);

        Game.Stage.Quit();
        Assert.DoesNotContain(FailedStart, Sent);
    }

    [Fact]
    public void AQuitOnTheBootScreenIsAFailedStart()
    {
        // The driver is made directly and stepped once, so the quit arrives while the boot is
        // still stuck.
        using var game = new GameDriver(new GameOptions());
        game.Step();
        Assert.True(GameManager.Instance.IsStuck);

        game.Stage.Quit();

        Assert.Equal(1, Sent.Count(line => line == FailedStart));
        Assert.Equal(0, game.FaultCount);
    }
}
