/*
 * Turns a lava bot's orders into path finder settings and animator parameters. Init has to run
 * before SetInfo, which reads the bot's type. Each MoveTo opens a leg by clearing isOnDestination,
 * and OnTargetReached closes it by setting the flag, which BotLavaMoveAction polls to choose the
 * next step.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Lava;

/// <summary>A lava bot's body: its path follower and its animator.</summary>
public sealed class BotLavaAction : Component
{
    const float NormalSpeed = 13;
    static readonly (int Min, int Max) JumperSpeed = (10, 15);
    static readonly (int Min, int Max) WinnerSpeed = (8, 17);

    public required Animator animator;
    public required PathFinder pathFinder;
    public bool isOnDestination;
    public Action? onDestinationAction;

    BotLava bot = null!;

    public void Init()
    {
        bot = Object.Get<BotLava>();
        pathFinder._OnTargetReached = OnTargetReached;
    }

    public void SetInfo()
    {
        // Whole speeds from 10 to 15 for PathJump and from 8 to 17 for PathWin; PathRandom keeps
        // what the path finder already has.
        pathFinder.MaxSpeed = bot.botType switch
        {
            BotLavaType.PathJump => Rng.Range(JumperSpeed.Min, JumperSpeed.Max + 1),
            BotLavaType.PathWin => Rng.Range(WinnerSpeed.Min, WinnerSpeed.Max + 1),
            BotLavaType.Normal => NormalSpeed,
            _ => pathFinder.MaxSpeed,
        };
        SetCanMove(false);
        isOnDestination = false;
    }

    public void SetCanMove(bool canMove) => pathFinder.CanMove = pathFinder.CanSearch = canMove;

    public void MoveTo(Vector3 destination)
    {
        pathFinder.CanMove = true;
        pathFinder.Destination = destination;
        // Asked for by hand, because SetInfo switches CanSearch off and this method does not
        // switch it on.
        pathFinder.SearchPath();
        isOnDestination = false;
    }

    public void SetMove() => SetRunning(true);

    public void SetIdle2() => SetRunning(false);

    public void SetIdle()
    {
        ResetSpeed();
        animator.SetTrigger(AnimatorParameters.IDLE);
    }

    public void ResetSpeed() => animator.SetInteger(AnimatorParameters.SPEED, 0);

    public void SetDie()
    {
        animator.SetTrigger(AnimatorParameters.DIE);
        pathFinder.CanMove = false;
    }

    public void LookAt(Transform target) => bot.LookAt(target.Position);

    void SetRunning(bool isRunning)
    {
        animator.SetBool(AnimatorParameters.IS_MOVE, isRunning);
        animator.SetFloat(AnimatorParameters.SPEED, 0);
    }

    void OnTargetReached()
    {
        // Lets one arrival through per leg, however often the path finder reports it.
        if (isOnDestination)
            return;
        isOnDestination = true;
        onDestinationAction?.Invoke();
    }
}
