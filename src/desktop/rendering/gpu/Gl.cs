/*
 * Calls OpenGL directly, with the constants those calls take. Imports marked with the Library name
 * reach the system's own OpenGL through a resolver that the static constructor installs, while
 * Blit goes to raylib's library. The calls act on the context current on the calling thread, so
 * one must exist first.
 */
using System.Runtime.InteropServices;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>The few OpenGL calls that raylib does not pass on. All date from 1.1, so every system exports them.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int Viewport = 0x0BA2;
    public const int ScissorTest = 0x0C11;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int DepthComponent16 = 0x81A5;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Int2101010Reversed = 0x8D9F;
    public const int DrawFramebuffer = 0x8CA9;

    /// <summary>
    /// Not a file name but a key that the resolver compares and swaps for the system's path.
    /// </summary>
    const string Library = "OpenGL";

    /// <summary>
    /// Runs before the first import is called. Returning 0 for another name, such as raylib, leaves
    /// it to the runtime's usual search. An assembly accepts only one resolver, and setting a
    /// second throws.
    /// </summary>
    static Gl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Gl).Assembly,
            (name, _, _) => name == Library ? NativeLibrary.Load(SystemLibrary) : 0
        );

    static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    [DllImport(Library, EntryPoint = "glClear")]
    public static extern void Clear(int buffers);

    /// <summary>
    /// With an index buffer bound, the last argument is a distance in bytes, not a pointer:
    /// starting at the sixth 32-bit index past the first means passing 24.
    /// </summary>
    [DllImport(Library, EntryPoint = "glDrawElements")]
    public static extern void DrawElements(int mode, int count, int indexType, nint byteOffset);

    [DllImport(Library, EntryPoint = "glFlush")]
    public static extern void Flush();

    /// <summary>
    /// Writes as many integers as the name calls for and checks no length; Viewport needs room for
    /// four.
    /// </summary>
    [DllImport(Library, EntryPoint = "glGetIntegerv")]
    public static extern void GetIntegers(int name, int* values);

    [DllImport(Library, EntryPoint = "glIsEnabled")]
    public static extern byte IsEnabled(int capability);

    [DllImport(Library, EntryPoint = "glTexParameteri")]
    public static extern void TexParameter(int target, int name, int value);

    [DllImport(Library, EntryPoint = "glTexImage2D")]
    public static extern void TexImage(
        int target,
        int level,
        int storage,
        int width,
        int height,
        int border,
        int format,
        int type,
        void* pixels
    );

    /// <summary>
    /// Rows arrive bottom first, which is why SaveScreen flips the image afterwards.
    /// </summary>
    [DllImport(Library, EntryPoint = "glReadPixels")]
    public static extern void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);

    // Raylib-cs binds this one without its parameters.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static extern void Blit(
        int fromX,
        int fromY,
        int fromRight,
        int fromTop,
        int toX,
        int toY,
        int toRight,
        int toTop,
        int buffers
    );
}
