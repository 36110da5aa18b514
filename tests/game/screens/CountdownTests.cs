/*
 * Runs the countdown before a level with a callback that only counts its calls, so a start that
 * comes twice, early or not at all shows up in one number. The constructor opens the climb and
 * replaces its callback; the tests then pause, die, revive or go home during the count.
 */
namespace Ninefold.Tests.Game.Screens;

public sealed class CountdownTests : ScreenTest
{
    int starts;

    public CountdownTests()
    {
        Game.StartLevel(Climb);
        // In place of the map's own start, so that the lava stays down.
        Hub.countDownStartPanel.SetInfo(() => starts++);
    }

    [Fact]
    public void EachCountStartsItsLevelOnceAndStandsStillInAPause()
    {
        Game.Wait(1.5f);
        Game.Pause();
        Game.Wait(8);
        Assert.Contains("Game will start in 5s", Sight.Texts);
        // The count had run 1.5 seconds before the pause. Four more make 5.5 without a start,
        // which must then come within half a second, so about 6 seconds of play in all.
        Game.Press("Resume");
        Game.Wait(4);
        Assert.Equal((0, false), (starts, Hub.joystickMove.IsActiveAndEnabled));
        Game.WaitUntil(() => starts == 1, seconds: 0.5f);
        Assert.True(Hub.joystickMove.IsActiveAndEnabled);

        // A retry can show it again in the frame that it began to hide, and then again each level.
        for (var shown = 2; shown <= 3; shown++)
        {
            Hub.countDownStartPanel.SetInfo(() => starts++);
            Game.Wait(5.8f);
            Assert.Equal(shown - 1, starts);
            Game.WaitUntil(() => starts == shown, seconds: 0.4f);
        }
        Game.Wait(1);
        Assert.Equal(3, starts);
    }

    [Fact]
    public void ADeathDuringTheCountPutsTheStartOffUntilTheRevive()
    {
        Game.Wait(1);
        Raise(new PlayerDieEvent());
        Hub.losePanel.SetInfo();
        Game.Wait(7);
        Assert.Equal((0, false), (starts, Hub.countDownStartPanel.IsVisible()));

        Revive();
        Assert.Equal((1, true), (starts, Hub.joystickMove.IsActiveAndEnabled));

        // A second loss and revive must not start the level again, because the postponed start is
        // used up.
        Hub.losePanel.SetInfo();
        Revive();
        Assert.Equal(1, starts);
    }

    [Fact]
    public void GoingHomeDropsTheCount()
    {
        Game.GoHome();
        Game.Wait(7);

        Assert.Equal((0, false), (starts, Hub.countDownStartPanel.IsVisible()));
    }
}
