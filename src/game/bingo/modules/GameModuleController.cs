using Brambleshire.Game.Bingo.Hud;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Holds the round module, its screen and its background.</summary>
// TODO(bingo): make the module and the screen from their templates.
public sealed class GameModuleController : Component, IController
{
    public GameModuleBGController GameModuleBGController => null!;

    public BingoUIWindow? GameModuleUIWindow => null;

    public bool IsRoundActive => false;

    public void Initialize(Action onComplete) => onComplete();
}
