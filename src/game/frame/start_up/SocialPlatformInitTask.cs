using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Creates the social platforms and starts the games service, if this build has one.</summary>
public sealed class SocialPlatformInitTask(bool isAsync) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        var social = Locator.GetService<SocialController>();
        social.Initialize();
        if (social.CurrentSocialPlatform is { } platform)
            platform.Init(Complete);
        else
            Complete();
        return this;
    }
}
