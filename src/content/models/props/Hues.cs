/*
 * Holds the fixed material colours that the prop builders share, so changing one alters every
 * model that reads it, along with the shades derived from it through Lightened or Shaded. Each
 * field is set from its own literal, so their order does not matter.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>The colours of the stuff that scenery is made of.</summary>
public static class Hues
{
    /// <summary>
    /// The six hex digits are red, green and blue pairs: 0x7fd84a gives 127, 216 and 74, so green
    /// is the strongest.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x7fd84a);
    public static readonly Color Leaf = Color.Hex(0x3fc45a);
    public static readonly Color Fir = Color.Hex(0x1fa672);
    public static readonly Color Petal = Color.Hex(0xff9fcb);
    public static readonly Color Earth = Color.Hex(0xc98552);
    public static readonly Color Bark = Color.Hex(0x96603c);
    public static readonly Color Wood = Color.Hex(0xe0a05c);
    public static readonly Color Straw = Color.Hex(0xf7cf5a);
    public static readonly Color Sand = Color.Hex(0xf2d48c);
    public static readonly Color Clay = Color.Hex(0xe8794a);
    public static readonly Color Stone = Color.Hex(0xb4b0cf);
    public static readonly Color Marble = Color.Hex(0xf0e2d0);
    public static readonly Color Slate = Color.Hex(0x635c8c);
    public static readonly Color Steel = Color.Hex(0x93a8c9);
    public static readonly Color Snow = Color.Hex(0xe4eefb);
    public static readonly Color Ice = Color.Hex(0x9fdcf7);
    public static readonly Color Water = Color.Hex(0x2fb9f0);
    public static readonly Color Glass = Color.Hex(0xb5ecff);
    public static readonly Color Red = Color.Hex(0xf5484f);
    public static readonly Color Navy = Color.Hex(0x3f6fe0);
    public static readonly Color Teal = Color.Hex(0x22c7b8);
    public static readonly Color Cocoa = Color.Hex(0x80492f);
    public static readonly Color Lamplight = Color.Hex(0xffee9c);
}
