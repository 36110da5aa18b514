using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Cameras;

/// <summary>The orbit camera. A drag on the right half of the screen, or the look keys, turn it round the player.</summary>
public sealed class CameraMovement : Component
{
    const float DegreesPerScreen = 250;
    const float MaxTiltPerFrame = 0.035f;
    const float Headroom = 4;
    const float EyeLift = 1;

    /// <summary>The drag, in screens a second, that a held key or a full stick stands for.</summary>
    static readonly Vector2 KeyDragSpeed = new(0.6f, 0.25f);
    static readonly Vector3 deltaOffset = new(0, 2.5f, 0);

    public required Camera cam;
    public Transform? target;
    public float distanceToTarget = 18;
    public float speedRotateX;
    public float speedRotateY;

    /// <summary>Whether the camera is riding along with the player.</summary>
    public bool isPart;

    Transform down = null!;
    Transform up = null!;
    Vector2? previousPosition;

    /// <summary>Whether the look keys or the right stick are in use.</summary>
    public bool isLook { get; set; }

    /// <summary>Which way they point.</summary>
    public Vector2 LookInput { get; set; }

    Transform camTran => cam.Transform;

    /// <summary>Takes up its orbit round <see cref="target"/>, at the heading that the player last turned it to.</summary>
    public void SetInfo()
    {
        GetUpDown();
        SetSpeed();
        cam.Subject = target;
        Move();
        var height = MathF.Max(MathF.Min(camTran.Position.Y, up.Position.Y), down.Position.Y);
        camTran.Position = camTran.Position.SetY(height);
    }

    /// <summary>Looks down by so many degrees instead of the rig's own, as ground that rises ahead calls for.</summary>
    public void SetPitch(float degrees)
    {
        camTran.Euler = new Vector3(degrees, 0, 0);
        Move();
    }

    /// <summary>Gives up a pitch set by <see cref="SetPitch"/>, keeping the heading, for the next map to be seen level.</summary>
    public void LevelOut() => camTran.Euler = camTran.Euler with { X = 0 };

    public void SetTarget(Transform followed) => target = followed;

    public void SetSpeed() => speedRotateX = speedRotateY = DegreesPerScreen;

    /// <summary>Seats the camera on a ride with the player, or takes it off.</summary>
    public void Changepart(bool isOnRide, PlayerController player)
    {
        isPart = isOnRide;
        camTran.SetParent(isOnRide ? player.pointCam : Transform, keepWorldPose: false);
        camTran.LocalPosition = Vector3.Zero;
        camTran.LocalEuler = new Vector3(0, isOnRide ? 180 : 0, 0);
        // Play may be over by now, and then no frame would put the camera back behind the player.
        Move();
    }

    public void ResetCam()
    {
        isPart = false;
        camTran.SetParent(Transform);
        camTran.LocalScale = Vector3.One;
    }

    protected override void OnUpdate()
    {
        if (!target.Exists() || !GameController.IsInGame)
            return;
        if (Time.Delta > 0)
        {
            FollowTouch();
            if (isLook)
                Turn(LookInput * KeyDragSpeed * Time.Delta);
        }
        Move();
    }

    void GetUpDown()
    {
        (up, down) = GameController.Instance.CurrentMode.cameraPoint;
        up.Position += Vector3.Up * Headroom;
    }

    void FollowTouch()
    {
        // A drag belongs to the half that it began in, so that a wide swing of the joystick leaves the camera be.
        if (Devices.Current.Touch is not { IsLifted: false } touch)
        {
            previousPosition = null;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            previousPosition = touch.Viewport.X > 0.5f ? touch.Viewport : null;
        }
        else if (previousPosition is { } previous)
        {
            Turn(touch.Viewport - previous);
            previousPosition = touch.Viewport;
        }
    }

    void Turn(Vector2 drag)
    {
        var tilt = Math.Clamp(-drag.Y, -MaxTiltPerFrame, MaxTiltPerFrame) * speedRotateY;
        var height = camTran.Position.Y;
        if (tilt < 0 ? height > down.Position.Y : height < up.Position.Y)
            camTran.Rotate(Vector3.Right, tilt);
        camTran.RotateInWorld(Vector3.Up, drag.X * speedRotateX);
    }

    void Move()
    {
        if (isPart || target is null)
            return;
        camTran.Position = target.Position + deltaOffset;
        camTran.Translate(new Vector3(0, EyeLift, -distanceToTarget));
    }
}
