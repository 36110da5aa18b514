namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>A thing to be found in the park and carried to the drop zone.</summary>
public sealed class ObjectTarget : Component
{
    const float PuffLift = 0.5f;
    const float PuffScale = 2;
    const float TossHeight = 2.5f;
    const float TossSeconds = 0.5f;

    public ObjectTargetType objectType;
    public required Collider collider;
    public required Transform topPosition;

    /// <summary>The highlight round an object that is there for the taking.</summary>
    public required SceneObject zone;

    /// <summary>False while it is carried, and once it is delivered.</summary>
    public bool canPick;

    /// <summary>Where it woke.</summary>
    public Vector3 cachePos;

    public bool IsAvailable => canPick && collider.Enabled;

    /// <summary>Shuffles some objects, and tells where the first available one lies: zero if none is.</summary>
    public static Vector3 AnyAvailablePlace(List<ObjectTarget> targets)
    {
        targets.ShuffleList();
        return targets.Find(static target => target.IsAvailable)?.Transform.Position ?? Vector3.Zero;
    }

    /// <summary>How much higher the next object of a stack sits.</summary>
    public float GetHeight() => topPosition.LocalPosition.Y;

    public bool CheckActive() => collider.Enabled;

    public bool CheckCanPick() => canPick;

    /// <summary>Leaves the ground in a puff, and rides on <paramref name="holder"/>.</summary>
    public void PickUp(Transform holder, float lift = 0)
    {
        Fx.Play(EffectType.Smoke, topPosition.Position + Vector3.Up * PuffLift, PuffScale);
        Transform.Position = holder.Position + Vector3.Up * lift;
        Transform.SetParent(holder);
        canPick = false;
    }

    /// <summary>Falls from its carrier to a floor, and is there for the taking again.</summary>
    public void Drop(float floorHeight)
    {
        Transform.SetParent(null);
        Transform.Position = Transform.Position.SetY(floorHeight);
        canPick = true;
    }

    /// <summary>Leaves its carrier for good, and hops to its place in the zone.</summary>
    public void Deliver(Vector3 place)
    {
        Transform.SetParent(null);
        Transform.Euler = new Vector3(0, Transform.Forward.Heading(), 0);
        Transform.TweenJump(place, TossHeight, 1, TossSeconds);
        collider.Enabled = false;
    }

    public void Test()
    {
        var bounds = collider.Bounds;
        Log.Info($"Size {bounds.Size}, max {bounds.Max}, min {bounds.Min}, centre {bounds.Center}");
    }

    protected override void OnWake() => cachePos = Transform.Position;

    protected override void OnEnable() => collider.Enabled = canPick = zone.Active = true;

    protected override void OnUpdate() => zone.Active = IsAvailable;
}
