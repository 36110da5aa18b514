/*
 * Moves the whole profile to and from the store through a single method, Exchange, whose argument
 * decides the direction. Save and WriteToStore run it outwards, and Load, called by the
 * constructor, runs it inwards and then corrects the levels. A new saved field needs one line in
 * Exchange and a key of its own.
 */
using Ninefold.Engine.Storage;
using static Ninefold.Game.Shell.Profile.PlayerPrefKey;

namespace Ninefold.Game.Shell.Profile;

// Loading and saving walk one list of fields, so that they cannot drift apart.
public sealed partial class PlayerProfiles
{
    /// <summary>Writes every value, and has the store put it on disk.</summary>
    public void Save()
    {
        // The values must reach the store first, as Prefs.Save can only put on disk what it
        // already holds.
        WriteToStore();
        Prefs.Save();
    }

    /// <summary>Hands every value to the store, which puts them on disk with its next save.</summary>
    public void WriteToStore() => Exchange(new ProfileExchange(isSaving: true));

    /// <summary>
    /// The field initialisers have run by now, so whatever the store lacks keeps its starting
    /// value.
    /// </summary>
    void Load()
    {
        Exchange(new ProfileExchange(isSaving: false));
        // A level serves as a count from 0, so a stored -3 becomes 0.
        for (var mode = 0; mode < GameLevels.Count; mode++)
            GameLevels[mode] = Math.Max(GameLevels[mode], 0);
        Level = Math.Max(Level, 0);
    }

    /// <summary>
    /// Fields go by reference and lists are refilled in place, which lets the same line either read
    /// or write.
    /// </summary>
    void Exchange(ProfileExchange store)
    {
        // Padding with 1 leaves a newly added kind its free rescue: a stored "0,1" with three
        // kinds loads as 0, 1, 1. The usual 0 would mark it as spent.
        store.List(CAMERAMAN_FREE, CameraManFrees, padding: 1);
        // Padding is 0 here, so a skin beyond the end of the stored list starts locked.
        store.List(SKIN_SHOP, Skins);
        store.List(BALO_SHOP, Balos);
        store.List(HAIR_SHOP, Hairs);
        store.List(CHAR_SPECIAL_SHOP, CharacterSpecials);
        store.List(GAME_LEVEL, GameLevels);
        store.List(DAILY_REWARD, DailyRewards);
        store.List(UNLOCK_MODE, UnlockMode);

        store.Number(GOLD, ref Gold);
        // Flags are stored as 1 or 0, and a stored number other than 1 loads as false.
        store.Flag(TUTORIAL, ref IsTutorial);
        store.Flag(TUTORIAL_SHOP_CLICK, ref IsHandShopTutorial);
        store.Flag(SHIELD_TOILET_SEEK2, ref IsFreeShieldToiletSeek2);
        store.Flag(RUN_FLASH_RAINBOW, ref IsFreeRunFlashRainbow);
        store.Flag(RUN_FLASH_TOILET_SEEK, ref IsFreeRunFlashToiletSeek);
        store.Flag(RUN_FLASH_TOILET_SEEK2, ref IsFreeRunFlashToiletSeek2);
        store.Flag(RUN_FLASH_COLOR_RUN, ref IsFreeRunFlashColorRun);
        store.Flag(RUN_FLASH_COLOR_DROP, ref IsFreeRunFlashColorDrop);
        store.Flag(RUN_FLASH_RAINBOW_HUNT, ref IsFreeRunFlashRainbowHunt);
        store.Flag(FREE_HP_JUICE, ref IsFreeHpJuice);
        store.Flag(RUN_FLASH_THE_AVALANCE, ref IsFreeRunFlashAvalanche);
        store.Flag(SLOW_DOWN_THE_AVALANCE, ref IsFreeSlowDownAvalanche);
        store.Flag(SHAPED_BLOCK_THE_AVALANCE, ref IsFreeShapedAvalanche);
        store.Flag(RUN_FLASH_LAVA2, ref IsFreeRunFlashLava2);
        store.Flag(FREE_WING_LAVA2, ref IsFreeWingLava2);
        store.Flag(RUN_FLASH_LAVA, ref IsFreeRunFlashLava);
        store.Flag(FREE_WING_LAVA, ref IsFreeWingLava);

        // Without a readable date, this stays at the moment the profile was created, and
        // dayRotateSpine at ten days before.
        store.Date(FIRST_OPEN, ref dayFirstOpen);
        store.Date(DAY_ROTATE_SPINE, ref dayRotateSpine);

        // A property cannot be passed by reference, so the result is assigned back; when saving,
        // that leaves a defined value as it was. What is stored is the place among the enum's
        // members in order of value, so a member inserted in between shifts older saves. An index
        // out of range loads as the enum's zero value.
        SkinType = store.Choice(SKIN_TYPE, SkinType);
        BaloType = store.Choice(BALO_TYPE, BaloType);
        HairType = store.Choice(HAIR_TYPE, HairType);
        CharacterSpecialType = store.Choice(CHARACTER_SPECIAL_TYPE, CharacterSpecialType);

        store.Number(LEVEL, ref Level);
        store.Number(COUNT_FINISH_GAME, ref CountFinishGame);
        // Starts at 1, not 0, when nothing is stored.
        store.Number(New_Daily, ref claimDailyIndex);
        store.Flag(Check_Daily, ref isDailyNextDayClaimed);
        store.Flag(First_ad, ref isAlreadyWatchAd);
        store.Number(Today, ref todayDailyIndex);
        store.Flag(Seven_Day, ref isTheSevenDay);
        store.Flag("d_s_d", ref isDoneClaimSevenDay);
    }
}
