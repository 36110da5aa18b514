namespace Ninefold.Game.Shell;

/// <summary>What all nine mode controllers do: pick a level, load its map, put the player in it, and go home.</summary>
public abstract class MiniGameParent : Component
{
    public GameController gameController = null!;
    public CameraPoint cameraPoint = null!;
    public FollowPlayer followUp = null!;
    public FollowPlayer followDown = null!;

    /// <summary>The name of the loaded map, or empty.</summary>
    public string currentMap = "";

    /// <summary>The row of the level table in use. Levels go round and round it.</summary>
    public int lv;

    public abstract GameType Mode { get; }

    /// <summary>The mode's stored level at the last load, from 0.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The player in play, if any.</summary>
    public virtual PlayerController? Player
    {
        get => gameController._playerController;
        protected set => gameController._playerController = value;
    }

    /// <summary>How many rows the level table has.</summary>
    public abstract int LevelCount { get; }

    /// <summary>The seconds that a revive grants when the level's own time ran out, in a mode that has such.</summary>
    public virtual int? ReviveSeconds => null;

    protected static UIMainManager Hub => UIMainManager.Instance;
    protected static ObjectPool Pool => GameManager.Instance.objectPool;
    protected static CharacterSpecialType Character => GameManager.Instance.PlayerProfile.CharacterSpecialType;

    /// <summary>The scene of the level that was picked.</summary>
    protected abstract string MapName { get; }

    /// <summary>Where the loaded map wants the player.</summary>
    protected abstract Vector3 SpawnPoint { get; }

    /// <summary>The debugging line that tells the mode's map is gone on the way home, if the mode writes one.</summary>
    protected virtual string? HomeUnloadLine => null;

    /// <summary>Begins loading the stored level.</summary>
    public abstract void StartLoad();

    /// <summary>Plays the lost level again.</summary>
    public virtual void Retry() => StartLoad();

    /// <summary>Clears the mode's state before a load.</summary>
    public virtual void OnReset() { }

    /// <summary>Tells the map, if it is still there, that the player has given up on it.</summary>
    public virtual void ResetMap() { }

    public virtual void OnHome()
    {
        Hub.loadingBgPanel.Show();
        LeaveDisplay();
        OnReset();
        DestroyPlayer();
        Scenes.Unload(currentMap, UnloadMapToHome);
    }

    /// <summary>Makes row <see cref="lv"/> of the table the level in use.</summary>
    protected abstract void PickLevel();

    /// <summary>Opens the mode's display for the level in use.</summary>
    protected abstract void ShowDisplay();

    /// <summary>Swaps the mode's display for the menu.</summary>
    protected abstract void LeaveDisplay();

    protected virtual IEnumerator<Wait> LoadLevelMap()
    {
        if (gameController.IsChangingMap)
            yield break;
        gameController.IsChangingMap = true;
        CurrentLevel = GameManager.Instance.PlayerProfile.GetGameLevel(Mode);
        lv = CurrentLevel % LevelCount;
        PickLevel();
        Hub.CancelLevelScreens();
        Hub.loadingBgPanel.Show();
        yield return WaitUtils.Wait0p3Sec;

        if (currentMap.Length > 0)
        {
            Scenes.Unload(currentMap, OnMapUnloaded);
        }
        else
        {
            Log.Info("currentMap is empty!");
            OnMapUnloaded();
        }
    }

    protected virtual void OnMapUnloaded()
    {
        currentMap = MapName;
        Scenes.LoadAdditive(currentMap, OnMapLoaded);
    }

    protected virtual void OnMapLoaded()
    {
        gameController.IsChangingMap = false;
        // The old map played on behind the cover for a moment, and may have ended in it.
        Hub.CancelLevelScreens();
        Hub.AdsBreakPanel.Stop();
        Log.Info("Load map complete!!!");
        OnReset();
        gameController._gameState = GameState.InGame;
        ShowDisplay();
        Hub.JoyStick(true);
        PlacePlayer();
        StartSequence(gameController.IeHideLoadingBg());
        TrackingManager.TrackEvent(
            TrackingEvent.PLAY_LEVEL,
            TrackingParamater.GAME,
            Mode.ToString(),
            TrackingParamater.LEVEL,
            CurrentLevel.ToText()
        );
    }

    protected virtual void UnloadMapToHome()
    {
        gameController.IsChangingMap = false;
        if (HomeUnloadLine is { } line)
            Log.Info(line);
        Hub.loadingBgPanel.Hide();
        currentMap = "";
    }

    /// <summary>Puts the player on the spawn point, with the camera behind. One player serves a mode's every level.</summary>
    protected virtual void PlacePlayer()
    {
        var player = Player ??= TakePlayer(SpawnPoint);
        player.SetInfo(SpawnPoint);
        AimCamera(player.Transform, player.playerOutfit._headTrans);
    }

    /// <summary>Puts the camera behind a subject, and has it follow.</summary>
    protected void AimCamera(Transform subject, Transform head)
    {
        var rig = gameController._camController;
        rig.SetInfo(subject, head);
        followUp.SetInfo(subject);
        followDown.SetInfo(subject);
        rig.cameraMovement.target = subject;
        rig.cameraMovement.SetInfo();
        rig.SetFieldOfView();
    }

    protected virtual PlayerController TakePlayer(Vector3 position) =>
        Pool.InstantiatePlayerRaibow(position, Character);

    protected virtual void ReturnPlayer(PlayerController player) => Pool.DestroyPlayerRaibow(player, Character);

    /// <summary>Gives the player in play, if any, back to its pool.</summary>
    protected void DestroyPlayer()
    {
        if (Player is { } player)
            ReturnPlayer(player);
        Player = null;
    }

    /// <summary>The reset that the colour and rainbow modes share.</summary>
    protected void ResetCameraPlayerAndPanels()
    {
        gameController._camController.OnReset();
        Player?.OnReset();
        Hub.winPanel.Hide();
        Hub.losePanel.Hide();
    }
}

/// <summary>The highest and the lowest that the orbit camera may go.</summary>
public sealed record CameraPoint(Transform up, Transform down);
