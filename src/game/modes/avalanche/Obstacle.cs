namespace Ninefold.Game.Modes.Avalanche;

/// <summary>Something big that is pushed down the slope, hard at first and then steadily.</summary>
public abstract class Obstacle : Component
{
    const float DropForce = 5000;
    const float ProbeMargin = 0.5f;

    /// <summary>The vertical part of the push in the air, which keeps a bounce short.</summary>
    const float AirborneDirection = -2.5f;

    static readonly Push Normal = new(Share: 1, Decay: 12, Floor: 10);
    static readonly Push Slowed = new(Share: 1f / 3, Decay: 20, Floor: 8);

    /// <summary>Its own height, which the probe for the ground goes by.</summary>
    public float playerHeight;
    public ObjectDirection? objectDirection;
    public Body rigidbody = null!;
    public Vector3 moveDirection;

    /// <summary>The strength of the push.</summary>
    public float movementSpeed;
    public bool IsCollisionGround;

    TheAvalancheMapController theAvalancheMap = null!;
    float maxSpeed;
    float yDirection;

    protected static ObjectPool objectPool => GameManager.Instance.objectPool;

    /// <summary>Puts it at the top of a map's slope, headed for where its marker is now.</summary>
    public void SetInfo(ObjectDirection marker, Vector3 position, TheAvalancheMapController map)
    {
        movementSpeed = maxSpeed = GameManager.Instance.gameConfig.obstacleMoveSpeed;
        Transform.Position = position;
        (objectDirection, theAvalancheMap, IsCollisionGround) = (marker, map, false);
        moveDirection = (marker.Transform.Position - position).Normalized();
        yDirection = moveDirection.Y;
    }

    public void AddForceSpawn() => rigidbody.AddForce(Vector3.Down * DropForce);

    /// <summary>Gives it and its marker back. The map forgets it, as it may soon be out again as another.</summary>
    public void Destroy()
    {
        theAvalancheMap.Obstacles.Remove(this);
        if (objectDirection is not null)
            objectPool.DestroyObjectDirection(objectDirection);
        objectDirection = null;
        ReturnToPool();
    }

    protected abstract void ReturnToPool();

    protected override void OnWake() => rigidbody = Object.Get<Body>();

    protected override void OnPhysicsUpdate()
    {
        if (!IsCollisionGround && !IsOnSlope())
            return;
        var push = theAvalancheMap.isSlowDown ? Slowed : Normal;
        rigidbody.AddForce(moveDirection * movementSpeed * push.Share);
        movementSpeed = MathF.Min(MathF.Max(movementSpeed - push.Decay * Time.Delta, push.Floor), maxSpeed);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        switch (collision.Object.Tag)
        {
            case Tags.Ground:
                (IsCollisionGround, moveDirection.Y) = (true, yDirection);
                break;
            case Tags.Ally:
                collision.Object.Find<PlayerController>()?.ActiveRagdoll(collision.Point);
                break;
            case Tags.Out:
                rigidbody.Sleep();
                Destroy();
                break;
        }
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Object.Tag == Tags.Ground)
            moveDirection.Y = AirborneDirection;
    }

    bool IsOnSlope() =>
        Casts.Ray(Transform.Position, Vector3.Down, playerHeight / 2 + ProbeMargin, LayerMask.All, out var hit, Object)
        && hit.Normal.Y < 1;

    /// <summary>How much of the strength is applied, how much it loses each second, and where it settles.</summary>
    readonly record struct Push(float Share, float Decay, float Floor);
}
