using Brambleshire.Engine.Drawing;
using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.Stores;

/// <summary>Stands in for a platform's store. It asks the player to confirm; no money moves and nothing leaves the machine.</summary>
public sealed class Store
{
    private const string SheetPath = "outside/store_sheet";

    /// <summary>What comes of confirming a purchase. Plays change it to make the store fail.</summary>
    public StoreOutcome OutcomeOfConfirming { get; set; } = StoreOutcome.Paid;

    /// <summary>Calls back exactly once, when the player has answered.</summary>
    public void Purchase(StoreListing listing, Sprite? picture, Action<StoreOutcome> onEnded) =>
        StandInSheet.Show<StoreSheet>(SheetPath, confirmed => onEnded(confirmed ? OutcomeOfConfirming : StoreOutcome.Cancelled))
            .Present(listing, picture);
}
