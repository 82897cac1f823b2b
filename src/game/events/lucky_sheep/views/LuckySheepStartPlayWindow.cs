/*
 * Charges the start price and opens the meadow only if the payment goes through. The start event
 * is sent twice on that path: without a price when the window opens, and with startPrice after the
 * payment, which tells the two apart.
 */
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>Sells a game before the meadow opens. Nothing leads here, as the meadow would then ask for the price again.</summary>
public sealed class LuckySheepStartPlayWindow : BaseEventWindow<EventIncomingData, LuckySheepEvent>
{
    [Authored] private Label _priceT = null!;

    private static AnalyticsController Analytics => Locator.GetService<AnalyticsController>();

    public override void OnAccept()
    {
        base.OnAccept();
        // Read once, so that the charge, its trigger and the report carry the same price.
        var price = Event.startPlayPrice;
        if (!Event.TryPay(price, $"LushStart_{price}", "LushStartPlay"))
            return;

        Event.OpenEventWindow(immediately: true, new EventIncomingData { Event = Event });
        Analytics.SendCustomEvent(AnalyticsConstants.LUSH_EVENT_START, new() { ["startPrice"] = price });
    }

    protected override void OnOpen()
    {
        _priceT.SetAmount(Event.startPlayPrice);
        Analytics.SendCustomEvent(AnalyticsConstants.LUSH_EVENT_START);
    }
}
