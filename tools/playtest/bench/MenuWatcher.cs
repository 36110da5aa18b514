using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Bench;

/// <summary>Tells when the menu has been on the screen.</summary>
sealed class MenuWatcher : IFrameSystem
{
    readonly Action shown;
    long? firstWithMenu;

    public MenuWatcher(Action shown)
    {
        this.shown = shown;
        GameWindow.Shown += OnShown;
    }

    public FramePhase Phase => FramePhase.Input;

    // Frames that catch up are not drawn, so the menu is in the next frame that is.
    public void Step()
    {
        if (Sight.IsOnMenu)
            firstWithMenu ??= GameWindow.FramesDrawn + 1;
    }

    void OnShown(long frame)
    {
        if (firstWithMenu is { } first && frame >= first)
        {
            GameWindow.Shown -= OnShown;
            shown();
        }
    }
}
