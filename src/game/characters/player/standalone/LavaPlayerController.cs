/*
 * Moves the lava player on two clocks. The frame update asks the ladder and ground sensors and
 * keeps isClimbing, isGrounded and the owed hop; the physics step reads the joystick and picks
 * Climb or Walk by those flags. SetInfo has to run before play, since it places the player and
 * resets the flags. Burning sets the behaviour type to Die, which turns CanMove off and so holds
 * back input, movement and further triggers.
 */
namespace Ninefold.Game.Characters.Player.Standalone;

/// <summary>A lava player that needs no mode controller: placed in a scene, it runs, climbs, burns and wins by itself.</summary>
public sealed class LavaPlayerController : Component
{
    const float CharacterScale = 0.4f;
    /// <summary>
    /// At a gravity of -10 and steps of 0.02 s, a step takes 10 * 0.02 * 0.25 = 0.05 off ySpeed, so
    /// a jump of 1.2 rises for 24 steps.
    /// </summary>
    const float GravityShare = 0.25f;
    const float HopShare = 0.9f;
    const float SettleSeconds = 0.15f;

    public required Sensor sensorGround;
    public required Sensor sensorClimb;
    public required LavaPlayerAction lavaPlayerAction;
    public required Transform _headTrans;
    public required Body rigidbody;
    public required Collider boxCollider;

    public float jumpSpeed = 1.2f;
    public float turnSpeed = 10;

    public PlayerBehaviourType playerBehaviourType;
    public bool isGrounded;
    public bool isClimbing;
    public bool isClimbingHold;

    /// <summary>1 while it runs, and otherwise 0.</summary>
    public int speed;

    /// <summary>
    /// Overwritten from the joystick on each physics step while CanMove holds, so a value set from
    /// elsewhere lasts until the next one.
    /// </summary>
    Vector2 input;
    Vector3 targetDirection;
    /// <summary>
    /// Counted in multiples of moveSpeed, as Walk scales the whole vector by it: 1.2 leaves the
    /// ground at 1.2 times moveSpeed.
    /// </summary>
    float ySpeed;
    /// <summary>
    /// While false, the ground sensor is not asked and isGrounded keeps the value that TakeOff gave
    /// it.
    /// </summary>
    bool isScanGround;

    /// <summary>Whether it has been on a ladder since its last hop.</summary>
    bool isHopOwed;

    bool CanMove => GameController.IsInGame && playerBehaviourType != PlayerBehaviourType.Die;

    public void SetInfo(Vector3 position)
    {
        playerBehaviourType = PlayerBehaviourType.Live;
        rigidbody.UseGravity = boxCollider.Enabled = isScanGround = isGrounded = true;
        isClimbing = isHopOwed = false;
        lavaPlayerAction.SetAnimation(AnimatorParameters.IDLE);
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(CharacterScale);
    }

    public void SetInput(Vector2 push) => input = push;

    public void Jump()
    {
        // TakeOff clears isGrounded, so a second press in the air does nothing until the sensor
        // has found ground again.
        if (isGrounded)
            TakeOff(jumpSpeed);
    }

    public void MoveKey() => SetSpeed(1);

    public void SetIdle()
    {
        rigidbody.UseGravity = false;
        SetWin();
    }

    public void SetWin()
    {
        SetSpeed(0);
        SetInput(Vector2.Zero);
        rigidbody.Velocity = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        this.Listen<JoystickPoiterDownEvent>(_ => OnJoystickDown());
        this.Listen<JoystickPoiterUpEvent>(_ => OnJoystickUp());
    }

    protected override void OnUpdate()
    {
        if (!GameController.IsInGame)
            return;
        isClimbing = sensorClimb.Scan();
        isHopOwed |= isClimbing;
        if (isScanGround)
            isGrounded = sensorGround.Scan();
        // Off the ladder with no floor underfoot, as past its top, the player gets one hop of 1.2
        // * 0.9 = 1.08 and goes over to running.
        if (!isHopOwed || isClimbing || isGrounded)
            return;
        isHopOwed = false;
        TakeOff(jumpSpeed * HopShare);
        RunOffLadder();
    }

    protected override void OnPhysicsUpdate()
    {
        if (!CanMove)
            return;
        SetInput(UIMainManager.Instance.joystickMove.Direction);
        if (isClimbing)
        {
            Climb();
            // At the foot of a ladder a pull down means walking away. Walk comes after Climb
            // because it sets the velocity outright.
            if (isGrounded && input.Y < 0)
                Walk();
        }
        else
        {
            Walk();
            Transform.TurnTowards(targetDirection, turnSpeed);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanMove)
            return;
        if (other.Object.Tag == Tags.Lava)
        {
            Burn();
        }
        else if (other.Object.Tag == Tags.Destination)
        {
            Moves.DeclareWin(new GameWinEvent());
            SetWin();
            Transform.TurnAbout().OnComplete(() => Moves.Dance(lavaPlayerAction.animator));
        }
    }

    void OnJoystickDown()
    {
        if (!CanMove)
            return;
        if (isClimbing)
            isClimbingHold = true;
        else
            MoveKey();
    }

    void OnJoystickUp()
    {
        if (!CanMove)
            return;
        if (isClimbing)
        {
            lavaPlayerAction.StartCimbing();
            isClimbingHold = false;
            return;
        }
        // SetMove fires no trigger for 0, so Settle has to raise the idle clip afterwards.
        SetSpeed(0);
        StartSequence(Settle());
    }

    IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        // "Idle" would raise one who has burnt meanwhile.
        if (CanMove)
            lavaPlayerAction.SetAnimation(AnimatorParameters.IDLE);
    }

    void Walk()
    {
        // Still set when the ladder ended under a held stick, which is the sign to change from
        // climbing to running.
        if (isClimbingHold)
            RunOffLadder();
        // Level with the ground, or a camera that looks down would slow the walk.
        targetDirection = Moves.AsSeen(input).Flat().Normalized();
        // The velocity is replaced on each step, so the fall has to be added up here.
        ySpeed = isGrounded ? 0 : ySpeed + PhysicsWorld.Gravity.Y * Time.Delta * GravityShare;
        rigidbody.UseGravity = true;
        rigidbody.Velocity = targetDirection.SetY(ySpeed) * GameManager.Instance.gameConfig.moveSpeed;
    }

    void Climb()
    {
        if (input != Vector2.Zero)
        {
            isClimbingHold = true;
            lavaPlayerAction.StartCimbing();
        }
        // SetMove ignores a value that the animator already has. Going to 0 here lets MoveKey fire
        // the run trigger on leaving the ladder.
        lavaPlayerAction.SetMove(0);
        rigidbody.Climb(input);
    }

    void RunOffLadder()
    {
        MoveKey();
        isClimbingHold = false;
        // Left true, it would make StartCimbing skip its trigger on the next ladder.
        lavaPlayerAction.SetClimb(false);
    }

    void TakeOff(float upward)
    {
        ySpeed = upward;
        // The feet are still near the ground just after take-off. A scan now could report ground,
        // and Walk would then set ySpeed back to 0 and end the jump.
        isGrounded = isScanGround = false;
        StartSequence(FeelForGroundAgain());
    }

    IEnumerator<Wait> FeelForGroundAgain()
    {
        yield return WaitUtils.Wait0p3Sec;
        isScanGround = true;
    }

    void Burn()
    {
        EventManager.Instance.Raise(new PlayerDieEvent());
        playerBehaviourType = PlayerBehaviourType.Die;
        lavaPlayerAction.SetAnimation(AnimatorParameters.DIE);
        UIMainManager.Instance.losePanel.SetInfoTheLavaGame(timeUp: false);
        // Gravity and speed go before the collider does, or the body would drop through the floor.
        SetIdle();
        boxCollider.Enabled = false;
    }

    void SetSpeed(int value) => lavaPlayerAction.SetMove(speed = value);
}
