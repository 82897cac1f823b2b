/*
 * Holds the keys by which AudioManager looks sounds up in its SoundsConfig. A key must match an
 * entry there in the list that the caller names, Meta by default; when the lookup gives null,
 * AudioManager plays nothing and throws nothing.
 */
namespace Brambleshire.Game.Frame.Audio;

/// <summary>The names of the sounds that the code plays.</summary>
public static class AudioConstants
{
    /// <summary>
    /// Prefixes and casing follow no single pattern, so take each value exactly as it stands. As
    /// constants they are copied into the assemblies that use them, which must be rebuilt after a
    /// change.
    /// </summary>
    public const string OPEN_WINDOW = "ui_wind_open";
    public const string CLOSE_WINDOW = "ui_window_out";
    public const string BTN_OK_CLICK = "ui_btn_ok";
    public const string BTN_CLICK = "ui_button_click";
    public const string BTN_CLOSE_CLICK = "ui_button_close";
    public const string FLY_STAR_TO_STORYBOOK = "ui_star_use";
    public const string UI_CONGRAT = "ui_congrat_word";
    /// <summary>
    /// PlayWinBingoClip looks this up in the Meta list and lowers the music to 0.2 while it plays.
    /// Afterwards the volume climbs back to 1, by default in 20 steps of 0.1 seconds.
    /// </summary>
    public const string BINGO_WIN = "scene_bingo_word";
    public const string BINGO_VOICE = "BingoWinVoice";
    public const string BINGO_BOOSTERAPPEAR = "UI_bingo_boosterappear";
    public const string BINGO_COLLAPSE = "UI_bingofinish_collapse";
    public const string BINGO_GETSTAR = "UI_bingofinish_getstar";
    public const string BINGO_MOREREWARD = "UI_bingofinish_morereward";
    public const string BINGO_REWARDAPPEAR = "UI_bingofinish_rewardsappear";
    public const string UI_CHESTOPEN = "UI_chestopen";
    public const string UI_ENDFLIGHT = "UI_endflightonui";
    public const string UI_REJECT = "UI_reject";
    public const string UI_OBJ_UPPER = "scene_object_appear";
    public const string UI_GE_BCHARGE = "Charge";
    public const string UI_GE_BCHARGED = "Charged";
    public const string UI_GF_HIT = "stone_hit";
    public const string DB_audio = "UI_Dailybonus";
    public const string UI_COLLECT = "UI_collapsestart";
    public const string UI_COINS = "Ui_coins";
    public const string UI_LEFT1 = "left1";
    public const string UI_LEFT2 = "left2";
    public const string UI_READY = "GetReady";
    public const string UI_GO = "Go";
    public const string UI_X2 = "Combo_Double_mono";
    public const string UI_X3 = "Combo_Triple_mono";
    public const string UI_X4 = "Combo_Super_mono";
    public const string UI_X5 = "Combo_Mega_mono";
    public const string WOLF_ARR = "WolfArr";
    public const string SHIP_AA = "sheep_aaa";
    public const string UI_CLICKGRASS = "scene_tree_click";
}
