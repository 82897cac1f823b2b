using Brambleshire.Game.Bingo.Cards;

namespace Brambleshire.Game.Bingo.Fields;

/// <summary>Gilds the cells of each line that a card completes, and draws a ray of light through them.</summary>
public sealed class WinningLines : Component
{
    private readonly HashSet<BingoLine> _shown = [];

    /// <summary>It is stretched along its width, from the middle of one end's cell to the other's.</summary>
    [Authored] private Template _ray = null!;

    public void Show(CardView view)
    {
        foreach (var line in view.card.CompleteLines.Where(_shown.Add))
        {
            List<NumberView> cells = [.. line.Cells.Select(cell => view.numbersView[cell.X, cell.Y])];
            cells.ForEach(cell => cell.ShowOnLine());
            if (line.Kind != BingoLine.LineKind.Corners)
                DrawRay(cells[0].Node.AnchoredPosition, cells[^1].Node.AnchoredPosition);
        }
    }

    private void DrawRay(Vector2 from, Vector2 to)
    {
        var ray = _ray.Instantiate(Node, active: false);
        ray.AnchoredPosition = (from + to) / 2;
        ray.Size = ray.Size with { X = Vector2.Distance(from, to) };
        ray.Angle = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        ray.SetActive(true);
    }
}
