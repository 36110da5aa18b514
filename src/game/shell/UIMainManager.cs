/*
 * Holds the references through which the game's panels and the joystick are reached, and switches
 * between them. On start it asks for the app-open ad, turns the joystick off and opens the main
 * menu; from then on, each frame only sets the network panel by the state of the connection. The
 * ways home all end in SwapForMenu, and some first let their panel run its own OnHome. Presses of
 * the joystick are passed on as events, so that listeners need no reference to it.
 */
using Ninefold.Services.Network;

namespace _Brightfold.Scripts.UI;

/// <summary>The hub through which every panel, and the joystick, is reached.</summary>
public sealed class UIMainManager : UIManagerSingleton<UIMainManager>
{
    /// <summary>
    /// The null! only quiets the compiler: a reference that nobody has assigned fails where it is
    /// first used.
    /// </summary>
    public Joystick joystickMove = null!;
    public MainMenuPanel mainMenuPanel = null!;
    public CountDownStartPanel countDownStartPanel = null!;
    public WinPanel winPanel = null!;
    public LosePanel losePanel = null!;
    public PausePanel pausePanel = null!;
    public SettingPanel settingPanel = null!;
    public RateUsPanel rateUsPanel = null!;
    public CommingSoonPanel commingSoonPanel = null!;
    public ConglatulationPanel conglatulationPanel = null!;
    public NetworkErrorPanel networkErrorPanel = null!;

    public InGameLavaPanel inGameLavaPanel = null!;
    public InGameLava2Panel inGameLava2Panel = null!;

    public InGameRaibowPanel inGameRaibowPanel = null!;
    public UnlockPartPanel unlockPartPanel = null!;
    public InGameRaibowHuntPanel inGameRaibowHuntPanel = null!;
    public SelectMonsterPanel selectMonsterPanel = null!;

    public InGameColorBlockRunPanel inGameColorBlockRunPanel = null!;
    public InGameColorDropPanel inGameColorDropPanel = null!;

    public IngameTheAvalanchePanel ingameTheAvalanchePanel = null!;
    public ShopPanel shopPanel = null!;
    public DailyRewardPanelNew DailyRewardPanelNew = null!;
    public LuckySpinePanel LuckySpinePanel = null!;
    public IconAttractorManager IconAttractorManager = null!;

    public InGameToiletSeekPanel inGameToiletSeekPanel = null!;
    public InGameToiletSeek2Panel inGameToiletSeek2Panel = null!;

    public BarPanel BarPanel = null!;
    public BonusItemPanel bonusItemPanel = null!;
    public RewardItemPanel rewardItemPanel = null!;

    public AdBreakPanel adBreakPanel = null!;
    public ADSBreakPanel AdsBreakPanel = null!;
    public LoadingAdsPanel loadingAdsPanel = null!;
    public LoadingBgPanel loadingBgPanel = null!;
    public TutorialManager tutorialManager = null!;

    public void OnRaibowGameToHome() => SwapForMenu(inGameRaibowPanel);

    public void OnRaibowHuntGameToHome()
    {
        // Runs while the panel is still up; SwapForMenu then hides it and opens the menu.
        inGameRaibowHuntPanel.OnHome();
        SwapForMenu(inGameRaibowHuntPanel);
    }

    /// <summary>
    /// Only the joystick's object is switched. The handlers stay attached, as they follow this
    /// hub's own enabling.
    /// </summary>
    public void JoyStick(bool isOn) => joystickMove.Object.Active = isOn;

    /// <summary>Calls off all that the last level still had coming, so that none of it opens over what is next.</summary>
    public void CancelLevelScreens()
    {
        countDownStartPanel.Cancel();
        winPanel.Cancel();
        losePanel.Cancel();
        tutorialManager.Cancel();
        adBreakPanel.Cancel();
        rewardItemPanel.Hide();
        selectMonsterPanel.Hide();
        pausePanel.Hide();
        // Sets normal speed outright, so that a scale of 0 left by a pause cannot freeze what
        // comes next.
        Time.Scale = 1;
    }

    protected override void Init()
    {
        base.Init();
        TrackingManager.TrackEvent("game_loading", "result", "success");
    }

    protected override void OnEnable()
    {
        // Named methods, so that OnDisable can take off the very same handlers. Without that
        // pairing, one disable and enable would raise two events for each press.
        joystickMove.PointerDown += RaiseJoystickDown;
        joystickMove.PointerUp += RaiseJoystickUp;
    }

    protected override void OnDisable()
    {
        joystickMove.PointerDown -= RaiseJoystickDown;
        joystickMove.PointerUp -= RaiseJoystickUp;
    }

    protected override void OnStart()
    {
        AdManager.Instance.ShowAppOpenAds("none", null);
        JoyStick(false);
        mainMenuPanel.Show();
    }

    protected override void OnUpdate()
    {
        // Asked anew each frame, so the panel comes and goes with the connection, and SetShow and
        // SetHide must bear being called again and again in the same state.
        if (Connection.IsReachable)
            networkErrorPanel.SetHide();
        else
            networkErrorPanel.SetShow();
    }

    /// <summary>Every mode's way home.</summary>
    public void SwapForMenu(BaseUI display)
    {
        // Hides only the panel it is given, so the caller must pass the one that is open.
        display.Hide();
        mainMenuPanel.Show();
        JoyStick(false);
    }

    public void OnTheLavaGameToHome() => SwapForMenu(inGameLavaPanel);

    public void OnColorBlockToHome()
    {
        inGameColorBlockRunPanel.OnHome();
        SwapForMenu(inGameColorBlockRunPanel);
    }

    public void OnColorDropToHome()
    {
        inGameColorDropPanel.OnHome();
        SwapForMenu(inGameColorDropPanel);
    }

    public void OnToiletSeekGameToHome() => SwapForMenu(inGameToiletSeekPanel);

    public void OnTheAvalancheGameToHome() => SwapForMenu(ingameTheAvalanchePanel);

    public void OnToiletSeek2GameToHome() => SwapForMenu(inGameToiletSeek2Panel);

    static void RaiseJoystickDown() => EventManager.Instance.Raise(new JoystickPoiterDownEvent());

    static void RaiseJoystickUp() => EventManager.Instance.Raise(new JoystickPoiterUpEvent());
}
