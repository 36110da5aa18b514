namespace Ninefold.Content.Sounds.Synth;

/// <summary>A word of a score, with its start and length in bars.</summary>
readonly record struct Mark(string Word, float Start, float Length);

/// <summary>A sounding note, with its start and length in seconds.</summary>
readonly record struct Note(int Pitch, float Start, float Length, float Strength = 1);

/// <summary>
/// Reads scores. Bars end at "|" or a line's end, and the words of a bar share it equally: eight words are quavers,
/// twelve are triplets. A "-" holds the word before it and a "." is a rest.
/// </summary>
static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string score) => score.Split(['|', '\n'], Tidy);

    public static List<Mark> Read(string score)
    {
        var marks = new List<Mark>();
        foreach (var (bar, text) in Bars(score).Index())
        {
            var words = text.Split(' ', Tidy);
            var length = 1f / words.Length;
            foreach (var (place, word) in words.Index())
            {
                if (word == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else
                    marks.Add(new Mark(word, bar + place * length, length));
            }
        }
        marks.RemoveAll(mark => mark.Word == ".");
        return marks;
    }

    /// <summary>A score of plain notes, at so many seconds to the bar.</summary>
    public static IEnumerable<Note> Notes(string score, float barSeconds, float start = 0) =>
        Read(score).Select(m => new Note(Pitch.Parse(m.Word), start + m.Start * barSeconds, m.Length * barSeconds));
}
