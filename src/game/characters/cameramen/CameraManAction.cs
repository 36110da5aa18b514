/*
 * Turns a camera-man's decisions into animator parameters and permission to walk. The controller
 * calls CameraManAction on each change of state, and CameraManAnimation reports the end of an
 * attack clip back to it.
 */
using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.CameraMen;

/// <summary>A camera-man's body: its legs and its clips.</summary>
public sealed class CameraManAction : WalkerAction
{
    const float RunSpeed = 13;

    public void Init() => StandReady(RunSpeed);

    public void Halt()
    {
        SetIdle();
        SetCanMove(false);
    }

    public void SetMove(bool isMoving) => animator.SetBool(AnimatorParameters.IS_MOVE, isMoving);

    public void SetIdle() => SetMove(false);

    public void SetIdleNormal() => animator.SetTrigger(AnimatorParameters.IDLE);

    public void SetAttack(bool isAttacking) => animator.SetBool(AnimatorParameters.IS_ATTACK, isAttacking);

    public void SetAttack() => animator.SetTrigger(AnimatorParameters.ATTACK);

    public bool GetAttackState() => animator.GetBool(AnimatorParameters.IS_ATTACK);

    public void SetWin() => animator.SetTrigger(AnimatorParameters.WIN);

    public void SetDie() => animator.SetTrigger(AnimatorParameters.DIE);

    /// <summary>
    /// Only the clip changes here. The legs keep their leave to move, so the ally can walk on when
    /// its place shifts.
    /// </summary>
    protected override void OnArrived() => SetIdle();
}

/// <summary>Acts on the events of a camera-man's clips.</summary>
public sealed class CameraManAnimation : Component
{
    public required CameraManController cameraManAction;

    /// <summary>
    /// Lowers the flag that each shot raises, so that the next shot can raise it anew.
    /// </summary>
    public void OnAttackComplete() => cameraManAction.ActionControl.SetAttack(false);
}
