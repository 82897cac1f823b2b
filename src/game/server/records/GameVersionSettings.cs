namespace Brambleshire.Game.Server.Records;

/// <summary>The oldest build that the server accepts on each platform.</summary>
public sealed class GameVersionSettings
{
    public GameVersionData androidVersionSettings = new();
    public GameVersionData iosVersionSettings = new();

    public int GetMinBuildVersion() => androidVersionSettings.gameVersion;

    public int GetUpdateType() => androidVersionSettings.updateType;
}

/// <summary>The lowest accepted bundle version. Update type 1 lets an older build go on; 2 only lets it quit.</summary>
public sealed class GameVersionData
{
    public int updateType;
    public int gameVersion;
}
