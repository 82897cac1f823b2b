namespace Brambleshire.Game.Economy.Offers;

/// <summary>Shows a pack of offers.</summary>
public abstract class BaseOfferPackView : Component
{
    public BaseOfferPack? OfferPack { get; private set; }

    public void Init(BaseOfferPack pack)
    {
        OfferPack = pack;
        OnInit(pack);
    }

    protected abstract void OnInit(BaseOfferPack pack);
}

/// <summary>Marks a node that holds small offers.</summary>
public sealed class SimpleOfferPack : Component;
