/*
 * Names the entries under which PlayerProfiles keeps its values. The store sees only the strings,
 * so a constant may be renamed but its text may not. Two equal strings would make one value
 * overwrite the other. PlayerProfiles.Exchange also uses the literal "d_s_d", which a new key must
 * avoid as well.
 */
namespace Ninefold.Game.Shell.Profile;

/// <summary>The keys of the save file. Players' progress hangs on them, so none may ever change.</summary>
public static class PlayerPrefKey
{
    public const string LEVEL = "Level";
    public const string GOLD = "Gold";
    /// <summary>
    /// A list with a level for each mode, while LEVEL is a single number.
    /// </summary>
    public const string GAME_LEVEL = "g_l";
    public const string DAILY_REWARD = "d_r";
    public const string TUTORIAL = "tutorial";
    public const string TUTORIAL_SHOP_CLICK = "tutorial_s_c";
    public const string SHIELD_TOILET_SEEK2 = "s_t_s2";
    public const string RUN_FLASH_TOILET_SEEK = "r_f_t_s";
    public const string RUN_FLASH_TOILET_SEEK2 = "r_f_t_s2";
    public const string RUN_FLASH_COLOR_RUN = "r_f_c_r";
    public const string RUN_FLASH_COLOR_DROP = "r_f_c_dr";
    public const string RUN_FLASH_RAINBOW_HUNT = "r_f_r_h";
    public const string RUN_FLASH_RAINBOW = "r_f_rainbow";
    public const string RUN_FLASH_LAVA2 = "r_f_l2";
    public const string FREE_WING_LAVA2 = "f_w_l2";
    public const string RUN_FLASH_THE_AVALANCE = "r_f_t_a";
    public const string SLOW_DOWN_THE_AVALANCE = "s_d_t_a";
    public const string SHAPED_BLOCK_THE_AVALANCE = "s_b_t_a";
    public const string RUN_FLASH_LAVA = "r_f_l";
    public const string FREE_WING_LAVA = "f_w_l";
    public const string FREE_HP_JUICE = "f_h_j";
    public const string SKIN_TYPE = "skin_type";
    public const string BALO_TYPE = "balo_type";
    public const string HAIR_TYPE = "hair_type";
    public const string CHARACTER_SPECIAL_TYPE = "character_special_type";
    /// <summary>
    /// One entry per CameraManType, 1 while the free rescue is left and 0 once spent. The flags for
    /// free first uses run the other way and store 1 when spent.
    /// </summary>
    public const string CAMERAMAN_FREE = "cm_f";
    /// <summary>
    /// A list where entry n is 1 if the SkinType numbered n is unlocked, so "1,0,1" unlocks 0 and
    /// 2.
    /// </summary>
    public const string SKIN_SHOP = "s_s";
    public const string BALO_SHOP = "b_s";
    public const string HAIR_SHOP = "h_s";
    public const string CHAR_SPECIAL_SHOP = "c_s_s";
    public const string IS_RATE = "i_rate";
    public const string COUNT_FINISH_GAME = "c_f_g";
    public const string New_Daily = "n_d_l";
    public const string Today = "today";
    public const string Check_Daily = "c_d";
    public const string First_ad = "f_a";
    /// <summary>
    /// Stays spelt as it is, since saves already hold this text.
    /// </summary>
    public const string FIRST_OPEN = "fist_o";
    public const string DAY_ROTATE_SPINE = "d_r_p";
    public const string UNLOCK_MODE = "u_l_m";

    /// <summary>The leading blank is part of the key.</summary>
    public const string Seven_Day = " s_d";
}
