namespace Brambleshire.Game.Server.Records;

/// <summary>The ids that the player may be known by, and the build that asks.</summary>
public sealed class AuthRequestData : RequestData
{
    public string? fbId;
    public string? gpId;
    public string? gcId;
    public string? dId;
    public string? aId;
    public string pl = "android";
    public string? gv;
    public int bv;
}
