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
        if (!TryFindGlibc("mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 256 << 20);
        setOption(TopPad, 16 << 20);
    }

    /// <summary>
    /// Hands back what was freed, once a map is gone: held on to, the holes a map leaves stay in memory beside the
    /// next map, and grow with every mode played.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (TryFindGlibc("malloc_trim", out var export))
            _ = ((delegate* unmanaged<nuint, int>)export)(0);
    }

    // Elsewhere the allocator is another library's, and these tunings mean nothing to it.
    static bool TryFindGlibc(string name, out nint export)
    {
        export = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out export);
    }
}
