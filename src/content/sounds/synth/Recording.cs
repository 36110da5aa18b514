/*
 * Turns sections into timed notes and lays them onto a shared tape. Each call to Add reads the
 * chords, then plays tune, bass, backing, pad and drums, and moves the bar count on so that the
 * next section follows. Positions stay in bars until NoteAt and Seconds turn them into swung
 * seconds.
 */
namespace Ninefold.Content.Sounds.Synth;

/// <summary>Plays sections onto a tape, one after another, and balances the players.</summary>
/// <param name="tape">What is recorded onto.</param>
/// <param name="barSeconds">The length of a bar.</param>
/// <param name="swing">How late the off-beat quavers come, as a share of a quaver.</param>
sealed class Recording(Tape tape, float barSeconds, float swing)
{
    const float TuneEcho = 0.24f;
    const float BassLevel = 0.85f;
    const float BackingLevel = 0.42f;
    const float BackingEcho = 0.2f;
    const float PadLevel = 0.24f;
    const float Articulation = 0.88f;
    const float OffBeatStrength = 0.85f;
    const float DrumSeconds = 0.05f;
    const int BeatsInABar = 4;

    static readonly int BassRange = Pitch.Parse("B1");
    static readonly int BackingRange = Pitch.Parse("G3");

    static readonly (char Letter, Instrument Drum, string Note, float Level)[] Kit =
    [
        ('k', Band.Kick, "A1", 1.35f),
        ('s', Band.Snare, "G3", 0.75f),
        ('h', Band.Hat, "C6", 0.13f),
        ('o', Band.OpenHat, "C6", 0.17f),
        ('t', Band.Tom, "D3", 0.8f),
        ('l', Band.Tom, "G2", 0.9f),
        ('w', Band.Block, "A5", 0.3f),
        ('c', Band.Cymbal, "C6", 0.22f),
    ];

    /// <summary>
    /// Bars already laid down, which Seconds adds to each position. The note queries run lazily
    /// inside Tape.Play, so this may only advance once a section's parts have all been played.
    /// </summary>
    int barsDone;

    public void Add(Section section)
    {
        var chords = section.Chords.Split(' ').Select(Chord.Parse).ToArray();
        if (Notation.Bars(section.Tune.Score).Length != chords.Length)
            throw new FormatException($"The tune over '{section.Chords}' does not have one bar to each chord.");

        var tune = Notation.Read(section.Tune.Score).Select(mark => NoteAt(mark, Pitch.Parse(mark.Word)));
        tape.Play(section.Tune.Instrument, tune, level: 1, TuneEcho);
        tape.Play(section.Bass.Instrument, Follow(chords, section.Bass.Score, BassRange), BassLevel);
        tape.Play(
            section.Backing.Instrument,
            Follow(chords, section.Backing.Score, BackingRange),
            BackingLevel,
            BackingEcho
        );
        tape.Play(Band.Strings, Follow(chords, "x", BackingRange), PadLevel);
        AddDrums([.. Enumerable.Repeat(section.Drums, chords.Length - 1), section.Fill]);
        barsDone += chords.Length;
    }

    void AddDrums(string[] bars)
    {
        // A cymbal opens each section. Its zero length does not matter, since drum hits all get
        // DrumSeconds below.
        List<Mark> hits = [new("c", 0, 0), .. Notation.Read(string.Join('|', bars))];
        foreach (var (letter, drum, note, level) in Kit)
        {
            // A word may hold several letters, so "kh" sounds both kick and hat. Letters missing
            // from the kit play nothing.
            var own = hits.Where(hit => hit.Word.Contains(letter));
            tape.Play(drum, own.Select(hit => NoteAt(hit, Pitch.Parse(note)) with { Length = DrumSeconds }), level);
        }
    }

    /// <summary>
    /// The figure is repeated once per chord, so the whole part of a mark's start picks the chord:
    /// 2.5 is halfway through the third. Dividing by the root of the note count keeps chords even,
    /// as four notes play at half strength each.
    /// </summary>
    IEnumerable<Note> Follow(Chord[] chords, string figure, int lowest) =>
        from mark in Notation.Read(string.Join('|', chords.Select(_ => figure)))
        let pitches = chords[(int)mark.Start].Pitches(mark.Word, lowest)
        from pitch in pitches
        select NoteAt(mark, pitch, 1 / MathF.Sqrt(pitches.Length));

    Note NoteAt(Mark mark, int pitch, float strength = 1)
    {
        // Both ends are swung, so a quaver on the beat grows and the next one shrinks.
        var (start, end) = (Seconds(mark.Start), Seconds(mark.Start + mark.Length));
        var isOnBeat = float.IsInteger(mark.Start * BeatsInABar);
        return new Note(pitch, start, (end - start) * Articulation, isOnBeat ? strength : strength * OffBeatStrength);
    }

    float Seconds(float bars)
    {
        var beats = (barsDone + bars) * BeatsInABar;
        // Zero on a beat and greatest midway, so only what lies between beats is delayed. With a
        // swing of 1/3, beat 1.5 moves to about 1.67.
        var fromNearestBeat = MathF.Abs(beats - MathF.Round(beats));
        return (beats + swing * fromNearestBeat) * barSeconds / BeatsInABar;
    }
}
