using Ninefold.Game.Modes.Avalanche;
using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;
using Ninefold.Game.Modes.Lava;
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowHunt;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Game.Shell;

/// <summary>Starts modes and leads the way home. It knows which mode is on, and whether play is running.</summary>
public sealed class GameController : SerializedSingleton<GameController>
{
    public required CameraController _camController;
    public required PlayerShopManager playerShopManager;
    public required InputSystem _inputSystem;
    public required InputSystemLavaGame _inputSystemLavaGame;

    public LavaGameController lavaGameController = null!;
    public Lava2GameController lava2GameController = null!;
    public ColorBlockRunController colorBlockRunController = null!;
    public ColorDropController colorDropController = null!;
    public TheAvalanche theAvalanche = null!;
    public ToiletSeekController toiletSeekController = null!;
    public ToiletSeek2Controller toiletSeek2Controller = null!;

    public RainbowFriendController rainbowFriendController = null!;
    public RainbowHuntController rainbowHuntController = null!;

    /// <summary>The player in play, except in the lava modes, whose controllers keep their own.</summary>
    public PlayerController? _playerController;
    public GameType _gameType;
    public GameState _gameState;

    readonly Dictionary<GameType, MiniGameParent> modes = [];

    /// <summary>Whether play is running.</summary>
    public static bool IsInGame => Instance._gameState == GameState.InGame;

    /// <summary>The controller of the mode that is on, or was on last.</summary>
    public MiniGameParent CurrentMode => modes[_gameType];

    /// <summary>True from the start of a level's load, or of the way home, to its end. One runs at a time.</summary>
    public bool IsChangingMap { get; set; }

    public GameType GetGameType() => _gameType;

    public GameState GetGameState() => _gameState;

    public void SetGameState(GameState state) => _gameState = state;

    /// <summary>Starts a mode at the player's stored level.</summary>
    public void LoadLevel(GameType type)
    {
        if (IsChangingMap)
            return;
        _camController.cameraMovement.ResetCam();
        _inputSystemLavaGame.Object.Active = false;
        _inputSystem.Object.Active = false;
        UIMainManager.Instance.BarPanel.Hide();
        _gameType = type;
        UIMainManager.Instance.mainMenuPanel.Hide();
        if (!modes.TryGetValue(type, out var mode))
            return;

        // The modes about jumping get real shadows, to judge a landing by, and a wider lens.
        var isAboutJumping = type is GameType.TheLava or GameType.ColorBlockRun or GameType.ColorDrop;
        Lighting.Current.SunShadows = isAboutJumping;
        (isAboutJumping ? _inputSystemLavaGame.Object : _inputSystem.Object).Active = true;
        mode.OnReset();
        mode.StartLoad();
        if (isAboutJumping)
            _camController.SetSizeCameraFreeLookLava();
        else
            _camController.SetSizeCameraFreeLookNormal();
    }

    public void LoadLevel() => LoadLevel(_gameType);

    public void NextLevel()
    {
        if (IsChangingMap)
            return;
        GameManager.Instance.PlayerProfile.AddGameLevel(_gameType);
        LoadLevel();
    }

    public void PreviousLevel()
    {
        if (IsChangingMap)
            return;
        GameManager.Instance.PlayerProfile.DecreaseThemeLevel(_gameType);
        LoadLevel();
    }

    public void OnHome()
    {
        if (IsChangingMap)
            return;
        IsChangingMap = true;
        _gameState = GameState.PreGame;
        UIMainManager.Instance.loadingBgPanel.Show();
        CurrentMode.OnHome();
        UIMainManager.Instance.CancelLevelScreens();
    }

    public IEnumerator<Wait> IeHideLoadingBg()
    {
        yield return WaitUtils.Wait0p5Sec;
        // A change that began meanwhile needs the cover, and lifts it itself.
        if (!IsChangingMap)
            UIMainManager.Instance.loadingBgPanel.Hide();
    }

    protected override void Init()
    {
        foreach (var mode in Object.Components.OfType<MiniGameParent>())
        {
            modes.Add(mode.Mode, mode);
            mode.gameController = this;
        }
        rainbowFriendController = Object.Find<RainbowFriendController>()!;
        rainbowHuntController = Object.Find<RainbowHuntController>()!;
        lavaGameController = Object.Find<LavaGameController>()!;
        lava2GameController = Object.Find<Lava2GameController>()!;
        colorBlockRunController = Object.Find<ColorBlockRunController>()!;
        colorDropController = Object.Find<ColorDropController>()!;
        theAvalanche = Object.Find<TheAvalanche>()!;
        toiletSeekController = Object.Find<ToiletSeekController>()!;
        toiletSeek2Controller = Object.Find<ToiletSeek2Controller>()!;
    }

    protected override void OnStart()
    {
        TrackingManager.TrackEvent("First_Open_Detail");
        playerShopManager.SetActive(false);
        GameManager.Instance.IsStuck = false;
    }
}
