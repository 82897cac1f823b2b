namespace Brambleshire.Game.Frame.Settings;

/// <summary>The build's version, its store links and its switches.</summary>
public sealed class GeneralSettings : Asset
{
    public string buildVersion = "";

    /// <summary>The build's number, which the game server compares with the oldest that it still serves.</summary>
    public int bundleVersion;

    public string playMarketLink = "";
    public string amazonStoreLink = "";
    public string appStoreLink = "";
    public string webGLLink = "";

    /// <summary>The maker's site, which stands in for a store link that is empty.</summary>
    public string defaultLink = "";

    public string privacyPolicyLink = "";
    public string termsAndConditionsLink = "";

    /// <summary>The pages that the settings window links to.</summary>
    public string siteLink = "";

    public string communityPageLink = "";
    public string photoPageLink = "";

    /// <summary>The picture in the preview of an invitation link.</summary>
    public string invitationPictureLink = "";

    /// <summary>What the social network knows the game by.</summary>
    public string socialAppId = "";

    public bool isAmazonBuild;
    public bool showLogo;

    /// <summary>Deletes the preferences, the downloads and the save at every start.</summary>
    public bool startGameFromZero;

    /// <summary>Logs the traffic of the battle socket.</summary>
    public bool showWSLog;

    /// <summary>The game's page in the store that this build is for.</summary>
    public string StoreLink => isAmazonBuild ? amazonStoreLink : playMarketLink;
}
