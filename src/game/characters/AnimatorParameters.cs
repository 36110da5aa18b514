/*
 * Runs each name through Animator.Hash when the class is initialised and keeps the resulting int
 * for callers to use in place of the text. Only the quoted text feeds the hash, so renaming a
 * field changes no value, while editing its text does. Being computed at run time, these are not
 * constants and cannot serve as case labels or default arguments.
 */
namespace Ninefold.Game.Characters;

/// <summary>The animator parameters that the characters share, hashed once.</summary>
public static class AnimatorParameters
{
    public static readonly int PICK = Animator.Hash("Pick");
    public static readonly int MOVE_NORMAL = Animator.Hash("MoveNormal");
    public static readonly int JUMP = Animator.Hash("Jump");
    public static readonly int WIN = Animator.Hash("Win");
    public static readonly int IDLE = Animator.Hash("Idle");
    public static readonly int DIE = Animator.Hash("Die");
    public static readonly int IDLE_BOX = Animator.Hash("IdleBox");
    public static readonly int MOVE_BOX = Animator.Hash("MoveBox");
    public static readonly int SPEED = Animator.Hash("Speed");
    public static readonly int MOVE = Animator.Hash("Move");
    /// <summary>
    /// Hashed from "Atk", a different text from the "Attack" of ATTACK and the "IsAttack" of
    /// IS_ATTACK, so the three are not interchangeable.
    /// </summary>
    public static readonly int ATK = Animator.Hash("Atk");
    public static readonly int CLIMB = Animator.Hash("Climb");
    public static readonly int IS_CLIMB = Animator.Hash("IsClimb");
    public static readonly int CLIMB_LOOP = Animator.Hash("ClimbLoop");
    public static readonly int BLEND = Animator.Hash("Blend");
    public static readonly int IS_MOVE = Animator.Hash("IsMove");
    public static readonly int STATE = Animator.Hash("State");
    public static readonly int IS_ATTACK = Animator.Hash("IsAttack");
    public static readonly int GETTING_UP = Animator.Hash("GettingUp");
    public static readonly int FLY = Animator.Hash("Fly");
    public static readonly int ATTACK = Animator.Hash("Attack");
    public static readonly int SMELL = Animator.Hash("Smell");
}
