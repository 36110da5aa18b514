/*
 * Holds the data tables, settings and pools that other code reaches through the single instance,
 * and passes the app's life cycle on to what it owns. Init creates the process manager and the
 * profile, which the later callbacks use without a null check. Each frame then advances the
 * processes, while pausing or quitting saves the profile.
 */
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Game.Shell;

/// <summary>Outlives every scene, and owns the profile, the running processes and the designers' data.</summary>
[Singleton("GameManager", true)]
public sealed class GameManager : SerializedSingleton<GameManager>
{
    /// <summary>
    /// The highest level that FindMonsterData looks up; higher levels share its rows.
    /// </summary>
    public const int MaxMonsterLevel = 4;

    public required GameConfig gameConfig;
    public required VibrationData VibrationData;
    public readonly SpriteCollection spriteCollection = new();
    public readonly MaterialCollection materialCollection = new();
    public readonly ObjectPool objectPool = new();

    /// <summary>
    /// The tables start empty rather than null, so a search made before they are filled finds no
    /// row instead of failing on a null table.
    /// </summary>
    public RawLevelTheLavaData rawLevelLavaData = new([]);
    public RawLevelTheLava2Data rawLevelLavaData2 = new([]);
    public RawLevelToiletHideSeekData rawToiletHideSeekData = new([]);
    public RawLevelToiletHideSeek2Data rawToiletHideSeekData2 = new([]);
    public ColorBlockRunData colorBlockRunData = new([]);
    public ColorDropData colorDropData = new([]);
    /// <summary>
    /// Keyed by variant number. The sorting gives GetRaibowLevelDataCurrent its fallback, the
    /// lowest key: with variants 1 and 3 loaded, a request for 2 gets 1. An empty dictionary makes
    /// that fallback throw.
    /// </summary>
    public SortedDictionary<int, RawLevelRaibowData> raibowLevelDataDict = [];
    public RawLevelRaibowHuntData rawLevelRaibowHuntData = new([]);
    public RawLeveTheAvalancheData rawLeveTheAvalancheData = new([]);
    public SceneDatas SceneDatas = new([]);
    public PartData partData = new([]);

    public RawPlayerData rawPlayerData = new([]);
    public RawMonsterData rawMonsterData = new([]);
    public RawToiletBossData rawToiletBossData = new([]);
    public RawRewardItemData rewRewardItemData = new([]);

    public RawGoldRewardData rawGoldRewardData = new([]);
    public GoldUnlockData GoldUnlockData = new([]);
    public RawSkinShopData rawSkinShopData = new([]);
    public RawHairShopData rawHatShopData = new([]);
    public RawBaloShopData rawBaloShopData = new([]);
    public RawPremiumSkinShopData rawPremiumSkinShopData = new([]);
    public DailyRewardData DailyRewardData = new([]);
    public LuckySpinData LuckySpinData = new([]);

    /// <summary>True until the main scene has started; a quit before then is reported as a failed start.</summary>
    public bool IsStuck { get; set; }
    /// <summary>
    /// Null until Init has run, as is PlayerProfile.
    /// </summary>
    public ProcessManager ProcessManager { get; set; } = null!;
    public PlayerProfiles PlayerProfile { get; set; } = null!;

    public void GetRemoteConfig()
    {
        // Without this flag gameConfig keeps the values it already has. Loading calls this only
        // after the fetch has finished.
        if (RemoteConfigManager.Instance.remoteConfigData.isGetRemoteConfig)
            gameConfig.GetRemoteConfig();
    }

    /// <summary>Asks for an interstitial, unless the player is still too new for them.</summary>
    public void ShowInterstitialAds(string placement)
    {
        // The start level itself counts: with inter_start_level at 3, a player at level 2 gets no
        // request and one at level 3 does.
        if (PlayerProfile.Level >= gameConfig.inter_start_level)
            AdManager.Instance.ShowInterstitialAds(placement, false, null);
    }

    public RawMonster? FindMonsterData(MonsterType monster, int level)
    {
        // Brings any level into the table's range: 0 becomes 1, and 7 becomes 4. The caller must
        // still handle null, for a monster with no row at that level.
        var tableLevel = Math.Clamp(level, 1, MaxMonsterLevel);
        return rawMonsterData.rawMonsters.Find(row => row.Monster == monster && row.Lv == tableLevel);
    }

    /// <summary>The park's levels in the remotely chosen variant, or in the first if there is no such variant.</summary>
    public RawLevelRaibowData GetRaibowLevelDataCurrent() =>
        raibowLevelDataDict.GetValueOrDefault(gameConfig.rainbow_levelData) ?? raibowLevelDataDict.Values.First();

    public void AddLevel()
    {
        // This is the level that ShowInterstitialAds compares, so raising it can turn those
        // requests on.
        PlayerProfile.Level++;
        Log.Info("Level:" + PlayerProfile.Level);
    }

    protected override void Init()
    {
        ProcessManager = new ProcessManager();
        InitPlayerProfile();
        // GameController.OnStart clears this; until then OnAppQuit reports the failed start.
        IsStuck = true;
        Log.IsEnabled = false;
    }

    protected override void OnStart()
    {
        gameConfig.isHideUI = false;
        EventManager.Instance.AddListener<AdsRevPaidEvent>(AdsRevPaidEventCallback);
    }

    /// <summary>
    /// Processes move only by this call, so a countdown started through CountDownFrom advances by
    /// the frame's delta.
    /// </summary>
    protected override void OnUpdate() => ProcessManager.UpdateProcesses(Time.Delta);

    protected override void OnAppPause(bool paused)
    {
        // Saved on the way into the background, since a mobile system may end a paused app without
        // a quit callback.
        if (paused)
            PlayerProfile.Save();
        // Runs for both values, so the same call that stops the processes also resumes them.
        ProcessManager.PauseProcesses(paused);
    }

    protected override void OnAppQuit()
    {
        if (IsStuck)
            TrackingManager.TrackEvent("game_loading", "result", "failt");
        PlayerProfile.Save();
    }

    void InitPlayerProfile() => PlayerProfile = new PlayerProfiles();

    /// <summary>
    /// Passes each paid ad on to attribution. The amount, unit, network and placement come from the
    /// event, while platform and currency are fixed by ApplovinModule.
    /// </summary>
    void AdsRevPaidEventCallback(AdsRevPaidEvent paid) =>
        Stage
            .Current.Require<IAttribution>()
            .ReportAdRevenue(
                new AdRevenue(
                    ApplovinModule.PlatformName,
                    ApplovinModule.Currency,
                    paid.info.Revenue,
                    paid.info.AdUnitId,
                    paid.info.NetworkName,
                    paid.info.Placement
                )
            );
}
