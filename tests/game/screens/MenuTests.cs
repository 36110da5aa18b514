/*
 * Exercises the main menu: buying a locked mode, the layout of the buttons at several window
 * sizes, the placeholder cards and the offline notice. The tests press real buttons and then read
 * the profile, the panels or the log. They call Boot first, and one restarts the game to see what
 * was saved.
 */
using Ninefold.Engine.Input;
using Ninefold.Services.Local;
using Ninefold.Services.Network;

namespace Ninefold.Tests.Game.Screens;

public sealed class MenuTests : ScreenTest
{
    const GameType ForSale = GameType.TheLava2;

    [Fact]
    public void ALockedModeIsBoughtOnceTheGoldSufficesAndStaysBought()
    {
        Boot();
        var price = GameManager.Instance.GoldUnlockData.GetGold(ForSale);
        var card = Hub.mainMenuPanel.menuItems2[(int)ForSale];
        Profile.ChangeGold(price - 1);
        // Taken while the price is one coin out of reach, to compare with the colour once it can
        // be paid.
        var tooDear = card.goldUnlockTxt.Color;
        Game.Press(card.Object);
        Assert.Equal((price - 1, false), (Profile.Gold, card.isUnlock));

        // The gold is now price - 1 + 8, so paying the price leaves 7 whatever the mode costs:
        // with a price of 100, 99 becomes 107 and then 7.
        Profile.ChangeGold(8);
        Assert.NotEqual(tooDear, card.goldUnlockTxt.Color);
        Game.Press(card.Object);
        Game.Wait(2.5f);
        Assert.True(Sight.IsOnMenu);
        Assert.Contains("7", Sight.Texts);

        Game.Restart();
        Assert.Equal((7, true), (Profile.Gold, Hub.mainMenuPanel.menuItems2[(int)ForSale].isUnlock));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(640, 480)]
    [InlineData(2560, 1080)]
    public void EveryButtonLiesWithinTheWindow(int width, int height)
    {
        Boot();
        Devices.Current.ScreenSize = new(width, height);
        Game.Step(2);
        var menu = Hub.mainMenuPanel;

        var areas = Sight.ButtonsOf(menu).Select(button => button.ScreenArea).ToList();

        // Compares the counts first, so that a button missing from the measured list cannot slip
        // past the check of the edges.
        Assert.Equal(menu.Object.AllInChildren<Button>().Count(), areas.Count);
        Assert.All(
            areas,
            area => Assert.True(area.Min is { X: >= 0, Y: >= 0 } && area.Max.X <= width && area.Max.Y <= height)
        );
    }

    [Fact]
    public void APlaceholderOnlySaysThatItIsComing()
    {
        Boot();
        Game.Press(Hub.mainMenuPanel.menuFake[2].Object);

        Assert.True(Hub.commingSoonPanel.IsVisible() && Hub.mainMenuPanel.IsVisible());
        Assert.Equal(1, Sent("game_fake_2"));
    }

    [Fact]
    public void TheOfflineNoticeComesBackUntilTheNetworkDoes()
    {
        Boot();
        var network = (LocalNetwork)Game.Stage.Require<INetwork>();
        var online = network.Reachability;
        network.Reachability = NetworkReachability.NotReachable;
        Game.Wait(1);
        // Being offline is not enough: the notice stays away until checkInternet is switched on
        // below.
        Assert.False(Hub.networkErrorPanel.IsVisible());

        GameManager.Instance.gameConfig.checkInternet = true;
        Game.Press("OK");
        Assert.False(Hub.networkErrorPanel.IsVisible());
        // Pressing OK only dismisses the notice; with the network still down it must return within
        // a second.
        Game.WaitUntil(Hub.networkErrorPanel.IsVisible, seconds: 1);

        network.Reachability = online;
        Game.Step();
        Assert.False(Hub.networkErrorPanel.IsVisible());
    }
}
