using Ninefold.Desktop.Window;

namespace Ninefold.Playtest.Bench;

/// <summary>Tells when the menu has been on the screen.</summary>
sealed class MenuWatcher(Action drawn) : IFrameSystem
{
    long? firstWithMenu;
    bool hasTold;

    public FramePhase Phase => FramePhase.Input;

    public void Step()
    {
        if (hasTold)
            return;
        // Frames that catch up are not drawn, so the menu is in the next frame that is.
        if (Sight.IsOnMenu)
            firstWithMenu ??= GameWindow.FramesDrawn + 1;
        hasTold = GameWindow.FramesShown >= firstWithMenu;
        if (hasTold)
            drawn();
    }
}
