using Ninefold.Game.Characters.AI;

namespace Ninefold.Game.Characters.Avalanche;

/// <summary>A rival on the slope. It dodges nothing: it runs, is bowled over, gets up and runs on.</summary>
public sealed class BotAvalanche : Component
{
    const int SlowestSpeed = 7;
    const int FastestSpeed = 15;

    /// <summary>From this speed its legs go twice as fast, and above it they raise dust.</summary>
    const int SprintSpeed = 14;

    const float GoalReachX = 50;
    const float GoalReachZ = 25;
    const float KnockBack = 10;
    const float SecondsFlat = 2.5f;

    public required Animator _animator;
    public required Body _rigidbody;
    public required PathFinder pathFinder;
    public required Transform _centerTrans;
    public required SceneObject _smoke;
    public required PlayerType playerType;
    public bool isOnDestination;
    public bool CanMove;

    Vector3 _targetPosition;

    /// <summary>Makes it as good as new, with a pace and a place round the goal of its own.</summary>
    public void SetInfo(Transform goal)
    {
        (isOnDestination, CanMove, Object.Layer) = (false, false, Layers.Default);
        _animator.SetTrigger(AnimatorParameters.IDLE);
        _targetPosition =
            goal.Position + new Vector3(Rng.Range(-GoalReachX, GoalReachX), 0, Rng.Range(-GoalReachZ, GoalReachZ));
        _smoke.Active = false;
        pathFinder.MaxSpeed = Rng.Range(SlowestSpeed, FastestSpeed + 1);
        _animator.Speed = pathFinder.MaxSpeed >= SprintSpeed ? 2 : 1;
    }

    public void SetActiveSmoke() => _smoke.Active = pathFinder.MaxSpeed > SprintSpeed;

    public void SetStopMove()
    {
        _animator.SetFloat(AnimatorParameters.STATE, 0);
        _animator.SetBool(AnimatorParameters.IS_MOVE, false);
    }

    public void SetMove(bool isMoving)
    {
        // It is asked every frame while it runs, and a run already under way is left alone.
        if (_animator.GetBool(AnimatorParameters.IS_MOVE) == isMoving)
            return;
        _animator.SetFloat(AnimatorParameters.STATE, 0);
        _animator.SetBool(AnimatorParameters.IS_MOVE, isMoving);
    }

    public void MoveTo(Vector3 point)
    {
        (pathFinder.CanMove, pathFinder.Destination) = (true, point);
        pathFinder.SearchPath();
        isOnDestination = false;
        SetMove(true);
    }

    /// <summary>Is bowled over by something at <paramref name="attacker"/>.</summary>
    public void OnFall(Vector3 attacker)
    {
        Halt();
        StartSequence(FallAndGetUp((Transform.Position - attacker).Flat().Normalized()));
    }

    protected override void OnStart() => pathFinder._OnTargetReached = OnTargetReached;

    protected override void OnUpdate()
    {
        if (CanMove && !isOnDestination)
            MoveTo(_targetPosition);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Obstacle && !isOnDestination)
            OnFall(collision.Point);
    }

    void OnTargetReached()
    {
        if (isOnDestination)
            return;
        isOnDestination = true;
        Halt();
        _animator.SetTrigger(AnimatorParameters.WIN);
    }

    void Halt()
    {
        CanMove = pathFinder.CanMove = _smoke.Active = false;
        SetMove(false);
    }

    IEnumerator<Wait> FallAndGetUp(Vector3 direction)
    {
        Fx.RandomHit(_centerTrans.Position);
        SoundManager.Instance.PlayMusic(MusicSoundType.die);
        _animator.SetTrigger(AnimatorParameters.DIE);
        _rigidbody.Sleep();
        yield return WaitUtils.WaitForFrame;
        _rigidbody.AddImpulse(direction * KnockBack);
        Object.Layer = Layers.AllyFall;
        yield return Wait.Seconds(SecondsFlat);
        _animator.SetTrigger(AnimatorParameters.GETTING_UP);
        yield return WaitUtils.Wait2Secs;
        CarryOn();
        yield return WaitUtils.Wait2Secs;
        Object.Layer = Layers.Default;
    }

    void CarryOn()
    {
        // One that a blast caught past the line has nowhere to run, and would tread the air.
        if (isOnDestination)
        {
            _animator.SetTrigger(AnimatorParameters.WIN);
            return;
        }
        CanMove = pathFinder.CanMove = true;
        SetMove(true);
        SetActiveSmoke();
    }
}
