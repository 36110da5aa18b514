/*
 * Moves a lava bot leg by leg, on a decision interval. Walk starts a leg and sets isMoving; when
 * Body.isOnDestination turns true, Arrive picks the next step by botType: wanderers get another
 * point, and route followers advance PathIndex, jump or climb. Jumps and climbs are tweens that
 * run with the path finder stopped, and their callbacks clear isMoving so that the next interval
 * walks on. Past the last point the state changes to Win.
 */
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Game.Characters.Lava;

/// <summary>Wanders about the map, or follows a route over its gaps and up its ladders.</summary>
public sealed class BotLavaMoveAction(FSMState owner, float interval, BotLava bot, BotLavaAiBehaviour ai)
    : BotLavaFSMAction(owner, interval, bot, ai)
{
    const float JumpHeight = 3;
    const float JumpSeconds = 0.5f;
    const float ClimbSeconds = 3;
    const float StepOffSeconds = 0.3f;

    /// <summary>How far it climbs a ladder whose top it cannot see.</summary>
    const float BlindClimb = 5.5f;

    bool isMoving;
    bool isMoveClimb;
    GameType gameType;

    public override void OnEnter()
    {
        base.OnEnter();
        Body.pathFinder.CanMove = true;
        Body.SetMove();
        isMoving = isMoveClimb = false;
        gameType = GameController.Instance._gameType;
    }

    public override void OnExit() => Body.ResetSpeed();

    protected override void OnIntervalUpdate()
    {
        // Arrivals come first, so that the next leg can start in the same interval.
        if (Body.isOnDestination)
            Arrive();
        if (!isMoving)
            Walk();
    }

    void Arrive()
    {
        switch (Bot.botType)
        {
            case BotLavaType.PathJump:
                // If this runs off the route, the current point is null and the jump test below is
                // false.
                Advance();
                if (Bot.CheckCurrentPointIsJump())
                    Jump(landed: () => isMoving = false);
                break;
            // The far side of a gap cannot be walked to, so this one has arrived at the brink.
            case BotLavaType.PathWin when Bot.CheckCurrentPointIsJump():
                Jump(landed: AdvanceAfterMove);
                break;
            case BotLavaType.PathWin when Bot.GetItemOrigin() is { } ladder:
                Climb(ladder);
                break;
            case BotLavaType.PathWin:
                Advance();
                break;
            default:
                isMoving = false;
                break;
        }
    }

    void Advance()
    {
        Bot.PathIndex++;
        // PathIndex equals the count once the last point is passed: with 4 points, leaving index 3
        // makes it 4 and wins.
        if (Bot.CheckMoveIndexEnd())
            Ai.ChangeState(AiState.Win);
        else
            isMoving = false;
    }

    void AdvanceAfterMove()
    {
        if (WinsAtRouteEnd())
            return;
        Bot.PathIndex++;
        isMoving = false;
    }

    /// <summary>
    /// After a jump or a climb the end is looked for before the step on, so a route must end with a walk.
    /// </summary>
    bool WinsAtRouteEnd()
    {
        if (!Bot.CheckMoveIndexEnd())
            return false;
        Ai.ChangeState(AiState.Win);
        return true;
    }

    void Walk()
    {
        isMoving = true;
        if (Bot.botType == BotLavaType.PathJump)
            Body.SetMove();
        Body.MoveTo(Bot.botType is BotLavaType.PathWin or BotLavaType.PathJump ? RoutePoint() : WanderPoint());
    }

    // Not quite on the last point, so that the winners do not all stand in one place.
    Vector3 RoutePoint() =>
        Bot.PathIndex < Bot.paths.Count - 1
            ? Bot.GetPos()
            : Bot.GetPos() + new Vector3(Rng.Range(-1, 1), 0, Rng.Range(-1, 1));

    Vector3 WanderPoint() =>
        gameType switch
        {
            GameType.TheLava => LavaMapController.Instance.RandomBotPosition(),
            GameType.TheLava2 => Lava2MapController.Instance.RandomBotPosition(),
            _ => Vector3.Zero,
        };

    void Jump(Action landed)
    {
        // Set again because PathJump's Advance has just cleared it, and OnIntervalUpdate would
        // otherwise order a walk across the gap right after.
        isMoving = true;
        Body.pathFinder.CanMove = Body.isOnDestination = false;
        Bot.LookAt(Bot.GetPos());
        Body.animator.SetTrigger(AnimatorParameters.JUMP);
        Bot.Transform.TweenJump(Bot.GetPos(), JumpHeight, 1, JumpSeconds)
            .OnComplete(() =>
            {
                Body.animator.SetTrigger(AnimatorParameters.IDLE);
                landed();
            });
    }

    void Climb(Transform ladder)
    {
        // isOnDestination stays true throughout the climb, so Arrive calls this at each interval;
        // a second pass would stack another tween.
        if (isMoveClimb)
            return;
        isMoveClimb = true;
        Body.LookAt(ladder);
        Body.pathFinder.CanMove = false;
        Body.animator.SetTrigger(AnimatorParameters.CLIMB_LOOP);
        Bot.rigidBody.IsKinematic = true;
        Body.animator.SetBool(AnimatorParameters.IS_MOVE, false);

        var foot = Bot.Transform.Position;
        // Straight up from the foot. With no ladder found by the sensor, a foot at height 2 climbs
        // to 7.5.
        var top = foot.SetY(Bot.ladderPoint?.GetEnd().Y ?? foot.Y + BlindClimb);
        Bot.Transform.TweenPosition(top, ClimbSeconds).Eased(Ease.Linear).OnComplete(StepOffLadder);
    }

    void StepOffLadder()
    {
        isMoveClimb = Body.isOnDestination = false;
        Body.SetMove();
        if (WinsAtRouteEnd())
            return;
        // A ladder takes two points of the route. From a foot at index 3, this selects index 4 as
        // the place to step off to, and Advance then moves on to index 5 or the win.
        Bot.PathIndex++;
        Bot.Transform.TweenPosition(Bot.GetPos(), StepOffSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Body.pathFinder.CanMove = true;
                Advance();
            });
    }
}
