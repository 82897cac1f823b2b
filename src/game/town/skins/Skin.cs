using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>One look of a building. It also holds what is shown and owned, so it belongs to one building only.</summary>
public sealed class Skin
{
    public BuildingSkinNameType id;

    /// <summary>While this skin is current, the building cannot be customized.</summary>
    public bool blockCustomization;

    /// <summary>It is offered in the customization window.</summary>
    public bool isCustomizable;

    /// <summary>Built at once, where it is given; otherwise <see cref="assetReference"/> is, in a later frame.</summary>
    public Template? skinTemplate;

    public AssetReference<Template>? assetReference;
    public AssetReference<Sprite>? skinCustomizeIconRef;
    public int skinPrice;
    [TextKey] public string localizationId = "";

    /// <summary>The instance on show.</summary>
    [NotAuthored] public BuildingSkinComponent? skinComp;

    public CurrencyIds Currency { get; set; } = CurrencyIds.Coins;

    public SkinSourceType SourceType { get; set; }

    [NotAuthored]
    public bool Purchased { get; set; }

    [NotAuthored]
    public bool IsLoading { get; set; }

    public int Price => skinPrice;

    public bool IsOfferedInQuests => isCustomizable && SourceType is SkinSourceType.None or SkinSourceType.Coins;
}
