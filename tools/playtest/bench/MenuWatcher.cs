using Raylib_cs;

namespace Ninefold.Playtest.Bench;

/// <summary>Tells when the menu has been on the screen.</summary>
sealed class MenuWatcher(Action drawn) : IFrameSystem
{
    float? frameTimeAtMenu;
    bool hasTold;

    public FramePhase Phase => FramePhase.Input;

    public void Step()
    {
        if (hasTold)
            return;
        if (Sight.IsOnMenu)
            frameTimeAtMenu ??= Raylib.GetFrameTime();

        // Frames that catch up are not drawn, and only a drawn one changes the window's frame time.
        hasTold = frameTimeAtMenu is { } then && then != Raylib.GetFrameTime();
        if (hasTold)
            drawn();
    }
}
