namespace Ninefold.Game.Screens.Displays;

/// <summary>One bot's face in the park's strip, crossed out when that bot dies.</summary>
public sealed class BotItem : Component
{
    public required Image xImg;
    public required Image iconImg;
    public PlayerType type;

    /// <summary>Several bots may share a look, so the look alone does not say whose face this is.</summary>
    IAttackTarget? bot;

    public void SetInfo(PlayerType look, IAttackTarget owner)
    {
        (type, bot) = (look, owner);
        xImg.Enabled = false;
        iconImg.Sprite = GameManager.Instance.spriteCollection.botIcons[(int)look];
    }

    protected override void OnEnable() =>
        this.Listen<BotDieEvent>(died => xImg.Enabled |= died.PlayerType == type && died.AtkTarget == bot);
}
