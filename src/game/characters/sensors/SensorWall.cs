namespace Ninefold.Game.Characters.Sensors;

/// <summary>A short probe in front of the player, which stops it walking into walls.</summary>
public sealed class SensorWall : Component
{
    const float Reach = 1;

    /// <summary>The layers that count as walls.</summary>
    public LayerMask CamOcclusion;
    public Hit wallHit;
    public bool IsColliderWall;

    Transform trans = null!;

    protected override void OnStart() => trans = Transform;

    protected override void OnUpdate() =>
        IsColliderWall = Casts.Ray(trans.Position, trans.Forward, Reach, CamOcclusion, out wallHit, Object);
}
