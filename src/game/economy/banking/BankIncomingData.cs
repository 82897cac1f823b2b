namespace Brambleshire.Game.Economy.Banking;

/// <summary>What the coin shop is opened with.</summary>
public sealed class BankIncomingData : IncomingData
{
    public string openingSource = "";
}
