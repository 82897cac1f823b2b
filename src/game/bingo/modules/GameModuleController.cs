using Brambleshire.Game.Bingo.Hud;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Makes the round's module and screen while the game loads, and holds its background.</summary>
public sealed class GameModuleController : Component, IController
{
    [Authored] private AssetReference<Template> _gameModuleTemplate = null!;
    [Authored] private AssetReference<Template> _gameModuleUIWindowRef = null!;
    [Authored] private Node _gameModuleUIRoot = null!;

    [Authored] public GameModuleBGController GameModuleBGController { get; private set; } = null!;

    /// <summary>Null for a moment after <see cref="Initialize"/> has called back, as loading does not wait for it.</summary>
    public BingoUIWindow? GameModuleUIWindow { get; private set; }

    /// <summary>The round has the screen: from the moment that it is asked for until it is left or declined.</summary>
    public bool IsRoundActive => BingoModule.HasInstance && BingoModule.Instance.playerSetting is not null;

    public void Initialize(Action onComplete) => Make(_gameModuleTemplate, parent: null, _ =>
    {
        Make(_gameModuleUIWindowRef, _gameModuleUIRoot, KeepScreen);
        onComplete();
    });

    /// <summary>
    /// Has the screen's pictures made for the window's size as a round is asked for, while the waiting room stands, so that the
    /// round's first frames have them all; a large window would otherwise hold its last frame past its patience for them.
    /// </summary>
    public void PrepareScreen()
    {
        if (GameModuleUIWindow is { } screen)
            PicturesAhead.Prepare(screen.Node, float.MaxValue, keep: true);
    }

    private static void Make(AssetReference template, Node? parent, Action<Node> made) => template.Instantiate(parent).Then(load =>
    {
        if (load.Result is { } node)
            made(node);
        else
            TaskRetry.OfferRetry(() => Make(template, parent, made), nameof(GameModuleController));
    });

    private void KeepScreen(Node screen)
    {
        GameModuleUIWindow = screen.Require<BingoUIWindow>();
        GameModuleUIWindow.WindowsManager = WindowsController.Instance;
        GameModuleUIWindow.HideAllElementsImmediately();
    }
}
