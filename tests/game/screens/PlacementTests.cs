/*
 * Checks the name and format under which each screen asks the ad module for an ad. A road leads up
 * to the last step, Due clears the way and marks the log, and the step is taken; AskedSinceMark
 * then turns the logged requests into strings such as "Inter:shop_panel". The list is compared as
 * a whole, so a second request or one under another screen's name fails as well. The boosters have
 * a theory of their own, since they differ only in mode, button and placement.
 */
using System.Text.RegularExpressions;

namespace Ninefold.Tests.Game.Screens;

/// <summary>
/// Each way into an ad asks for it under its own name and format, which is how the ad reports tell the screens apart.
/// </summary>
public sealed partial class PlacementTests : ScreenTest
{
    static ShopPanel Shop => Hub.shopPanel;

    /// <summary>
    /// The names are matched word for word by the switch below. The list holds the requests in
    /// order, and an empty one means that no request may get through.
    /// </summary>
    public static TheoryData<string, string[]> Roads =>
        new()
        {
            { "claim a win's gold", ["Inter:win_panel_TheLava"] },
            { "triple a win's gold", ["Reward:reward_gold"] },
            { "revive", ["Reward:revive_lose_TheLava"] },
            { "retry", ["Inter:lose_panel_TheLava"] },
            // The pause panel's step asks first, and its ad starts a capping period that holds the lose panel's back.
            { "go home after a loss", ["Inter:pause_panel"] },
            { "pause the climb", ["Inter:pause_panel"] },
            { "run flash for a video", ["Reward:run_flash_lava1"] },
            { "wings for a video", ["Reward:wing_active_lava1"] },
            { "close the settings", ["Inter:setting_panel"] },
            { "close the settings within the capping", [] },
            { "close the calendar", ["Inter:daily_reward"] },
            { "close the wheel", ["Inter:lucky_spin"] },
            { "spin for a video", ["Reward:Lucky_Spin"] },
            { "close the shop", ["Inter:shop_panel"] },
            { "buy a hair for a video", ["Reward:watch_hair_shop"] },
            { "buy a hero for a video", ["Reward:watch_premium_skin_shop"] },
            { "leave a pop-up alone within the capping", ["Inter:adbread"] },
            { "go on after the park's ad break", ["Inter:ads_break"] },
            { "leave a placeholder's notice", ["Inter:commingsoon_panel"] },
            { "choose a monster for a video", ["Reward:watch_monster_Catnap"] },
        };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Each_way_into_an_ad_asks_under_its_own_placement(string road, string[] asked)
    {
        switch (road)
        {
            case "claim a win's gold" or "triple a win's gold":
                StartPlaying();
                Player.WinLevel();
                Game.Wait(4);
                // Called directly before the deciding press, here and in the other roads, so that
                // ads asked for during the set-up are neither counted nor able to hold this one
                // back through the capping.
                Due();
                Game.Press(road.StartsWith("claim", StringComparison.Ordinal) ? "Claim" : "Triple");
                break;
            case "revive":
                // The climb's own loss offers no revive, so the general one is staged.
                StartPlaying();
                Hub.losePanel.SetInfo();
                Game.Wait(3);
                Due();
                Game.Press("Revive");
                break;
            case "retry" or "go home after a loss":
                StartPlaying();
                Lose();
                Due();
                // The buttons are pressed as objects, without going through their labels. Going
                // home passes two steps that can ask for an ad, while a retry has only the lose
                // panel's.
                Game.Press(road == "retry" ? Hub.losePanel.retryBtnGo : Hub.losePanel.noThanksGo);
                break;
            case "pause the climb":
                StartPlaying();
                // Has to come before the pause, since opening the pause panel is itself what asks.
                Due();
                Game.Press("Pause");
                break;
            case "run flash for a video" or "wings for a video":
                // Despite their names, these flags are true once the free use is spent, which is
                // why both presses ask for a video instead of granting the booster.
                Boot(profile => profile.IsFreeRunFlashLava = profile.IsFreeWingLava = true);
                StartPlaying();
                Due();
                Game.Press(road.StartsWith("run", StringComparison.Ordinal) ? "Run" : "Wings");
                break;
            case "close the settings" or "close the settings within the capping":
                Game.Press("Settings");
                // The same press is made with and without the capping period behind it: once it is
                // over the panel's ad is asked for, within it nothing is.
                Due(isCappingOver: road == "close the settings");
                Game.Press("Close");
                break;
            case "close the calendar" or "close the wheel" or "close the shop":
                Game.Press(
                    road.EndsWith("calendar", StringComparison.Ordinal) ? "Daily"
                    : road.EndsWith("wheel", StringComparison.Ordinal) ? "Spin"
                    : "Shop"
                );
                Due();
                Game.Press("Close");
                break;
            case "spin for a video":
                Game.Press("Spin");
                Due();
                // Presses the button that pays for a spin with a video, by its object.
                Game.Press(Hub.LuckySpinePanel.btSpineADS);
                break;
            case "buy a hair for a video" or "buy a hero for a video":
                var isHair = road.Contains("hair", StringComparison.Ordinal);
                Game.Press("Shop");
                Game.Press(isHair ? "Hair" : "Heroes");
                Game.Press(isHair ? "Hair 3" : "Premium 3");
                Due();
                Game.Press(Shop.btnBuyVideo);
                break;
            case "leave a pop-up alone within the capping":
                Game.Press("Settings");
                // The capping stays in force on purpose: the pop-up left alone must get its
                // request through even then, unlike the settings panel above.
                Due(isCappingOver: false);
                // Waits for the pop-up's own idle time, so the road follows if that setting
                // changes.
                Game.Wait(Hub.AdsBreakPanel.Time);
                break;
            case "go on after the park's ad break":
                FreezeForTheParksAdBreak();
                Due();
                Game.Press("Continue");
                break;
            case "leave a placeholder's notice":
                Game.Press(Hub.mainMenuPanel.menuFake[0].Object);
                Due();
                Game.Press("OK");
                break;
            case "choose a monster for a video":
                // Only starts the level and goes no further, because the monster is chosen before
                // play begins.
                Game.StartLevel(GameType.RainbowHunt);
                Due();
                // The button's label and the reported name differ: pressing "Jester" asks under
                // watch_monster_Catnap.
                Game.Press("Jester");
                break;
            default:
                throw new ArgumentException(road);
        }
        // Uses the form that does not fail when time runs out, because the road within the capping
        // shows no ad at all.
        Game.TryWaitUntil(() => Sight.Ad is not null, seconds: 2);
        Game.CloseAd();
        // Some roads go on to a further step once the ad has closed. The wait lets a second
        // request show up, as it would on the way home after a loss if the capping did not hold it
        // back.
        Game.Wait(1.5f);

        Assert.Equal(asked, AskedSinceMark());
    }

    [Theory]
    [InlineData(GameType.ColorBlockRun, "Run", "run_flash_color_run")]
    [InlineData(GameType.ColorDrop, "Run", "run_flash_color_drop")]
    [InlineData(GameType.TheLava2, "Run", "run_flash_lava2")]
    [InlineData(GameType.TheLava2, "Wings", "wing_active_lava2")]
    [InlineData(GameType.RaibowFriend, "Run", "run_flash_RaibowFriend")]
    [InlineData(GameType.RainbowHunt, "Run", "run_flash_rainbow_hunt")]
    [InlineData(GameType.TheAvalanche, "Run", "run_flash_theAvalanche")]
    [InlineData(GameType.TheAvalanche, "Slow", "slow_down_theAvalanche")]
    [InlineData(GameType.TheAvalanche, "Block", "shaped_block_theAvalanche")]
    [InlineData(GameType.ToiletHideSeek, "Run", "run_flash_toilet_seek")]
    [InlineData(GameType.ToiletHideSeek2, "Run", "run_flash_toilet_seek_2")]
    [InlineData(GameType.ToiletHideSeek2, "Shield", "shield_toilet_seek_2")]
    public void A_booster_whose_free_use_is_spent_asks_for_its_own_video(
        GameType mode,
        string booster,
        string placement
    )
    {
        // With the free uses gone, a press can only lead to a video, so exactly one request is
        // expected.
        Boot(SpendEveryFreeUse);
        StartPlayingAny(mode);
        Due();
        Game.Press(booster);
        Game.TryWaitUntil(() => Sight.Ad is not null, seconds: 2);

        Assert.Equal(["Reward:" + placement], AskedSinceMark());
    }

    /// <summary>Lets the capping period run out unless told not to, waits for both kinds of ad, and marks the log.</summary>
    void Due(bool isCappingOver = true)
    {
        // Moves the clock on by an hour without playing it through, which is enough to end the
        // capping period.
        if (isCappingOver)
            Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.WaitUntil(() => AdManager.Instance.IsInterstitalAdsLoaded() && AdManager.Instance.IsRewardAdsLoaded());
        // Marked last, so that whatever is logged while the ads load does not count as the
        // screen's request.
        MarkLog();
    }

    /// <summary>The requests that reached the ad module since the mark, as format and placement.</summary>
    static string[] AskedSinceMark() =>
        [
            .. LoggedSinceMark()
                .Select(line => AdRequest().Match(line))
                .Where(request => request.Success)
                .Select(request => $"{request.Groups[1].Value}:{request.Groups[2].Value}"),
        ];

    /// <summary>
    /// Matches a whole log line and captures the format and the placement:
    /// {"event":"AdsReward_PassedLogic","params":{"placement":"reward_gold"}} becomes
    /// "Reward:reward_gold". The anchors and fixed order mean that a line with an additional
    /// parameter is not recognised, so a change to this event's form has to be made here as well.
    /// </summary>
    [GeneratedRegex("""^\{"event":"Ads(Inter|Reward|AOA)_PassedLogic","params":\{"placement":"([^"]*)"\}\}$""")]
    private static partial Regex AdRequest();
}
