namespace Ninefold.Game.Characters.Player;

// Running, turning and jumping.
public partial class PlayerController
{
    /// <summary>The vertical factor of a player who has walked off an edge.</summary>
    const float DropFactor = -1;
    const float JumpGravityShare = 0.5f;

    public float turnSpeed = 10;
    public float jumpSpeed = 2;

    /// <summary>Whether the joystick is deflected.</summary>
    public bool isMove;
    public bool IsJump;

    protected Vector2 input;
    protected Vector3 targetDirection;

    /// <summary>Vertical speed as a multiple of the run speed, so that a faster runner also jumps higher.</summary>
    protected float ySpeed;

    public bool CanMove => !IsDie() && GameController.IsInGame;

    bool IsRising => ySpeed > 0 && rigidbody.Velocity.Y > 0;

    public virtual void Jump()
    {
        if (!CanAttack || IsDie() || IsJump)
            return;
        ySpeed = jumpSpeed;
        IsJump = true;
        SetAnimation(AnimatorParameters.JUMP);
        Sound.PlayMusic(MusicSoundType.jump);
    }

    /// <summary>Stands still for an ad break.</summary>
    public void SetAdBreak()
    {
        SetIdle();
        rigidbody.Velocity = Vector3.Zero;
    }

    public void ResetRigid()
    {
        rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
        // A sleeper feels no gravity, and one who lost in mid-jump would hang there.
        if (rigidbody.IsGrounded)
            rigidbody.Sleep();
    }

    protected override void OnPhysicsUpdate()
    {
        Sound.PlayFootStep(isMove && CanMove);
        if (CanMove && CanAttack && !IsFall && ride is null)
        {
            Move();
            Rotate();
        }
    }

    protected virtual void Move()
    {
        ReadJoystick();
        smokeWhile?.Active = isMove && IsSpeedUp && !IsFall;

        if (IsJump)
            ySpeed += PhysicsWorld.Gravity.Y * Time.Delta * JumpGravityShare;
        else
            ySpeed = sensor.Scan() ? 0 : DropFactor;

        var run = sensorWall.IsColliderWall ? Vector3.Zero : targetDirection;
        rigidbody.Velocity = run.SetY(ySpeed) * speed * speedRunFlash;
    }

    /// <summary>Reads the joystick, and where it points as the camera sees it.</summary>
    protected void ReadJoystick()
    {
        input = Joystick.Direction;
        isMove = input != Vector2.Zero;
        targetDirection = Moves.AsSeen(input);
    }

    protected void Rotate() => Transform.TurnTowards(targetDirection, turnSpeed);

    void Land()
    {
        if (!IsJump || IsFall)
            return;
        CallBackGround();
        Sound.PlayMusic(MusicSoundType.jump_end);
    }

    void CallBackGround()
    {
        IsJump = false;
        if (!IsDie() && !hasWon)
            SetIdle();
    }

    void ClearMovement()
    {
        isMove = IsJump = IsFall = false;
        ySpeed = 0;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.UseGravity = true;
    }
}
