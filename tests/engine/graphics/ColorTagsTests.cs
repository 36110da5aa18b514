/*
 * Checks how ColorTags.Parse cuts text into runs, each written as text, colon and colour code,
 * with nothing after the colon where no colour is set.
 */
namespace Ninefold.Tests.Engine.Graphics;

public class ColorTagsTests
{
    /// <summary>
    /// An unreadable colour keeps the outer one, yet still needs its own closing tag.
    /// </summary>
    [Theory]
    [InlineData("Stand on <color=#FF0000>RED</color>!", "Stand on :|RED:ff0000|!:")]
    [InlineData("<color=white>a<color=#00ff0080>b</color>c</color>", "a:ffffff|b:00ff00|c:ffffff")]
    [InlineData("<color=black>a<color=#12>b</color>c", "a:000000|b:000000|c:000000")]
    [InlineData("1 < 2</color> <b>", "1 < 2:| <b>:")]
    [InlineData("", "")]
    public void TextSplitsIntoColouredRuns(string text, string runs) =>
        Assert.Equal(runs, string.Join('|', ColorTags.Parse(text).Select(run => $"{run.Text}:{run.Color?.HexCode}")));
}
