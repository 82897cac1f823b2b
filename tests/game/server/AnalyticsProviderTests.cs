/*
 * Follows analytics events from the controller to the reports that the outside services receive.
 * The constructor collects reports from a static event and registers the social controller, which
 * the providers need. Start sets the age of the save and launches a new controller on it, so
 * repeated calls act as later launches of the same game.
 */
using Brambleshire.Game.Frame.Utilities;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Outside.Analytics;

namespace Brambleshire.Game.Tests.Server;

public class AnalyticsProviderTests : OnlineTest
{
    private readonly List<AnalyticsSink.Report> _reports = [];
    private readonly SocialController _social = new();

    public AnalyticsProviderTests()
    {
        AnalyticsSink.Recorded += _reports.Add;
        Locator.Register(_social);
    }

    public override void Dispose()
    {
        // The event is static and would otherwise keep this instance and go on filling its list
        // during other tests. Removing works because both method groups name the same list and
        // method.
        AnalyticsSink.Recorded -= _reports.Add;
        base.Dispose();
    }

    [Theory]
    [InlineData(3, 1, "play_bingo_3 play_bingo_3_1h")]
    [InlineData(3, 6, "play_bingo_3 play_bingo_3_6h")]
    [InlineData(3, 7, "play_bingo_3")]
    [InlineData(100, 743, "play_bingo_100_30d")]
    [InlineData(100, 744, "")]
    public void RoundsPlayedSoonEnoughAreMilestones(int games, int hours, string expected)
    {
        Save.UserState.ProfileBlock.BingoGamesPlayed = games;
        Start(hours).LevelDone();

        // Up to 6 hours the timed name comes along with the plain one; at 7 hours the plain one is
        // left. For 100 games, 743 hours are still 30 whole days, while 744 make 31 and nothing is
        // sent.
        Assert.Equal(expected, string.Join(' ', Names("social_network").Where(name => name.StartsWith("play_"))));
    }

    [Fact]
    public void ARetentionDayIsReportedOnceAndTheSocialNetworkHearsOfItWhenReady()
    {
        Start(hours: 25);
        // 25 and 30 hours are both day 1. The second launch must not report it again, though its
        // controller is new.
        Start(hours: 30);
        Assert.Empty(Retention("social_network"));

        InFrame(() => _social.FacebookSocialPlatform.Init(() => { }));
        Run();
        // 49 hours are day 2, which adds no retention name. The social network still gets day 1,
        // missed while it was not ready.
        Start(hours: 49);

        Assert.Equal(["day1_ret"], Retention("attribution"));
        Assert.Equal(["day1_ret"], Retention("social_network"));
    }

    [Fact]
    public void EachServiceGetsAQuestInItsOwnForm()
    {
        var analytics = Start(hours: 0);
        // Drops the reports sent at launch, so the list holds what one quest event turns into.
        _reports.Clear();
        analytics.SendCustomEvent("QuestComplete", new() { ["questId"] = "P1Q5" });

        Assert.Equal(["P1Q5_passed", "QuestComplete", "progressionFinish", "P1Q5_passed"], _reports.Select(report => report.Name));
    }

    private IEnumerable<string> Retention(string service) => Names(service).Where(name => name.EndsWith("_ret"));

    private IEnumerable<string> Names(string service) => _reports.Where(report => report.Service == service).Select(report => report.Name);

    private AnalyticsController Start(int hours)
    {
        // Moves the creation time back instead of the clock forward, so the save looks the given
        // number of hours old.
        Save.UserState.CreatedTime = DateTimeUtils.GetCurrentTimeLocal() - hours * DateTimeUtils.SECONDS_IN_HOUR;
        var analytics = new AnalyticsController();
        analytics.Inititalize(null);
        return analytics;
    }
}
