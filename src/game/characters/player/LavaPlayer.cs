/*
 * Moves the player in one of three ways: walking, climbing or flying. OnUpdate scans for a ladder
 * each frame to keep isClimbing current, and OnPhysicsUpdate then picks the way of moving, with
 * wings taking precedence over a ladder. Gravity goes with the choice: Climb and TakeWing turn it
 * off, and Move turns it back on. Touching lava or the goal ends play, after which CanMove holds
 * the player still.
 */
namespace Ninefold.Game.Characters.Player;

/// <summary>The player of both lava modes, who climbs ladders, flies with wings and burns.</summary>
public sealed class LavaPlayer : PlayerController
{
    /// <summary>
    /// Units per second before speedRunFlash: 4.5 as a rule, 6.75 after RunFlash.
    /// </summary>
    const float FlapSpeed = 4.5f;
    const float FlightCeiling = 60;

    public required Sensor sensorClimb;
    public required SceneObject wing;

    /// <summary>What the wings take the place of.</summary>
    public SceneObject? wingCharacter;
    public bool isClimbing;
    public bool isClimbingHold;

    public override void SetInfo(Vector3 position)
    {
        base.SetInfo(position);
        isClimbingHold = false;
        SetClimb(false);
        SetWings(false);
    }

    public void SetClimb(bool climbing)
    {
        isClimbing = climbing;
        anim.SetBool(AnimatorParameters.IS_CLIMB, climbing);
    }

    public override void OnUp()
    {
        // The height is tested before the step, so the last flap may end slightly above the
        // ceiling. Only the flood has one.
        if (GetGameType != GameType.TheLava || Transform.Position.Y <= FlightCeiling)
            Flap(Vector3.Up);
    }

    public override void OnDown()
    {
        if (!sensor.Scan())
            Flap(Vector3.Down);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<JoystickPoiterDownEvent>(_ => OnJoystickHeld(true));
        this.Listen<WingActiveEvent>(_ => TakeWing());
    }

    protected override void JoystickPoiterUpCallback(JoystickPoiterUpEvent released)
    {
        if (GetGameType == GameType.TheLava)
            OnJoystickHeld(false);
    }

    protected override void OnUpdate()
    {
        if (isWing || !CanMove)
            return;
        var wasClimbing = isClimbing;
        SetClimb(sensorClimb.Scan());
        // Only a change of isClimbing acts, so the clip starts once per ladder and the hop comes
        // once.
        if (isClimbing && !wasClimbing)
        {
            SetAnimation(AnimatorParameters.CLIMB);
        }
        else if (wasClimbing && !isClimbing)
        {
            // The hop that carries a climber over the top rung; one still in the leap that took them onto it only rises.
            ySpeed = jumpSpeed;
            // Sets IsJump, without which the next Move would overwrite ySpeed with 0 or -1.
            Jump();
            isMove = true;
        }
    }

    protected override void OnPhysicsUpdate()
    {
        // Comes before the exit below, so that a player who can no longer move still passes false.
        Sound.PlayFootStep(isMove && CanMove && !isWing);
        if (!CanMove)
            return;
        if (isWing)
        {
            Fly();
            Rotate();
        }
        else if (isClimbing)
        {
            Climb();
            // Pulling down lets Move replace the ladder velocity and restore gravity, so the
            // player can step off at the foot. Without Rotate they keep facing the same way.
            if (input.Y < 0)
                Move();
        }
        else
        {
            Move();
            Rotate();
        }
    }

    protected override void Move()
    {
        rigidbody.UseGravity = true;
        base.Move();
        if (!isClimbingHold)
            return;
        playerAnimation.ChangeStateAnim(0);
        isClimbingHold = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameController.IsInGame)
            return;
        base.OnTriggerEnter(other);
        // Perish makes no check of its own, so CanBeHurt has to be tested here.
        if (other.Object.Tag == Tags.Lava && CanBeHurt)
        {
            EventManager.Instance.Raise(new PlayerDieEvent());
            playerBehaviour.SetBehaviourType(PlayerBehaviourType.Die);
            UIMainManager.Instance.losePanel.SetInfoTheLavaGame(timeUp: false);
            Perish();
        }
        else if (other.Object.Tag == Tags.Destination)
        {
            Log.Info("Lava win!!!");
            WinLevel();
            // Even a flyer comes down to dance on the goal.
            rigidbody.UseGravity = true;
        }
        else if (other.Object.Layer == Layers.Ladder)
        {
            Log.Info("collider ladder!!");
        }
    }

    void OnJoystickHeld(bool isHeld)
    {
        if (!CanMove)
            return;
        if (isClimbing)
        {
            isClimbingHold = isHeld;
            return;
        }
        isMove = isHeld;
        if (isHeld)
            playerAnimation.ChangeStateAnim(0);
    }

    void Climb()
    {
        ReadJoystick();
        // One clip per rung: the flag is cleared before the trigger is set, and the clip's
        // ClimbDone raises it again. Otherwise each physics step would restart the climb.
        if (isMove && playerAnimation.isCimbDone)
        {
            playerAnimation.isCimbDone = false;
            SetAnimation(AnimatorParameters.CLIMB);
        }
        // Full deflection climbs at two thirds of moveSpeed, whatever the boosters; a centred
        // joystick hangs still.
        rigidbody.Climb(input);
    }

    void Fly()
    {
        ReadJoystick();
        // Flight moves the transform, so any speed in the body is a bump that would never die down.
        rigidbody.Velocity = Vector3.Zero;
        Transform.Position += targetDirection.Flat() * speed * Time.Delta;
    }

    void Flap(Vector3 direction) => Transform.Position += direction * FlapSpeed * speedRunFlash * Time.Delta;

    void TakeWing()
    {
        SetWings(true);
        // OnUpdate skips a winged player, so a climb in progress must be ended here.
        SetClimb(false);
        smokeWhile?.Active = false;
        rigidbody.UseGravity = false;
        Fx.Puff(Transform.Position);
        rigidbody.Velocity = Vector3.Zero;
        playerAnimation.SetIdle();
        Joystick.Reset();
    }

    void SetWings(bool isOn)
    {
        wing.Active = isWing = isOn;
        wingCharacter?.Active = !isOn;
    }
}
