using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.CameraMen;

/// <summary>What a camera-man is doing.</summary>
public enum CameraManState
{
    Idle,
    Move,
    Attack,
    Dead,
    Win,
}

// Following and fighting.
public sealed partial class CameraManController
{
    public float rangeAttack = 12;
    public IAttackTarget? TargetEnemy;

    /// <summary>The state that it last entered.</summary>
    public CameraManState preCameraManState;

    /// <summary>The state that it wants, and enters on the next physics step.</summary>
    public CameraManState curCameraManState;

    readonly TargetSearch search = new(1);
    Sequence? crtAttack;

    protected override void OnPhysicsUpdate()
    {
        if (preCameraManState != curCameraManState)
            Enter(preCameraManState = curCameraManState);
        if (curCameraManState == CameraManState.Move)
            Follow();
    }

    void Enter(CameraManState state)
    {
        Log.Info(state == CameraManState.Dead ? "Die" : state.ToString());
        crtAttack?.Stop();
        switch (state)
        {
            case CameraManState.Move:
                ActionControl.isOnDestination = false;
                ActionControl.SetAttack(false);
                ActionControl.SetMove(true);
                ActionControl.SetCanMove(true);
                break;
            case CameraManState.Attack:
                crtAttack = StartSequence(Attack());
                break;
            case CameraManState.Dead:
                ActionControl.SetAttack(false);
                ActionControl.Halt();
                break;
            case CameraManState.Win when !IsDie():
                ActionControl.SetWin();
                break;
        }
    }

    void Follow()
    {
        if (!GameController.IsInGame || point is null)
            return;
        TargetEnemy = search.Nearest(Transform.Position, rangeAttack, LayerMask.Of(Layers.Enemy));
        if (TargetEnemy is not null)
        {
            curCameraManState = CameraManState.Attack;
            return;
        }
        if (Player.isMove)
            ActionControl.SetMove(true);
        if (!ActionControl.isOnDestination)
            ActionControl.MoveTo(point.Transform.Position);
    }

    /// <summary>A shot, and then one every 1.2 s. It goes back to following as soon as a shot leaves nobody.</summary>
    IEnumerator<Wait> Attack()
    {
        ActionControl.Halt();
        yield return WaitUtils.WaitForFrame;
        if (TargetEnemy.IsAlive())
            Shoot();
        while (TargetEnemy.IsAlive())
        {
            yield return WaitUtils.Wait1p2Sec;
            Shoot();
            ActionControl.SetCanMove(false);
        }
        curCameraManState = CameraManState.Move;
    }

    /// <summary>A missile that finds its target dead bursts at once, so a late shot is only a puff.</summary>
    void Shoot()
    {
        if (!TargetEnemy.Exists())
            return;
        Transform.Face(TargetEnemy.GetTransform().Position);
        ActionControl.SetAttack(true);
        GameManager.Instance.objectPool.InstantiateMissile(Damageable.GetAttackOffset()).SetInfo(TargetEnemy);
    }

    void Celebrate()
    {
        ActionControl.Halt();
        crtAttack?.Stop();
        curCameraManState = CameraManState.Win;
    }
}
