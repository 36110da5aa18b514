/*
 * Makes sure that leaving a level cancels whatever it still had coming. Begin sets off a win, a
 * loss, a tutorial or an ad break and returns the panel to watch; the test then goes home or
 * reloads, and neither that panel nor a freeze may appear afterwards. The second test covers the
 * reverse, requests made while a level is still loading.
 */
namespace Ninefold.Tests.Game.Screens;

public sealed class LeavingTests : ScreenTest
{
    public enum Pending
    {
        Win,
        Loss,
        LavaLoss,
        Tutorial,
        AdBreak,
    }

    [Theory]
    [MemberData(nameof(EveryWayOut))]
    public void WhatALevelStillHadComingNeverOpens(Pending pending, bool goesHome)
    {
        StartPlaying();
        var panel = Begin(pending);
        Game.Wait(0.3f);

        if (goesHome)
            GameController.Instance.OnHome();
        else
            GameController.Instance.LoadLevel();

        // The time scale is watched as well, because a late freeze could stop the new scene
        // without its panel showing.
        Assert.False(Game.TryWaitUntil(() => panel.IsVisible() || Time.Scale == 0, seconds: 6));
        Assert.True(goesHome ? Sight.IsOnMenu : Sight.IsInLevel);
    }

    public static TheoryData<Pending, bool> EveryWayOut()
    {
        TheoryData<Pending, bool> cases = [];
        // Pairs each value with both exits, so five values give ten cases. A new value joins by
        // itself, but without its own case in Begin it would be run as an ad break.
        foreach (var pending in Enum.GetValues<Pending>())
        {
            cases.Add(pending, true);
            cases.Add(pending, false);
        }
        return cases;
    }

    [Fact]
    public void NothingElseStartsWhileALevelLoads()
    {
        Boot();
        var game = GameController.Instance;
        game.LoadLevel(Climb);
        Game.Step(5);

        game.LoadLevel(GameType.RaibowFriend);
        game.NextLevel();
        game.OnHome();
        GameDriver.Mode.Retry();
        Game.WaitForLevel();

        // The first request wins: the mode is still the climb, NextLevel has not moved its level
        // on from 0, and only one play_level was sent.
        Assert.Equal((Climb, 0, 1), (game._gameType, Profile.GetGameLevel(Climb), Sent("play_level")));
    }

    BaseUI Begin(Pending pending)
    {
        switch (pending)
        {
            case Pending.Win:
                Player.WinLevel();
                return Hub.winPanel;
            case Pending.Loss:
                Hub.losePanel.SetInfo();
                return Hub.losePanel;
            case Pending.LavaLoss:
                Hub.losePanel.SetInfoTheLavaGame(timeUp: false);
                return Hub.losePanel;
            case Pending.Tutorial:
                Hub.tutorialManager.SetInfor(GameType.TheLava2);
                return Hub.tutorialManager;
            default:
                BeginAdBreak();
                return Hub.adBreakPanel;
        }
    }
}
