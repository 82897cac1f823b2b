namespace Brambleshire.Game.Economy.Offers;

/// <summary>A tile that sells nothing, and leads to another tab.</summary>
public sealed class MoreButtonOfferView : BaseOfferElementView
{
    public Action<int>? onClick;

    [Authored] private int _tabIndex = 3;

    public void OnClick() => onClick?.Invoke(_tabIndex);

    protected override void OnInit(Offer offer)
    {
    }
}
