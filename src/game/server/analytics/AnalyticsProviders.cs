namespace Brambleshire.Game.Server.Analytics;

/// <summary>The outside services that analytics events go to.</summary>
public enum AnalyticsProviders
{
    Attribution = 0,
    AnalyticsService = 1,
    Facebook = 2,
}
