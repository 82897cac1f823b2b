/*
 * Drives the settings window from state that mostly lives elsewhere: the audio manager, the game
 * settings, the server and the social platforms. A click changes that state first, and the labels
 * and switches are then redrawn by reading it back. OnOpen draws everything once, and Update only
 * waits for a user id that was not there yet. The main page and the language list share the
 * window, with one of them shown at a time. Both account buttons go through SwitchConnection,
 * which takes the matching refresh as a callback.
 */
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Labels;

namespace Brambleshire.Game.Ui.Options;

/// <summary>The settings window: the switches, the language, the player's accounts and the game's pages.</summary>
public sealed class Settings : BaseWindow
{
    [Authored] private Node _mainRoot = null!;
    [Authored] private LanguageMenuRoot _languageMenuRoot = null!;
    [Authored] private SettingSwitch _musicToggle = null!;
    [Authored] private SettingSwitch _soundsToggle = null!;
    [Authored] private SettingSwitch _autoRotateToggle = null!;
    [Authored] private I18NLabelText _fbBText = null!;
    [Authored] private Node _gpB = null!;
    [Authored] private I18NLabelText _gpBText = null!;
    [Authored] private Label _gameVersionText = null!;
    [Authored] private UIUpriseElement _upriseElement = null!;

    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private readonly SocialController _socialController = Locator.GetService<SocialController>();

    /// <summary>The id in the version line, which may be opened before the log-in has given one.</summary>
    private string _shownUserId = "";

    private static AudioManager Audio => Managers.AudioManager;

    private static GameSettings GameSettings => Managers.AssetsManager.GameSettings;

    private static GeneralSettings General => Managers.AssetsManager.GeneralSettings;

    public void OnMusicBClick()
    {
        Audio.SwitchMusicStatus(!Audio.IsMusicEnabled);
        // Comes after the switch, because the tints are read back from the audio manager and not
        // from the click.
        ShowSwitches();
    }

    public void OnSoundsBClick()
    {
        Audio.SwitchSoundStatus(!Audio.IsSoundsEnabled);
        ShowSwitches();
    }

    /// <summary>Only remembered: a desktop's screen does not turn over.</summary>
    public void OnAutoRotateBClick()
    {
        GameSettings.IsLandscapeAutoRotateEnabled = !GameSettings.IsLandscapeAutoRotateEnabled;
        ShowSwitches();
    }

    public void OnLanguageBClick()
    {
        ShowLanguages(true);
        Node.Require<ClipPlayer>().Play("language_open");
    }

    public void OnLanguageBackBClick() => ShowLanguages(false);

    public void OnLanguageAcceptBClick()
    {
        // The new language is only started here, not awaited, so the list closes while it may
        // still be loading.
        _languageMenuRoot.OnLanguageAcceptBClick();
        ShowLanguages(false);
    }

    public void OnConnectFacebookClick() => SwitchConnection(_socialController.FacebookSocialPlatform, RefreshFBBText);

    /// <summary>
    /// The platform can be null; OnOpen then hides this button and the refresh returns early.
    /// </summary>
    public void OnConnectGPClick() => SwitchConnection(_socialController.CurrentSocialPlatform, RefreshGPBText);

    public void OnRateUsBClick()
    {
        WindowsController.Instance.OpenImmediate(WindowsConstants.RATE_US, new RateUsData());
        Close();
    }

    public void OnCopyIdBClick()
    {
        App.CopyToClipboard(_serverController.UserId);
        // Play ignores a text while the last one is still rising, so a quick second click copies
        // the id again but shows no new remark.
        _upriseElement.Play($"ID: {_serverController.UserId}");
    }

    public void OnInfoBClick() => AppUtils.OpenLink(General.siteLink);

    public void OnInstagramBClick() => AppUtils.OpenLink(General.photoPageLink);

    public void OnFacebookBClick() => AppUtils.OpenLink(General.communityPageLink);

    public void OnCheatsBClick() => WindowsController.Instance.OpenImmediate(WindowsConstants.CHEATS);

    protected override void OnOpen()
    {
        ShowSwitches();
        ShowVersion();
        RefreshFBBText();
        RefreshGPBText();
        _gpB.SetActive(_socialController.CurrentSocialPlatform is not null);
    }

    protected override void Update()
    {
        // ShowVersion stores the id it shows, so this test fails from then on and the line is not
        // rebuilt in each frame.
        if (_shownUserId == "" && _serverController.UserId != "")
            ShowVersion();
    }

    private void ShowVersion()
    {
        // Kept in a field so that the label and the test in Update go by the same id.
        _shownUserId = _serverController.UserId;
        _gameVersionText.SetKey("Settings.Version", App.Version, General.bundleVersion, _shownUserId);
    }

    /// <summary>
    /// The pattern fails on null, so a missing platform reads as not connected and gives the
    /// connect key.
    /// </summary>
    private static string ConnectionKey(ISocialPlatform? platform) =>
        platform is { IsConnected: true } ? "Settings.Disconnect" : "Settings.Connect";

    private void ShowSwitches()
    {
        _musicToggle.Show(Audio.IsMusicEnabled);
        _soundsToggle.Show(Audio.IsSoundsEnabled);
        _autoRotateToggle.Show(GameSettings.IsLandscapeAutoRotateEnabled);
    }

    private void ShowLanguages(bool show)
    {
        _languageMenuRoot.Node.SetActive(show);
        _mainRoot.SetActive(!show);
    }

    // Each refresh clicks, so opening the window clicks once, or twice with a games service. A sign-in may end after the window
    // has closed: it still clicks, and the labels are left alone.
    private void RefreshFBBText()
    {
        Audio.PlayAudioClip(AudioConstants.BTN_CLICK);
        if (Status is Status.Opening or Status.Opened)
            _fbBText.UpdateTranslation(ConnectionKey(_socialController.FacebookSocialPlatform));
    }

    private void RefreshGPBText()
    {
        // Without a games service there is neither a click nor a label to update.
        if (_socialController.CurrentSocialPlatform is not { } platform)
            return;

        Audio.PlayAudioClip(AudioConstants.BTN_CLICK);
        if (Status is Status.Opening or Status.Opened)
            _gpBText.UpdateTranslation(ConnectionKey(platform));
    }

    /// <summary>
    /// The server check comes first, so without a connection even a disconnect only opens the
    /// connection dialog. With one, a connected platform is signed out, another is signed in, and a
    /// null one does nothing.
    /// </summary>
    private void SwitchConnection(ISocialPlatform? platform, Action refresh)
    {
        if (!_serverController.IsNetworkReachableAndConnectedToServer())
            WindowsController.Instance.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true });
        else if (platform is { IsConnected: true })
        {
            // Must come before the refresh, which picks the label from IsConnected.
            platform.Disconnect();
            refresh();
        }
        else
            platform?.Connect(connected =>
            {
                // A sign-in that did not succeed leaves the label as it was and makes no click.
                if (connected)
                    refresh();
            });
    }
}
