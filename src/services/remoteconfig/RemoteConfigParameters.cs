/*
 * Names the keys by which values are asked of RemoteConfigManager. A key works only if
 * RemoteConfigList holds an entry with exactly this text, as look-ups are case-sensitive;
 * otherwise the read logs an error and gives 0, false or an empty string.
 */
namespace Lunvar.RemoteConfig;

/// <summary>The remote keys that the game reads.</summary>
public static class RemoteConfigParameters
{
    /// <summary>
    /// The constant's name and its key are spelled differently; look-ups use the key's text.
    /// </summary>
    public const string raibow_level_data = "rainbow_level_data";
    public const string banner_position = "banner_position";
    public const string add_break = "add_break";
    public const string is_lavagame_first_selection = "is_lavagame_first_selection";
    public const string is_active_toiletseekgame = "is_active_toiletseekgame";
    public const string mainmenu_type = "mainmenu_type";
    public const string unlock_mode_game_gold = "unlock_mode_game_gold";
    public const string is_show_shop = "is_show_shop";
    public const string is_show_bonus_item = "is_show_bonus_item";
    public const string inter_start_level = "inter_start_level";
    public const string inter_capping = "inter_capping";
    public const string checkInternet = "checkInternet";
    public const string is_direction_raibownfriend_on = "is_direction_raibownfriend_on";
    public const string showAOA = "showAOA";
    public const string count_open_app_showAOA = "count_open_app_showAOA";
    public const string is_show_booster = "is_show_booster";
    public const string game_mode_unlock = "game_mode_unlock";
    public const string is_turn_off_mode = "is_turn_off_mode";
}
