/*
 * Opens the window under a log callback that turns a GLFW error into one line of advice and exit
 * code 1. Watch installs that callback, runs the opening action, then swaps in a plain printer for
 * later messages. The exit happens inside the callback, so control does not go back to Raylib
 * after such an error.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ninefold.Desktop.Window;

/// <summary>Raylib crashes beyond catching when it can have no window, but it logs why first. This leaves at that point.</summary>
static unsafe class StartupGuard
{
    const string NoDisplay =
        "Ninefold cannot open a window: there is no display. Start it from a desktop (on Linux: X11 or XWayland, with libx11-6 installed).";
    const string NoOpenGl =
        "Ninefold needs OpenGL 3.3: install or update your graphics driver (on Debian or Ubuntu: libgl1 and libgl1-mesa-dri).";

    static readonly string[] DisplayWords = ["display", "platform", "Xlib"];

    public static void Watch(Action openWindow)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LeaveIfFatal);
        openWindow();
        Raylib.SetTraceLogCallback(&Print);
        // Catches an opening that failed without logging a GLFW error.
        if (!Raylib.IsWindowReady())
            Leave(NoOpenGl);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void LeaveIfFatal(int level, sbyte* format, sbyte* arguments)
    {
        // Tests the raw format, before its arguments are filled in; other messages logged during
        // the opening are dropped.
        if (!new string(format).StartsWith("GLFW: Error", StringComparison.Ordinal))
            return;
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        // A message with "Failed to open display" gives NoDisplay; one with none of the words
        // gives NoOpenGl.
        Leave(
            DisplayWords.Any(word => message.Contains(word, StringComparison.OrdinalIgnoreCase)) ? NoDisplay : NoOpenGl
        );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Print(int level, sbyte* format, sbyte* arguments) =>
        Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));

    static void Leave(string advice)
    {
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
