/*
 * Keeps a draft of the player's name, picture and background beside the saved profile, and writes
 * it back only in OnClickSave. OnOpen clears the draft and fills both lists, whose clicks come
 * back to the two click handlers; each stores the id, moves the selection and redraws the preview.
 * Closing in any other way leaves the profile untouched, and the next opening drops the draft.
 */
using System.Globalization;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Social.Players;

/// <summary>Lets the player change their name, picture and background. Nothing is stored until they save.</summary>
public sealed class ChangeUserDataWindow : BaseWindow
{
    [Authored] private TextField _nameField = null!;
    [Authored] private AvatarView _preview = null!;
    [Authored] private UserChoiceList _avatars = null!;
    [Authored] private UserChoiceList _avatarBacks = null!;
    [Authored] private Node _connect = null!;

    /// <summary>
    /// Empty means that the name was not changed, so a field cleared or filled with spaces keeps
    /// the saved name.
    /// </summary>
    private string _newUserName = "";
    /// <summary>
    /// Null until something is picked, which lets Avatar fall back to the profile. With 3 saved, it
    /// reads 3; after a click on 7 it reads 7, while the profile still holds 3.
    /// </summary>
    private int? _newUserAvatar;
    private int? _newUserAvatarBack;

    private static SaveController Saves => Locator.GetService<SaveController>();

    private static SpritesManager Sprites => Locator.GetService<SpritesManager>();

    private static FacebookSocialPlatform Network => Locator.GetService<SocialController>().FacebookSocialPlatform;

    private int Avatar => _newUserAvatar ?? Saves.UserState.UserProfile.Avatar;

    private int AvatarBack => _newUserAvatarBack ?? Saves.UserState.UserProfile.AvatarBack;

    public void OnChangeName(string name) => _newUserName = name.Trim();

    public void OnNewAvatarClick(int iconId)
    {
        _newUserAvatar = iconId;
        _avatars.Select(iconId);
        UpdatePreview();
    }

    public void OnNewAvatarBackClick(int iconId)
    {
        _newUserAvatarBack = iconId;
        _avatarBacks.Select(iconId);
        UpdatePreview();
    }

    public void OnClickSave()
    {
        var profile = Saves.UserState.UserProfile;
        if (_newUserName != "")
            profile.Name = _newUserName;
        (profile.Avatar, profile.AvatarBack) = (Avatar, AvatarBack);
        Saves.SaveUserState();
        // Closing comes after the profile is written, because the profile window redraws the
        // player from the profile when this one closes.
        Close();
    }

    /// <summary>Connects without waiting: the choices and the button stay as they are until the window opens again.</summary>
    public void OnClickFacebook()
    {
        if (!Network.IsConnected)
            Network.Connect();
    }

    public void OnClickClose() => Close();

    protected override void OnOpen()
    {
        (_newUserName, _newUserAvatar, _newUserAvatarBack) = ("", null, null);
        var profile = Saves.UserState.UserProfile;
        var avatars = IdsOf(Sprites.AvatarsContainer);
        // The social network's own picture is offered first, and only while connected, as
        // AvatarView has no social id to pass on otherwise.
        if (Network.IsConnected)
            avatars.Insert(0, FacebookSocialPlatform.SocialAvatar);

        _avatars.Show(avatars, profile.Avatar, OnNewAvatarClick);
        _avatarBacks.Show(IdsOf(Sprites.AvatarBacksContainer), profile.AvatarBack, OnNewAvatarBackClick);
        // Filled without notifying, so that showing the saved name does not count as a change made
        // by the player.
        _nameField.SetWithoutNotify(profile.GetName());
        _connect.SetActive(!Network.IsConnected);
        UpdatePreview();
    }

    private static List<int> IdsOf(SpritesContainer registry) =>
        [.. registry.GetAllItems().Select(entry => int.Parse(entry.spriteId, CultureInfo.InvariantCulture))];

    private void UpdatePreview() => _preview.ShowOwn(Avatar, AvatarBack);
}
