namespace Ninefold.Game.Screens.Displays;

/// <summary>What both toilet displays have: the attack button, and the counts of who is left on either side.</summary>
public abstract class ToiletPanel : InGamePanel
{
    public required Label totalToiletTxt;
    public required Label totalPlayerTxt;

    protected int totalEnemy;

    /// <summary>The bots and the player.</summary>
    protected int totalBot;

    protected override bool PausesOnlyInGame => true;

    public void OnAttack() => Player?.SetAttack();

    public override void OnOutAnimationFinish() => Hub.bonusItemPanel.SetInfo();

    protected abstract void WriteCounts();

    protected void SetCounts(int enemies, int players)
    {
        (totalEnemy, totalBot) = (enemies, players);
        WriteCounts();
    }

    protected void CountEnemyDeath() => SetCounts(totalEnemy - 1, totalBot);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<SoldierDeadEvent>(_ => CountEnemyDeath());
        this.Listen<BotDieEvent>(_ => SetCounts(totalEnemy, totalBot - 1));
    }
}
