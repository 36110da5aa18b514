/*
 * Covers what stops and resumes play: the pause panel, the settings, the tutorial and the
 * footsteps that must fall silent with them. The tests mostly compare Time.Scale, 0 when frozen
 * and 1 when running, with the visibility of the panel behind it, since the two must change
 * together. DisplayOf finds the display whose pause and settings handlers are called directly.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Screens;

public sealed class FreezeTests : ScreenTest
{
    [Fact]
    public void AResumeThatBeatsTheAnimationLeavesPauseWorking()
    {
        StartPlaying();
        Hub.pausePanel.SetInfo();
        // Three frames in, the panel is still opening, so Escape asks for the resume in the middle
        // of its animation.
        Game.Step(3);
        Game.Tap(Control.Escape);
        Game.Wait(1);
        Assert.Equal((1, false), (Time.Scale, Hub.pausePanel.IsVisible()));

        Game.Pause();
        Game.Press("Resume");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void FootstepsStopWhenPlayFreezesOrEnds()
    {
        StartPlaying();
        Devices.Current.Press(Control.W);
        Game.WaitUntil(() => !Sound.footStep_source.Mute, seconds: 1);
        Game.Pause();
        Assert.True(Sound.footStep_source.Mute);

        Game.Press("Resume");
        Game.WaitUntil(() => !Sound.footStep_source.Mute, seconds: 1);
        Hub.losePanel.SetInfo();
        // A single frame is enough: the loss has to silence the steps although W is still held
        // down.
        Game.Step();
        Assert.True(Sound.footStep_source.Mute);
    }

    [Theory]
    [InlineData(GameType.ColorDrop, false)]
    [InlineData(GameType.RaibowFriend, false)]
    [InlineData(GameType.RainbowHunt, false)]
    [InlineData(GameType.ToiletHideSeek, false)]
    [InlineData(GameType.ToiletHideSeek2, false)]
    [InlineData(GameType.ColorBlockRun, true)]
    [InlineData(GameType.TheLava2, true)]
    public void SomeDisplaysPauseOnlyWhileALevelIsUnderWay(GameType mode, bool pausesAnyway)
    {
        StartPlaying(mode);
        // Puts the running level back to a state in which it is not under way. Most of the listed
        // displays must then ignore both handlers, while the two marked true still open their
        // panels.
        GameController.Instance._gameState = GameState.PreGame;
        var display = DisplayOf(mode);

        display.OnPause();
        display.Setting();
        Assert.Equal((pausesAnyway, pausesAnyway), (Hub.pausePanel.IsVisible(), Hub.settingPanel.IsVisible()));
    }

    [Theory]
    [InlineData(GameType.TheLava2, 0, true)]
    [InlineData(GameType.RaibowFriend, 0, true)]
    [InlineData(GameType.RaibowFriend, 1, false)]
    [InlineData(Climb, 0, false)]
    public void OnlyTwoFirstLevelsAreExplained(GameType mode, int level, bool isExplained)
    {
        Boot(profile => profile.SetThemeLevel(mode, level));
        Hub.tutorialManager.SetInfor(mode);
        Game.Wait(1.5f);
        // One flag checks both halves: an explained level shows the tutorial and freezes, any
        // other does neither.
        Assert.Equal((isExplained, isExplained), (Hub.tutorialManager.IsVisible(), Time.Scale == 0));

        // Where no tutorial opened, Escape must change nothing, so the same check holds for all
        // the cases.
        Game.Tap(Control.Escape);
        Game.Step();
        Assert.Equal((false, 1), (Hub.tutorialManager.IsVisible(), Time.Scale));
    }

    /// <summary>
    /// The last arm serves TheLava2; a mode added to the theory needs its own arm or it gets that
    /// display.
    /// </summary>
    static InGamePanel DisplayOf(GameType mode) =>
        mode switch
        {
            GameType.ColorDrop => Hub.inGameColorDropPanel,
            GameType.RaibowFriend => Hub.inGameRaibowPanel,
            GameType.RainbowHunt => Hub.inGameRaibowHuntPanel,
            GameType.ToiletHideSeek => Hub.inGameToiletSeekPanel,
            GameType.ToiletHideSeek2 => Hub.inGameToiletSeek2Panel,
            GameType.ColorBlockRun => Hub.inGameColorBlockRunPanel,
            _ => Hub.inGameLava2Panel,
        };
}
