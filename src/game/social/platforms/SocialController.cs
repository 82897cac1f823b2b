using Brambleshire.Game.Ui.Sprites;
using Brambleshire.Outside.GamesService;

namespace Brambleshire.Game.Social.Platforms;

/// <summary>Holds the social network and the games service.</summary>
public sealed class SocialController
{
    public FacebookSocialPlatform FacebookSocialPlatform { get; } = new();

    /// <summary>The games service; null in a build for a store that has none.</summary>
    public ISocialPlatform? CurrentSocialPlatform { get; private set; }

    /// <summary>Where achievements are mirrored to; null unless the player is signed in there.</summary>
    public GamesServiceClient? SignedInGamesService =>
        CurrentSocialPlatform is GooglePlaySocialPlatform { IsConnected: true } platform ? platform.Service : null;

    public void Initialize()
    {
        Locator.Register<IUserPhotos>(FacebookSocialPlatform);
        if (!Managers.AssetsManager.GeneralSettings.isAmazonBuild)
            CurrentSocialPlatform ??= new GooglePlaySocialPlatform();
    }
}
