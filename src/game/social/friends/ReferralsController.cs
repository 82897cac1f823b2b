namespace Brambleshire.Game.Social.Friends;

/// <summary>Makes a player who came by invitation the inviter's referral.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class ReferralsController : IController
{
    public void Initialize(Action onComplete) => onComplete();
}
