namespace Ninefold.Game.Screens.Popups;

/// <summary>Asks which monster to hunt as. The first is free, and each of the others costs a video.</summary>
public sealed class SelectMonsterPanel : GamePanel
{
    public required IReadOnlyList<MonsterItem> monsterItems;

    public void SetInfo()
    {
        foreach (var (index, item) in monsterItems.Index())
            item.SetInfo((PlayerMonsterType)index);
    }

    /// <summary>The play button, which takes the free monster.</summary>
    public void OnHide() =>
        EventManager.Instance.Raise(new SelectMonsterEvent { MonsterType = PlayerMonsterType.BlueMonster });

    protected override void OnEnable() => this.Listen<SelectMonsterEvent>(_ => Hide());

    protected override void OnStart() => SetInfo();
}

/// <summary>One monster on offer.</summary>
public sealed class MonsterItem : Component
{
    public PlayerMonsterType playerMonsterType;
    public required Image monsterImg;
    public required SceneObject btnClaim;

    public void SetInfo(PlayerMonsterType type)
    {
        playerMonsterType = type;
        monsterImg.Sprite = GameManager.Instance.spriteCollection.playerMonsters[(int)type];
        btnClaim.Active = type != PlayerMonsterType.BlueMonster;
    }

    public void OnClaim() =>
        AdManager.Instance.ShowRewardedVideo(RewardComplete, null, "watch_monster_" + playerMonsterType);

    public void RewardComplete()
    {
        EventManager.Instance.Raise(new SelectMonsterEvent { MonsterType = playerMonsterType });
        Track.RewardComplete();
    }
}
