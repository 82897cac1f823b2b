using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Server.Analytics.Providers;

/// <summary>Reports to the social network's app events. Loading starts that network before the providers.</summary>
public sealed class FacebookAnalyticsProvider() : MilestoneProvider("social_network")
{
    private const int HoursInDay = 24;

    /// <summary>How soon after the first launch, in whole hours, a number of rounds counts as quickly reached.</summary>
    private static readonly (int Games, int From, int To, string Name)[] QuickMilestones =
    [
        (1, 0, 1, "play_bingo_1_1h"),
        (3, 0, 1, "play_bingo_3_1h"),
        (3, 2, 6, "play_bingo_3_6h"),
        (5, 0, 1, "play_bingo_5_1h"),
        (5, 2, 24, "play_bingo_5_24h"),
        (10, 0, 24, "play_bingo_10_24h"),
        (10, 25, 72, "play_bingo_10_3d"),
        (50, 0, 240, "play_bingo_50_10d"),
        (100, 0, 31 * HoursInDay - 1, "play_bingo_100_30d"),
    ];

    public override AnalyticsProviders AnalyticsProvider => AnalyticsProviders.Facebook;

    public override void TrackLevelDone()
    {
        base.TrackLevelDone();
        var hours = Math.Max(HoursSinceRegistration, 0);
        foreach (var milestone in QuickMilestones.Where(quick => quick.Games == GamesPlayed && hours >= quick.From && hours <= quick.To))
            Sink.Record(milestone.Name);
        Sink.Record("fb_mobile_level_achieved", ("fb_level", $"{GamesPlayed}"));
    }

    public override void TrackTutorComplete()
    {
        Sink.Record("fb_mobile_tutorial_completion");
        if (HoursSinceRegistration <= 1)
            Sink.Record("tutorial_completed_1h");
    }

    protected override void OnInit(Action onComplete) => onComplete();

    protected override void SendEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Sink.Record(eventName, [.. parameters.Select(pair => (pair.Key, pair.Value))]);

    protected override void SendMilestone(string eventName, string key, object value) => Sink.Record(eventName);

    /// <summary>The social network is started by its platform, not here, so the day waits for it, however long that takes.</summary>
    protected override void SendRetention(string eventName, int day)
    {
        var network = Locator.GetService<SocialController>().FacebookSocialPlatform;
        if (network.IsReadyToUse)
            Sink.Record(eventName);
        else
            InvokeHelper.Invoke(() => Sink.Record(eventName), Wait.Until(() => network.IsReadyToUse));
    }
}
