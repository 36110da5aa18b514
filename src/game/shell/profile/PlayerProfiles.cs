namespace Ninefold.Game.Shell.Profile;

/// <summary>All that the player has earned. It lives in memory, and is saved when the game is paused or closed.</summary>
public sealed partial class PlayerProfiles
{
    public int Gold;

    /// <summary>The overall level, apart from each mode's. Nothing advances it in play.</summary>
    public int Level = 1;
    public int CountFinishGame;
    public bool IsTutorial;
    public bool IsHandShopTutorial;

    // Each of these turns true once the free first use is spent.
    public bool IsFreeShieldToiletSeek2;
    public bool IsFreeRunFlashRainbow;
    public bool IsFreeRunFlashToiletSeek;
    public bool IsFreeRunFlashToiletSeek2;
    public bool IsFreeRunFlashColorRun;
    public bool IsFreeRunFlashColorDrop;
    public bool IsFreeRunFlashRainbowHunt;
    public bool IsFreeHpJuice;
    public bool IsFreeRunFlashAvalanche;
    public bool IsFreeSlowDownAvalanche;
    public bool IsFreeShapedAvalanche;
    public bool IsFreeRunFlashLava2;
    public bool IsFreeWingLava2;
    public bool IsFreeRunFlashLava;
    public bool IsFreeWingLava;

    public int claimDailyIndex = 1;
    public bool isAlreadyWatchAd;
    public bool isDailyNextDayClaimed;
    public int todayDailyIndex;
    public bool isTheSevenDay;
    public bool isDoneClaimSevenDay;
    public DateTime dayRotateSpine = Clock.UtcNow.AddDays(-10);
    public DateTime dayFirstOpen = Clock.UtcNow;

    public readonly List<int> GameLevels = EntryFor<GameType>(_ => 0);
    public readonly List<int> UnlockMode = EntryFor<GameType>(mode =>
        mode is GameType.TheLava or GameType.RaibowFriend ? 1 : 0
    );
    public readonly List<int> DailyRewards = [0, 0, 0, 0, 0, 0, 0];
    public readonly List<int> Skins = EntryFor<SkinType>(_ => 0);
    public readonly List<int> Balos = EntryFor<BaloType>(_ => 0);
    public readonly List<int> Hairs = EntryFor<HairType>(_ => 0);
    public readonly List<int> CharacterSpecials = EntryFor<CharacterSpecialType>(_ => 0);
    public readonly List<int> CameraManFrees = EntryFor<CameraManType>(_ => 1);

    /// <summary>Loads what was saved.</summary>
    public PlayerProfiles() => Load();

    public SkinType SkinType { get; set; }
    public BaloType BaloType { get; set; }
    public HairType HairType { get; set; }
    public CharacterSpecialType CharacterSpecialType { get; set; }

    /// <summary>Adds or takes gold. Spenders check the balance first.</summary>
    public void ChangeGold(int amount)
    {
        Gold += amount;
        EventManager.Instance.Raise(new GoldEvent(Gold));
    }

    public int GetGameLevel(GameType mode) => GameLevels[(int)mode];

    public void SetThemeLevel(GameType mode, int level) => GameLevels[(int)mode] = level;

    public void AddGameLevel(GameType mode) => GameLevels[(int)mode]++;

    public void DecreaseThemeLevel(GameType mode) => SetThemeLevel(mode, Math.Max(GetGameLevel(mode) - 1, 0));

    public void SetUnlockSkin(SkinType skin) => Skins[(int)skin] = 1;

    public bool GetSkinUnlock(SkinType skin) => Skins[(int)skin] == 1;

    public void SetUnlockHair(HairType hair) => Hairs[(int)hair] = 1;

    public bool GetHairUnlock(HairType hair) => Hairs[(int)hair] == 1;

    public void SetUnlockBalo(BaloType balo) => Balos[(int)balo] = 1;

    public bool GetBaloUnlock(BaloType balo) => Balos[(int)balo] == 1;

    public void SetUnlockPremiumSSkin(CharacterSpecialType character) => CharacterSpecials[(int)character] = 1;

    public bool GetPremiumSkinUnlock(CharacterSpecialType character) => CharacterSpecials[(int)character] == 1;

    /// <summary>Spends the free rescue of that kind.</summary>
    public void SetCameraManFree(CameraManType kind) => CameraManFrees[(int)kind] = 0;

    /// <summary>True once the free rescue is spent, so that the next costs a video.</summary>
    public bool GetCameraManFree(CameraManType kind) => CameraManFrees[(int)kind] == 0;

    static List<int> EntryFor<T>(Func<T, int> initial)
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(initial)];
}
