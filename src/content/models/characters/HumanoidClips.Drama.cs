/*
 * Builds the clips for striking, dying, getting up and winning. Attack and Brawl hand a bare clip
 * to Punch, which adds the motion and its events, so they differ only in length and looping. Die
 * ends in a lying pose set by three constants, and SpringUp and GetUp start from that pose through
 * Rise, so one follows the other without a jump. Key times are fractions of a clip, not seconds.
 */
using Ninefold.Game.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

// Fighting, falling and winning.
public static partial class HumanoidClips
{
    // Flat on the back, the head is what touches the ground, and the body has slid to stay over its collider.
    const float LyingLift = 0.75f;
    const float LyingSlide = 2;
    /// <summary>
    /// Die swings past this and back before it settles: -94 degrees at 0.5, -76 at 0.7, -84 at the
    /// end.
    /// </summary>
    const float LyingPitch = -84;

    public static Clip Attack { get; } = Punch(Clip.Once("attack", 0.5f));

    /// <summary>A punch a second, for as long as a brawl lasts.</summary>
    public static Clip Brawl { get; } = Punch(Clip.Loop("brawl", 1));

    /// <summary>
    /// The root comes down at 0.52, bounces 0.4 high and is down for good from 0.88. The arms end
    /// at 75 and -95, where Rise starts them, so change both together.
    /// </summary>
    public static Clip Die { get; } =
        Clip.Once("die", 0.75f)
            .FadeIn(0.05f)
            .Pitch(Root, (0, 0), (0.5f, LyingPitch - 10), (0.7f, LyingPitch + 8), (1, LyingPitch))
            .Y(Root, (0, 0), (0.25f, 1.9f), (0.52f, LyingLift), (0.7f, LyingLift + 0.4f), (0.88f, LyingLift))
            .Z(Root, (0, 0), (0.55f, LyingSlide))
            .Roll(ArmR, 20, 130, 60, 75)
            .Roll(ArmL, -20, -130, -70, -95)
            .Pitch(LegR, 0, -30, -60, 0)
            .Pitch(LegL, 0, -50, -35, 0)
            .Roll(LegR, 0, 18)
            .Roll(LegL, 0, -14)
            .Yaw(Head, 0, 0, 22)
            .Height(Eyes, (0, 1.25f), (0.45f, 1.25f), (0.55f, Shut))
            .Height(Mouth, 1.7f, 1.7f, 0.5f);

    /// <summary>Back on the feet in one bound.</summary>
    public static Clip SpringUp { get; } =
        Rise(Clip.Once("spring up", 0.45f)).Event<IHumanoidClipEvents>(0, receiver => receiver.StartIdle());

    /// <summary>Back on the feet slowly, shaking the stars away.</summary>
    public static Clip GetUp { get; } =
        Rise(Clip.Once("get up", 1.5f))
            .Yaw(Head, (0, 22), (0.3f, 0), (0.4f, -24), (0.5f, 24), (0.6f, -18), (0.7f, 12), (0.85f, 0));

    /// <summary>
    /// Two hops a loop, 0.65 seconds each. The right arm and leg swing higher on the first hop, the
    /// left ones on the second.
    /// </summary>
    public static Clip Win { get; } =
        Clip.Loop("win", 1.3f)
            .Y(Root, 0, 1.1f, 0, 1.1f)
            .Stretch(Root, 0.84f, 1.1f, 1.02f, 1.04f, 0.84f, 1.1f, 1.02f, 1.04f)
            .Roll(Hips, 0, 9, 0, -9)
            .Yaw(Hips, 0, -16, 0, 16)
            .Roll(ArmR, 60, 140, 60, 105)
            .Roll(ArmL, -60, -105, -60, -140)
            .Pitch(ArmR, -20)
            .Pitch(ArmL, -20)
            .Roll(LegR, 2, 30, 2, 8)
            .Roll(LegL, -2, -8, -2, -30)
            .Pitch(Head, 4, -12, 4, -12)
            .Size(Mouth, 1.1f, 1.35f, 1.1f, 1.35f);

    /// <summary>
    /// Wind-up until 0.22, blow at 0.38, neutral again by 1 so that Brawl repeats without a jerk.
    /// The damage event shares the blow's key and must move with it: 0.19 seconds into Attack, 0.38
    /// into Brawl.
    /// </summary>
    static Clip Punch(Clip clip) =>
        clip.FadeIn(0.05f)
            .Yaw(Body, (0, 0), (0.22f, 42), (0.38f, -38), (0.62f, -32), (1, 0))
            .Yaw(Head, (0, 0), (0.22f, -32), (0.38f, 30), (0.62f, 26), (1, 0))
            .Pitch(Hips, (0, 0), (0.22f, -8), (0.38f, 14), (1, 0))
            .Z(Hips, (0, 0), (0.22f, -0.25f), (0.38f, 0.8f), (0.62f, 0.7f), (1, 0))
            .Pitch(ArmR, (0, 0), (0.22f, 60), (0.38f, -105), (0.62f, -100), (1, 0))
            .Yaw(ArmR, (0, 0), (0.22f, 0), (0.38f, 32), (0.62f, 28), (1, 0))
            .Size(ArmR, (0, 1), (0.22f, 1), (0.38f, 1.6f), (0.62f, 1.35f), (0.9f, 1))
            .Pitch(ArmL, (0, 0), (0.22f, -65), (0.38f, 40), (1, 0))
            .Pitch(LegR, (0, 0), (0.22f, 0), (0.38f, 24), (1, 0))
            .Pitch(LegL, (0, 0), (0.22f, 10), (0.38f, -42), (1, 0))
            .Height(Eyes, 1, 0.6f, 0.6f, 1)
            .Event<IHumanoidClipEvents>(0.38f, receiver => receiver.TakeDamageAttack())
            .Event<IHumanoidClipEvents>(0.9f, receiver => receiver.AttackComplete());

    /// <summary>
    /// It sits up, then stands. Until 0.5 the root stays at -84 while the body bends to 88, leaving
    /// the torso about 4 degrees off upright. The hop then ends at 0.85, and the squash at 0.87
    /// takes the landing.
    /// </summary>
    static Clip Rise(Clip clip) =>
        clip.Pitch(Root, (0, LyingPitch), (0.5f, LyingPitch), (0.82f, 8), (1, 0))
            .Y(Root, (0, LyingLift), (0.25f, 0.35f), (0.5f, 0.35f), (0.68f, 0.8f), (0.85f, 0))
            .Z(Root, (0, LyingSlide), (0.5f, LyingSlide), (0.85f, 0))
            .Stretch(Root, (0.75f, 1), (0.87f, 0.86f), (1, 1))
            .Pitch(Body, (0, 0), (0.28f, 78), (0.5f, 88), (0.85f, 12), (1, 0))
            .Roll(ArmR, 75, 20, 20, 50, 4)
            .Roll(ArmL, -95, -20, -20, -50, -4)
            .Height(Eyes, (0.15f, Shut), (0.3f, 0.6f), (0.8f, 1));
}
