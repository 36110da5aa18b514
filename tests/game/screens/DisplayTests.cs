/*
 * Checks the parts that the modes' in-game displays have in common, plus the short notice about a
 * found bot. The theory prepares a profile, enters a level and compares the level text and the
 * video marks that VideoMarks picks for the mode. The second test hides and shows one display to
 * see how the notice's time behaves.
 */
namespace Ninefold.Tests.Game.Screens;

/// <summary>What every mode's display shares: the level counted from 1, and a video mark on each paid booster.</summary>
public sealed class DisplayTests : ScreenTest
{
    [Theory]
    [InlineData(GameType.TheLava2, false)]
    [InlineData(GameType.TheLava2, true)]
    [InlineData(GameType.TheLava, false)]
    [InlineData(GameType.TheLava, true)]
    [InlineData(GameType.ToiletHideSeek2, false)]
    [InlineData(GameType.ToiletHideSeek2, true)]
    [InlineData(GameType.ColorBlockRun, false)]
    [InlineData(GameType.ColorBlockRun, true)]
    [InlineData(GameType.ColorDrop, false)]
    [InlineData(GameType.ColorDrop, true)]
    [InlineData(GameType.RaibowFriend, false)]
    [InlineData(GameType.RainbowHunt, false)]
    [InlineData(GameType.RainbowHunt, true)]
    [InlineData(GameType.ToiletHideSeek, false)]
    [InlineData(GameType.ToiletHideSeek, true)]
    [InlineData(GameType.TheAvalanche, false)]
    [InlineData(GameType.TheAvalanche, true)]
    public void Each_display_shows_its_level_and_marks_a_booster_exactly_when_its_free_use_is_spent(
        GameType mode,
        bool isSpent
    )
    {
        // The profile is prepared as the game boots, before a display exists to read it.
        Boot(profile =>
        {
            if (isSpent)
                SpendEveryFreeUse(profile);
        });
        // Levels are stored from 0, so level 2 has to read "Level: 3".
        StartPlayingAny(mode, level: 2);

        Assert.Contains("Level: 3", Sight.Texts);
        // The park's run flash has no free go: it always costs a video.
        Assert.All(VideoMarks(mode), mark => Assert.Equal(isSpent || mode == GameType.RaibowFriend, mark.Active));
    }

    [Fact]
    public void A_found_notice_hidden_with_its_display_is_shown_for_its_two_seconds_again_when_the_display_returns()
    {
        StartPlaying();
        var display = Hub.inGameLavaPanel;
        Raise(new BotDieEvent { Name = "Pip" });
        display.Hide();
        // Hiding may take some frames; the time below must pass with the object inactive.
        Game.WaitUntil(() => !display.Object.ActiveInHierarchy);
        Game.Wait(1.5f);

        display.Show();
        // By now 3 seconds have gone by since the event. A notice whose two seconds ran on while
        // hidden would be gone, so seeing it proves a fresh count, which the next second then
        // ends.
        Game.Wait(1.5f);
        Assert.Contains(Sight.Texts, text => text.Contains("was found!", StringComparison.Ordinal));
        Game.Wait(1);
        Assert.DoesNotContain(Sight.Texts, text => text.Contains("was found!", StringComparison.Ordinal));
    }

    /// <summary>
    /// Lists the marks to check for each mode, one per booster that a video can pay for. The last
    /// arm serves TheAvalanche, and a mode without its own arm would silently be checked against
    /// that display too.
    /// </summary>
    static SceneObject[] VideoMarks(GameType mode) =>
        mode switch
        {
            GameType.TheLava2 => [Hub.inGameLava2Panel.videoIcon, Hub.inGameLava2Panel.wingVideoIcon],
            GameType.TheLava => [Hub.inGameLavaPanel.videoIcon, Hub.inGameLavaPanel.wingVideoIcon],
            GameType.ToiletHideSeek2 =>
            [
                Hub.inGameToiletSeek2Panel.videoIcon,
                Hub.inGameToiletSeek2Panel.videoIconShield,
            ],
            GameType.ColorBlockRun => [Hub.inGameColorBlockRunPanel.videoIcon],
            GameType.ColorDrop => [Hub.inGameColorDropPanel.videoIcon],
            GameType.RaibowFriend => [Hub.inGameRaibowPanel.videoIcon],
            GameType.RainbowHunt => [Hub.inGameRaibowHuntPanel.videoIcon],
            GameType.ToiletHideSeek => [Hub.inGameToiletSeekPanel.videoIcon],
            _ =>
            [
                Hub.ingameTheAvalanchePanel.videoIcon,
                Hub.ingameTheAvalanchePanel.slowDownVideoIcon,
                Hub.ingameTheAvalanchePanel.shapedBlockVideoIcon,
            ],
        };
}
