namespace Lunvar.Core.Runtime.Utils;

/// <summary>The vectors that scales and offsets are reset to.</summary>
public static class Vector3Utils
{
    public static Vector3 Zero => Vector3.Zero;
    public static Vector3 One => Vector3.One;
    public static Vector3 OneY => Vector3.UnitY;
}

/// <summary>The colours that tints are reset to.</summary>
public static class ColorUtils
{
    public static Color Shown => Color.White;
}
