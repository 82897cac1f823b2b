/*
 * Sells extra balls at the end of a round, for coins or for a rewarded video. Opening builds the
 * pack ladder, caps both offers to the balls still undrawn and starts a countdown whose callback
 * is OnDecline. A purchase or a video reward ends in PlayOn, which starts the additional round and
 * closes the window; a decline closes it and finishes the round. A failed purchase leads to the
 * bank, and closing that either retries the purchase or starts the countdown afresh. Decline,
 * close and the bank's callback act only while the window is opening or open.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.RoundOver;

/// <summary>When the battle's bingos have run out: extra balls for coins or a video. Declining, or waiting, finishes the round.</summary>
public sealed class BingoRoundOverWindow : BaseWindow, IPurchaseListener
{
    /// <summary>The offer for coins, which the tutorial points at.</summary>
    public Node buyBalls = null!;

    [Authored] private Label _countNumbersByCoins = null!;
    [Authored] private Label _countNumbersByAds = null!;
    [Authored] private Label _priceRefillByCoins = null!;
    [Authored] private OfferTimer _timer = null!;
    [Authored] private RewardedVideoPlacement _ads = null!;
    [Authored] private Image _aditionalbooster = null!;
    [Authored] private Label _aditionalboostercount = null!;
    [Authored] private ProductData[] _additionalBallsProductDatas = [];

    private ExtraBallPacks _packs = null!;
    private int _additionalNumbersCount;
    private int _additionalNumbersCountByAds;
    /// <summary>
    /// Takes the video listener off its provider. While it is set, another press of the video
    /// button adds no second listener, so one reward cannot start two rounds.
    /// </summary>
    private Action? _stopListeningToVideo;

    private static BingoModule Module => BingoModule.Instance;

    private bool IsOffering => Status is Status.Opening or Status.Opened;

    public void OnClickRefillByCoins()
    {
        // The timer's callback is OnDecline, which would finish the round while the purchase is
        // still being settled. The answer arrives in OnPurchase or OnPurchaseFailed.
        _timer.Stop();
        _packs.CurrentProduct.PurchaseProduct(this);
    }

    public void OnRefillByAddsClick()
    {
        _timer.Stop();
        if (_stopListeningToVideo is null && _ads.RewardedVideoAdsProvider is { } provider)
        {
            // The placement replaces its own listener at each Init, so the window puts a separate
            // one on the provider, and does so before the video is asked for.
            var listener = new VideoAdListener(_ads.data.PlacementId);
            listener.OnRewardedVideoAdRewardedEvent += OnRefillByAds;
            provider.AddListener(listener);
            _stopListeningToVideo = () => provider.RemoveListener(listener);
        }

        _ads.OnClick();
    }

    public void OnPurchase(IPurchaseResult result)
    {
        _packs.CurrentProduct.RemoveListener(this);
        var currency = CurrencyConverter.Convert(_packs.CurrentProduct.ProductData.ProjectData.productCurrency);
        Locator.GetService<SaveController>().UserState.SubCurrency(currency, _packs.Price);
        // Climb only saves the next rung. _packs keeps the product it was built with, so the
        // booster read below still belongs to the pack just bought.
        _packs.Climb();
        PlayOn(_additionalNumbersCount, _packs.Booster?.SpecialData.boosterType ?? BoosterType.Undefined);
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        _packs.CurrentProduct.RemoveListener(this);
        var bank = new BankIncomingData { openingSource = "RoundOverContinuePlay", onWindowClose = _ => OnBankClosed() };
        Locator.GetService<UIMainController>().TryShowBank(bank);
    }

    public override void OnDecline()
    {
        if (!IsOffering)
            return;

        // Close must come first: it hands focus back and drops the video listener before the round
        // is finished. It also changes the status, so a second decline stops at the check above.
        Close();
        Module.logicAssistant.FinishRound(true);
    }

    public override void Close()
    {
        if (!IsOffering)
            return;

        // Left on the provider, it would start extra balls at the end of any later video.
        _stopListeningToVideo?.Invoke();
        _timer.Stop();
        base.Close();
        Module.OnFocus(true);
        Module.BingoGMUI.boosterBtn.ActivateReadyParticle(true);
    }

    protected override void OnOpen()
    {
        _packs = new ExtraBallPacks(_additionalBallsProductDatas);
        // Balls not yet shown limit both offers. With a card size of 5 and a RANGE of 15 there are
        // 75 balls; if 72 are visible, 3 remain, and a pack of 5 is offered as +3.
        var remaining = Module.CurrentDifficultySettings.cardSize * Card.RANGE - Module.BingoGMUI.GetVisibledBallsCount();
        _additionalNumbersCount = Math.Min(remaining, _packs.Balls);
        _additionalNumbersCountByAds = Math.Min(remaining, Module.settingsDB.additionalNumbersCountByAds);
        ShowOffers();

        Module.BingoGMUI.boosterBtn.ActivateReadyParticle(false);
        // During the tutorial no countdown is started, so the player can read without the offer
        // running out.
        if (Locator.GetService<TutorController>().TryStartTutor("BuyAddBTr"))
            _timer.Stop();
        else
            _timer.Start(OnDecline);
        Module.OnFocus(false);
    }

    private void ShowOffers()
    {
        _priceRefillByCoins.SetAmount(_packs.Price);
        _countNumbersByCoins.Text = $"+{_additionalNumbersCount}";
        _countNumbersByAds.Text = $"+{_additionalNumbersCountByAds}";
        _aditionalbooster.Node.SetActive(_packs.Booster is not null);
        if (_packs.Booster is not { } booster)
            return;

        var currency = CurrencyConverter.Convert(booster.SpecialData.boosterType);
        _aditionalbooster.Sprite = Locator.GetService<SpritesManager>().CurrenciesContainer.GetSpriteById(currency);
        _aditionalboostercount.SetAmount(booster.RewardData.Amount);
    }

    private void OnBankClosed()
    {
        if (!IsOffering)
            return;

        // The player may have bought enough coins in the bank, and then the purchase is repeated
        // without another press. Otherwise the offer gets a full new countdown.
        if (Locator.GetService<PurchasesValidator>().CanBuyProduct(_packs.CurrentProduct))
            OnClickRefillByCoins();
        else
            _timer.Start(OnDecline);
    }

    private void OnRefillByAds(string placementId)
    {
        // A provider tells its listeners about the videos of every placement, so the id has to be
        // compared.
        if (placementId != _ads.data.PlacementId)
            return;

        DebugLogAdvanced.Log("OnClickRefillByAds", DebugLogType.Info);
        PlayOn(_additionalNumbersCountByAds, BoosterType.Undefined);
        Locator.GetService<ServerController>().Ping();
        // The placement switches the main UI off while its video plays. It is switched on here as
        // well, whether or not the placement's own handler has run.
        Locator.GetService<UIMainController>().Enabled = true;
    }

    private void PlayOn(int balls, BoosterType booster)
    {
        Module.logicAssistant.StartAdditionalRound(new AdditionaRoundData { AdditionalBallsCount = balls, BoosterType = booster });
        Close();
    }
}
