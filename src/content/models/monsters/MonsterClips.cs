/*
 * Builds the monsters' shared clips once, as static properties: each starts from Clip.Loop or
 * Clip.Once with a length in seconds and chains on curves for single bones. The private extensions
 * at the end add the curves that several clips need. Key times are fractions of the clip, so a new
 * length stretches the whole movement. Trudge and Twirl take over another clip through Like, and
 * static initialisers run from top to bottom, so Run and Win must stay above them.
 * MonsterControllers plays the clips and puts events on copies only.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;

namespace Ninefold.Content.Models.Monsters;

/// <summary>How monsters move. This part is getting about on foot.</summary>
public static partial class MonsterClips
{
    /// <summary>
    /// The height of the eyes at the bottom of a blink, where 1 is wide open.
    /// </summary>
    const float Shut = 0.12f;

    /// <summary>
    /// The body turns to 13 degrees, waits, and swings to -13 between 0.38 and 0.55 of the loop.
    /// Blinking shuts the eyes at 0.47, so the blink falls within that swing.
    /// </summary>
    public static Clip Idle { get; } =
        Clip.Loop("idle", 3.2f)
            .FadeIn(0.18f)
            .Stretch(Body, 1, 1.05f, 1, 1.05f, 1, 1.05f)
            .Yaw(Body, (0, 0), (0.15f, 13), (0.38f, 13), (0.55f, -13), (0.8f, -13))
            .Roll(Body, 2, -2)
            .Pitch(Lid, -20, -32, -20, -32, -8, -34)
            .Height(Mouth, 0.85f, 1.05f, 0.85f, 1.05f, 0.6f, 1.1f)
            .Roll(Crest, -6, 6, -6, 6)
            .Arms(pitch: [0, -10, 0, -10, 0, -10], spread: [2, 8, 2, 8, 2, 8])
            .Spinning(turns: 6)
            .Blinking();

    /// <summary>
    /// Each arm swings against the leg on its own side: LegR starts at 50 while ArmR starts at -70.
    /// Root rises twice a loop, once for each step.
    /// </summary>
    public static Clip Run { get; } =
        Clip.Loop("run", 0.5f)
            .Y(Root, 0.3f, 0, 0.3f, 0)
            .Pitch(Body, 6)
            .Roll(Body, 7, -7)
            .Yaw(Body, -9, 9)
            .Stretch(Body, 1.06f, 0.93f, 1.06f, 0.93f)
            .Pitch(Lid, -46, -30, -8, -30)
            .Height(Mouth, 1.25f, 0.9f, 1.25f, 0.9f)
            .Pitch(Crest, -16, 2, -16, 2)
            .Pitch(LegR, 50, -55)
            .Pitch(LegL, -55, 50)
            .Y(LegR, 0, 0.3f, 0, 0)
            .Y(LegL, 0, 0, 0, 0.3f)
            .Pitch(ArmR, -70, 15)
            .Pitch(ArmL, 15, -70)
            .Spinning(turns: 2);

    /// <summary>The run of something very heavy.</summary>
    public static Clip Trudge { get; } = Clip.Loop("trudge", 0.95f).Like(Run).Y(Root, 0.12f, 0, 0.12f, 0);

    /// <summary>It ends falling, and stays so until the ground comes.</summary>
    public static Clip Jump { get; } =
        Clip.Once("jump", 0.6f)
            .FadeIn(0.05f)
            .Stretch(Root, (0, 0.8f), (0.15f, 1.2f), (0.5f, 0.95f), (1, 1.06f))
            .Pitch(Body, -10, 0, 8)
            .Pitch(LegR, 0, 45, 15)
            .Pitch(LegL, 0, -60, -25)
            .Pitch(Crest, 0, -20, 12)
            .Height(Mouth, 1, 1.4f)
            .Arms(pitch: [10, -40, -10], spread: [10, 70, 95]);

    /// <summary>
    /// Root hops twice a loop, and the eight stretch keys are one group of four said twice, a
    /// squash and rebound for each hop.
    /// </summary>
    public static Clip Win { get; } =
        Clip.Loop("win", 1.2f)
            .Y(Root, 0, 1, 0, 1)
            .Stretch(Root, 0.8f, 1.12f, 1.02f, 1.04f, 0.8f, 1.12f, 1.02f, 1.04f)
            .Roll(Body, 0, 12, 0, -12)
            .Yaw(Root, 0, -20, 0, 20)
            .Roll(LegR, 0, 35, 0, 8)
            .Roll(LegL, 0, -8, 0, -35)
            .Roll(Crest, 12, -12, -12, 12)
            .Height(Mouth, 1, 1.4f, 1, 1.4f)
            .Arms(pitch: [-20], spread: [40, 115, 40, 115]);

    /// <summary>A robot's dance of joy.</summary>
    public static Clip Twirl { get; } =
        Clip.Loop("twirl", 1.4f).Like(Win).Yaw(Root, (0, 0), (0.5f, 0), (1, 360)).Spinning(turns: 4);

    /// <summary>The pose of a portrait.</summary>
    public static Clip Greet { get; } =
        Clip.Once("greet", 1)
            .Roll(Body, 5)
            .Pitch(Lid, -28)
            .Height(Mouth, 1.15f)
            .Pitch(ArmR, -115)
            .Roll(ArmR, 5)
            .Roll(Crest, -6);

    // Moves both arms as mirror images.
    static Clip Arms(this Clip clip, Keys pitch, Keys spread) =>
        clip.Pitch(ArmR, pitch)
            .Pitch(ArmL, pitch)
            .Roll(ArmR, spread)
            .Roll(ArmL, [.. spread.Select(key => key with { Value = -key.Value })]);

    // The keys are many, since a curve eases in and out of its ends.
    static Clip Spinning(this Clip clip, int turns, string bone = Rotor) =>
        clip.Yaw(bone, [.. Enumerable.Range(0, 49).Select(i => new Keyframe(i / 48f, i * 7.5f * turns))]);

    /// <summary>
    /// In Idle's 3.2 seconds the lids start down at 1.41 and are up again by 1.63. The first and
    /// last keys are both 1, so the loop closes with open eyes.
    /// </summary>
    static Clip Blinking(this Clip clip) => clip.Height(Eyes, (0, 1), (0.44f, 1), (0.47f, Shut), (0.51f, 1));
}
