/*
 * Shows the battle's counts and offers two boosters, the run flash and the shield. SetInfo fills
 * it from the map controller, and from then on deaths heard as events lower the counts kept in
 * ToiletPanel. Both buttons go through UseBooster, which is handed the method that grants the
 * reward.
 */
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The battle's display, which adds the shield.</summary>
public sealed class InGameToiletSeek2Panel : ToiletPanel
{
    public required SceneObject btShield;
    public required SceneObject videoIconShield;

    public void SetInfo(ToiletSeek2MapController info)
    {
        BeginLevel(GameType.ToiletHideSeek2, Profile.IsFreeRunFlashToiletSeek2);
        btShield.Active = true;
        // Despite its name, the flag shows the video mark when it is true.
        videoIconShield.Active = Profile.IsFreeShieldToiletSeek2;
        // The list of bots leaves out the player, so 4 bots are written as 5.
        SetCounts(info.EnemyCount, info.bots.Count + 1);
        Show();
    }

    public override void RunFlash()
    {
        Click();
        UseBooster(ref Profile.IsFreeRunFlashToiletSeek2, "run_flash_toilet_seek_2", OnRewardRunFlashComplete);
    }

    public void Shield()
    {
        Click();
        UseBooster(ref Profile.IsFreeShieldToiletSeek2, "shield_toilet_seek_2", OnRewardShieldComplete);
    }

    public void OnRewardShieldComplete()
    {
        Hub.bonusItemPanel.SetInfo();
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = RewardItemType.Shield, IsReward = true });
        btShield.Active = false;
        Track.RewardComplete();
    }

    protected override void WriteCounts() =>
        (totalToiletTxt.Text, totalPlayerTxt.Text) = (totalEnemy.ToText(), totalBot.ToText());

    protected override void OnEnable()
    {
        base.OnEnable();
        // The base class counts soldiers and bots; a boss takes one more off the enemies.
        this.Listen<BossToiletDieEvent>(_ => CountEnemyDeath());
    }
}
