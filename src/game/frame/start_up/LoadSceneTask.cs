/*
 * Starts a scene load through the catalog and completes when it succeeds; a failed load offers a
 * retry and leaves the task open. An empty scene name completes at once.
 */
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Loads a scene through the catalog, beside the start scene.</summary>
public sealed class LoadSceneTask(string sceneName, bool isAsync = false) : BaseTask(isAsync)
{
    public LoadSceneTask(AssetReference sceneRef, bool isAsync = false) : this(sceneRef.Key, isAsync)
    {
    }

    public override ITask Do()
    {
        if (sceneName == "")
            Complete();
        else
            Catalog.LoadScene(sceneName).Then(OnLoaded);
        return this;
    }

    /// <summary>
    /// Left empty, so a load that has begun runs on and OnLoaded still handles its result.
    /// </summary>
    public override void Abort()
    {
    }

    private void OnLoaded(Operation<Node> load)
    {
        if (load.Succeeded)
            Complete();
        else
            this.OfferRetry(nameof(LoadSceneTask));
    }
}
