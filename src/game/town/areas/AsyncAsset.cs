namespace Brambleshire.Game.Town.Areas;

/// <summary>One instance of a template that can be loaded and let go again, also while it is still on its way.</summary>
public sealed class AsyncAsset
{
    public AssetReference<Template> reference = null!;

    [NotAuthored] public bool isShown;
    [NotAuthored] public bool loading;
    [NotAuthored] public Node? go;

    public void Load(Node? parent, Action<Node?>? onComplete)
    {
        if (loading)
            return;

        if (go.Exists())
        {
            onComplete?.Invoke(go);
            return;
        }

        isShown = loading = true;
        reference.Instantiate(parent).Then(load =>
        {
            (go, loading) = (load.Result, false);
            if (isShown)
                onComplete?.Invoke(go);
            else
                Unload();
        });
    }

    public void Unload()
    {
        isShown = false;
        if (go.Exists())
            Catalog.ReleaseInstance(go);
        go = null;
    }
}
