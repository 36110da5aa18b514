/*
 * Checks the equality and hash codes of TextStyle and Material. OtherStyles supplies variants of
 * one base style, each of which must differ from it, while the last test covers copies and
 * materials that must be equal.
 */
namespace Ninefold.Tests.Engine.Graphics;

// Text styles and materials compare themselves member by member, so that a member left out would let the text cache
// or the scenery take one for another.
public class ValueEqualityTests
{
    static readonly TextStyle Style = new(20, Color.White)
    {
        Outline = Color.Black,
        OutlineWidth = 2,
        Drop = 1,
        Align = TextAlign.Left,
        Wrap = true,
        ShrinkToFit = true,
    };

    /// <summary>
    /// Each entry changes one member and keeps the rest, so a failure names the member that
    /// equality ignores. A member added to TextStyle needs an entry here, and a value in Style that
    /// the entry can differ from.
    /// </summary>
    public static TheoryData<TextStyle> OtherStyles =>
        [
            Style with
            {
                Size = 21,
            },
            Style with
            {
                Color = Color.Black,
            },
            Style with
            {
                Outline = Color.White,
            },
            Style with
            {
                OutlineWidth = 3,
            },
            Style with
            {
                Drop = 0,
            },
            Style with
            {
                Align = TextAlign.Right,
            },
            Style with
            {
                Wrap = false,
            },
            Style with
            {
                ShrinkToFit = false,
            },
        ];

    [Theory]
    [MemberData(nameof(OtherStyles))]
    public void StylesDifferingInAnyMemberDiffer(TextStyle other)
    {
        // Equals and the operator are asked separately, since one could be right without the
        // other.
        Assert.NotEqual(Style, other);
        Assert.True(Style != other);
    }

    [Fact]
    public void EqualValuesAreEqualAndHashAlike()
    {
        var copy = Style with { };
        Assert.True(Style == copy && Style.GetHashCode() == copy.GetHashCode());
        // Lava is compared with a material built from the same values, so equality cannot rest on
        // both being one shared instance.
        Assert.True(Material.Lava == new Material(Color.White, Shading.Lava));
        Assert.Equal(Material.Lava.GetHashCode(), new Material(Color.White, Shading.Lava).GetHashCode());
        Assert.NotEqual(Material.Lava, Material.Glowing);
        Assert.NotEqual(Material.Plain, Material.Plain with { Tint = Color.Black });
    }
}
