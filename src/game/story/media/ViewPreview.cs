namespace Brambleshire.Game.Story.Media;

/// <summary>The price of what is being previewed, and what buying and leaving do.</summary>
public sealed class ViewPreviewData : IncomingData
{
    public int price;
    public Action? onAccept;
    public Action? onDecline;
}

/// <summary>The bar under the town while the player tries out a shop offer.</summary>
public sealed class ViewPreview : BaseWindow<ViewPreviewData>
{
    [Authored] private Label _purchaseBText = null!;
    [Authored] private Node _purchaseBtnGO = null!;

    public override void OnAccept()
    {
        base.OnAccept();
        Data.onAccept?.Invoke();
    }

    public override void OnDecline()
    {
        base.OnDecline();
        Data.onDecline?.Invoke();
    }

    protected override void OnOpen()
    {
        _purchaseBText.SetNumber(Data.price);
        _purchaseBtnGO.SetActive(Data.price > 0);
    }
}
