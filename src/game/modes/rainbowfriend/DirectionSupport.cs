/*
 * Keeps an arrow at the player's position, at the height yPos, and turns it towards target. During
 * play RaibowMapController writes target on each update: the nearest object that can be picked up,
 * or the drop zone when there is none.
 */
namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>The arrow at the player's feet that points to the nearest object still to be picked up.</summary>
public sealed class DirectionSupport : Component
{
    const float Size = 0.5f;

    public required SceneObject arrow;
    public Transform? target;
    public float yPos;

    /// <summary>The first level always shows the way.</summary>
    static bool IsWanted =>
        GameManager.Instance.gameConfig.is_direction_raibownfriend_on
        || GameManager.Instance.PlayerProfile.GetGameLevel(GameType.RaibowFriend) == 0;

    public void SetTargetIsNull() => target = null;

    public void LookAtTarget(Transform goal) => target = goal;

    public void SetYPos(float height) => yPos = height;

    protected override void OnEnable()
    {
        // OnUpdate returns early outside play and would leave the arrow as it was, so the win
        // hides it here.
        this.Listen<GameWinEvent>(_ => arrow.Active = false);
        Transform.LocalScale = new Vector3(Size);
    }

    protected override void OnUpdate()
    {
        if (!GameController.IsInGame)
            return;
        if (GameController.Instance._playerController is { } player && RaibowMapController.HasInstance)
            Transform.Position = player.Transform.Position.SetY(yPos);
        if (target.Exists())
            Transform.LookAt(target.Position);
        arrow.Active = target.Exists() && IsWanted;
    }
}
