using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Loading;

/// <summary>Loads content by key (its path) in a later frame, and counts who still holds it.</summary>
public static class Catalog
{
    private static readonly Dictionary<Asset, int> Holders = [];

    /// <summary>Instances built ahead, switched off, each waiting for the next instantiation of its key.</summary>
    private static readonly Dictionary<string, (Node Instance, NodePlan Plan)> Prepared = [];

    private static Node? _scene;

    static Catalog() => FrameLoop.Resetting += () =>
    {
        Holders.Clear();
        Prepared.Clear();
    };

    /// <summary>Reads the list of bundles and makes those already downloaded part of the content.</summary>
    public static Operation<IReadOnlyList<BundleLocation>> Initialize() => Operation<IReadOnlyList<BundleLocation>>.NextFrame(() =>
    {
        var bundles = CatalogIndex.Current.Bundles;
        foreach (var bundle in bundles.Where(bundle => bundle.IsRemote))
            BundleCache.Mount(bundle);
        return bundles;
    });

    /// <summary>Each load that succeeds wants one <see cref="Release"/>. Loading as <see cref="Asset"/> finds any kind of file.</summary>
    public static Operation<T> Load<T>(string key, Type? kind = null) where T : Asset => Operation<T>.NextFrame(() =>
    {
        kind ??= typeof(T);
        var asset = Assets.Find(key, kind) as T ?? throw new ContentException($"There is no {kind.Name} '{key}'.");
        Holders[asset] = Holders.GetValueOrDefault(asset) + 1;
        return asset;
    });

    /// <summary>When its last holder lets go, the asset drops what it can make again. It stays safe to use.</summary>
    public static void Release(Asset asset)
    {
        if (!Holders.Remove(asset, out var count))
            return;

        if (count > 1)
            Holders[asset] = count - 1;
        else
            asset.OnReleased();
    }

    public static bool IsHeld(Asset asset) => Holders.ContainsKey(asset);

    /// <summary>Fails quietly if <paramref name="parent"/> is destroyed meanwhile.</summary>
    public static Operation<Node> Instantiate(string key, Node? parent = null) => Operation<Node>.NextFrame(() =>
        parent is { IsDestroyed: true } ? throw new OperationCanceledException()
            : TakePrepared(key, parent) ?? Assets.Load<Template>(key).Instantiate(parent));

    /// <summary>
    /// Builds the template now, switched off, so that the next <see cref="Instantiate"/> of the key below the same parent only
    /// has to switch it on. Nothing in it is created until then.
    /// </summary>
    public static Node Prepare(string key, Node parent)
    {
        var template = Assets.Load<Template>(key);
        var instance = template.Instantiate(parent, active: false);
        if (Prepared.Remove(key, out var earlier))
            earlier.Instance.Destroy();
        Prepared[key] = (instance, template.Plan);
        return instance;
    }

    public static void ReleaseInstance(Node instance) => instance.Destroy();

    /// <summary>Puts a template in place of the scene loaded last. The start scene, which the host made, stays.</summary>
    public static Operation<Node> LoadScene(string key) => Operation<Node>.NextFrame(() =>
    {
        var template = Assets.Load<Template>(key);
        UnloadScene();
        return _scene = template.Instantiate();
    });

    public static void UnloadScene() => _scene?.DestroyNow();

    private static Node? TakePrepared(string key, Node? parent)
    {
        if (!Prepared.Remove(key, out var prepared) || prepared.Instance is not { IsDestroyed: false } instance)
            return null;

        // Content laid over since, or another place, wants a new instance.
        var template = Assets.Load<Template>(key);
        if (instance.Parent != parent || template.Plan != prepared.Plan)
        {
            instance.Destroy();
            return null;
        }

        // In front of what opened since it was built, as a new instance would be.
        instance.BringToFront();
        template.SwitchOn(instance);
        return instance;
    }

    /// <summary>The bytes still to fetch for a label.</summary>
    public static long DownloadSize(string label) => CatalogIndex.Current.BundlesOf(label).Where(IsMissing).Sum(bundle => bundle.Size);

    public static Operation<IReadOnlyList<BundleLocation>> DownloadLabel(string label) => Download(CatalogIndex.Current.BundlesOf(label));

    /// <summary>
    /// Fetches those of the bundles that are missing. <paramref name="each"/> hears of every one: itself, or null if it failed.
    /// </summary>
    public static Operation<IReadOnlyList<BundleLocation>> Download(IReadOnlyList<BundleLocation> bundles,
        Action<BundleLocation?>? each = null)
    {
        var operation = new Operation<IReadOnlyList<BundleLocation>>();
        var shares = new float[bundles.Count];
        operation.Measure(() => shares.DefaultIfEmpty().Average());

        async Task<Exception?> Provide(BundleLocation bundle, int index)
        {
            var error = IsMissing(bundle) ? await BundleCache.Fetch(bundle, share => shares[index] = share) : null;
            shares[index] = 1;
            Log.Guard(() => each?.Invoke(error is null ? bundle : null));
            return error;
        }

        async Task ProvideAll()
        {
            if ((await Task.WhenAll(bundles.Select(Provide))).OfType<Exception>().FirstOrDefault() is { } error)
                operation.Fail(error);
            else
                operation.Succeed(bundles);
        }

        FrameLoop.Post(() => ProvideAll().Forget());
        return operation;
    }

    private static bool IsMissing(BundleLocation bundle) => bundle.IsRemote && !BundleCache.Holds(bundle);
}
