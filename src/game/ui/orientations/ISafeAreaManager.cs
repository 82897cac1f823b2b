namespace Brambleshire.Game.Ui.Orientations;

/// <summary>Keeps a window's content clear of the screen's cut-outs.</summary>
public interface ISafeAreaManager
{
    void ApplySafeArea(Node? rectangle);
}
