using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>A tab of the bank. It makes its tiles when it is first opened, and keeps them.</summary>
public abstract class BaseBankTab : BaseTab
{
    [Authored] private ScrollView? _contentController;

    private BankView? _view;
    private bool _isFilled;

    public override void SetData(params object[] data) => _view = data.FirstOrDefault() as BankView ?? _view;

    public override void Open()
    {
        base.Open();
        if (!_isFilled && _view is not null)
        {
            _isFilled = true;
            Fill(_view, [.. _view.AvailableOffers.Where(offer => offer.IsAvailable)]);
            _view.DropBuilt();
        }

        _contentController?.VerticalPosition = 1;
    }

    /// <summary>Builds the tiles of these offers on sale ahead, switched off, for the tab to take when it first opens.</summary>
    public void BuildAhead(BankView view, IEnumerable<Offer> offers) => Fill(view, [.. offers.Where(offer => offer.IsAvailable)]);

    protected abstract void Fill(BankView view, List<Offer> offers);
}
