namespace Brambleshire.Game.Economy.Ads;

/// <summary>The providers of videos, by id.</summary>
public sealed class VideoAdProvidersContainer : Asset
{
    [Authored] private ProviderData[] _providersDatas = [];

    public IAdsProvider[] GetAllProviders() => Array.ConvertAll(_providersDatas, data => data.provider);

    public IAdsProvider? GetProvider(string id) => Array.Find(_providersDatas, data => data.providerId == id)?.provider;
}

/// <summary>One entry of a <see cref="VideoAdProvidersContainer"/>.</summary>
public sealed class ProviderData
{
    public string providerId = "";
    public IAdsProvider provider = null!;
}
