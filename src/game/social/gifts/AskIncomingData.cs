namespace Brambleshire.Game.Social.Gifts;

/// <summary>What the "Ask" window asks friends for.</summary>
public sealed class AskIncomingData : IncomingData
{
    public GiftTypeId typeId;
}
