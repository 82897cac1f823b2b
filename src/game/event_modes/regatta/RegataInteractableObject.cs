/*
 * Draws a cell from its saved flags and its picture index.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Shows one cell of the boat board.</summary>
public sealed class RegataInteractableObject : Component
{
    private const int LastPlainPrize = 3;

    [Authored] private Image _image = null!;
    [Authored] private Node _inf = null!;
    [Authored] private Node _finish = null!;
    [Authored] private Sprite[] _prizes = [];

    public void Show(CellData cell)
    {
        _image.Node.SetActive(cell.IsReward);
        // An index past the prizes, as water has, keeps the former sprite, which is hidden because
        // such a cell holds no reward.
        _image.Sprite = _prizes.ElementAtOrDefault(cell.Id) ?? _image.Sprite;
        // Only prizes from index 4 up show this.
        _inf.SetActive(cell.IsReward && cell.Id > LastPlainPrize);
        _finish.SetActive(cell.IsFinish);
    }
}
