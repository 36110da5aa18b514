namespace Ninefold.Game.Modes.Avalanche;

/// <summary>Runs the race up the slope.</summary>
public sealed class TheAvalanche : MiniGameParent
{
    /// <summary>The camera meets every slope at this angle, which keeps the finish line well inside the picture.</summary>
    const float ViewAngle = 17;

    public RawLeveTheAvalanche rawLevelTheAvalanche = null!;

    public override GameType Mode => GameType.TheAvalanche;

    public override int LevelCount => Levels.Count;

    protected override string MapName => MapNameOf(rawLevelTheAvalanche.MapId);

    protected override Vector3 SpawnPoint => Map.posSpawnPlayer.Position;

    static List<RawLeveTheAvalanche> Levels => GameManager.Instance.rawLeveTheAvalancheData.rawLeveTheAvalanches;

    static TheAvalancheMapController Map => TheAvalancheMapController.Instance;

    public static string MapNameOf(int mapId) => "TheAvalanche_" + mapId.ToText();

    public void LoadLevel()
    {
        Log.Info("Load level!!!");
        StartSequence(LoadLevelMap());
    }

    public override void StartLoad() => LoadLevel();

    // Its camera looks down its slopes, which the other modes' maps would be seen steeply from.
    public override void OnReset() => gameController._camController.cameraMovement.LevelOut();

    public override void ResetMap()
    {
        if (TheAvalancheMapController.HasInstance)
            Map.Reset();
    }

    protected override void PickLevel() => rawLevelTheAvalanche = Levels[lv];

    protected override void ShowDisplay() => Hub.ingameTheAvalanchePanel.SetInfo(rawLevelTheAvalanche);

    protected override void PlacePlayer()
    {
        Map.levelData = rawLevelTheAvalanche;
        base.PlacePlayer();
        gameController._camController.cameraMovement.SetPitch(ViewAngle + Map.posSpawnPlayer.Euler.X);
    }

    protected override void LeaveDisplay()
    {
        Hub.OnTheAvalancheGameToHome();
        Hub.ingameTheAvalanchePanel.OnHome();
    }
}
