/*
 * Sets up one battle map, whose enemies are the soldiers and the BotToiletControllers together.
 * The inherited OnStart calls SetInfo, which hands the level's numbers to SetUpCast and starts the
 * timer that raises IsEndTime. Deaths of both kinds go to CountEnemyDeath, and the win follows at
 * EnemyCount.
 */
using Ninefold.Game.Characters.Boss;

namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>A map of the battle. It has no clock, but after a while every soldier turns on the player.</summary>
public sealed class ToiletSeek2MapController : ToiletMapController<ToiletSeek2MapController>
{
    const float SecondsToEndTime = 40;
    const int LevelsPerNight = 3;

    public List<BotToiletController> botToiletControllers = [];
    public RawLevelToiletHideSeek2 levelData = null!;

    /// <summary>
    /// Adds both kinds, or the win would come too early: 10 soldiers and 2 bosses take 12 deaths.
    /// </summary>
    public override int EnemyCount => soliders.Count + botToiletControllers.Count;

    static ToiletSeek2Controller Mode => GameController.Instance.toiletSeek2Controller;

    public override void SetInfo()
    {
        levelData = Mode.levelToiletSeekData;
        SetUpCast(levelData.BotKillTime, levelData.TotalBotKill);
        // Ties the timer to the map, so that it cannot raise IsEndTime after the map is disabled.
        WhenDisabled(StartSequence(AwaitEndTime()).Stop);
    }

    public override void GetInfos()
    {
        base.GetInfos();
        botToiletControllers = [.. Object.AllInChildren<BotToiletController>()];
    }

    protected override void Init()
    {
        base.Init();
        Log.Info("Game level:" + Mode.CurrentLevel);
        // Every third level is at night: 6 gets Nigh, 7 gets Day01.
        var sky = Mode.CurrentLevel % LevelsPerNight == 0 ? SkyType.Nigh : SkyType.Day01;
        GameManager.Instance.materialCollection.GetSky(sky)?.Apply();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<BossToiletDieEvent>(_ => CountEnemyDeath());
    }

    protected override void ClearDisplay()
    {
        UIMainManager.Instance.inGameToiletSeek2Panel.Hide();
        UIMainManager.Instance.JoyStick(false);
    }

    IEnumerator<Wait> AwaitEndTime()
    {
        yield return Wait.Seconds(SecondsToEndTime);
        IsEndTime = true;
    }
}
