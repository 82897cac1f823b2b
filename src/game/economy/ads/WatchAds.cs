namespace Brambleshire.Game.Economy.Ads;

/// <summary>A plain note about rewarded videos. It is in the window table, but nothing opens it.</summary>
public sealed class WatchAds : BaseWindow
{
    protected override void OnOpen()
    {
    }
}
