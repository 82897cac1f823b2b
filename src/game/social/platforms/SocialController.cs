namespace Brambleshire.Game.Social.Platforms;

/// <summary>Holds the social network and the games service.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class SocialController
{
    public ISocialPlatform? FacebookSocialPlatform => null;

    public ISocialPlatform? CurrentSocialPlatform => null;

    public void Initialize()
    {
    }
}
