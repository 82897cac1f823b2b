/*
 * Lets the player choose how many boosters to buy, and reports the answer through the callback in
 * its data. Opened from a round it shows a single booster and hides the count; opened elsewhere it
 * shows a category and the kinds in it. The count is kept only as the text of the input field,
 * from which both the cost and the answer are worked out. Coins and stock are left to the
 * callback.
 */
using System.Globalization;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Boosters.Shop;

/// <summary>The booster shop. It only collects the player's choice, and hands it to whoever opened it.</summary>
public sealed class BingoBuyBooster : BaseWindow<BingoBuyBoosterIncomingData>
{
    [Authored] private Node _panel = null!;
    [Authored] private Image _picture = null!;
    [Authored] private Label _heading = null!;
    [Authored] private Label _overview = null!;
    [Authored] private Label _cost = null!;
    [Authored] private TextField _inputField = null!;
    [Authored] private Node _inputPart = null!;

    /// <summary>Shows what a booster of the category may turn out to be.</summary>
    [Authored] private Image[] _kinds = [];

    /// <summary>
    /// Parsed anew at each use: "-5" gives 5, while "0", "abc" and "3000000000", which does not fit
    /// an int, give 1.
    /// </summary>
    private int Count => ValidateInputString(_inputField.Text);

    /// <summary>Reads a count. The sign is ignored, and 0 or anything that is not a number is 1.</summary>
    public static int ValidateInputString(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            ? (int)Math.Clamp(Math.Abs((long)count), 1, int.MaxValue)
            : 1;

    /// <summary>
    /// Writes the count back as it was understood, so a typed "-5" turns into "5".
    /// </summary>
    public void UpdateCost() => SetCount(Count);

    /// <summary>Follows the typing, which it leaves as it is.</summary>
    public void ShowCost() => _cost.SetAmount(Answer(buys: true).GetPurchasePrice());

    /// <summary>
    /// Capping before the addition keeps 2147483647 where it is instead of overflowing.
    /// </summary>
    public void OnAdd() => SetCount(Math.Min(Count, int.MaxValue - 1) + 1);

    public void OnSub() => SetCount(Math.Max(1, Count - 1));

    public override void OnAccept()
    {
        // Read before the window closes. If the coins do not cover even one booster, the window
        // stays open, but the callback still runs and can respond to the shortage.
        var answer = Answer(buys: true);
        if (Locator.GetService<SaveController>().UserState.EnoughCurrency(CurrencyIds.Coins, answer.BoosterPrice))
            Close();
        Data.callback?.Invoke(answer);
    }

    public override void OnDecline()
    {
        Close();
        // Declining calls back too, so a receiver must check IsUserTriedToPurchase before it takes
        // payment.
        Data.callback?.Invoke(Answer(buys: false));
    }

    public override void Close()
    {
        base.Close();
        FocusRound(true);
    }

    protected override void OnOpen()
    {
        var sprites = Locator.GetService<SpritesManager>();
        _inputPart.SetActive(!Data.openedFromBingo);
        if (Data.openedFromBingo)
            ShowBooster(sprites, Data.boosterCurrencyId);
        else
            ShowCategory(sprites, Data.boosterCategoty);
        SetCount(1);
        FocusRound(false);
    }

    private static void FocusRound(bool isFocused)
    {
        // The shop can also be opened with no round active, and then there is no focus to change.
        if (BingoModule.Instance.IsActive)
            BingoModule.Instance.OnFocus(isFocused);
    }

    private void ShowBooster(SpritesManager sprites, CurrencyIds booster)
    {
        _picture.Sprite = sprites.CurrenciesContainer.GetSpriteById(booster);
        _heading.SetKey($"BoosterName.{booster}");
        _overview.SetKey($"Info.{booster}");
        // The panel loses the height of the hidden count part; the zero X keeps its width.
        _panel.SizeDelta -= _inputPart.Size with { X = 0 };
    }

    private void ShowCategory(SpritesManager sprites, BoosterCategory category)
    {
        _picture.Sprite = sprites.BoosterIcoContainer.GetSpriteById(category.ToString());
        _heading.SetKey(BoosterStock.NameKey(category));
        _overview.SetKey($"BuyBooster.{category}");
        // Zip stops at the shorter side, so pictures beyond the category's kinds keep the sprite
        // they have.
        foreach (var (image, booster) in _kinds.Zip(CurrencyConverter.GetBoosterTypes(category) ?? []))
            image.Sprite = sprites.CurrenciesContainer.GetSpriteById(booster);
    }

    private void SetCount(int count)
    {
        // The text goes first, as ShowCost reads the count back from it. Setting it without notice
        // keeps this from passing for typing.
        _inputField.SetWithoutNotify(count.ToString());
        ShowCost();
    }

    /// <summary>
    /// The price is for one booster; GetPurchasePrice multiplies it by the count.
    /// </summary>
    private BuyBoosterCallbackData Answer(bool buys) =>
        new(buys, BoosterStock.PriceOf(Data.boosterCategoty), Data.boosterCurrencyId, Data.boosterCategoty, Count);
}
