/*
 * Answers which segments the player is in by asking the loaded container, and gives an empty list
 * while there is none.
 */
namespace Brambleshire.Game.Economy.Segments;

/// <inheritdoc cref="ISegmentsManager"/>
public sealed class SegmentsManager(AssetReference<SegmentsContainer> containerRef) : ISegmentsManager, IController
{
    public SegmentsContainer? SegmentsContainer => containerRef.Asset;

    public void Initialize(Action? onComplete) => containerRef.Load(_ => onComplete?.Invoke());

    public List<string> GetActiveSegments() => SegmentsContainer?.GetActiveSegmentsIds() ?? [];
}
