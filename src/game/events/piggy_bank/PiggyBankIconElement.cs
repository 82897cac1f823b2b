using Brambleshire.Game.Events.Icons;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>The piggy bank's icon, which wears its badge while the bank can be bought.</summary>
public sealed class PiggyBankIconElement : EventIconElement
{
    protected override bool HasNews => Event is PiggyBankEvent { CanBeBought: true };
}
