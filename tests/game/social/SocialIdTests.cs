/*
 * Checks that an id is escaped into one path segment, even "..", whose dots ordinary
 * percent-encoding leaves alone.
 */
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Tests.Social;

public sealed class SocialIdTests
{
    [Theory]
    [InlineData("55501001", "55501001")]
    [InlineData("..", "%2E%2E")]
    [InlineData("me/friends?x=#", "me%2Ffriends%3Fx%3D%23")]
    public void Another_players_id_stays_within_one_segment(string id, string segment) =>
        Assert.Equal(segment, FacebookSocialPlatform.AsPathSegment(id));
}
