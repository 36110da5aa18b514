/*
 * Works the debug console by finding its rows by name and pressing the toggles and arrows inside
 * them. Open must come first in the menu, since the rows are pressed like any other button. The
 * effects are then read from HackManager, the profile and the opacity of the displays.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Shell.Debug;

namespace Ninefold.Tests.Game.Shell;

/// <summary>The testers' console, worked through its own buttons.</summary>
public sealed class DebugOptionsTests : GameTest
{
    static SceneObject Console => Scenes.FindAll<DebugConsole>().Single().Object;

    static HackManager Hack => HackManager.Instance;

    /// <summary>
    /// A piece without a UiGroup has nothing to fade it and counts as fully visible.
    /// </summary>
    static float Opacity(Component piece) => piece.Object.Find<UiGroup>()?.Opacity ?? 1;

    [Fact]
    public void The_switches_hide_the_displays_and_the_joystick_and_show_them_again()
    {
        Open();
        Component[] displays =
        [
            Hub.BarPanel,
            Hub.inGameRaibowPanel,
            Hub.inGameLavaPanel,
            Hub.inGameColorDropPanel,
            Hub.inGameToiletSeekPanel,
            Hub.inGameColorBlockRunPanel,
            Hub.inGameRaibowHuntPanel,
        ];

        Flip("Is_Hide_UI");
        Flip("Is_Hide_JoyStick");
        Assert.True(Hack.isHideUI && Hack.isHideJoinStick);
        Assert.All(displays, display => Assert.Equal(0, Opacity(display)));
        Assert.Equal(0, Opacity(Hub.joystickMove));

        Flip("Is_Hide_UI");
        Flip("Is_Hide_JoyStick");
        Assert.False(Hack.isHideUI || Hack.isHideJoinStick);
        Assert.All(displays, display => Assert.Equal(1, Opacity(display)));
        Assert.Equal(1, Opacity(Hub.joystickMove));
    }

    [Fact]
    public void Gold_is_added_or_taken_by_the_chosen_amount()
    {
        Open();
        Step("gold", up: true);
        Game.Press("Add_Gold");
        Assert.Equal(1500, Profile.Gold);

        // One step up made the amount 1500. Four steps of 500 down bring it to -500, so the same
        // button now takes gold and 1500 becomes 1000.
        for (var i = 0; i < 4; i++)
            Step("gold", up: false);
        Game.Press("Add_Gold");
        Assert.Equal(1000, Profile.Gold);
    }

    [Fact]
    public void The_park_choices_are_kept_once_confirmed()
    {
        Open();
        Step("enemy", up: true);
        Step("player", up: true);
        // The arrows change just the console's own choice; HackManager keeps its old values until
        // Select and SetPlayer are pressed.
        Assert.Equal((EnemyRainbow.Cyan, PlayerRainbow.Block), (Hack.enemy, Hack.player));

        Game.Press("Select");
        Game.Press("SetPlayer");
        Assert.Equal((EnemyRainbow.Yellow, PlayerRainbow.Pomni), (Hack.enemy, Hack.player));
    }

    [Fact]
    public void The_level_steps_play_the_last_mode_one_level_on_or_back()
    {
        Game.StartLevel(GameType.TheLava, 2);
        // Going home first shows that the console remembers the mode last played.
        Game.GoHome();
        Open();

        Game.Press("NextLevel");
        Game.WaitUntil(() => Sight.IsInLevel);
        Assert.Equal((3, GameType.TheLava), (Profile.GetGameLevel(GameType.TheLava), GameDriver.Mode.Mode));

        Game.Press("PreviousLevel");
        // The old level is still running at the press, so without this pause the wait below could
        // end at once on that level.
        Game.Wait(1);
        Game.WaitUntil(() => Sight.IsInLevel);
        Assert.Equal(2, Profile.GetGameLevel(GameType.TheLava));
    }

    void Open()
    {
        Game.Wait(1);
        Devices.Current.Tap(Control.F1);
        Game.Wait(1);
    }

    void Flip(string option) => Game.Press(Row(option).AllInChildren<Toggle>().Single());

    /// <summary>
    /// A row's first button steps down and its second steps up.
    /// </summary>
    void Step(string option, bool up) => Game.Press(Row(option).AllInChildren<Button>().ElementAt(up ? 1 : 0));

    static SceneObject Row(string option) => Console.Tree().First(each => each.Name == option);
}
