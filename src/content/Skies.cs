/*
 * Keeps the skies as shared presets and files them in the material collection by SkyType, which is
 * how a map's sky is looked up. A preset sets only the properties in which it departs from a new
 * Sky, so Afternoon is the plain default, and changing Sky's own defaults alters each preset that
 * leaves that property out. GameSetup.Install calls Stock before it asks for the boot scene.
 */
namespace Ninefold.Content;

/// <summary>The skies that maps choose from.</summary>
public static class Skies
{
    /// <summary>A warm afternoon.</summary>
    public static readonly Sky Afternoon = new();

    /// <summary>A clear, cool morning.</summary>
    public static readonly Sky Morning = new()
    {
        Zenith = Color.Hex(0x2f8cff),
        Middle = Color.Hex(0x8fd6ff),
        Horizon = Color.Hex(0xe2f5ff),
        Sunlight = new(0.44f, 0.41f, 0.3f),
        AmbientBelow = new(0.72f, 0.72f, 0.8f),
    };

    /// <summary>
    /// AmbientBelow is left out, so it keeps the default that Afternoon has.
    /// </summary>
    public static readonly Sky Sunset = new()
    {
        Zenith = Color.Hex(0x6a5bdc),
        Middle = Color.Hex(0xff9db0),
        Horizon = Color.Hex(0xffd29a),
        Sunlight = new(0.52f, 0.41f, 0.2f),
        AmbientAbove = new(0.68f, 0.68f, 0.85f),
    };

    public static readonly Sky Candy = new()
    {
        Zenith = Color.Hex(0x7f8dff),
        Middle = Color.Hex(0xd3b8ff),
        Horizon = Color.Hex(0xffd0ea),
        Sunlight = new(0.44f, 0.38f, 0.28f),
        AmbientAbove = new(0.72f, 0.71f, 0.87f),
    };

    /// <summary>Moonlit, and far brighter than any real night, so that a jump can still be judged.</summary>
    public static readonly Sky Night = new()
    {
        Zenith = Color.Hex(0x15124a),
        Middle = Color.Hex(0x3d2f8f),
        Horizon = Color.Hex(0x8a55b0),
        Sunlight = new(0.38f, 0.38f, 0.3f),
        AmbientAbove = new(0.58f, 0.6f, 0.8f),
        AmbientBelow = new(0.72f, 0.52f, 0.62f),
        Stars = 1,
    };

    /// <summary>
    /// Sunlight and AmbientAbove stay at Sky's defaults; only the gradient and the light from below
    /// differ from Afternoon.
    /// </summary>
    public static readonly Sky Lagoon = new()
    {
        Zenith = Color.Hex(0x1fa6f0),
        Middle = Color.Hex(0x86ecf0),
        Horizon = Color.Hex(0xf0ffdc),
        AmbientBelow = new(0.72f, 0.76f, 0.7f),
    };

    /// <summary>
    /// Assigns by key, so stocking again replaces the entries. A new preset needs a line here, or
    /// no SkyType leads to it.
    /// </summary>
    internal static void Stock(MaterialCollection materials)
    {
        materials.skys[SkyType.Day01] = new(Afternoon, 1);
        materials.skys[SkyType.Day03] = new(Morning, 1);
        materials.skys[SkyType.Day05] = new(Sunset, 1);
        materials.skys[SkyType.Day18] = new(Candy, 1);
        materials.skys[SkyType.Nigh] = new(Night, 0.9f);
        materials.skys[SkyType.LowPolySkyBox] = new(Lagoon, 1);
    }
}
