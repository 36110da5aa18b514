namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>Swings its object between <see cref="euler"/> and the opposite, for ever.</summary>
public sealed class RotateCircle : Component
{
    public Vector3 euler;
    public float time;
    public Ease easy;

    protected override void OnStart() => SwingTo(euler);

    void SwingTo(Vector3 angles) =>
        Transform.TweenLocalRotation(angles, time).Eased(easy).OnComplete(() => SwingTo(-angles));
}

/// <summary>Keeps a wheel's cabins upright while it turns.</summary>
public sealed class VongQuay1 : Component
{
    public required List<Transform> trns;
    public Vector3 eluer;

    protected override void OnLateUpdate()
    {
        foreach (var cabin in trns)
            cabin.Euler = eluer;
    }
}
