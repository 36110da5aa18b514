/*
 * Gives the level loading of MiniGameParent what the timed toilet search needs: its levels, scene
 * name, spawn point and panel. PickLevel must come before MapName, which uses the chosen level's
 * MapId. SpawnPoint and ShowDisplay read the map's controller, so they have to wait until the map
 * is loaded.
 */
namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>Runs the search for the toilets against the clock.</summary>
public sealed class ToiletSeekController : MiniGameParent
{
    public RawLevelToiletHideSeek levelToiletSeekData = null!;

    public override GameType Mode => GameType.ToiletHideSeek;
    public override int LevelCount => Levels.Count;

    protected override string MapName => MapNameOf(levelToiletSeekData.MapId);
    protected override Vector3 SpawnPoint => Map.posSpawnPlayer.Position;
    protected override string HomeUnloadLine => "Up load map tobbly complete!!!";

    static List<RawLevelToiletHideSeek> Levels => GameManager.Instance.rawToiletHideSeekData.rawLevelToiletHideSeeks;
    static ToiletSeekMapController Map => ToiletSeekMapController.Instance;

    public static string MapNameOf(int mapId) => "1_TobblinMap_" + mapId.ToText();

    public void ToiletSeekLoadLevel() => StartSequence(LoadLevelMapToiletSeek());

    public IEnumerator<Wait> LoadLevelMapToiletSeek() => LoadLevelMap();

    public override void StartLoad() => ToiletSeekLoadLevel();

    public override void ResetMap()
    {
        // A reset can come while no map is loaded, and then there is nothing to reset.
        if (ToiletSeekMapController.HasInstance)
            Map.Reset();
    }

    protected override void PickLevel() => levelToiletSeekData = Levels[lv];

    /// <summary>
    /// Reads the map's lists, which must be filled by now. The last number is one above the bots,
    /// so 4 bots are passed as 5.
    /// </summary>
    protected override void ShowDisplay() =>
        Hub.inGameToiletSeekPanel.SetInfo(levelToiletSeekData, Map.soliders.Count, Map.bots.Count + 1);

    protected override void LeaveDisplay() => Hub.OnToiletSeekGameToHome();
}
