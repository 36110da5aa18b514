/*
 * Gives the level loading of MiniGameParent what the toilet battle needs: its levels, scene name,
 * spawn point and panel. PickLevel must run before MapName is read, because the name is built from
 * the chosen level's MapId. The map's controller then reads the same levelToiletSeekData when it
 * sets itself up.
 */
namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>Runs the battle against the toilets.</summary>
public sealed class ToiletSeek2Controller : MiniGameParent
{
    public RawLevelToiletHideSeek2 levelToiletSeekData = null!;

    public override GameType Mode => GameType.ToiletHideSeek2;
    public override int LevelCount => Levels.Count;

    protected override string MapName => MapNameOf(levelToiletSeekData.MapId);
    /// <summary>
    /// Needs the map's own controller, so it can be read only once the map is loaded.
    /// </summary>
    protected override Vector3 SpawnPoint => ToiletSeek2MapController.Instance.posSpawnPlayer.Position;
    protected override string HomeUnloadLine => "Up load map tobbly complete!!!";

    static List<RawLevelToiletHideSeek2> Levels => GameManager.Instance.rawToiletHideSeekData2.rawLevelToiletHideSeek2s;

    public static string MapNameOf(int mapId) => "Tobblin2Map_" + mapId.ToText();

    public void ToiletSeekLoadLevel() => StartSequence(LoadLevelMap());

    public override void StartLoad() => ToiletSeekLoadLevel();

    protected override void PickLevel() => levelToiletSeekData = Levels[lv];

    protected override void ShowDisplay() => Hub.inGameToiletSeek2Panel.SetInfo(ToiletSeek2MapController.Instance);

    // The player's boosters, and their bars, end as the player goes back to the pool.
    protected override void LeaveDisplay() => Hub.OnToiletSeek2GameToHome();
}
