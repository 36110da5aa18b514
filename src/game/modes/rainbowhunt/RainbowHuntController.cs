/*
 * Starts a hunt in two stages: the map loads with only the camera placed, and the player comes
 * from the pool once a SelectMonsterEvent arrives. OnMonsterChosen stores the type for TakePlayer,
 * runs the inherited placement that the override held back, and gives the new player's transform
 * to the map for its shadow.
 */
namespace Ninefold.Game.Modes.RainbowHunt;

/// <summary>Runs the hunt. Each of its levels starts without a player, until a monster is chosen.</summary>
public sealed class RainbowHuntController : MiniGameParent
{
    public RawLevelRaibowHunt levelData = null!;

    PlayerMonsterType chosen;

    public override GameType Mode => GameType.RainbowHunt;
    public override int LevelCount => Levels.Count;

    protected override string MapName => MapNameOf(levelData.MapId);
    protected override Vector3 SpawnPoint => Map.posSpawnPlayer.Position;
    protected override string HomeUnloadLine => "Up load rainbow map complete!!!";

    static RainbowHuntMapController Map => RainbowHuntMapController.Instance;
    static List<RawLevelRaibowHunt> Levels => GameManager.Instance.rawLevelRaibowHuntData.rawLevelRaibowHunts;

    public static string MapNameOf(int mapId) => "RainbowHunt_" + mapId.ToText();

    public void RaibowHuntLoadLevel() => StartSequence(LoadLevelMap());

    public override void StartLoad() => RaibowHuntLoadLevel();

    public override void OnReset() => ResetCameraPlayerAndPanels();

    public override void ResetMap() => Map.OnReset();

    /// <summary>
    /// Must run before MapName is read, which takes MapId from levelData. The index lv has to lie
    /// between 0 and LevelCount - 1.
    /// </summary>
    protected override void PickLevel() => levelData = Levels[lv];

    protected override void ShowDisplay() => Hub.inGameRaibowHuntPanel.SetInfo(levelData);

    protected override void LeaveDisplay() => Hub.OnRaibowHuntGameToHome();

    protected override void OnMapUnloaded()
    {
        base.OnMapUnloaded();
        // Takes the monster away with its map, so that the next level again waits for a choice.
        DestroyPlayer();
    }

    /// <summary>There is nobody to place yet, so the camera waits where the monster will appear.</summary>
    protected override void PlacePlayer() => AimCamera(Map.posSpawnPlayer, Map.posSpawnPlayer);

    protected override PlayerController TakePlayer(Vector3 position) => Pool.InstantiatePlayerMonster(position, chosen);

    /// <summary>
    /// Goes by the type the player carries, not by chosen, which a new choice overwrites before the
    /// inherited placement runs.
    /// </summary>
    protected override void ReturnPlayer(PlayerController player) =>
        Pool.DestroyPlayerMonster(player, player.playerMonsterType);

    protected override void OnEnable() => this.Listen<SelectMonsterEvent>(OnMonsterChosen);

    void OnMonsterChosen(SelectMonsterEvent choice)
    {
        chosen = choice.MonsterType;
        // Calls the inherited version on purpose: the override here only aims the camera, and the
        // next line needs a player.
        base.PlacePlayer();
        Map.SetShadowFollow(Player!.Transform);
    }
}
