using Ninefold.Game.Shell.Debug;
using Ninefold.Services.Local;
using Ninefold.Tests.Services;

namespace Ninefold.Tests.Game.Shell;

public sealed class DebugBannerTests : ServicesTest
{
    readonly HashSet<AdsType> strips = [];

    /// <summary>
    /// Provided in the constructor, so the view is in place before BootAds runs.
    /// </summary>
    public DebugBannerTests() => Stage.Provide<IHouseAdView>(new View(strips));

    [Fact]
    public void The_banner_switch_hides_the_banner_when_on_and_shows_it_when_off()
    {
        Settings.ads.adsConfig.shouldShowBanner = true;
        BootAds();
        var options = new DebugOptions();
        Ads.ShowBanner();
        Settle();
        Assert.Contains(AdsType.Banner, strips);

        // The switch is inverted: true takes the banner away.
        options.Is_Hide_Banner = true;
        Settle();
        Assert.DoesNotContain(AdsType.Banner, strips);

        options.Is_Hide_Banner = false;
        Settle();
        Assert.Contains(AdsType.Banner, strips);
    }

    sealed class View(HashSet<AdsType> strips) : IHouseAdView
    {
        public void ShowCard(AdsType format, int creative, Action close) { }

        public void ShowCountdown(float secondsLeft, float progress) { }

        public void HideCard() { }

        public void ShowStrip(AdsType format, int creative, StripLayout layout) => strips.Add(format);

        public void HideStrip(AdsType format) => strips.Remove(format);
    }
}
