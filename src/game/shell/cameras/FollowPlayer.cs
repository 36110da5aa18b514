namespace Ninefold.Game.Shell.Cameras;

/// <summary>Keeps its object at the offset from the player that it had when the level began.</summary>
public sealed class FollowPlayer : Component
{
    Transform? _player;
    Vector3 offset;
    Vector3 cacheTrans;

    public void SetInfo(Transform player)
    {
        _player = player;
        offset = cacheTrans - player.Position;
        Transform.Position = cacheTrans;
    }

    protected override void OnWake() => cacheTrans = Transform.Position;

    protected override void OnUpdate()
    {
        if (_player.Exists())
            Transform.Position = _player.Position + offset;
    }
}
