/*
 * Gathers the authored sprite registries in one asset and answers lookups by id from them. Avatars
 * take a longer path: GetAvatar chooses between a built-in sprite and GetFbIcon, which looks in
 * the cache and then asks the IUserPhotos service. Results come through a callback, which runs
 * before the method returns when the answer is built in, cached, or there is no photo service.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Chests;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>The sprite registries that the whole interface shares, and the players' pictures.</summary>
public sealed class SpritesManager : Asset
{
    private const string DefaultAvatar = "0";

    /// <summary>
    /// Keyed by the social-network id. Only Keep writes here, and it never stores null.
    /// </summary>
    private readonly Dictionary<string, Sprite> _cachedFBIcon = [];

    [Authored] public SpritesContainer AvatarsContainer { get; private set; } = null!;
    [Authored] public SpritesContainer AvatarBacksContainer { get; private set; } = null!;
    [Authored] public SpritesContainer CrownsContainer { get; private set; } = null!;
    [Authored] public SpritesContainerByName Flags { get; private set; } = null!;
    [Authored] public SpritesContainer Says { get; private set; } = null!;
    [Authored] public UIChestIconsPreset ChestContainer { get; private set; } = null!;
    [Authored] public SpritesContainer BankIconContainer { get; private set; } = null!;
    [Authored] public SpritesContainer BoosterIcoContainer { get; private set; } = null!;
    [Authored] public SpritesContainer JournalIconsContainer { get; private set; } = null!;
    [Authored] public ColorsContainer ColorContainer { get; private set; } = null!;
    [Authored] public SpritesCurrencyContainer CurrenciesContainer { get; private set; } = null!;

    public Sprite? GetSprite(string id) => AvatarsContainer.GetSpriteById(id);

    public Sprite? GetFlag(string id) => Flags.GetSpriteById(id);

    public Sprite? GetSpriteAvatarBack(string id) => AvatarBacksContainer.GetSpriteById(id);

    public Sprite? GetSpriteCrown(string id) => CrownsContainer.GetSpriteById(id);

    /// <summary>A built-in avatar, at once; or, for a negative <paramref name="aid"/>, the player's social-network picture.</summary>
    public void GetAvatar(Action<Sprite?> callback, int aid, string? facebookId, bool forceUpdate = false)
    {
        // With aid 3 the id looked up is "3". With aid -1 and no facebookId it is "0", the default
        // avatar. An id that has no entry gives the callback null.
        if (aid >= 0 || string.IsNullOrEmpty(facebookId))
            callback(GetSprite(aid < 0 ? DefaultAvatar : aid.ToString()));
        else
            GetFbIcon(picture => callback(picture ?? GetSprite(DefaultAvatar)), facebookId, forceUpdate);
    }

    /// <summary>A user's picture from the social network, kept for the run. A failure is not kept, so the next call asks again.</summary>
    public void GetFbIcon(Action<Sprite?> callback, string facebookId, bool forceUpdate = false)
    {
        // A forced update skips only the reading of the cache: a picture that arrives replaces the
        // cached one, while a failed fetch passes null on and leaves the older picture in place.
        if (!forceUpdate && _cachedFBIcon.TryGetValue(facebookId, out var cached))
            callback(cached);
        else if (Locator.FindService<IUserPhotos>() is { } photos)
            photos.GetUserPhoto(facebookId, picture => callback(Keep(facebookId, picture)));
        else
            callback(null);
    }

    private Sprite? Keep(string facebookId, Sprite? picture) => picture is null ? null : _cachedFBIcon[facebookId] = picture;
}
