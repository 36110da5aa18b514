/*
 * Cuts text at each tag and gives the pieces between them the colour then in force. Parse keeps
 * the enclosing colours on a stack, so a closing tag brings back the one outside it, while Read
 * and ReadHex return null for what they cannot read. Strip uses the same pattern, so its result
 * equals the joined text of the runs.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ninefold.Engine.Graphics;

/// <summary>A stretch of text in one colour; none means the style's own.</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>Reads <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;color=red&gt;</c> tags, which may nest.</summary>
public static partial class ColorTags
{
    /// <summary>Splits text into its coloured stretches. A colour that cannot be read changes nothing.</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var outer = new Stack<Color?>();
        Color? color = null;
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddRun(tag.Index);
            start = tag.Index + tag.Length;
            // The group is matched only by an opening tag. A closing tag with nothing open leaves
            // null, the style's own colour.
            if (tag.Groups[1].Success)
            {
                // Pushed even when the colour is unreadable, so that its closing tag still has an
                // entry to pop.
                outer.Push(color);
                color = Read(tag.Groups[1].Value.Trim('"', ' ')) ?? color;
            }
            else
                outer.TryPop(out color);
        }
        AddRun(text.Length);
        return runs;

        void AddRun(int end)
        {
            // Skips the empty stretch between adjacent tags.
            if (end > start)
                runs.Add(new(text[start..end], color));
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    static Color? Read(string value) =>
        value.ToLowerInvariant() switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xff4d5e),
            "orange" => Color.Hex(0xff8f3c),
            "yellow" => Color.Hex(0xffd93c),
            "green" => Color.Hex(0x4fe08a),
            "blue" => Color.Hex(0x3ea8ff),
            "purple" => Color.Hex(0x9d6bff),
            _ => ReadHex(value.TrimStart('#')),
        };

    /// <summary>
    /// Eight digits carry the opacity last: ff000080 is red at 128/255.
    /// </summary>
    static Color? ReadHex(string digits) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits)
            ? digits.Length switch
            {
                6 => Color.Hex(bits),
                8 => Color.Hex(bits >> 8).WithAlpha((bits & 255) / 255f),
                _ => null,
            }
            : null;

    [GeneratedRegex("<color=([^<>]*)>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
