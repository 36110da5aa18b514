using Ninefold.Desktop.Rendering;
using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Ninefold.Desktop.Window;

/// <summary>The one window. It shows whichever stage is current, and may outlive many.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Ninefold";
    const int SmallestWidth = 640;
    const int SmallestHeight = 360;

    Renderer? renderer;
    bool isShowPending;
    long inWindow;

    // Made once: a method handed on as an action is a new delegate each time, which every frame would leave behind.
    readonly Action beginWindow;
    readonly Action drawOver;

    /// <summary>Opens the window. If that cannot be done, the process ends with one line that says what to install.</summary>
    /// <param name="width">Its width at ordinary pixel density.</param>
    /// <param name="height">Its height at ordinary pixel density.</param>
    /// <param name="vsync">False for tools that measure frames.</param>
    public GameWindow(int width = 1280, int height = 720, bool vsync = true)
    {
        (beginWindow, drawOver) = (BeginWindow, DrawOver);
        NativeHeap.KeepFreedMemory();
        // Without AlwaysRunWindow a minimised window blocks the loop, and a signal to quit would go unheard.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (vsync)
            flags |= ConfigFlags.VSyncHint;
        // Elsewhere a window is measured in real pixels already.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        StartupGuard.Watch(() => Raylib.InitWindow(width, height, Title));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        if (!OperatingSystem.IsMacOS())
            GrowWithDensity(width, height);
    }

    /// <summary>How many frames have been drawn. One being drawn is counted once its drawing is done.</summary>
    public static long FramesDrawn { get; private set; }

    /// <summary>What the renderer has allocated on threads of its own so far, which a count of the frame's thread misses.</summary>
    public static long BytesAllocatedAside => OffThread.BytesAllocated;

    /// <summary>Raised as a frame is shown, with its number among those drawn.</summary>
    public static event Action<long>? Shown;

    /// <summary>Its size in pixels.</summary>
    public static (int Width, int Height) Size =>
        (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>
    /// Draws the current stage as it is now. Pass it to <see cref="Stage.Step"/>, or call it between steps. The frame
    /// goes into the window as the next one is drawn, and is shown as the one after goes in, or at once by
    /// <see cref="Show"/>: without a graphics card the GL is still shading the last of this picture, and the next
    /// frame's rules and what it shows can be worked out meanwhile.
    /// </summary>
    public void Draw()
    {
        (renderer ??= new Renderer()).Draw(Size.Width, Size.Height, beginWindow);
        FramesDrawn++;
    }

    /// <summary>Puts what was drawn last into the window and shows it, if it is not showing yet.</summary>
    public void Show()
    {
        renderer?.Finish(Size.Width, Size.Height, drawOver);
        ShowDrawn();
    }

    /// <summary>Draws the current stage and shows it at once, for when nothing is to be worked out meanwhile.</summary>
    public void DrawAndShow()
    {
        Draw();
        Show();
    }

    /// <summary>Draws and shows the current stage, and writes the picture to a PNG file.</summary>
    public void SavePicture(string path)
    {
        Draw();
        renderer!.Finish(Size.Width, Size.Height, drawOver);
        Pictures.SaveScreen(path, Size.Width, Size.Height);
        ShowDrawn();
    }

    /// <summary>Shows nothing at all: the yardstick that frame times are measured against.</summary>
    public void DrawEmpty()
    {
        Show();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        SwapBuffers();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        renderer?.Dispose();
        Raylib.CloseWindow();
    }

    // Only the frame drawn last is ever put into the window. Showing the one before waits for the GL to shade all that
    // it was given, which the frame about to go into the window needs as well.
    void BeginWindow()
    {
        ShowDrawn();
        DrawOver();
    }

    // Puts the frame into the window over one that is not shown yet, if there is one, as when it is to be shown at
    // once: the older one would be shown for no time at all, at the price of handing the window a whole picture.
    void DrawOver()
    {
        if (!isShowPending)
            Raylib.BeginDrawing();
        (isShowPending, inWindow) = (true, FramesDrawn);
    }

    void ShowDrawn()
    {
        if (!isShowPending)
            return;
        isShowPending = false;
        SwapBuffers();
        Shown?.Invoke(inWindow);
    }

    // The library's own end of drawing would also look at the devices, and, with F12, save the screen to a file.
    static void SwapBuffers()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    static void GrowWithDensity(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(width, height) * Raylib.GetWindowScaleDPI().X;
        if (size.X <= width || !Vector2.LessThanAll(size, room))
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
