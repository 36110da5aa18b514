/*
 * Follows one flood from its warnings through the rise to the win, and checks what death, pause,
 * going home, the tutorial and boosters do to it. The lava's height and the notice on the panel
 * are the two things read throughout. Most tests start past the first level, where the tutorial
 * does not stop the game.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

public sealed class FloodTests : GameTest
{
    static InGameLava2Panel Display => Hub.inGameLava2Panel;
    static Lava2 Sea => Scenes.FindAll<Lava2>().Single();
    static float SeaLevel => Sea.Transform.Position.Y;
    /// <summary>
    /// The warnings say that the floor "will become" lava, so this prefix is missing until they are
    /// over.
    /// </summary>
    static bool IsRising => Display.lavaNotiTxt.Text.StartsWith("The floor is lava", StringComparison.Ordinal);

    [Fact]
    public void TheLavaIsAnnouncedRisesToItsMarkAndThenGrantsTheWin()
    {
        Game.StartLevel(GameType.TheLava2, level: 1);
        var (pilot, shore) = (new FloodPilot(), SeaLevel);
        // The first entry gives the listener something to compare with, and keeps the empty notice
        // shown at the start from being recorded.
        List<(string Text, float Level)> said = [("", shore)];
        Game.WaitUntil(() => !GameController.IsInGame, seconds: 40, meanwhile: FlyAndListen);

        var warnings = said.FindAll(line => line.Text.Contains("will become", StringComparison.Ordinal));
        Assert.Equal(("The floor will become lava in 11 second", shore), warnings[0]);
        // The warnings count down by one, so entry 10 reads 11 - 10 = 1. With the shore's height
        // beside it, this shows that the lava has not moved before the countdown ends.
        Assert.Equal(("The floor will become lava in 1 second", shore), warnings[10]);
        // Notices are recorded only when they change, so each second from 9 down to 1 must turn up
        // once and in order.
        Assert.Equal(
            Enumerable.Range(1, 9).Reverse().Select(left => $"The floor is lava for {left} more seconds"),
            said.Select(line => line.Text).Where(text => text.Contains("more", StringComparison.Ordinal))
        );
        Assert.Equal(Sea.targetMove.Position.Y, SeaLevel, tolerance: 0.001f);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Win);
        Assert.Null(Sight.FindButton("Jump"));

        Game.TakeGold();
        // Map names count from 1: after level 1 comes level 2, which is map 3. The old notice must
        // be cleared by then.
        Assert.Equal(("LavaMap2_3", ""), (GameDriver.Mode.currentMap, Display.lavaNotiTxt.Text));

        void FlyAndListen()
        {
            pilot.Fly(Game);
            if (Display.lavaNotiTxt.Text != said[^1].Text)
                said.Add((Display.lavaNotiTxt.Text, SeaLevel));
        }
    }

    [Fact]
    public void ADeathStopsTheLavaAndOffersNoRevive()
    {
        StartPlaying(GameType.TheLava2, level: 1);
        Lose();
        // Read after the death, so any rise during the next three seconds shows up as a
        // difference.
        var level = SeaLevel;
        Game.Wait(3);
        Assert.Equal((level, Outcome.Lose), (SeaLevel, Sight.Outcome));
        Assert.Null(Sight.FindButton("Revive"));

        Game.Retry();
        Win();
    }

    [Fact]
    public void ADeathInTheLastSecondIsNoWin()
    {
        StartPlaying(GameType.TheLava2, level: 1);
        Game.Press("Wings");
        Game.HoldKeys(2, Control.Space);
        // The flyer waits above until the lava stands at its mark, then sinks into it during the
        // final countdown.
        Game.WaitUntil(() => SeaLevel >= Sea.targetMove.Position.Y, seconds: 30);
        Game.HoldKeys(0.8f, Control.Ctrl);
        Game.Wait(6);
        // The six seconds run past the moment of the win. The saved level must still be 1, or the
        // dead player would have been moved on.
        Assert.Equal((Outcome.Lose, 1), (Sight.Outcome, Profile.GetGameLevel(GameType.TheLava2)));
    }

    [Fact]
    public void APauseHoldsTheLavaAndGoingHomeEndsTheFlood()
    {
        StartPlaying(GameType.TheLava2, level: 1);
        Game.Play(new FloodPilot(), seconds: 20, until: () => IsRising);
        Game.Pause();
        var level = SeaLevel;
        Game.Wait(3);
        Assert.Equal(level, SeaLevel);

        Game.GoHome();
        // A flood that was still running would have time here to bring its panel or an outcome up
        // over the menu.
        Game.Wait(15);
        Assert.True(Sight.IsOnMenu);
        Assert.DoesNotContain(Display, Sight.Panels);
    }

    [Fact]
    public void TheTutorialStopsEveryTryAtTheFirstLevelAndNoOther()
    {
        // The tutorial has to be visible and time stopped as well. A false result means that two
        // seconds passed without both.
        bool IsTutorialShown() =>
            Game.TryWaitUntil(() => Hub.tutorialManager.IsVisible() && Time.Scale == 0, seconds: 2);

        Game.StartLevel(GameType.TheLava2);
        Assert.True(IsTutorialShown());
        Lose();
        Game.Retry();
        Assert.True(IsTutorialShown());
        Win();
        Game.TakeGold();
        Assert.False(IsTutorialShown());
    }

    [Theory]
    [InlineData("Run")]
    [InlineData("Wings")]
    public void ABoosterThatTheClimbHasUsedIsStillFreeOnceHere(string booster)
    {
        bool IsOn() => booster == "Run" ? Player.IsSpeedUp : Player.isWing;

        // The profile says that both free uses of the climb are spent, so a free booster here
        // proves that the flood keeps its own count.
        Boot(profile => profile.IsFreeRunFlashLava = profile.IsFreeWingLava = true);
        StartPlaying(GameType.TheLava2, level: 1);
        Game.Press(booster);
        Assert.True(IsOn());

        Lose();
        Game.Retry();
        // The free use is gone after one try, so the second press needs a loaded video and must do
        // nothing until it has been watched.
        Game.WaitUntil(AdManager.Instance.IsRewardAdsLoaded);
        Game.Press(booster);
        Assert.False(IsOn());
        Game.WatchVideo();
        Assert.True(IsOn());
    }
}
