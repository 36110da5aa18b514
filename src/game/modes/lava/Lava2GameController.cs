/*
 * Supplies the flood's level data, map name, spawn point and display to the shared lava mode
 * controller. PickLevel has to run first, since MapName and ShowDisplay read the levelLavaData
 * that it sets.
 */
namespace Ninefold.Game.Modes.Lava;

/// <summary>Runs the flood: find high ground, and outlast the lava.</summary>
public sealed class Lava2GameController : LavaModeController
{
    public RawLevelTheLava2 levelLavaData = null!;

    public override GameType Mode => GameType.TheLava2;
    public override int LevelCount => Levels.Count;

    protected override string MapName => MapNameOf(levelLavaData.MapId);
    protected override Vector3 SpawnPoint => Lava2MapController.Instance.posSpawnPlayer.Position;

    static List<RawLevelTheLava2> Levels => GameManager.Instance.rawLevelLavaData2.rawLevelTheLava2s;

    public static string MapNameOf(int mapId) => "LavaMap2_" + mapId.ToText();

    public override void ResetMap()
    {
        // With no map instance there is nothing to reset, and Instance is left alone.
        if (Lava2MapController.HasInstance)
            Lava2MapController.Instance.OnReset();
    }

    /// <summary>
    /// The index counts from 0, so lv has to stay below LevelCount.
    /// </summary>
    protected override void PickLevel() => levelLavaData = Levels[lv];

    protected override void ShowDisplay() => Hub.inGameLava2Panel.SetInfo(levelLavaData);

    protected override void LeaveDisplay()
    {
        Hub.OnTheLavaGameToHome();
        Hub.inGameLava2Panel.OnHome();
    }
}
