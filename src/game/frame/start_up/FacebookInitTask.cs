/*
 * Hands Complete to the Facebook platform's Init, so the task ends when that callback comes, not
 * when Do returns.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Starts the social network.</summary>
public sealed class FacebookInitTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        Locator.GetService<SocialController>().FacebookSocialPlatform.Init(Complete);
        return this;
    }
}
