/*
 * Checks how the analytics hub starts its providers, stores the retention day and passes events
 * on. A Listener stands in for each provider kind and writes what it hears into the shared _heard
 * list, so one comparison covers both content and order.
 */
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Tests.Server.Saves;

namespace Brambleshire.Game.Tests.Server;

public sealed class AnalyticsTests : SavedGameTest
{
    private readonly List<string> _heard = [];
    private readonly AnalyticsController _hub;

    public AnalyticsTests()
    {
        Launch();
        _hub = new AnalyticsController(() => Enum.GetValues<AnalyticsProviders>().Select(kind => new Listener(kind, _heard)));
    }

    [Fact]
    public void ItStartsOnceAndStoresTheDayAfterTheProvidersHaveSeenTheLastOne()
    {
        // One second short of four days, so three whole days have passed.
        State.CreatedTime = Wall.Seconds - 4 * 86400 + 1;
        State.RetentionDay = 1;
        State.GetCurrency(CurrencyIds.Energy);
        // Sent before the hub is started, this event reaches no listener.
        _hub.SendCustomEvent(AnalyticsConstants.QUEST_COMPLETE);
        _hub.Inititalize(() => _heard.Add("ready"));
        _hub.Inititalize(() => _heard.Add("ready again"));

        // The three providers hear of day 3 while the save still says 1. The new day is stored
        // after they have been told, and the second start adds nothing.
        Assert.Equal(["ready", "day 3 after 1", "day 3 after 1", "day 3 after 1", "AnalyticsService CurrentBalance"], _heard);
        Assert.Equal(3, State.RetentionDay);
    }

    [Theory]
    [InlineData("BallShowed", "AnalyticsService")]
    [InlineData("ProductMotion1", "AnalyticsService", "Facebook")]
    [InlineData("QuestComplete", "Attribution", "AnalyticsService", "Facebook")]
    [InlineData("Unheard")]
    public void AnEventReachesTheProvidersItIsMarkedFor(string eventName, params string[] providers)
    {
        _hub.Inititalize(null);
        _heard.Clear();
        _hub.SendCustomEvent(eventName);

        // The providers are expected in enum order, the order in which the constructor creates the
        // listeners. An event marked for none of them is dropped quietly.
        Assert.Equal(providers.Select(provider => $"{provider} {eventName}"), _heard);
    }

    private sealed class Listener(AnalyticsProviders kind, List<string> heard) : AnalyticProvider
    {
        public override AnalyticsProviders AnalyticsProvider => kind;

        /// <summary>
        /// Reads the stored day at the moment of the call, which reveals a hub that saves the new
        /// day too early.
        /// </summary>
        public override void TrackGameStart(int day) => heard.Add($"day {day} after {State.RetentionDay}");

        /// <summary>
        /// Completes at once, so the hub is ready by the time Inititalize returns.
        /// </summary>
        protected override void OnInit(Action onComplete) => onComplete();

        protected override void Send(string eventName, IReadOnlyDictionary<string, object?> parameters) => heard.Add($"{kind} {eventName}");
    }
}
