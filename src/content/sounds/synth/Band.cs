/*
 * Defines the instruments once, as shared values that the scores name through "using static". Each
 * joins a waveform and an envelope with optional settings for colour, pitch and filter. A change
 * here is heard wherever the instrument is used: Brass, for example, leads a part in four of the
 * modes. Order matters, since static fields are set from top to bottom: the named envelopes come
 * before the instruments built on them, and Hat before its variants.
 */
using static Ninefold.Content.Sounds.Synth.Envelope;
using static Ninefold.Content.Sounds.Synth.Waveform;

namespace Ninefold.Content.Sounds.Synth;

/// <summary>The instruments that the music and the effects are played on.</summary>
static class Band
{
    /// <summary>
    /// Wind sounds swell in: the attack is five times as long as that of Keyed, and the sustain is
    /// higher.
    /// </summary>
    static readonly Envelope Blown = new(Attack: 0.02f, Decay: 0.25f, Sustain: 0.7f, Release: 0.09f);
    /// <summary>
    /// Shared by keys, leads and basses, so a change to it reaches far beyond the Piano.
    /// </summary>
    static readonly Envelope Keyed = new(Attack: 0.004f, Decay: 0.18f, Sustain: 0.55f, Release: 0.06f);
    static readonly Envelope Bowed = new(Attack: 0.25f, Decay: 1, Sustain: 0.8f, Release: 0.4f);

    /// <summary>
    /// A sine has no overtones of its own, so the colour comes from Clang. ClangRatio is a whole
    /// number here and for Bell, which keeps the added tone in tune with the note.
    /// </summary>
    public static readonly Instrument Marimba = new(Sine, Struck(0.2f)) { Clang = new(0.3f, 0.035f), ClangRatio = 3 };
    public static readonly Instrument Bell = new(Sine, Struck(0.35f)) { Clang = new(0.18f, 0.2f), ClangRatio = 4 };
    public static readonly Instrument SteelPan = new(Sine, Struck(0.24f)) { Clang = new(0.3f, 0.16f), Detune = 12.05f };
    public static readonly Instrument Piano = new(Sine, Keyed) { Clang = new(0.28f, 0.25f), Detune = 0.06f };
    public static readonly Instrument Flute = new(Triangle, Blown)
    {
        Vibrato = 0.18f,
        Noise = 0.05f,
        Cutoff = 4200,
    };
    public static readonly Instrument Reed = new(Square, Blown) { Vibrato = 0.1f, Cutoff = 1900 };
    public static readonly Instrument Chip = new(Pulse, Keyed) { Vibrato = 0.2f, Cutoff = 4500 };
    public static readonly Instrument Organ = new(Square, Keyed) { Detune = 12.04f, Cutoff = 2000 };
    public static readonly Instrument Strings = new(Saw, Bowed)
    {
        Detune = 0.11f,
        Vibrato = 0.06f,
        Cutoff = 1500,
    };
    public static readonly Instrument Ghost = new(Triangle, Blown)
    {
        Vibrato = 0.4f,
        Bend = new(-2, 0.05f),
        Cutoff = 2500,
    };
    /// <summary>
    /// Struck with a short time, so a note dies away by itself even where the score holds it.
    /// </summary>
    public static readonly Instrument Pluck = new(Saw, Struck(0.14f)) { Cutoff = 900, Wah = new(2.5f, 0.07f) };
    public static readonly Instrument Blaze = new(Saw, Keyed)
    {
        Detune = 0.12f,
        Vibrato = 0.2f,
        Cutoff = 2800,
        Wah = new(1.2f, 0.12f),
    };
    public static readonly Instrument Brass = new(Saw, Blown)
    {
        Detune = 0.07f,
        Vibrato = 0.12f,
        Bend = new(-0.6f, 0.03f),
        Cutoff = 3000,
        Wah = new(-2, 0.035f),
    };

    // Every bass has overtones, so that it is still heard on a laptop.
    public static readonly Instrument RoundBass = new(Saw, Keyed) { Cutoff = 380, Wah = new(1.3f, 0.06f) };
    public static readonly Instrument Tuba = new(Pulse, Blown) { Cutoff = 560, Wah = new(-1.2f, 0.03f) };
    /// <summary>
    /// The basses differ mainly in filter: this one and RubberBass add Resonance, which stresses
    /// the tones near Cutoff, and RoundBass does not.
    /// </summary>
    public static readonly Instrument GrowlBass = new(Saw, Keyed)
    {
        Cutoff = 520,
        Resonance = 1.3f,
        Wah = new(1.8f, 0.07f),
    };
    public static readonly Instrument RubberBass = new(Square, Keyed)
    {
        Cutoff = 330,
        Resonance = 2.2f,
        Wah = new(2.4f, 0.06f),
    };

    /// <summary>
    /// The Bend is by far the widest in the band, 26 against 8 for Tom and 7 for Snare, and it
    /// makes the thump.
    /// </summary>
    public static readonly Instrument Kick = new(Sine, Struck(0.08f)) { Bend = new(26, 0.022f) };
    public static readonly Instrument Tom = new(Sine, Struck(0.1f))
    {
        Bend = new(8, 0.05f),
        Noise = 0.12f,
        Cutoff = 2500,
    };
    public static readonly Instrument Snare = new(Triangle, Struck(0.06f))
    {
        Bend = new(7, 0.015f),
        Noise = 0.65f,
        Cutoff = 7000,
    };
    /// <summary>
    /// The ratio is not a whole number, so the added tone clashes with the note and the result is a
    /// knock rather than a pitch.
    /// </summary>
    public static readonly Instrument Block = new(Sine, Struck(0.022f))
    {
        Clang = new(0.25f, 0.008f),
        ClangRatio = 2.3f,
    };
    /// <summary>
    /// Band-pass keeps only the tones around Cutoff, which leaves the noise thin and high.
    /// </summary>
    public static readonly Instrument Hat = new(Square, Struck(0.02f))
    {
        Noise = 1,
        Pass = Pass.Band,
        Cutoff = 9000,
        Resonance = 1.4f,
    };
    /// <summary>
    /// A copy of Hat that rings four times as long. Later changes to Hat's noise or filter carry
    /// over to it.
    /// </summary>
    public static readonly Instrument OpenHat = Hat with { Envelope = Struck(0.08f) };
    /// <summary>
    /// Takes only the waveform, Noise and Pass from Hat, so tuning Hat's Cutoff or Resonance leaves
    /// it as it is.
    /// </summary>
    public static readonly Instrument Cymbal = Hat with { Envelope = Struck(0.5f), Cutoff = 6500, Resonance = 0.8f };
}
