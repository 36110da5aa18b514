using Ninefold.Services.Local;

namespace Ninefold.Tests.Game.Screens;

/// <summary>A test of the screens that all modes share. It plays them in the climb, and stages what the climb lacks.</summary>
public abstract class ScreenTest : GameTest
{
    protected const GameType Climb = GameType.TheLava;

    const string Mark = "screen_test_mark";

    protected static SoundManager Sound => SoundManager.Instance;

    /// <summary>How often an analytics event has been sent.</summary>
    protected static int Sent(string name) =>
        EventLog.Current.Recent.Count(line => line.Contains($"\"{name}\"", StringComparison.Ordinal));

    /// <summary>Marks the event log, so that what follows can be told from what came before.</summary>
    protected static void MarkLog() => EventLog.Current.Record(Mark);

    /// <summary>The event lines written since the last mark.</summary>
    protected static IEnumerable<string> LoggedSinceMark() =>
        EventLog.Current.Recent.Reverse().TakeWhile(line => !line.Contains(Mark, StringComparison.Ordinal)).Reverse();

    protected static void Raise(GameEvent news) => EventManager.Instance.Raise(news);

    protected void StartPlaying() => StartPlaying(Climb);

    /// <summary>Starts the park's ad break, as though the last interstitial were long ago.</summary>
    protected void BeginAdBreak()
    {
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Hub.adBreakPanel.SetInfo();
        Assert.True(Hub.adBreakPanel.IsVisible());
    }

    /// <summary>Plays the park until its ad break has frozen the game behind the continue box.</summary>
    protected void FreezeForTheParksAdBreak()
    {
        StartPlaying(GameType.RaibowFriend);
        BeginAdBreak();
        Game.WaitUntil(() => Time.Scale == 0, seconds: 6);
    }

    /// <summary>Starts a level of any mode; the hunt is played as the monster that costs nothing.</summary>
    protected void StartPlayingAny(GameType mode, int level = 0)
    {
        if (mode != GameType.RainbowHunt)
        {
            StartPlaying(mode, level);
            return;
        }
        Game.StartLevel(mode, level);
        Game.Press("Play");
    }

    /// <summary>Uses up the first free go of every booster of every display.</summary>
    protected static void SpendEveryFreeUse(PlayerProfiles profile)
    {
        profile.IsFreeRunFlashColorRun = profile.IsFreeRunFlashColorDrop = true;
        profile.IsFreeRunFlashLava = profile.IsFreeWingLava = true;
        profile.IsFreeRunFlashLava2 = profile.IsFreeWingLava2 = true;
        profile.IsFreeRunFlashRainbow = profile.IsFreeRunFlashRainbowHunt = true;
        profile.IsFreeRunFlashAvalanche = profile.IsFreeSlowDownAvalanche = profile.IsFreeShapedAvalanche = true;
        profile.IsFreeRunFlashToiletSeek = profile.IsFreeRunFlashToiletSeek2 = profile.IsFreeShieldToiletSeek2 = true;
    }

    protected void Revive()
    {
        Game.Press("Revive");
        Game.WatchVideo();
    }
}
