/*
 * Names the keys under which switches, consent and reminder marks are kept in the preferences, so
 * that readers and writers share one spelling. Changing a value orphans what players have stored:
 * with a new PRIVACY_POLICY_ACCEPTED key, ShowPrivacyPolicyTask would ask for consent again.
 */
namespace Brambleshire.Game.Frame.Settings;

/// <summary>The keys of the game's preferences.</summary>
public static class PreferencesConstants
{
    /// <summary>
    /// GameSettings reads this with a default of 1, so rotation is on until it is switched off.
    /// </summary>
    public const string AUTO_ROTATE_LANDSCAPE_IS_ENABLED = "AutoRotate.IsLandscapeEnabled";
    public const string MUSIC_IS_ENABLED = "Music.enabled";
    public const string SOUNDS_IS_ENABLED = "Sounds.enabled";
    public const string PRIVACY_POLICY_ACCEPTED = "PrivacyPolicy.accepted";
    public const string RATE_US_MARK_AVAILABLE_TIME = "RateUs.markAvailableTime";
    public const string FB_REM_MARK_AVAILABLE_TIME = "FBRem.markAvailableTime";
    public const string RATE_US_IS_SHOWED = "RateUs.isShowed";
    public const string FB_REMINDER_IS_SHOWED = "FBRem.isShowed";
    public const string BINGO_PURCHASED_ADDITITONAL_BALLS = "Bingo.PurchasedAdditionalBalls";
    public const string IDFA_SHOW_POPUP = "Idfa.wasShowed";
    public const string IDFA_SHOW_TIME = "Idfa.time";

    /// <summary>A prefix, which the booster's category completes.</summary>
    public const string BOOSTER_SELECTED = "SelectedBstr.";
}
