namespace Brambleshire.Game.Server.Sharing;

/// <summary>The kit's paths for share links.</summary>
public static class SmartSharePaths
{
    public const string API_SMART_SHARE_CHECK = "smart-share.check";
    public const string API_SMART_SHARE_GENERATE_SHORT_LINK = "smart-share.generateShortLink";
    public const string API_SMART_SHARE_GET_SHORT_LINK_DATA = "smart-share.getShortLinkData";
}

/// <summary>Describes the device, from which the kit guesses whose link it followed.</summary>
public sealed class SmartShareCheckRequestData : RequestData
{
    public string os = AppUtils.GetCurrentPlatform();
    public string os_version = AppUtils.GetMobileOSVersion();
}

/// <summary>What a short link stands for: its preview's image, title and description, and the id of the player it is from.</summary>
public sealed class SmartShareGenerateShortLinkRequestData : RequestData
{
    public string i = "";
    public string t = "";
    public string d = "";
    public string f = "";
}

/// <summary>Names a short link by its key.</summary>
public sealed class SmartShareGetShortLinkDataRequestData : RequestData
{
    public string shl = "";
}
