using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Starts the social network, which <see cref="SocialPlatformInitTask"/> has created.</summary>
public sealed class FacebookInitTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        if (Locator.GetService<SocialController>().FacebookSocialPlatform is { } network)
            network.Init(Complete);
        else
            Complete();
        return this;
    }
}
