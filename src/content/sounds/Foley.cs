/*
 * Synthesises the sound effects in code. Each method lays notes on a new Tape with Play, shifting
 * layers by the at argument, and Master finishes the tape into samples. The instruments above the
 * methods are mostly variations on shared presets, made as copies so that the presets keep their
 * own sound. Master's number sets how loud a sound ends up, from -12 for Punch down to -31 for
 * Footsteps.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;
using static Ninefold.Content.Sounds.Synth.Envelope;
using static Ninefold.Content.Sounds.Synth.Waveform;

namespace Ninefold.Content.Sounds;

/// <summary>The sound effects. Those heard most often are the shortest and softest.</summary>
static class Foley
{
    /// <summary>
    /// The time between two footfalls. The tape and the pattern of Footsteps are both multiples of
    /// it, so the loop stays whole when it changes.
    /// </summary>
    const float StrideSeconds = 0.25f;

    /// <summary>
    /// A negative bend starts below the note and lifts to it, which suits a jump.
    /// </summary>
    static readonly Instrument Spring = new(Square, Struck(0.1f)) { Bend = new(-20, 0.07f), Cutoff = 2200 };
    /// <summary>
    /// A positive bend starts above the note, so the sound falls.
    /// </summary>
    static readonly Instrument Tumble = Chip with { Bend = new(26, 0.3f), Vibrato = 0.9f, Cutoff = 2600 };
    static readonly Instrument Bubble = new(Sine, Struck(0.03f)) { Bend = new(-14, 0.014f) };
    static readonly Instrument Buzzer = Organ with { Detune = 0.7f, Cutoff = 1400 };
    static readonly Instrument Scuff = Tom with
    {
        Envelope = Struck(0.025f),
        Noise = 0.6f,
        Cutoff = 700,
        Wah = new(1.8f, 0.02f),
    };
    static readonly Instrument Smack = Snare with { Envelope = Struck(0.035f), Cutoff = 1200, Wah = new(2.5f, 0.03f) };
    /// <summary>
    /// With no sustain it swells for 0.07 and has died away 0.09 later, however long the note is
    /// held.
    /// </summary>
    static readonly Instrument Swish = Hat with
    {
        Envelope = new(Attack: 0.07f, Decay: 0.09f, Sustain: 0, Release: 0.15f),
        Cutoff = 600,
        Resonance = 2.5f,
        Wah = new(2.6f, 0.11f),
    };

    // A resonance that opens from "ee" to "ah" while the pitch lifts is heard as a shout.
    static readonly Instrument Shout = Brass with
    {
        Bend = new(-6, 0.08f),
        Vibrato = 0.5f,
        Noise = 0.15f,
        Pass = Pass.Band,
        Cutoff = 1150,
        Resonance = 2.5f,
        Wah = new(1.3f, 0.12f),
    };

    public static float[] Go() =>
        new Tape(0.9f)
            .Play(Chip, "A5", 0.4f, echo: 0.3f)
            .Play(Brass, "A4", 0.4f)
            .Play(Cymbal, "C6", 0.05f, level: 0.2f)
            .Master(-14);

    /// <summary>
    /// The hit, the fall and the landing, in that order. The last thud waits until 0.58 because the
    /// fall lasts 0.55.
    /// </summary>
    public static float[] Die() =>
        new Tape(1)
            .Play(Smack, "C3", 0.03f)
            .Play(Tumble, "C3", 0.55f, level: 0.8f)
            .Play(Tom, "E2", 0.05f, at: 0.58f)
            .Master(-13);

    public static float[] Jump() => new Tape(0.3f).Play(Spring, "G5", 0.06f).Master(-18);

    public static float[] Attack() => new Tape(0.3f).Play(Swish, "C4", 0.12f).Master(-16);

    public static float[] CollectItem() => new Tape(0.7f).Play(Marimba, "G5 D6 G6", 0.15f, echo: 0.25f).Master(-15);

    public static float[] Click() =>
        new Tape(0.12f).Play(Bubble, "C6", 0.02f).Play(Block, "C5", 0.01f, level: 0.4f).Master(-19);

    /// <summary>
    /// The second note lies a tritone below the first, a drop that sounds wrong on purpose.
    /// </summary>
    public static float[] AppError() => new Tape(0.5f).Play(Buzzer, "Eb3 - . A2 - - -", 0.4f).Master(-16);

    public static float[] CollectEnd() =>
        new Tape(1).Play(Bubble, "C4", 0.03f).Play(Bell, "C5 E5 G5 C6", 0.2f, at: 0.04f, level: 0.6f).Master(-15);

    public static float[] JumpEnd() =>
        new Tape(0.25f).Play(Tom, "A2", 0.01f, level: 0.7f).Play(Scuff, "D3", 0.04f).Master(-19);

    /// <summary>
    /// The snare roll starts at 0.7 and lasts 0.4, so it ends at 1.1, where the brass, chip and
    /// kick all come in for the "go". Move one of these and the others have to follow.
    /// </summary>
    public static float[] ReadyGo() =>
        new Tape(2)
            .Play(Brass, "G4 . G4 - - . . .", 0.8f, echo: 0.25f)
            .Play(Snare, "G3 G3 G3 G3 G3 G3", 0.4f, at: 0.7f, level: 0.35f)
            .Play(Brass, "C5", 0.5f, at: 1.1f, echo: 0.25f)
            .Play(Chip, "G5", 0.5f, at: 1.1f, level: 0.7f)
            .Play(Kick, "A1", 0.05f, at: 1.1f)
            .Master(-13);

    /// <summary>
    /// The kick comes 0.008 late, too little to be heard apart, so the slap leads and the thump
    /// fills in beneath it.
    /// </summary>
    public static float[] Punch() =>
        new Tape(0.3f).Play(Smack, "E3", 0.04f).Play(Kick, "D2", 0.04f, at: 0.008f).Master(-12);

    // A fist on china: a thud, and a ring over it.
    public static float[] Clonk() =>
        new Tape(0.5f)
            .Play(Smack, "G3", 0.03f)
            .Play(Kick, "F2", 0.04f)
            .Play(Marimba, "F#5", 0.08f, at: 0.01f, level: 0.6f)
            .Master(-13);

    // It climbs for as long as a wind-up lasts, so the blow can be timed by ear.
    public static float[] Gurgle() =>
        new Tape(1.4f).Play(Bubble, "C3 G2 D#3 A#2 F#3 C#3 A3 E3 C4 G3 D#4 F#4", 1.25f).Master(-17);

    public static float[] Flush() =>
        new Tape(1.2f)
            .Play(Swish, "C3", 0.5f)
            .Play(Bubble, "A4 E4 G4 C4 D#4 A3 C4 F3", 0.7f, at: 0.12f, level: 0.8f)
            .Master(-16);

    /// <summary>
    /// Three shouts on a major chord, started 0.03 and 0.05 apart so that they sound like several
    /// voices and not one chord.
    /// </summary>
    public static float[] Yeah() =>
        new Tape(1.2f)
            .Play(Shout, "C4", 0.6f, echo: 0.3f)
            .Play(Shout, "E4", 0.6f, at: 0.03f, echo: 0.3f)
            .Play(Shout, "G4", 0.62f, at: 0.05f, echo: 0.3f)
            .Play(Bell, "G5 C6 E6 G6", 0.28f, at: 0.15f, level: 0.4f)
            .Master(-14);

    // It may sound for a whole level, so it is mostly bubbling, with only a soft chime to give the alarm.
    public static float[] LavaWarning() =>
        new Tape(3.2f, loops: true)
            .Play(Bubble, "C3 . G2 . . E3 . A2 | . D3 . . F2 . B2 .", 3.2f)
            .Play(Marimba, "A4 F4 . . . . . . | A4 F4 . . . . . .", 3.2f, level: 0.7f)
            .Master(-25);

    // No two steps are alike, or the run would tick like a clock.
    public static float[] Footsteps() =>
        new Tape(8 * StrideSeconds, loops: true)
            .Play(
                Scuff,
                "E3 . . . C3 . . . | F3 . . . C#3 . . . | D#3 . . . B2 . . . | F#3 . . . D3 . . .",
                2 * StrideSeconds
            )
            .Master(-31);
}
