namespace Brambleshire.Engine.Loading;

/// <summary>Names content without loading it. It holds at most one load, which all who use the reference share.</summary>
[NamesAsset(typeof(Asset))]
public class AssetReference(string key) : IAuthoredValue<AssetReference>
{
    private Operation<Asset>? _load;

    public string Key => key;

    public bool IsSet => key != "";

    /// <summary>From the start of a load until its release.</summary>
    public bool IsLoadStarted => _load is not null;

    /// <summary>Null until the load has ended.</summary>
    public Asset? Asset => _load?.Result;

    public static AssetReference Read(Entry entry) => new(CheckedKey(entry, typeof(Asset)));

    /// <summary>Starts the load, or joins it. Calls back with null if it fails or the asset is not a <typeparamref name="T"/>.</summary>
    public void Load<T>(Action<T?> loaded) where T : Asset
    {
        // A failed load is not kept, so that asking again tries again.
        if (_load is null or { IsDone: true, Succeeded: false })
            _load = Catalog.Load<Asset>(key, KindFor(typeof(T)));
        _load.Then(load => loaded(load.Result as T));
    }

    public Task<T?> LoadAsync<T>() where T : Asset
    {
        var done = new TaskCompletionSource<T?>();
        Load<T>(done.SetResult);
        return done.Task;
    }

    /// <summary>Ends the load for all its users; the reference can then load again.</summary>
    public void Release()
    {
        _load?.Then(static load =>
        {
            if (load.Result is { } asset)
                Catalog.Release(asset);
        });
        _load = null;
    }

    /// <summary>Builds the template in a later frame. This is not the reference's own load.</summary>
    public Operation<Node> Instantiate(Node? parent = null) => Catalog.Instantiate(key, parent);

    public override string ToString() => key;

    private protected static string CheckedKey(Entry entry, Type type)
    {
        var path = entry.Text;
        ContentCheck.Ask(
            entry.Place, () => [path == "" || Assets.Find(path, type) is not null ? null : $"there is no {type.Name} '{path}'"]);
        return path;
    }

    private protected virtual Type KindFor(Type asked) => asked;
}

/// <summary>A reference whose kind of asset the content check verifies.</summary>
public sealed class AssetReference<T>(string key) : AssetReference(key), IAuthoredValue<AssetReference<T>> where T : Asset
{
    public new T? Asset => base.Asset as T;

    public static new AssetReference<T> Read(Entry entry) => new(CheckedKey(entry, typeof(T)));

    public void Load(Action<T?> loaded) => Load<T>(loaded);

    public Task<T?> LoadAsync() => LoadAsync<T>();

    private protected override Type KindFor(Type asked) => typeof(T);
}
