/*
 * Supplies the climb's level data, map name, spawn point and display to the shared lava mode
 * controller. MapName and ShowDisplay read the row that PickLevel stores in levelLavaData, so the
 * level has to be picked before either is used.
 */
namespace Ninefold.Game.Modes.Lava;

/// <summary>Runs the climb: a race to the goal, ahead of lava that never stops rising.</summary>
public sealed class LavaGameController : LavaModeController
{
    public RawLevelTheLava levelLavaData = null!;

    public override GameType Mode => GameType.TheLava;
    public override int LevelCount => Levels.Count;
    /// <summary>
    /// Asks the panel afresh at each read, so the value is its GameTime at that moment.
    /// </summary>
    public override int? ReviveSeconds => Hub.inGameLavaPanel.GameTime;

    protected override string MapName => MapNameOf(levelLavaData.MapId);
    protected override Vector3 SpawnPoint => LavaMapController.Instance.posSpawnPlayer.Position;

    static List<RawLevelTheLava> Levels => GameManager.Instance.rawLevelLavaData.rawLevelTheLavas;

    public static string MapNameOf(int mapId) => "LavaMap_" + mapId.ToText();

    public override void ResetMap()
    {
        // OnReset puts the map's waitTime back to 0, so the route bots' start delays add up from
        // nothing again.
        if (LavaMapController.HasInstance)
            LavaMapController.Instance.OnReset();
    }

    protected override void PickLevel() => levelLavaData = Levels[lv];

    protected override void ShowDisplay() => Hub.inGameLavaPanel.SetInfo(levelLavaData);

    protected override void LeaveDisplay()
    {
        Hub.OnTheLavaGameToHome();
        Hub.inGameLavaPanel.OnHome();
    }
}
