namespace Brambleshire.Game.Economy.Ads;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class VideoAdProvidersContainer : Asset;
