namespace Ninefold.Game.Modes.Avalanche;

/// <summary>A marker at the foot of the slope that keeps in line with an obstacle.</summary>
public sealed class ObjectDirection : Component
{
    Transform? _target;

    public void SetInfo(Transform target, Transform parent)
    {
        _target = target;
        Transform.SetParent(parent);
    }

    protected override void OnUpdate()
    {
        if (_target.Exists())
            Transform.Position = Transform.Position with { X = _target.Position.X };
    }
}
