/*
 * Checks the analytics lines that the screens write to the log, comparing whole JSON strings so
 * that a renamed, reordered or retyped parameter fails. A case in Roads pairs the name of a road
 * with the lines it must send; Take walks that road through the real buttons and marks the log
 * just before the step under test. The test then reads what was logged since the mark, keeps the
 * events named in Watched and compares them in order. A second theory covers the free run flash in
 * the other modes.
 */
using System.Text.Json.Nodes;

namespace Ninefold.Tests.Game.Screens;

/// <summary>What the screens report, with each parameter's name, order and type, as the reports are read.</summary>
public sealed class AnalyticsTests : ScreenTest
{
    /// <summary>
    /// The first value must match a case label in Take word for word. The second lists the expected
    /// lines in the order they are sent; an empty list means that the road must send none of the
    /// watched events, as when the climb's settings open.
    /// </summary>
    public static TheoryData<string, string[]> Roads =>
        new()
        {
            {
                "pick the climb on the menu",
                [
                    """{"event":"game_select","params":{"game":"TheLava"}}""",
                    """{"event":"play_level","params":{"game":"TheLava","level":"0"}}""",
                ]
            },
            { "pick a placeholder", ["""{"event":"game_select","params":{"game":"game_fake_0"}}"""] },
            { "open the calendar", ["""{"event":"daily_reward_click","params":{}}"""] },
            { "open the wheel", ["""{"event":"lucky_spin_click","params":{}}"""] },
            { "open the shop", ["""{"event":"shop_click","params":{}}"""] },
            {
                "claim a win's gold",
                [
                    """{"event":"win","params":{"TheLava":"0"}}""",
                    """{"event":"show_inter","params":{"game_mode":"TheLava"}}""",
                    """{"event":"play_level","params":{"game":"TheLava","level":"1"}}""",
                ]
            },
            {
                "triple a win's gold",
                [
                    """{"event":"win","params":{"TheLava":"0"}}""",
                    """{"event":"reward_complete","params":{"game_mode":"TheLava"}}""",
                    """{"event":"play_level","params":{"game":"TheLava","level":"1"}}""",
                ]
            },
            {
                "revive",
                [
                    """{"event":"lose","params":{"TheLava":"0"}}""",
                    """{"event":"reward_complete","params":{"game_mode":"TheLava"}}""",
                    """{"event":"reward_watched","params":{"Revive":"1","game":"TheLava"}}""",
                ]
            },
            // The climb's own loss reports no "lose".
            {
                "retry after the climb's loss",
                [
                    """{"event":"show_inter","params":{"game_mode":"TheLava"}}""",
                    """{"event":"play_level","params":{"game":"TheLava","level":"0"}}""",
                ]
            },
            {
                "go home after a loss",
                [
                    """{"event":"show_inter","params":{"game_mode":"pause_panel"}}""",
                    """{"event":"show_inter","params":{"game_mode":"TheLava"}}""",
                ]
            },
            { "pause the climb", ["""{"event":"pause_click","params":{}}"""] },
            { "open the climb's settings", [] },
            { "open the second climb's settings", ["""{"event":"setting_click","params":{}}"""] },
            { "take the climb's free run flash", ["""{"event":"reward_complete","params":{"game_mode":"TheLava"}}"""] },
            { "take the climb's free wings", [] },
            {
                "take the second climb's free wings",
                ["""{"event":"reward_complete","params":{"game_mode":"TheLava2"}}"""]
            },
            { "close the wheel", ["""{"event":"show_inter","params":{"game_mode":"lucky_spin"}}"""] },
            { "close the calendar", [] },
            { "go on after the park's ad break", ["""{"event":"show_inter","params":{"game_mode":"ads_break"}}"""] },
            {
                "buy a hair for a video",
                [
                    """{"event":"preview_hair","params":{"hair_type":"Hair3"}}""",
                    """{"event":"equip_hair","params":{"hair_type":"Hair3"}}""",
                    """{"event":"buy_hair","params":{"hair_type":"Hair3"}}""",
                ]
            },
            {
                "buy a hero for a video",
                [
                    """{"event":"preview_premium_skin","params":{"premium_skin_type":"Spiderman"}}""",
                    """{"event":"equip_premium_skin","params":{"premium_skin_type":"Spiderman"}}""",
                    """{"event":"buy_premium_skin","params":{"premium_type":"Spiderman"}}""",
                    """{"event":"reward_complete","params":{"game_mode":"buy_premium_skin"}}""",
                ]
            },
        };

    /// <summary>The events that a road may send, so that a missing one is caught as well as a wrong one.</summary>
    static readonly string[] Watched =
    [
        "game_select",
        "play_level",
        "daily_reward_click",
        "lucky_spin_click",
        "shop_click",
        "win",
        "lose",
        "show_inter",
        "reward_complete",
        "reward_watched",
        "pause_click",
        "setting_click",
        "preview_hair",
        "equip_hair",
        "buy_hair",
        "preview_premium_skin",
        "equip_premium_skin",
        "buy_premium_skin",
    ];

    [Theory]
    [MemberData(nameof(Roads))]
    public void Each_screen_reports_what_it_did_in_the_agreed_form(string road, string[] sent)
    {
        // Both formats are needed, since some roads end in an interstitial and others in a
        // rewarded video.
        Game.WaitUntil(() => AdManager.Instance.IsInterstitalAdsLoaded() && AdManager.Instance.IsRewardAdsLoaded());
        Take(road);
        // Gives reports that follow a moment after the last press time to reach the log, the
        // unwanted ones included.
        Game.Wait(1);

        // The log also holds lines that no road lists, such as the ad module's own requests, so
        // only watched events are compared. An event that is expected in Roads but absent from
        // Watched would be filtered out here and fail its case, so a new event has to be added to
        // both.
        Assert.Equal(sent, LoggedSinceMark().Where(line => Watched.Contains(NameOf(line))).ToArray());
    }

    [Theory]
    [InlineData(GameType.ColorBlockRun, true)]
    [InlineData(GameType.ColorDrop, false)]
    [InlineData(GameType.TheLava2, true)]
    [InlineData(GameType.TheAvalanche, true)]
    [InlineData(GameType.ToiletHideSeek, true)]
    [InlineData(GameType.ToiletHideSeek2, true)]
    public void A_free_run_flash_is_reported_as_a_reward_in_all_but_the_colour_drop(GameType mode, bool isReported)
    {
        // The level is started before the mark, so that only what the press on the booster sends
        // is read.
        StartPlaying(mode);
        MarkLog();
        Game.Press("Run");

        // With three dollar signs, only triple braces are filled in and the JSON's own braces stay
        // as they are: for TheLava2 the expected line ends in {"game_mode":"TheLava2"}}. The
        // colour drop expects an empty list, so a single reward line fails it.
        Assert.Equal(
            isReported ? [$$$"""{"event":"reward_complete","params":{"game_mode":"{{{mode}}}"}}"""] : [],
            LoggedSinceMark().Where(line => NameOf(line) == "reward_complete").ToArray()
        );
    }

    /// <summary>
    /// Walks one road up to the moment whose reports are wanted. Where MarkLog stands decides what
    /// is checked: steps before it are only set-up and their reports are ignored, steps after it
    /// must send exactly what Roads lists. Moving a mark therefore changes the expected lines.
    /// </summary>
    void Take(string road)
    {
        switch (road)
        {
            case "pick the climb on the menu":
                // Marked before the level starts, because here the choice and the start are
                // themselves the reports under test.
                MarkLog();
                Game.StartLevel(Climb);
                break;
            case "pick a placeholder":
                MarkLog();
                // The index shows up in the report: entry 0 of menuFake is sent as game_fake_0.
                Game.Press(Hub.mainMenuPanel.menuFake[0].Object);
                break;
            case "open the calendar" or "open the wheel" or "open the shop":
                MarkLog();
                // The road's last word picks the button's label, so "open the wheel" presses
                // "Spin" and anything that is neither calendar nor wheel presses "Shop".
                Game.Press(
                    road.EndsWith("calendar", StringComparison.Ordinal) ? "Daily"
                    : road.EndsWith("wheel", StringComparison.Ordinal) ? "Spin"
                    : "Shop"
                );
                break;
            case "claim a win's gold" or "triple a win's gold":
                StartPlaying();
                MarkLog();
                Player.WinLevel();
                // Leaves the win panel time to open and offer its buttons before one is pressed.
                Game.Wait(4);
                if (road.StartsWith("claim", StringComparison.Ordinal))
                {
                    // This road ends here, with the plain claim; the other goes on below to triple
                    // the gold with a video. Both must reach the next level, because play_level
                    // with level 1 is their last expected line.
                    Game.TakeGold();
                    break;
                }
                Game.Press("Triple");
                Game.WatchVideo();
                Game.WaitForLevel();
                break;
            case "revive":
                StartPlaying();
                MarkLog();
                // The general loss is raised directly, since it reports "lose" and offers a
                // revive, which the climb's own loss does not.
                Hub.losePanel.SetInfo();
                Game.Wait(3);
                Revive();
                break;
            case "retry after the climb's loss" or "go home after a loss":
                StartPlaying();
                MarkLog();
                Lose();
                // Both roads share the climb's own loss and differ only in the button that leaves
                // the panel. Retry loads the same level again, hence play_level with level 0,
                // while going home sends two show_inter lines, the pause panel's first.
                if (road.StartsWith("retry", StringComparison.Ordinal))
                    Game.Retry();
                else
                    Game.Press(Hub.losePanel.noThanksGo);
                break;
            case "pause the climb":
                StartPlaying();
                MarkLog();
                Game.Press("Pause");
                break;
            case "open the climb's settings" or "open the second climb's settings":
                // The two climbs differ in what they report, so the same press is made in either:
                // only the second reports a click on the settings.
                StartPlaying(road.Contains("second", StringComparison.Ordinal) ? GameType.TheLava2 : Climb);
                MarkLog();
                Game.Press("Settings");
                break;
            case "take the climb's free run flash":
                StartPlaying();
                MarkLog();
                Game.Press("Run");
                break;
            case "take the climb's free wings" or "take the second climb's free wings":
                StartPlaying(road.Contains("second", StringComparison.Ordinal) ? GameType.TheLava2 : Climb);
                MarkLog();
                Game.Press("Wings");
                break;
            case "close the wheel" or "close the calendar":
                // Opened before the mark, so that the click report of the wheel or the calendar
                // does not mix with what closing sends.
                Game.Press(road.EndsWith("wheel", StringComparison.Ordinal) ? "Spin" : "Daily");
                MarkLog();
                Game.Press("Close");
                break;
            case "go on after the park's ad break":
                // Brings the break to its frozen state before the mark, so that only the step
                // through "Continue" is read.
                FreezeForTheParksAdBreak();
                MarkLog();
                Game.Press("Continue");
                break;
            case "buy a hair for a video" or "buy a hero for a video":
                // Tells the two purchases apart by a word in the road's name; it chooses both the
                // shop's tab and the item.
                var isHair = road.Contains("hair", StringComparison.Ordinal);
                Game.Press("Shop");
                Game.Press(isHair ? "Hair" : "Heroes");
                // Follows the opening of the shop, which would otherwise add its shop_click line.
                // The preview made by choosing the item comes after the mark and is expected.
                MarkLog();
                Game.Press(isHair ? "Hair 3" : "Premium 3");
                Game.Press(Hub.shopPanel.btnBuyVideo);
                Game.WatchVideo();
                break;
            default:
                // A road that was added to Roads without a case here fails at once under its own
                // name, instead of passing with an empty log.
                throw new ArgumentException(road);
        }
    }

    /// <summary>
    /// Reads the event's name from one log line: {"event":"win","params":{"TheLava":"0"}} gives
    /// "win". A line without an event gives an empty string, which matches no watched name, while
    /// text that is not JSON throws and fails the test.
    /// </summary>
    static string NameOf(string line) => (string?)JsonNode.Parse(line)?["event"] ?? "";
}
