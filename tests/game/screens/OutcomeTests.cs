/*
 * Follows a level's end from the win or loss to what comes after it: the gold, the next level, a
 * revive, a retry or the menu. Wins and losses are often raised twice or on top of each other,
 * because the first outcome has to hold and be paid and reported once. The results are read from
 * the profile, the panels and the number of events sent.
 */
namespace Ninefold.Tests.Game.Screens;

public sealed class OutcomeTests : ScreenTest
{
    /// <summary>
    /// Read from the game's own reward data, so that a change of the prizes does not break the
    /// tests.
    /// </summary>
    static int FirstPrize => GameManager.Instance.rawGoldRewardData.rawGoldRewards[0].Gold;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void AWinPaysOnceAndLeadsToTheNextLevel(bool byVideo, int factor)
    {
        StartPlaying();
        Player.WinLevel();
        Player.WinLevel();
        Game.Press("Triple");
        // A skipped video pays nothing and leaves the win standing, so the player can still choose
        // below.
        Game.SkipVideo();
        Assert.Equal((0, Outcome.Win), (Profile.Gold, Sight.Outcome));

        Game.Wait(2);
        Game.Press(byVideo ? "Triple" : "Claim");
        if (byVideo)
            Game.WatchVideo();
        // Declining after the gold was taken must not pay again: with a prize of 50, the video
        // road has to end at 150, not 200.
        Hub.winPanel.OnNoThanks();
        Game.WaitForLevel();

        Assert.Equal((FirstPrize * factor, 1), (Profile.Gold, Sent("win")));
        Assert.Contains("Level: 2", Sight.Texts);
    }

    [Theory]
    [InlineData(GameType.RainbowHunt)]
    [InlineData(GameType.ToiletHideSeek)]
    [InlineData(GameType.ToiletHideSeek2)]
    public void TheBattlesAnnounceAWinOnceThePlayerHasTakenItsWinningPose(GameType mode)
    {
        StartPlaying(mode);
        bool? couldBeHurt = null;
        // Keeps only the first announcement's answer. If the event never came, the value would
        // stay null, and Assert.False fails on null too.
        EventManager.Instance.AddListener<GameWinEvent>(_ => couldBeHurt ??= Player.CanBeHurt);

        Win();

        Assert.False(couldBeHurt);
    }

    [Fact]
    public void ALossAfterTheWinIsIgnored()
    {
        StartPlaying();
        Player.WinLevel();
        Hub.losePanel.SetInfo();
        Hub.losePanel.SetInfoTheLavaGame(timeUp: false);
        Game.Wait(4);

        Assert.True(Hub.winPanel.IsVisible());
        Assert.False(Hub.losePanel.IsVisible());
    }

    [Fact]
    public void ALossCountsOnceAndAWinBehindItIsGrantedOnRevive()
    {
        StartPlaying();
        Hub.losePanel.SetInfo();
        Hub.losePanel.SetInfo();
        Player.WinLevel();
        Game.Wait(4);
        Assert.Equal((Outcome.Lose, 1, 0), (Sight.Outcome, Sent("lose"), Sent("win")));

        Revive();
        // The revive does not return to play, because the win that was held behind the loss is
        // granted now.
        Assert.False(GameController.IsInGame);
        Game.TakeGold();

        Assert.Equal(FirstPrize, Profile.Gold);
    }

    [Fact]
    public void TheGoldBarOfALossStaysThroughARevive()
    {
        StartPlaying();
        Hub.losePanel.SetInfo();
        Game.Wait(1);
        Revive();

        Assert.True(Hub.BarPanel.IsVisible());
    }

    [Fact]
    public void AWinThatWasKeptDoesNotOutliveARetry()
    {
        StartPlaying();
        Hub.losePanel.SetInfo();
        // This win arrives behind the loss and is kept for a revive. The retry must drop it, or
        // the next revive would end the new level with a win that nobody earned.
        Raise(new GameWinEvent());
        Game.Retry();

        Hub.losePanel.SetInfo();
        Revive();

        Assert.True(GameController.IsInGame);
        Assert.Equal(0, Sent("win"));
    }

    [Fact]
    public void EachLossLaysThePanelOutAfresh()
    {
        Game.StartLevel(Climb);
        var (panel, sprites) = (Hub.losePanel, GameManager.Instance.spriteCollection);
        Lose();
        // The three values are the title, the extra time and the revive. Each kind of loss sets
        // its own combination, and the retries between them show that nothing is left over from
        // the panel's last use.
        Assert.Equal((sprites.youDieSp, false, false), Layout());
        Game.Retry();

        panel.SetInfoTheLavaGame(timeUp: true);
        Assert.Equal((sprites.youLoseSp, true, false), Layout());
        Game.Retry();

        panel.SetInfo();
        Assert.Equal((sprites.youLoseSp, false, true), Layout());
        Game.Retry();

        (Sprite? Title, bool ExtraTime, bool Revive) Layout() =>
            (panel.titleTxt.Sprite, panel.timeReviveTxt.Object.Active, panel.adsGo.Active);
    }

    [Fact]
    public void TheMenuHasItsOwnTrackAfterALoss()
    {
        Game.StartLevel(Climb);
        Lose();
        Game.GoHome();

        Assert.Same(Sound.BGMenu, Sound.sound_source.Clip);
        // The bonus item panel may be open next to the menu, so it is left out; no other panel may
        // remain.
        Assert.Equal([Hub.mainMenuPanel], Sight.Panels.Where(panel => panel != Hub.bonusItemPanel));
    }

    [Fact]
    public void TheRatingIsAskedForOnceAndOnlyAtLevelFive()
    {
        Boot();
        Hub.rateUsPanel.SetInfo();
        Assert.False(Hub.rateUsPanel.IsVisible());

        Profile.Level = 5;
        Hub.rateUsPanel.SetInfo();
        Game.Press("5 stars");
        Game.Wait(1);
        Game.Restart();
        Hub.rateUsPanel.SetInfo();

        // The rating stays hidden after the restart, so the answer was saved. SetInfo has been
        // called three times by now, and the count must read 3.
        Assert.Equal((false, 3), (Hub.rateUsPanel.IsVisible(), Profile.CountFinishGame));
    }
}
