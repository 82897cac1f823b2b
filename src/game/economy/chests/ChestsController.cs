namespace Brambleshire.Game.Economy.Chests;

/// <summary>Rolls chests.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class ChestsController(AssetReference<ChestsContainer> settings) : IController
{
    public AssetReference<ChestsContainer> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();
}
