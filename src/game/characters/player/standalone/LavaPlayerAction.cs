namespace Ninefold.Game.Characters.Player.Standalone;

/// <summary>Works the animator of a <see cref="LavaPlayerController"/>.</summary>
public sealed class LavaPlayerAction : Component
{
    public required Animator animator;

    /// <summary>True while a pull on the ladder is being played.</summary>
    public bool isClimbing;

    /// <summary>0 stands, and 1 runs.</summary>
    public void SetMove(int speed)
    {
        if (animator.GetInteger(AnimatorParameters.SPEED) == speed)
            return;
        SetSpeed(speed);
        if (speed != 0)
            SetAnimation(AnimatorParameters.MOVE);
    }

    public void SetSpeed(int speed) => animator.SetInteger(AnimatorParameters.SPEED, speed);

    public void StartCimbing()
    {
        if (isClimbing)
            return;
        SetClimb(true);
        SetAnimation(AnimatorParameters.CLIMB);
    }

    public void SetClimb(bool climbing) => isClimbing = climbing;

    public void SetAnimation(int trigger) => animator.SetTrigger(trigger);
}
