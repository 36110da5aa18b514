using System.Runtime.InteropServices;

namespace Ninefold.Desktop.Window;

/// <summary>Tunes the C library's allocator.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

    /// <summary>Software GL frees its buffers on every frame; if glibc hands them back each time, frames take thrice as long.</summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 256 << 20);
        setOption(TopPad, 16 << 20);
    }
}
