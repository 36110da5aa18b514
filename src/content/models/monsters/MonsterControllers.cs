using static Ninefold.Content.Models.Monsters.MonsterClips;
using static Ninefold.Game.Characters.AnimatorParameters;

namespace Ninefold.Content.Models.Monsters;

/// <summary>Which clip a monster plays when. What a blow calls differs by mode, so the caller names it.</summary>
public static class MonsterControllers
{
    const float OverAt = 0.92f;

    /// <summary>The boss, which spits on "Attack".</summary>
    public static AnimatorController Boss { get; } =
        new AnimatorController(Idle)
            .On(DIE, Die, Idle, Trudge, Spit)
            .On(ATTACK, Spit, Idle, Trudge, Spit)
            .After(Spit, Idle)
            .Walking(Trudge, Gait.IsWalking);

    /// <summary>A monster that the player steers. As on a humanoid, "Idle" leads out of everything but a blow.</summary>
    public static AnimatorController Player { get; } = Steered();

    /// <summary>A monster that roams and strikes. A blow is seen through, unless "Move" or "Idle" may call it off.</summary>
    public static AnimatorController Soldier<T>(
        Action<T> strike,
        Action<T> done,
        bool canBeDodged = false,
        float? seconds = null
    )
        where T : class => Fighter(Reporting(Blow, strike, done, seconds), canBeDodged);

    /// <summary>A soldier who winds up for long enough to be hit twice and still be dodged.</summary>
    public static AnimatorController Slugger<T>(Action<T> strike, Action<T> done)
        where T : class =>
        Fighter(Copy(Haymaker).Event(HaymakerStrikeAt, strike).Event(OverAt, done), canBeDodged: true);

    /// <summary>A monster that keeps its place and never turns, so it strikes all round. Its idle reports <paramref name="rest"/>.</summary>
    public static AnimatorController Sentry<T>(Action<T> strike, Action<T> done, Action<T> rest)
        where T : class
    {
        var whirl = Reporting(Whirl, strike, done);
        var watch = Copy(Idle).Event(0, rest);
        return new AnimatorController(watch).On(ATTACK, whirl).On(IDLE, watch).After(whirl, watch);
    }

    /// <summary>A monster on the wing.</summary>
    public static AnimatorController Flyer<T>(Action<T> strike, Action<T> done)
        where T : class
    {
        var pounce = Reporting(Pounce, strike, done);
        return new AnimatorController(Fly)
            .On(ATTACK, pounce)
            .On(FLY, Fly)
            .After(pounce, Fly)
            .When(Gait.IsDiving, Dive, Fly)
            .When(animator => !Gait.IsDiving(animator), Fly, Dive);
    }

    /// <summary>A hovering ally, which recoils whenever "IsAttack" is on until <paramref name="done"/> turns it off.</summary>
    public static AnimatorController Robot<T>(Action<T> done)
        where T : class
    {
        var shot = Copy(Recoil).Event(OverAt, done);
        return new AnimatorController(Hover)
            .On(DIE, Die, Hover, Glide, shot, Twirl)
            .On(WIN, Twirl, Hover, Glide, shot)
            .On(ATTACK, shot, Hover, Glide)
            .On(IDLE, Hover, Glide, Twirl)
            .When(animator => animator.GetBool(IS_ATTACK), shot, Hover, Glide)
            .After(shot, Hover)
            .Walking(Glide, animator => animator.GetBool(IS_MOVE));
    }

    static AnimatorController Fighter(Clip blow, bool canBeDodged)
    {
        var controller = new AnimatorController(Idle)
            .On(DIE, Die, Idle, Run, blow)
            .On(ATTACK, blow, Idle, Run, blow)
            .After(blow, Idle)
            .Walking(Run, Gait.IsWalking);
        return canBeDodged ? controller.On(MOVE, Run, blow).On(IDLE, Idle, blow) : controller;
    }

    static AnimatorController Steered()
    {
        var rest = Copy(Idle).Event<IHumanoidClipEvents>(0, receiver => receiver.StartIdle());
        var slam = Reporting<IHumanoidClipEvents>(
            Blow,
            receiver => receiver.TakeDamageAttack(),
            receiver => receiver.AttackComplete(),
            seconds: 0.55f
        );
        return new AnimatorController(rest)
            .On(DIE, Die, rest, Run, Jump, slam, Win)
            .On(WIN, Win)
            .On(ATK, slam)
            .On(JUMP, Jump)
            .On(MOVE, Run, rest, Jump)
            .On(IDLE, rest, Run, Jump, Die, Win)
            .After(slam, rest)
            .Walking(Run, animator => animator.GetBool(IS_MOVE) || animator.GetFloat(SPEED) > 0);
    }

    static AnimatorController Walking(this AnimatorController controller, Clip walk, Func<Animator, bool> isMoving) =>
        controller.When(isMoving, walk, controller.Entry).When(animator => !isMoving(animator), controller.Entry, walk);

    static Clip Reporting<T>(Clip blow, Action<T> strike, Action<T> done, float? seconds = null)
        where T : class => Copy(blow, seconds).Event(StrikeAt, strike).Event(OverAt, done);

    // Clips are shared, so events go on a copy.
    static Clip Copy(Clip clip, float? seconds = null) =>
        (clip.Loops ? Clip.Loop(clip.Name, clip.Seconds) : Clip.Once(clip.Name, seconds ?? clip.Seconds))
            .Like(clip)
            .FadeIn(clip.FadeSeconds);
}
