namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>The piggy bank on a round's results.</summary>
public sealed class PiggyBankBingoFinish : PiggyBankElement
{
    [Authored] private ClipPlayer _animationElement = null!;

    public void Init(PiggyBankEvent bank)
    {
        SetElement(bank);
        _animationElement.Play("cheer");
    }
}
