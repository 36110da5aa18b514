using Ninefold.Engine.Input;

namespace Ninefold.Playtest.Driver;

// The way through the game: into a level, past whatever gets in the way, and out again.
public sealed partial class GameDriver
{
    /// <summary>A level that has shown neither panel after this long is stuck.</summary>
    public const float StuckSeconds = 5 * 60;

    /// <summary>The controllers of all the modes, in the order of <see cref="GameType"/>.</summary>
    public static IEnumerable<MiniGameParent> Modes =>
        GameController.Instance.Object.Components.OfType<MiniGameParent>().OrderBy(mode => mode.Mode);

    /// <summary>The controller of the mode that is on.</summary>
    public static MiniGameParent Mode => GameController.Instance.CurrentMode;

    /// <summary>Waits for the menu, closing the ads and pop-ups that stand before it.</summary>
    public void WaitForMenu() => WaitUntil(() => Sight.IsOnMenu, meanwhile: () => Dismiss());

    /// <summary>Waits for a level to load and its cover to lift, closing ads meanwhile.</summary>
    public void WaitForLevel() =>
        WaitUntil(() => Sight.IsInLevel && Sight.Ad is null && Sight.Buttons.Any(), meanwhile: () => CloseAd());

    /// <summary>Gives the profile the mode at that level, counted from 0, and presses its card on the menu.</summary>
    public void StartLevel(GameType mode, int level = 0)
    {
        Profile.SetThemeLevel(mode, level);
        Profile.UnlockMode[(int)mode] = 1;
        Hub.mainMenuPanel.SetInfo();
        Press(Hub.mainMenuPanel.menuItems2[(int)mode].Object);
        WaitForLevel();
    }

    /// <summary>Lets a pilot play until the win or the lose panel is up.</summary>
    public Outcome PlayOut(Pilot pilot)
    {
        Play(pilot, StuckSeconds);
        return Sight.Outcome ?? Outcome.Stuck;
    }

    /// <summary>Lets a pilot play for a while: less if the level ends, or if <paramref name="until"/> comes to hold.</summary>
    public void Play(Pilot pilot, float seconds, Func<bool>? until = null)
    {
        TryWaitUntil(() => Sight.Outcome is not null || until?.Invoke() == true, seconds, () => pilot.Fly(this));
        Push(Vector2.Zero);
    }

    /// <summary>Presses the lose panel's retry, and waits for the level.</summary>
    public void Retry()
    {
        Press(Hub.losePanel.retryBtnGo);
        WaitForLevel();
    }

    /// <summary>Takes a win's gold without a video, and waits for the next level.</summary>
    public void TakeGold()
    {
        Press("Claim");
        WaitForLevel();
    }

    /// <summary>Presses the pause button, and waits until the game stands still.</summary>
    public void Pause()
    {
        Press("Pause");
        WaitUntil(() => Hub.pausePanel.IsVisible() && Time.Scale == 0 && Sight.Ad is null, meanwhile: () => CloseAd());
    }

    /// <summary>Finds the way to the menu from anywhere, by the buttons that are showing.</summary>
    public void GoHome() => WaitUntil(() => Sight.IsOnMenu, meanwhile: HeadHome);

    /// <summary>Watches the video that was just asked for to its end, and lets it pay.</summary>
    public void WatchVideo() => SitThroughVideo(meanwhile: null);

    /// <summary>Skips the video that was just asked for.</summary>
    public void SkipVideo() => SitThroughVideo(() => CloseAd());

    /// <summary>Presses a key on the ad that is up, and says whether there is one.</summary>
    public bool CloseAd()
    {
        // A card takes a few frames to go, and a second press would land on what is behind it.
        if (Sight.Ad is { } format && Frames % 6 == 0)
            Tap(format == AdsType.Rewarded ? Control.Escape : Control.OtherKey);
        return Sight.Ad is not null;
    }

    /// <summary>
    /// Makes a move against whatever stands in the player's way, and says whether anything does: it closes ads,
    /// confirms tutorials and ad breaks, declines offers, and takes the default of a choice.
    /// </summary>
    public bool Dismiss()
    {
        if (CloseAd())
            return true;
        var buttons = Sight.Buttons.Where(IsInTheWay).ToList();
        if (buttons.Exists(button => button.Shortcut == Shortcut.Back))
            Tap(Control.Escape);
        else if (buttons.Exists(button => button.Shortcut == Shortcut.Confirm))
            Tap(Control.Enter);
        else if (buttons.Count > 0)
            Press(buttons[^1]);
        return buttons.Count > 0;
    }

    void HeadHome()
    {
        if (Sight.FindButton("Home") is { } home)
            Click(UiSystem.Current.PointOn(home)!.Value);
        else if (!Dismiss() && (Sight.FindButton("Claim") ?? Sight.FindButton("Pause")) is { } onward)
            Click(UiSystem.Current.PointOn(onward)!.Value);
    }

    static bool IsInTheWay(Button button) =>
        button.Object.FindInParents<Canvas>() is { Blocks: true } canvas
        && canvas.Object.Find<BaseUI>() is not (MainMenuPanel or WinPanel or LosePanel);

    void SitThroughVideo(Action? meanwhile)
    {
        WaitUntil(() => Sight.Ad == AdsType.Rewarded, seconds: 2);
        WaitUntil(() => Sight.Ad is null, meanwhile: meanwhile);
        // The ads layer tells the game on a later frame.
        Step(3);
    }
}
