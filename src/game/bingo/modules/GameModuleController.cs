namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Holds the round module, its screen and its background.</summary>
// TODO(bingo): a stand-in, with only what start-up calls.
public sealed class GameModuleController : Component, IController
{
    public void Initialize(Action onComplete) => onComplete();

    /// <summary>Stands for the round module's <c>IsActive</c>.</summary>
    public bool IsRoundActive => false;
}
