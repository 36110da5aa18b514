using Ninefold.Services.Local;

namespace Ninefold.Playtest.Driver;

/// <summary>What is on the screen now.</summary>
public static class Sight
{
    /// <summary>The format of the full-screen ad that is up, if any.</summary>
    public static AdsType? Ad => (Stage.Current.Find<IAdMediation>() as LocalAds)?.Showing;

    /// <summary>The texts that are drawn, back to front.</summary>
    public static List<string> Texts => UiSystem.Current.VisibleTexts();

    /// <summary>The buttons that a click could reach, back to front.</summary>
    public static IEnumerable<Button> Buttons => UiSystem.Current.PressableButtons().Select(each => each.Button);

    /// <summary>The panels that are showing.</summary>
    public static IEnumerable<BaseUI> Panels =>
        UIMainManager.HasInstance ? Stage.Current.Get<PanelList>().All.Where(panel => panel.IsVisible()) : [];

    /// <summary>Whether the menu is up, with nothing over it.</summary>
    public static bool IsOnMenu =>
        UIMainManager.HasInstance
        && GameDriver.Hub.mainMenuPanel.IsVisible()
        && !GameDriver.Hub.loadingAdsPanel.IsVisible()
        && ButtonsOf(GameDriver.Hub.mainMenuPanel).Any();

    /// <summary>Whether a level is loaded and its cover has lifted.</summary>
    public static bool IsInLevel =>
        GameController.HasInstance
        && !GameController.Instance.IsChangingMap
        && !GameDriver.Hub.mainMenuPanel.IsVisible()
        && !GameDriver.Hub.loadingBgPanel.IsVisible();

    /// <summary>Which of the two closing panels is up, if either.</summary>
    public static Outcome? Outcome =>
        GameDriver.Hub.winPanel.IsVisible() ? Driver.Outcome.Win
        : GameDriver.Hub.losePanel.IsVisible() ? Driver.Outcome.Lose
        : null;

    /// <summary>The buttons of a panel that a click could reach.</summary>
    public static IEnumerable<Button> ButtonsOf(Component panel) =>
        Buttons.Where(button => button.Transform.IsWithin(panel.Transform));

    /// <summary>The topmost button in reach that has this object name or text.</summary>
    public static Button? FindButton(string name) => Buttons.LastOrDefault(button => IsCalled(button, name));

    public static bool IsCalled(Button button, string name) =>
        button.Object.Name == name
        || button.Object.AllInChildren<Label>().Any(label => label.IsActiveAndEnabled && label.Text == name);

    /// <summary>The screen in words, for the report of a failure.</summary>
    public static string Describe() =>
        $"""
            Panels: {string.Join(", ", Panels.Select(panel => panel.GetType().Name))}
            Buttons: {string.Join(", ", Buttons.Select(button => button.Object.Name))}
            Texts: {string.Join(" | ", Texts)}
            """;

    // The hub is laid out once, and searching it on every frame would take longer than the frame.
    sealed class PanelList
    {
        public List<BaseUI> All { get; } =
        [
            .. GameDriver
                .Hub.Object.AllInChildren<UIPanel>()
                .SelectMany(panel => panel.Object.Components.OfType<BaseUI>()),
        ];
    }
}
