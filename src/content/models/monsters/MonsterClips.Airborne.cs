/*
 * Defines the clips of monsters in the air, each built once and kept in a static property. Fly and
 * Dive beat or spread the arms as wings and end in Tucked, while Hover, Glide and Recoil turn the
 * rotor through Spinning. Where Body leans, Crest is mostly pitched the other way, so that it lags
 * behind or stays level.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;

namespace Ninefold.Content.Models.Monsters;

// A flyer's arms are its wings; a robot floats on a jet.
public static partial class MonsterClips
{
    /// <summary>
    /// The spread goes through 38 and -22 three times in a loop of 0.9 seconds, so a wingbeat takes
    /// 0.3. The legs swing in opposite phase.
    /// </summary>
    public static Clip Fly { get; } =
        Clip.Loop("fly", 0.9f)
            .Y(Root, 0.35f, 0)
            .Pitch(Body, 10, 4)
            .Roll(Body, 0, 5, 0, -5)
            .Pitch(Crest, -10, 10)
            .Pitch(LegR, 35, 15)
            .Pitch(LegL, 15, 35)
            .Height(Mouth, 0.85f, 1.1f)
            .Arms(pitch: [0], spread: [38, -22, 38, -22, 38, -22])
            .Tucked();

    /// <summary>
    /// Crest's -35 cancels Body's 35, which keeps the crest upright in the dive.
    /// </summary>
    public static Clip Dive { get; } =
        Clip.Loop("dive", 0.2f)
            .Pitch(Body, 35)
            .Roll(Body, 3, -3)
            .Pitch(Crest, -35)
            .Height(Mouth, 1.5f)
            .Yaw(ArmR, 45)
            .Yaw(ArmL, -45)
            .Arms(pitch: [0], spread: [32, 40])
            .Tucked();

    /// <summary>
    /// The repeated yaw keys are pauses: it looks to one side from 0.15 to 0.38 of the loop and to
    /// the other from 0.55 to 0.8, bobbing twice meanwhile.
    /// </summary>
    public static Clip Hover { get; } =
        Clip.Loop("hover", 2.8f)
            .Y(Root, 0, 0.25f, 0, 0.25f)
            .Yaw(Body, (0, 0), (0.15f, 18), (0.38f, 18), (0.55f, -18), (0.8f, -18))
            .Roll(Body, 4, -4)
            .Roll(Crest, -7, 7, -7, 7)
            .Arms(pitch: [4, -6, 4, -6], spread: [0, 8, 0, 8])
            .Spinning(turns: 5)
            .Blinking();

    public static Clip Glide { get; } =
        Clip.Loop("glide", 0.6f)
            .Y(Root, 0.15f, 0.3f)
            .Pitch(Body, 18, 22)
            .Roll(Body, 0, 4, 0, -4)
            .Pitch(Crest, -18, -10)
            .Arms(pitch: [20, 30], spread: [14])
            .Spinning(turns: 2);

    /// <summary>
    /// Root, Body, Crest and the arms end at 0, so that the next clip can take over from a neutral
    /// pose.
    /// </summary>
    public static Clip Recoil { get; } =
        Clip.Once("recoil", 0.55f)
            .FadeIn(0.03f)
            .Z(Root, (0, 0), (0.16f, -0.7f), (1, 0))
            .Pitch(Body, (0, 6), (0.18f, -24), (0.65f, 6), (1, 0))
            .Pitch(Crest, (0, 0), (0.2f, 25), (0.6f, -12), (1, 0))
            .Height(Eyes, 0.4f, 0.4f, 1)
            .Height(Mouth, 1.6f, 1)
            .Arms(pitch: [-10, -45, -10, 0], spread: [0, 20, 5, 0])
            .Spinning(turns: 2);

    static Clip Tucked(this Clip clip) => clip.Size(LegR, 0.65f).Size(LegL, 0.65f);
}
