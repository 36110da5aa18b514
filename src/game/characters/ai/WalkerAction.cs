namespace Ninefold.Game.Characters.AI;

/// <summary>The body of a character that walks where it is told, and knows whether it has got there.</summary>
public abstract class WalkerAction : Component
{
    public required Animator animator;
    public required PathFinder pathFinder;
    public bool isOnDestination;
    public bool IsMoving;
    public Action? onDestinationAction;

    public virtual void SetCanMove(bool canMove) => pathFinder.CanMove = pathFinder.CanSearch = canMove;

    public virtual void MoveTo(Vector3 destination)
    {
        (isOnDestination, IsMoving) = (false, true);
        SetCanMove(true);
        UpdatePosDestination(destination);
    }

    /// <summary>Changes the destination and nothing else.</summary>
    public void UpdatePosDestination(Vector3 destination)
    {
        pathFinder.Destination = destination;
        pathFinder.SearchPath();
    }

    /// <summary>The top speed.</summary>
    public float GetSpeedMove() => pathFinder.MaxSpeed;

    public void SetMaxSpeed(float speed) => pathFinder.MaxSpeed = speed;

    /// <summary>Makes it stand, ready to walk at that speed.</summary>
    protected void StandReady(float speed)
    {
        pathFinder._OnTargetReached = OnTargetReached;
        SetMaxSpeed(speed);
        isOnDestination = IsMoving = false;
        SetCanMove(false);
    }

    protected virtual void OnArrived() { }

    void OnTargetReached()
    {
        if (isOnDestination)
            return;
        (isOnDestination, IsMoving) = (true, false);
        OnArrived();
        onDestinationAction?.Invoke();
    }
}
