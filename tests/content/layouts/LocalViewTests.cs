/*
 * Drives the ad and consent views as a player would meet them: it reads the texts that the UI
 * system shows and presses buttons by calling their Clicked handlers. No frame is stepped, so each
 * effect has to come at once.
 */
using Ninefold.Content.Layouts.Ads;
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Tests.Content.Layouts;

public class LocalViewTests : StageTest
{
    /// <summary>
    /// With nine captions, a creative's number wraps round: creative 11 shows "Mode 2", since 11 is
    /// 9 and 2 over.
    /// </summary>
    readonly HouseAdView ads = new([.. Enumerable.Range(0, 9).Select(mode => $"Mode {mode}")]);

    static UiSystem Ui => UiSystem.Current;

    [Theory]
    [InlineData(AdsType.Interstitial)]
    [InlineData(AdsType.Rewarded)]
    [InlineData(AdsType.AppOpen)]
    public void ACardCoversTheGameAndLeavesAtOnceWhileTheStageIsSuspended(AdsType format)
    {
        // A button of the game below the card. It must drop out of the pressable ones while the
        // card is up, and be the only one again after.
        var play = Canvases.Make("Game", PanelOrder.Offline).Spawn().AddButton(At.Center(), Color.White, "Play", null);
        Stage.Current.IsSuspended = true;
        bool closed = false;

        ads.ShowCard(format, creative: 11, () => closed = true);
        Assert.Contains("Mode 2", Ui.VisibleTexts());
        Assert.Single(Ui.PressableButtons()).Button.Clicked!();
        Assert.True(closed);

        ads.HideCard();
        Assert.Equal(["Play"], Ui.VisibleTexts());
        Stage.Current.IsSuspended = false;
        Assert.Same(play, Assert.Single(Ui.PressableButtons()).Button);
    }

    [Fact]
    public void AStripThatIsLaidOutAgainIsStillOneStrip()
    {
        // The captions tell the strips apart. "Mode 0" left over would mean that the second banner
        // did not replace the first, and "Mode 1" that hiding the MREC strip failed.
        ads.ShowStrip(AdsType.Banner, 0, new(AdPosition.TopCenter, Color.Black, IsAdaptive: false));
        ads.ShowStrip(AdsType.MREC, 1, new(AdPosition.BottomRight, Color.Black, IsAdaptive: false));
        ads.ShowStrip(AdsType.Banner, 2, new(AdPosition.BottomCenter, Color.Black, IsAdaptive: true));
        ads.HideStrip(AdsType.MREC);
        Assert.Equal(["Mode 2"], Ui.VisibleTexts().Where(text => text.StartsWith("Mode", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void TheConsentFormGivesTheAnswerThatWasPressed(string caption, bool expected)
    {
        // Starts as null, so a form that never answers fails the Decline case too.
        bool? answer = null;
        new ConsentView().ShowForm(given => answer = given);
        Ui.PressableButtons().Single(each => each.Button.Caption.Text == caption).Button.Clicked!();
        Assert.Equal(expected, answer);
    }
}
