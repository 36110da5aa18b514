namespace Ninefold.Content.Sounds.Synth;

/// <summary>A major or minor triad.</summary>
readonly record struct Chord(int Root, bool IsMinor)
{
    /// <summary>Reads a name such as "C", "Bb" or "F#m".</summary>
    public static Chord Parse(string name) => new(Pitch.AboveC(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>
    /// The pitches that a word of a figure stands for: "1", "3", "5" and "8" count up from the first root at or above
    /// <paramref name="lowest"/>, "v" is the fifth below it, and "x" is the whole chord within one octave.
    /// </summary>
    public int[] Pitches(string word, int lowest)
    {
        var root = Above(lowest, Root);
        var (third, fifth) = (root + (IsMinor ? 3 : 4), root + 7);
        return word switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Pitch.Octave],
            "v" => [fifth - Pitch.Octave],
            "x" => [root, Above(lowest, third), Above(lowest, fifth)],
            _ => throw new FormatException($"'{word}' is no part of a chord."),
        };
    }

    static int Above(int lowest, int pitch) => lowest + (pitch - lowest + 10 * Pitch.Octave) % Pitch.Octave;
}
