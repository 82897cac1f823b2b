namespace Brambleshire.Game.Frame.Providers;

/// <summary>Something that holds an array of data.</summary>
public interface IDataContainer<out T>
{
    T[] Datas { get; }
}

/// <summary>The base of a settings asset that is one array of data.</summary>
public abstract class SODataContainer<T> : Asset, IDataContainer<T>
{
    [Authored] private T[] _datas = [];

    public virtual T[] Datas => _datas;

    public T? GetData(Predicate<T> predicate) => Array.Find(Datas, predicate);

    public List<T> GetDatas(Predicate<T> predicate) => [.. Array.FindAll(Datas, predicate)];
}

/// <summary>Assets that load together with the container.</summary>
public sealed class AssetsContainer : SODataContainer<Asset>;

/// <summary>Assets that load when they are asked for.</summary>
public class AssetsRefsContainer : SODataContainer<AssetReference>;

/// <summary>References under ids of their own.</summary>
public sealed class AssetsRefsContainerById : SODataContainer<AssetRefData>;

/// <summary>A reference with its id.</summary>
public record struct AssetRefData(string id, AssetReference assetRef);
