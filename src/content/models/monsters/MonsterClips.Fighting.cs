using static Ninefold.Content.Models.Monsters.Anatomy;

namespace Ninefold.Content.Models.Monsters;

// Blows, and being beaten.
public static partial class MonsterClips
{
    /// <summary>The share of an attack at which it lands.</summary>
    public const float StrikeAt = 0.45f;

    /// <summary>The share of a <see cref="Haymaker"/> at which it lands.</summary>
    public const float HaymakerStrikeAt = 0.7f;

    const float WoundAt = 0.24f;
    const float LooseAt = 0.35f;

    static Beat Quick => new(WoundAt, LooseAt, StrikeAt, Held: 0.64f);
    static Beat Slow => new(Wound: 0.22f, Loose: 0.65f, HaymakerStrikeAt, Held: 0.82f);

    /// <summary>It rears up, gaping, hangs there for a moment, and comes down with both arms and its teeth.</summary>
    public static Clip Blow { get; } = Rearing(Clip.Once("blow", 0.85f), Quick);

    /// <summary>The same blow with a long, quivering wind-up, which leaves time to get out from under it.</summary>
    public static Clip Haymaker { get; } =
        Rearing(Clip.Once("haymaker", 1.9f), Slow)
            .Roll(Body, [.. Enumerable.Range(3, 14).Select(Quiver), (Slow.Loose, 0)]);

    /// <summary>It crouches, twisted back, and lets fly in a full turn with its arms out.</summary>
    public static Clip Whirl { get; } =
        Clip.Once("whirl", 0.75f)
            .FadeIn(0.05f)
            .Yaw(Root, (0, 0), (WoundAt, -55), (0.3f, -60), (0.75f, 375), (1, 360))
            .Y(Root, (0.3f, 0), (0.5f, 0.7f), (0.75f, 0))
            .Stretch(Body, (0, 1), (0.3f, 0.72f), (StrikeAt, 1.15f), (0.8f, 0.88f), (1, 1))
            .Height(Mouth, Swing(1, 0.45f, 1.6f))
            .Height(Eyes, Swing(1, 0.55f, 1.15f))
            .Arms(pitch: Swing(0, -30, 15), spread: Swing(0, -15, 68))
            .Size(ArmR, Swing(1, 1, 1.45f))
            .Size(ArmL, Swing(1, 1, 1.45f));

    /// <summary>A flyer arrives on top of its prey, so it swings up and back to have room to come down on it.</summary>
    public static Clip Pounce { get; } =
        Clip.Once("pounce", 0.7f)
            .Like(Blow)
            .FadeIn(0.05f)
            .Y(Root, (0, 0.6f), (WoundAt, 2.4f), (LooseAt, 2.6f), (StrikeAt, 0.3f), (1, 0.6f))
            .Z(Root, Swing(0, -1.8f, -0.6f))
            .Pitch(Body, Swing(20, -28, 45))
            .Arms(pitch: [0], spread: Swing(20, 55, -30));

    /// <summary>The shot leaves as the clip begins, so the lid is blown open at once.</summary>
    public static Clip Spit { get; } =
        Clip.Once("spit", 0.8f)
            .FadeIn(0.03f)
            .Pitch(Lid, (0, -40), (0.08f, -80), (0.45f, -70), (0.62f, 0), (1, -22))
            .Pitch(Body, (0, 12), (0.2f, -16), (0.62f, 6), (1, 0))
            .Stretch(Body, (0, 0.82f), (0.18f, 1.16f), (0.62f, 0.9f), (1, 1))
            .Z(Root, (0, 0), (0.2f, -0.3f), (1, 0))
            .Stretch(Crest, (0, 0.8f), (0.2f, 1.35f), (0.6f, 1))
            .Arms(pitch: [-20, -110, -60, 0], spread: [10, 30, 10, 0]);

    /// <summary>It is knocked into the air, lands flat on its back, and sees stars.</summary>
    public static Clip Die { get; } =
        Clip.Once("die", 2.4f)
            .FadeIn(0.04f)
            .Pitch(Root, (0, 0), (0.18f, -95), (0.25f, -68), (0.32f, -78))
            .Y(Root, (0, 0), (0.09f, 2.2f), (0.19f, 0.85f), (0.25f, 1.3f), (0.32f, 0.85f))
            .Z(Root, (0, 0), (0.2f, 1.3f))
            .Pitch(Lid, (0, -60), (0.19f, -70), (0.25f, -10), (0.35f, -35), (0.6f, -25), (0.7f, -4))
            .Height(Eyes, (0, 1.3f), (0.16f, 1.3f), (0.2f, Shut))
            .Height(Mouth, (0, 1.6f), (0.3f, 0.7f))
            .Pitch(LegR, 0, -60, 10, -40, 0, -25, -15)
            .Pitch(LegL, 0, 10, -60, 0, -40, -10, -30)
            .Arms(pitch: [-60, 40, 40, 40], spread: [90, 60, 50, 50])
            .Y(Daze, 3.3f)
            .Z(Daze, -1.2f)
            .Size(Daze, (0.18f, 1), (0.28f, DazeGrowth), (0.85f, DazeGrowth), (1, 1))
            .Spinning(turns: 2, Daze);

    static Clip Rearing(Clip clip, Beat beat) =>
        clip.FadeIn(0.05f)
            .Pitch(Body, beat.Swing(0, -22, 24))
            .Z(Root, beat.Swing(0, -0.45f, 1.1f))
            .Y(Root, (0, 0), (beat.Wound, 0.35f), (beat.Loose, 0.6f), (beat.Strike, 0))
            .Stretch(Body, beat.Swing(1, 1.2f, 0.8f))
            .Pitch(Lid, beat.Swing(-22, -72, 0))
            .Height(Mouth, beat.Swing(1, 1.6f, 0.45f))
            .Size(Eyes, beat.Swing(1, 1.2f, 1))
            .Height(Eyes, beat.Swing(1, 1, 0.55f))
            .Pitch(Crest, beat.Swing(0, -18, 30))
            .Pitch(LegR, beat.Swing(0, -35, 20))
            .Arms(pitch: beat.Swing(0, -150, -46), spread: beat.Swing(0, 8, -14))
            .Size(ArmR, beat.Swing(1, 1.2f, 1.4f))
            .Size(ArmL, beat.Swing(1, 1.2f, 1.4f))
            .Spinning(turns: 3);

    static (float, float) Quiver(int step) => (step * Slow.Loose / 17, (step % 2 * 2 - 1) * (step - 3) * 0.5f);

    static Keys Swing(float rest, float wound, float struck) => Quick.Swing(rest, wound, struck);

    /// <summary>The moments of a blow, as shares of its clip.</summary>
    readonly record struct Beat(float Wound, float Loose, float Strike, float Held)
    {
        // From rest to the wind-up, a hang, a snap to the strike, a hold, and back.
        public Keys Swing(float rest, float wound, float struck) =>
            [
                (0, rest),
                (Wound, float.Lerp(rest, wound, 0.9f)),
                (Loose, wound),
                (Strike, struck),
                (Held, float.Lerp(rest, struck, 0.85f)),
                (1, rest),
            ];
    }
}
