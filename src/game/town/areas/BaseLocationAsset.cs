namespace Brambleshire.Game.Town.Areas;

/// <summary>Marks a piece of an area that is loaded on demand.</summary>
public abstract class BaseLocationAsset : Component
{
    public string bundleName = "";

    public abstract bool NeedLoad();

    public abstract void PutObject(Asset asset);

    public abstract string GetFullPath();

    public abstract Type GetLoadAssetType();

    public abstract void ClearObject();

    public string GetAssetName() => Path.GetFileNameWithoutExtension(GetFullPath());
}
