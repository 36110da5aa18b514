using System.Runtime.InteropServices;

namespace Ninefold.Desktop.Peripherals;

/// <summary>
/// Hears every press and release of the main button as X11 decodes it. Raylib keeps only the last state, and so loses
/// a touchpad's tap, which can begin and end within one frame.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int MainButton = 1;

    // The callback carries no context, and there is only ever one window.
    static readonly Queue<Click> Heard = new();
    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Starts listening to the open window. False if it is not X11's.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (var display and not 0))
            return false;
        foreach (var kind in (ReadOnlySpan<int>)[ButtonPress, ButtonRelease])
        {
            delegate* unmanaged<nint, ButtonEvent*, nint, int> ours = &Overhear;
            var previous = SetDecoder(display, kind, (nint)ours);
            if (decode is null)
                decode = (delegate* unmanaged<nint, ButtonEvent*, nint, int>)previous;
        }
        return true;
    }

    /// <summary>The oldest press or release not yet taken.</summary>
    public static Click? Take() => Heard.TryDequeue(out var click) ? click : null;

    [UnmanagedCallersOnly]
    static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button == MainButton)
            Heard.Enqueue(new Click(new Vector2(decoded->X, decoded->Y), decoded->Kind == ButtonPress));
        return isKept;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    static extern nint SetDecoder(nint display, int kind, nint decoder);

    public readonly record struct Click(Vector2 Point, bool IsDown);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
