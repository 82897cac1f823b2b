using System.Globalization;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Payouts;

namespace Brambleshire.Game.Bingo.Fields;

/// <summary>Shows one card as a grid of cells, and keeps the bonuses that it has gathered.</summary>
public sealed partial class CardView : Component
{
    /// <summary>The grid sits half a cell below the middle, for the letters, and this much higher again, for the button.</summary>
    private const float GridLift = 25;

    /// <summary>From one cell to the next.</summary>
    public int cellSize = 156;

    /// <summary>The parent of the cells.</summary>
    public Node root = null!;

    public BingoCardBtn bingoButton = null!;
    public Label cardNumberT = null!;
    public Node storyPhotoPartRoot = null!;

    [Authored] private Node? _cardViewSize;
    [Authored] private WinningLines? _winningLines;

    [Authored] public Template NumberTemplate { get; private set; } = null!;

    /// <summary>The node of a goal panel that an event's card brings with it.</summary>
    [Authored] public Node? GoalPanel { get; private set; }

    public Card card { get; private set; } = null!;

    /// <summary>Where the card begins in a grid of cells that spans the whole field.</summary>
    public int px { get; set; }

    public int py { get; set; }

    /// <summary>By column and then row.</summary>
    public NumberView[,] numbersView { get; } = new NumberView[Card.SIZE, Card.SIZE];

    public IEnumerable<NumberView> Cells => numbersView.OfType<NumberView>();

    public int Coins { get; set; }

    public int CoinsMultiplier { get; set; } = 1;

    public int StoryPoints { get; set; }

    public int StoryPointsMultiplier { get; set; } = 1;

    public Vector2 CardSizeDelta => new(cellSize * Card.SIZE, cellSize * (Card.SIZE + 1));

    public Vector2 CardViewSizeDelta => _cardViewSize?.Size ?? CardSizeDelta;

    /// <summary>How many lines are complete, the four corners counting as one.</summary>
    public int Combinations => card.CompleteLines.Count();

    private static BingoModule Module => BingoModule.Instance;

    private CardEarnings Earnings => new(card, Module.settingsDB, Module.Round.IsDefaultGameType());

    public void Init(Card card, int x, int y)
    {
        (this.card, px, py) = (card, x, y);
        cardNumberT.SetNumber(card.index + 1);
        cardNumberT.Node.Parent?.SetActive(Module.cards.Count > Field.CardsOnPage);
        CombinationText.Node.SetActive(false);
        for (var column = 0; column < Card.SIZE; column++)
        {
            for (var row = Card.SIZE - 1; row >= 0; row--)
                MakeCell(column, row);
        }

        UpdateView();
    }

    public void UpdateView()
    {
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnUpdateCardView(this));
        foreach (var cell in numbersView)
            cell.UpdateView();
    }

    /// <summary>Lights the complete lines and the claim button. Whoever daubs a cell without a tap calls it.</summary>
    public void RefreshBingoButton()
    {
        bingoButton.HasBingoCombination.Value = Combinations > 0;

        // Where a mechanic has taken the button away, lines win nothing.
        if (bingoButton.root.IsActive)
            _winningLines?.Show(this);
    }

    public NumberView? GetNumberView(int number) => Cells.FirstOrDefault(cell => cell.number == number);

    public NumberView? GetNumberView(int x, int y) => x is >= 0 and < Card.SIZE && y is >= 0 and < Card.SIZE ? numbersView[x, y] : null;

    public int GetWinColumnsCount() => CountLines(BingoLine.LineKind.Column);

    public int GetWinRowsCount() => CountLines(BingoLine.LineKind.Row);

    public int GetWinDiagonalsCount() => CountLines(BingoLine.LineKind.Diagonal);

    public int GetCornersCellCount() => CountLines(BingoLine.LineKind.Corners);

    public float GetCombinationMultiplier() => Module.settingsDB.GetCombinationMultiplier(Combinations);

    public int GetEarnedCoins() => Earnings.Coins(Coins, CoinsMultiplier);

    /// <summary>A tutorial round always pays a whole star.</summary>
    public int GetEarnedStoryPoints() => Module.Round.IsTutorial
        ? Managers.AssetsManager.GameSettings.MaxPointsForStars
        : Earnings.StoryPoints(StoryPoints, StoryPointsMultiplier);

    public int GetEarnedEnergy() => Earnings.Energy();

    private int CountLines(BingoLine.LineKind kind) => card.CompleteLines.Count(line => line.Kind == kind);

    private void MakeCell(int x, int y)
    {
        var text = card.numbers[x, y].ToString(CultureInfo.InvariantCulture);
        var cell = numbersView[x, y] = NumberTemplate.Instantiate<NumberView>(root);
        cell.Node.Name = $"x{x}_y{y} n{text}";
        cell.Node.AnchoredPosition = new Vector2((x - (Card.SIZE - 1) / 2f) * cellSize, (y - Card.SIZE / 2f) * cellSize + GridLift);
        cell.Init(x, y, text, this);
    }
}
