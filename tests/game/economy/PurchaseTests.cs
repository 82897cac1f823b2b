/*
 * Tests the purchase of products, paid with coins or through the store, and the segment string
 * worked out from payments and elapsed days. All products here share one purchases manager, so a
 * pending store purchase of one can turn another away. Listeners made by one helper add a line per
 * outcome to a shared list, and comparing that list as a whole checks the order of the answers as
 * well as their content.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Segments;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Tests.Server.Saves;
using Brambleshire.Outside.Sheets;
using Brambleshire.Outside.Stores;

namespace Brambleshire.Game.Tests.Economy;

public sealed class PurchaseTests : SavedGameTest
{
    private readonly PurchasesManager _purchases = new(new Store(), new PurchasesValidator());
    private readonly List<string> _heard = [];

    public PurchaseTests() => Launch();

    [Theory]
    [InlineData(99, "A paid, B paid")]
    [InlineData(98, "A PaymentDeclined, B PaymentDeclined")]
    public void CoinsMustCoverTheWholePartOfThePrice(int coins, string heard)
    {
        // The price is 99.9 and its whole part is 99, so 99 coins are enough and 98 are declined.
        State.SetCurrency(CurrencyIds.Coins, coins);

        CoinProduct().PurchaseProduct([Listener("A"), Listener("B")]);

        Assert.Equal(heard, string.Join(", ", _heard));
        // The balance is the same after a paid outcome: the purchase checks the coins but does not
        // take them.
        Assert.Equal(coins, State.GetCurrency(CurrencyIds.Coins).Value);
    }

    [Fact]
    public void TheStoreTakesOnePurchaseAtATimeAndAnswersOnce()
    {
        var product = new Product(new ProductData { ProductId = "first" }, _purchases);
        product.PurchaseProduct([Listener("A"), Listener("B")]);
        product.PurchaseProduct(Listener("again"));
        CoinProduct().PurchaseProduct(Listener("coins"));
        new Product(new ProductData { ProductId = "second" }, _purchases).PurchaseProduct(Listener("other"));

        // Four purchases were asked for, yet a single sheet may be open.
        var sheet = (StandInSheet)Assert.Single(Engine.Interaction.Input.BackReceivers);
        sheet.Accept();
        sheet.Cancel();

        // "again" and "coins" get no answer, while the second store product is told of the pending
        // one. The sheet's answer reaches B before A, the reverse of the order they were passed
        // in, and the Cancel after the Accept adds nothing.
        Assert.Equal(["other ExistingPurchasePending", "B paid", "A paid"], _heard);
        Assert.False(product.IsPurchasing);
    }

    [Theory]
    [InlineData(0, 0, "10001")]
    [InlineData(0, 3, "10002")]
    [InlineData(4.99f, 3, "20002")]
    [InlineData(4.99f, 4, "20102")]
    [InlineData(99.99f, 400, "20304")]
    public void SegmentsFollowTheLastPaymentAndTheDays(float paid, int daysLater, string segments)
    {
        State.CreatedTime = Wall.Seconds;
        if (paid > 0)
            State.PurchasingBlock.AddPurchasedProduct("pack", paid);
        // Both timestamps move back, 86400 seconds to a day, instead of the clock moving on. The
        // 4.99 cases sit on either side of a limit: 3 days give 20002 and 4 days give 20102.
        State.PurchasingBlock.LastDepositTime -= daysLater * 86400;
        State.CreatedTime -= daysLater * 86400;

        Assert.Equal(segments, Assets.Load<SegmentsContainer>("economy/catalogue/segments").GetActiveSegmentsString());
    }

    private InGameProduct CoinProduct() =>
        new(new ProductData { Price = 99.9f, ProjectData = new ProjectData { productCurrency = ProductCurrency.Coins } }, _purchases);

    /// <summary>Leaves the product as it is told, as the game's listeners do.</summary>
    private PurchaseListener Listener(string name)
    {
        // The variable is set to null first because Hear captures it before the constructor call
        // has assigned it.
        PurchaseListener listener = null!;
        return listener = new PurchaseListener(result => Hear(result, "paid"), (result, reason) => Hear(result, reason.ToString()));

        void Hear(IPurchaseResult result, string outcome)
        {
            // The listener removes itself while the product is still telling its listeners, so the
            // product must bear its list changing during that walk.
            result.PurchasedProduct.RemoveListener(listener);
            _heard.Add($"{name} {outcome}");
        }
    }
}
