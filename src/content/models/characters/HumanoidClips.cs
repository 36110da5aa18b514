/*
 * Builds the clips for standing, running, carrying, jumping and climbing. The carrying clips start
 * as likenesses of Idle and Run and then pass through Carrying, and Climb is made from ClimbLoop
 * in the same way. Static initialisers run from top to bottom, so a clip must stay below the one
 * it reads. Some clips also move the Carton bone, since one animator drives both the person and
 * the box disguise.
 */
using Ninefold.Game.Characters;
using static Ninefold.Content.Models.Characters.BoxDisguise;
using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

/// <summary>How a humanoid moves. This half is getting about.</summary>
public static partial class HumanoidClips
{
    /// <summary>
    /// The height of closed eyes, where 1 is open. Idle's blink reaches it at 0.52 of 4 seconds and
    /// is over by 0.55, about 0.2 seconds in all.
    /// </summary>
    const float Shut = 0.12f;

    public static Clip Idle { get; } =
        Clip.Loop("idle", 4)
            .FadeIn(0.18f)
            .Stretch(Body, 1, 1.035f, 1, 1.035f)
            .Roll(Body, 1.5f, -1.5f)
            .Yaw(Head, (0, 0), (0.2f, 0), (0.3f, 16), (0.48f, 16), (0.6f, -12), (0.78f, -12), (0.9f, 0))
            .Roll(Head, -2, 3)
            .Roll(ArmR, 2, 7, 2, 7)
            .Roll(ArmL, -2, -7, -2, -7)
            .Height(Eyes, (0, 1), (0.5f, 1), (0.52f, Shut), (0.55f, 1))
            .Event<IHumanoidClipEvents>(0, receiver => receiver.StartIdle());

    /// <summary>
    /// One loop is two steps. Tracks with two values swing once, those with four bob at each step.
    /// Each arm swings against the leg on its own side, and a foot is lifted only while its leg
    /// swings forward.
    /// </summary>
    public static Clip Run { get; } =
        Clip.Loop("run", 0.46f)
            .Y(Hips, 0.3f, 0, 0.3f, 0)
            .Pitch(Hips, 9)
            .Yaw(Body, -12, 12)
            .Stretch(Body, 1.04f, 0.95f, 1.04f, 0.95f)
            .Yaw(Head, 9, -9)
            .Pitch(Head, -9, -4, -9, -4)
            .Pitch(LegR, 52, -62)
            .Pitch(LegL, -62, 52)
            .Y(LegR, 0.05f, 0.32f, 0, 0)
            .Y(LegL, 0, 0, 0.05f, 0.32f)
            .Pitch(ArmR, -70, 55)
            .Pitch(ArmL, 55, -70)
            .Roll(ArmR, 12)
            .Roll(ArmL, -12)
            .Y(Carton, 1, 0.75f, 1, 0.75f)
            .Roll(Carton, 6, -6)
            .Pitch(Carton, 6);

    /// <summary>
    /// Taking the length from Idle keeps the pace the same when a load is picked up or put down.
    /// </summary>
    public static Clip CarryIdle { get; } = Carrying(Clip.Loop("carry idle", Idle.Seconds).Like(Idle));
    public static Clip CarryRun { get; } = Carrying(Clip.Loop("carry run", Run.Seconds).Like(Run));

    /// <summary>It ends falling, and stays so until the ground comes.</summary>
    public static Clip Jump { get; } =
        Clip.Once("jump", 0.6f)
            .FadeIn(0.05f)
            .Stretch(Root, (0, 0.85f), (0.15f, 1.16f), (0.5f, 0.97f), (1, 1.05f))
            .Pitch(Hips, -6, 4, 8)
            .Pitch(Head, -14, -4, 8)
            .Pitch(ArmR, (0, 20), (0.25f, -150), (1, -20))
            .Roll(ArmR, (0, 10), (0.25f, 28), (1, 105))
            .Pitch(ArmL, (0, 10), (0.25f, 50), (1, -10))
            .Roll(ArmL, (0, -10), (0.25f, -30), (1, -105))
            .Pitch(LegR, (0, 0), (0.35f, 45), (1, 14))
            .Pitch(LegL, (0, 0), (0.35f, -70), (1, -24))
            .Height(Mouth, 1, 1.5f, 1.4f)
            .Y(Carton, 0.9f);

    /// <summary>
    /// StartIdle is reported at the first moment, not when Idle follows, so it arrives even if
    /// running cuts the landing short.
    /// </summary>
    public static Clip Land { get; } =
        Clip.Once("land", 0.22f)
            .FadeIn(0.04f)
            .Stretch(Root, (0, 0.9f), (0.3f, 0.78f), (1, 1))
            .Pitch(Body, 14, 0)
            .Roll(ArmR, 50, 8)
            .Roll(ArmL, -50, -8)
            .Event<IHumanoidClipEvents>(0, receiver => receiver.StartIdle());

    /// <summary>
    /// One loop holds a pull with each hand. Climb reads its length, which puts ClimbDone at 0.475
    /// seconds.
    /// </summary>
    public static Clip ClimbLoop { get; } = HandOverHand(Clip.Loop("climb loop", 0.5f));

    /// <summary>One pull with each hand, after which the climber hangs on until asked for another.</summary>
    public static Clip Climb { get; } =
        Clip.Once("climb", ClimbLoop.Seconds)
            .Like(ClimbLoop)
            .FadeIn(0.06f)
            .Event<IHumanoidClipEvents>(0, receiver => receiver.StartClimb())
            .Event<IHumanoidClipEvents>(0.95f, receiver => receiver.ClimbDone());

    /// <summary>
    /// The load stacks on a point under the character's root, which does not follow the bones, so
    /// the arms are held at a fixed angle and the body's twist is set to 0.
    /// </summary>
    static Clip Carrying(Clip clip) =>
        clip.Pitch(ArmR, -88).Pitch(ArmL, -88).Roll(ArmR, -6).Roll(ArmL, 6).Pitch(Hips, -3).Yaw(Body, 0);

    /// <summary>
    /// The sides swap values half a loop apart. While one arm reaches up at -150, the leg on the
    /// other side is drawn up by 0.35.
    /// </summary>
    static Clip HandOverHand(Clip clip) =>
        clip.Pitch(ArmR, -150, -80)
            .Pitch(ArmL, -80, -150)
            .Roll(ArmR, 18)
            .Roll(ArmL, -18)
            .Pitch(LegR, -10, -65)
            .Pitch(LegL, -65, -10)
            .Y(LegR, 0, 0.35f)
            .Y(LegL, 0.35f, 0)
            .Roll(Hips, 5, -5)
            .Pitch(Head, -16);
}
