namespace Ninefold.Content.Sounds.Synth;

/// <summary>A score and who plays it.</summary>
readonly record struct Line(Instrument Instrument, string Score);

/// <summary>Some bars of music. Bass, backing and drums are one-bar figures that repeat under the tune.</summary>
sealed record Section
{
    /// <summary>One chord a bar.</summary>
    public required string Chords { get; init; }

    public required Line Tune { get; init; }

    /// <summary>A figure in the words of <see cref="Chord.Pitches"/>.</summary>
    public required Line Bass { get; init; }

    /// <summary>A figure in the words of <see cref="Chord.Pitches"/>.</summary>
    public required Line Backing { get; init; }

    /// <summary>Letters sound together: kick, snare, hat, open hat, tom, low tom, wood block, cymbal.</summary>
    public required string Drums { get; init; }

    /// <summary>What the drums play in the last bar, to lead into the next section.</summary>
    public string Fill { get; init; } = "kh . h . sh . h k s . s s t t l l";
}
