using static Ninefold.Content.Models.Characters.HumanoidClips;
using static Ninefold.Game.Characters.AnimatorParameters;

namespace Ninefold.Content.Models.Characters;

/// <summary>Which clip a humanoid plays when.</summary>
public static class HumanoidControllers
{
    static readonly Clip[] OnFoot = [Idle, Run, CarryIdle, CarryRun];
    static readonly Clip[] Upright = [.. OnFoot, Jump, Land, ClimbLoop, Attack, Brawl, GetUp];

    /// <summary>
    /// "Idle" is the player's answer to landing, reviving and starting over, so it leads out of everything but a
    /// blow, which is seen through. Every way out passes a clip that reports <c>StartIdle</c>.
    /// </summary>
    public static AnimatorController Player { get; } =
        new AnimatorController(Idle)
            .On(DIE, Die, [.. Upright, Climb, SpringUp, Win])
            .On(WIN, Win)
            .On(ATK, Attack)
            .On(JUMP, Jump)
            .On(CLIMB, Climb, [.. Upright, Climb, SpringUp])
            .On(MOVE, Run, Idle, Climb, Jump)
            .On(IDLE, SpringUp, Die)
            .On(IDLE, Land, Jump)
            .On(IDLE, Idle, [.. OnFoot, Climb, Win])
            .When(animator => animator.GetBool(IS_CLIMB), Climb, Jump)
            .After(Attack, Idle)
            .After(SpringUp, Idle)
            .WithGaits();

    /// <summary>A bot's tweens run on after its death, so only "GettingUp" raises one that is down.</summary>
    public static AnimatorController Bot { get; } =
        new AnimatorController(Idle)
            .On(DIE, Die, [.. Upright, Win])
            .On(GETTING_UP, GetUp, Die)
            .On(WIN, Win, Upright)
            .On(ATK, Attack, Upright)
            .On(JUMP, Jump, Upright)
            .On(CLIMB_LOOP, ClimbLoop, Upright)
            .On(IDLE, Land, Jump)
            .On(IDLE, Idle, ClimbLoop, Win)
            .When(animator => animator.GetBool(IS_ATTACK), Brawl, OnFoot)
            .When(animator => !animator.GetBool(IS_ATTACK), Idle, Brawl)
            .When(IsMoving, Run, ClimbLoop)
            .After(Attack, Idle)
            .After(Jump, Land)
            .After(GetUp, Idle)
            .WithGaits();

    static AnimatorController WithGaits(this AnimatorController controller) =>
        controller
            .When(animator => IsMoving(animator) && IsLaden(animator), CarryRun, [.. OnFoot, Land])
            .When(animator => IsMoving(animator) && !IsLaden(animator), Run, [.. OnFoot, Land])
            .When(animator => !IsMoving(animator) && IsLaden(animator), CarryIdle, OnFoot)
            .When(animator => !IsMoving(animator) && !IsLaden(animator), Idle, OnFoot)
            .After(Land, Idle);

    static bool IsMoving(Animator animator) => animator.GetBool(IS_MOVE) || animator.GetFloat(SPEED) > 0;

    static bool IsLaden(Animator animator) => animator.GetFloat(STATE) > 0.5f;
}
