namespace Brambleshire.Game.Server.Analytics;

/// <summary>Marks an event name with the providers that accept it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnalyticProviderAttribute(params AnalyticsProviders[] providers) : Attribute
{
    public readonly AnalyticsProviders[] supportedProviders = providers;
}
