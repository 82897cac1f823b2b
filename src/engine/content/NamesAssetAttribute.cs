namespace Brambleshire.Engine.Content;

/// <summary>Marks a value that is written as the path of an asset, so that <c>folder/*</c> can stand for a list of such values.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NamesAssetAttribute(Type assetType) : Attribute
{
    public Type AssetType => assetType;
}
