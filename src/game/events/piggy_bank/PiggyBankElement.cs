using Brambleshire.Game.Ui.Reactive;
namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>The pig, and the bar of what is in it.</summary>
public class PiggyBankElement : Component
{
    /// <summary>A shorter bar would not show its rounded ends.</summary>
    private const float LeastFill = 0.1f;

    [Authored] private Image _pig = null!;
    [Authored] private Label _count = null!;
    [Authored] private Node _fullText = null!;
    [Authored] private ProgressBar _bar = null!;

    /// <summary>What flies to and from the pig is copied from this.</summary>
    [Authored] public Image Coin { get; private set; } = null!;

    public Node Pig => _pig.Node;

    public void SetElement(PiggyBankEvent bank)
    {
        _count.Text = $"{bank.Coins.ToAbbreviation()}/{bank.Cap.ToAbbreviation()}";
        _bar.Value = bank.Coins > 0 ? Math.Max((float)bank.Coins / bank.Cap, LeastFill) : 0;
        _fullText.SetActive(bank.IsFull);
        bank.ActivePiggyBankSet.picture.Load(picture =>
        {
            if (this.Exists())
                _pig.Sprite = picture;
        });
    }
}
