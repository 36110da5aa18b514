namespace Ninefold.Game.Modes.Common;

/// <summary>A pickup that the remote configuration can take out of the game.</summary>
public sealed class BonusItem : Component
{
    protected override void OnEnable() => Object.Active = GameManager.Instance.gameConfig.is_show_bonus_item;
}
