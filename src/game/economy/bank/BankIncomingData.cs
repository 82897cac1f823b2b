namespace Brambleshire.Game.Economy.Bank;

/// <summary>What the coin shop is opened with.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class BankIncomingData : IncomingData
{
    public string openingSource = "";
}
