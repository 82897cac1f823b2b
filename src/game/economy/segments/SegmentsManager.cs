namespace Brambleshire.Game.Economy.Segments;

/// <summary>Sorts the player into a segment.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class SegmentsManager : IController
{
    public void Initialize(Action onComplete) => onComplete();
}
