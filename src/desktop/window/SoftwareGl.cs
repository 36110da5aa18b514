using System.Runtime.InteropServices;

namespace Ninefold.Desktop.Window;

/// <summary>Settings for Mesa's software GL, which players without a graphics driver, and every headless check, run on.</summary>
static unsafe class SoftwareGl
{
    /// <summary>
    /// Turns off its quick path for flat textured quads, which draws some of the screens' pictures as plain white
    /// boxes (a one-digit level's pill, the round's card). Its full path draws them rightly, and was no slower in a
    /// sitting of the heaviest maps. A value the player has set is kept. Must come before the window opens.
    /// </summary>
    public static void AvoidQuickQuads()
    {
        // Elsewhere the environment is read through another library, and no other platform ships this GL.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var export)
        )
            return;
        // The runtime keeps its own copy of the environment, which the GL never sees.
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)export;
        fixed (
            byte* name = "LP_PERF\0"u8,
                value = "no_linear\0"u8
        )
            _ = setenv(name, value, 0);
    }
}
