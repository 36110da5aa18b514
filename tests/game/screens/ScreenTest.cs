using Ninefold.Services.Local;

namespace Ninefold.Tests.Game.Screens;

/// <summary>A test of the screens that all modes share. It plays them in the climb, and stages what the climb lacks.</summary>
public abstract class ScreenTest : GameTest
{
    protected const GameType Climb = GameType.TheLava;

    protected static SoundManager Sound => SoundManager.Instance;

    /// <summary>How often an analytics event has been sent.</summary>
    protected static int Sent(string name) =>
        EventLog.Current.Recent.Count(line => line.Contains($"\"{name}\"", StringComparison.Ordinal));

    protected static void Raise(GameEvent news) => EventManager.Instance.Raise(news);

    protected void StartPlaying() => StartPlaying(Climb);

    /// <summary>Starts the park's ad break, as though the last interstitial were long ago.</summary>
    protected void BeginAdBreak()
    {
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Hub.adBreakPanel.SetInfo();
        Assert.True(Hub.adBreakPanel.IsVisible());
    }

    protected void Revive()
    {
        Game.Press("Revive");
        Game.WatchVideo();
    }
}
