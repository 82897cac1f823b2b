/*
 * Fills a sheet's authored labels and image from a listing, while the base class handles showing
 * and answering.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.Stores;

/// <summary>Asks the player to confirm a purchase.</summary>
public sealed class StoreSheet : StandInSheet
{
    [Authored] private Label _product = null!;
    [Authored] private Label _cost = null!;
    [Authored] private Image _picture = null!;

    public void Present(StoreListing listing, Sprite? picture)
    {
        _product.Text = listing.Title;
        _cost.Text = listing.PriceText;
        // Without a picture, the template's own sprite stays.
        _picture.Sprite = picture ?? _picture.Sprite;
    }
}
