/*
 * Keeps the values that the game is tuned by, such as speeds, times, lens angles, colours and
 * names, in one object that other code reads through GameManager. It starts with what its builder
 * sets and the defaults given here. GetRemoteConfig then overwrites the members from mainmenu_type
 * on, and leaves those above as they were. Last, it hands the ad interval to AdManager and asks
 * for the banner.
 */
namespace Ninefold.Game.Shell.Data;

/// <summary>The game's tunables, and the copies of the remote values.</summary>
public sealed class GameConfig
{
    /// <summary>Keeps the ad overlays away, for clean screen captures.</summary>
    public bool isHideUI;

    /// <summary>
    /// An object initializer that leaves out a required member does not compile, so a new one must
    /// be added wherever the config is built.
    /// </summary>
    public required int moveSpeed;
    public required int obstacleMoveSpeed;
    public required int toiletSeekGameTime;
    public required int rainbowHuntGameTime;
    public required int delayTimeLavaStart;
    public required int delayTimeLava2Start;
    public required float navaSpeed;

    /// <summary>
    /// CameraController puts this and lavaFOV on its free-look lens, so 80 gives the lava a wider
    /// view than 62.
    /// </summary>
    public float toiletAndRainbowFOV = 62;
    public float lavaFOV = 80;
    /// <summary>
    /// CameraController.TurnToStartAngle looks up its level here, counting from 0 and without a
    /// clamp: three entries serve levels 0 to 2.
    /// </summary>
    public required List<float> angleFreeLookStart;

    public required Color colorHide;
    public required Color colorRed;
    public required List<Color> colors;
    public required List<string> colorNames;

    public required List<string> playerNames;
    public required List<string> gameNames;
    public required List<string> gameNameFake;
    public required List<string> rewardItemNames;
    public required List<string> descriptionItemNames;

    // From here on, the remote configuration has the last word.
    public int mainmenu_type = 1;
    public required int rainbow_levelData;
    public required int banner_position;
    public required int adsBreakTime;
    /// <summary>
    /// With no value given, this and the other switches not marked required are false until the
    /// remote values are taken over.
    /// </summary>
    public bool is_lavagame_first_selection;
    public bool is_active_toiletseekgame;
    public required bool unlock_mode_game_gold;
    public required bool is_show_shop;
    public required bool is_show_bonus_item;
    public required bool is_direction_raibownfriend_on;
    public required int inter_start_level;
    public required int inter_capping;
    public required bool checkInternet;
    public bool showAOA;
    public int count_open_app_showAOA;
    public bool game_mode_unlock;
    public required bool is_show_booster;

    /// <summary>Despite its name, true shows the modes.</summary>
    public required bool is_turn_off_mode;

    /// <summary>Takes over the remote values, and passes on those that the ads need.</summary>
    public void GetRemoteConfig()
    {
        // The values are copied once, so a later remote change is not seen until this runs again.
        var remote = RemoteConfigManager.Instance;
        mainmenu_type = remote.GetInt(RemoteConfigParameters.mainmenu_type);
        // Key and field are spelled differently here, and again for adsBreakTime, which is read
        // from add_break, so a search for one name misses the other.
        rainbow_levelData = remote.GetInt(RemoteConfigParameters.raibow_level_data);
        banner_position = remote.GetInt(RemoteConfigParameters.banner_position);
        adsBreakTime = remote.GetInt(RemoteConfigParameters.add_break);
        is_lavagame_first_selection = remote.GetBool(RemoteConfigParameters.is_lavagame_first_selection);
        is_active_toiletseekgame = remote.GetBool(RemoteConfigParameters.is_active_toiletseekgame);
        unlock_mode_game_gold = remote.GetBool(RemoteConfigParameters.unlock_mode_game_gold);
        is_show_shop = remote.GetBool(RemoteConfigParameters.is_show_shop);
        is_show_bonus_item = remote.GetBool(RemoteConfigParameters.is_show_bonus_item);
        is_direction_raibownfriend_on = remote.GetBool(RemoteConfigParameters.is_direction_raibownfriend_on);
        inter_start_level = remote.GetInt(RemoteConfigParameters.inter_start_level);
        inter_capping = remote.GetInt(RemoteConfigParameters.inter_capping);
        checkInternet = remote.GetBool(RemoteConfigParameters.checkInternet);
        showAOA = remote.GetBool(RemoteConfigParameters.showAOA);
        count_open_app_showAOA = remote.GetInt(RemoteConfigParameters.count_open_app_showAOA);
        game_mode_unlock = remote.GetBool(RemoteConfigParameters.game_mode_unlock);
        is_show_booster = remote.GetBool(RemoteConfigParameters.is_show_booster);
        // Copied as it comes, not inverted, so a remote true shows the modes too.
        is_turn_off_mode = remote.GetBool(RemoteConfigParameters.is_turn_off_mode);

        // Must follow the reading of inter_capping above, or the ads would get the old interval.
        AdManager.Instance.adsConfig.interAdsIntervalTime = inter_capping;
        AdManager.Instance.ShowBanner();
    }
}
