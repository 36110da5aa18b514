using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.ColorBots;

/// <summary>A colour bot's legs: its path follower and its clips.</summary>
public sealed class BotColorBlockAction : Component
{
    /// <summary>How far from its target a bot stands, so that several can be seen to share a block.</summary>
    public const float Elbowroom = 1.15f;

    public BotColorBlock bot = null!;
    public required Animator animator;
    public required PathFinder pathFinder;
    public bool isOnDestination;
    public Action? onDestinationAction;

    Vector3 stance;

    public void Init()
    {
        bot = Object.Get<BotColorBlock>();
        pathFinder._OnTargetReached = OnTargetReached;
    }

    /// <summary>Draws the side of a block that it likes to stand on.</summary>
    public void PickStance() =>
        stance = Quaternion.About(Vector3.Up, Rng.Range(0f, 360)).Apply(Vector3.Forward) * Elbowroom;

    public void SetCanMove(bool canMove) => pathFinder.CanMove = pathFinder.CanSearch = canMove;

    public void MoveTo(Vector3 target)
    {
        pathFinder.Destination = target + stance;
        pathFinder.SearchPath();
        isOnDestination = false;
    }

    public void SetMove(bool isMoving)
    {
        animator.SetFloat(AnimatorParameters.STATE, 0);
        animator.SetBool(AnimatorParameters.IS_MOVE, isMoving);
    }

    public void SetAnim(int trigger) => animator.SetTrigger(trigger);

    public void SetMaxSpeed(float speed) => pathFinder.MaxSpeed = speed;

    public void LookAt(Transform other) => Transform.Face(other.Position);

    public void SetNoneGravity() => pathFinder.Gravity = Vector3.Zero;

    void OnTargetReached()
    {
        if (isOnDestination)
            return;
        // A runner is never done: every block is only a step to the next.
        isOnDestination = bot.gameType == GameType.ColorDrop;
        onDestinationAction?.Invoke();
    }
}
