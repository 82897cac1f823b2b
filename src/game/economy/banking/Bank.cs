using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>The shop for coins, energy and boosters. A running round waits while it is open.</summary>
public sealed class Bank : BaseWindow<BankIncomingData>
{
    [Authored] private BankView _view = null!;

    /// <summary>Darkens the shop under the message about a purchase, which has next to no backdrop of its own.</summary>
    [Authored] private Node _shade = null!;

    public IReadOnlyList<Offer> Offers { get; private set; } = [];

    public override void Close()
    {
        if (Status is Status.Closed or Status.Closing)
            return;

        base.Close();
        FocusRound(true);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        _shade.SetActive(false);
    }

    public override void OnLoseFocus()
    {
        base.OnLoseFocus();
        _shade.SetActive(true);
    }

    public void Clicksound() => Managers.AudioManager.PlayAudioClip("ui_button_click");

    /// <summary>Its front's tiles, which take longer to build than a frame has.</summary>
    public override void PrepareAhead() => _view.BuildAhead(OffersNow());

    protected override void OnOpen()
    {
        var catalogue = Locator.GetService<ProductsController>();
        Offers = OffersNow();
        Locator.GetService<AnalyticsController>()
            .SendCustomEvent(AnalyticsConstants.BANK_SHOWUP, new() { ["trigger_id"] = HasData ? Data.openingSource : "" });
        _view.Init(Offers, tabIndex: 0);
        FocusRound(false);
        DebugLogAdvanced.Log(DebugLogType.Important, $"Active Segments: {catalogue.SegmentsContainer.GetActiveSegmentsString()}");
    }

    private static List<Offer> OffersNow() =>
        [.. (Locator.GetService<ProductsController>().GetProducts(ProductGroup.Default) ?? []).Select(product => new Offer().Init(product))];

    private static void FocusRound(bool hasFocus)
    {
        if (BingoModule.Instance is { IsActive: true } round)
            round.OnFocus(hasFocus);
    }
}
