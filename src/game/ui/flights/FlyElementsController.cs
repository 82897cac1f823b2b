namespace Brambleshire.Game.Ui.Flights;

/// <summary>Flies copies of an icon to a target. They fly below its node, which lies over all windows.</summary>
public sealed class FlyElementsController : MonoSingleton<FlyElementsController>
{
    [Authored]
    public FlySettingsContainer FlySettingsContainer { get; private set; } = null!;

    /// <inheritdoc cref="Fly(BaseFlyElement, FlySet?, int, Action?)"/>
    public void Fly(BaseFlyElement flyElementTemplate, string flySetId, int spawnCount, Action? onEnd = null) =>
        Fly(flyElementTemplate, FlySettingsContainer.GetFlySet(flySetId), spawnCount, onEnd);

    /// <summary>
    /// A count of 0 leaves it to the preset. <paramref name="onEnd"/> runs after the last landing, or at once without a preset.
    /// </summary>
    public void Fly(BaseFlyElement flyElementTemplate, FlySet? flySet, int spawnCount, Action? onEnd = null)
    {
        if (flySet is null)
            onEnd?.Invoke();
        else
            new Node(nameof(FlyElements)).Add<FlyElements>().Fly(flyElementTemplate, flySet, Node, spawnCount, onEnd);
    }
}
