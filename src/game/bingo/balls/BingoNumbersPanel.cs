using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Balls;

/// <summary>The board of all the round's numbers, on which the called ones light up.</summary>
public sealed class BingoNumbersPanel : Component
{
    private readonly List<BingoNumbersPanelElement> _numbers = [];

    [Authored] private Template _template = null!;
    [Authored] private Node _grid = null!;

    /// <summary>Puts every light out. The elements are kept from round to round.</summary>
    public void Clear()
    {
        var module = BingoModule.Instance;
        var ballCount = module.CurrentDifficultySettings.BallCount;
        while (_numbers.Count < ballCount)
            _numbers.Add(_template.Instantiate<BingoNumbersPanelElement>(_grid));

        for (var number = 1; number <= _numbers.Count; number++)
        {
            var element = _numbers[number - 1];
            element.Node.SetActive(number <= ballCount);
            element.Init(number, module.bingoColors[Card.ColumnOf(number)]);
        }
    }

    public void ShowNumber(int number) => _numbers[number - 1].Light();
}
