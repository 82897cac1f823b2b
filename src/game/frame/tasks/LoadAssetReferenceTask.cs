namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Loads an asset and hands it to a callback. When the load fails, the player is offered a retry.</summary>
public sealed class LoadAssetReferenceTask<T>(AssetReference reference, Action<T>? onLoaded = null, bool isAsync = false)
    : BaseTask(isAsync) where T : Asset
{
    public override ITask Do()
    {
        reference.Load<T>(OnLoadEnded);
        return this;
    }

    private void OnLoadEnded(T? asset)
    {
        if (asset is null)
        {
            DebugLogAdvanced.LogError(DebugLogType.Loading, $"The {typeof(T).Name} '{reference}' could not be loaded.");
            this.OfferRetry(nameof(LoadAssetReferenceTask<T>));
            return;
        }

        onLoaded?.Invoke(asset);
        Complete();
    }
}
