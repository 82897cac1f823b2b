using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>Elements lie on the cells, daubs collect them into each card's goal panel, and a complete panel wins the card.</summary>
public abstract class GridMechanicLogic<TElement, TPanel> : EventMechanicLogic
    where TElement : BaseMechanicElement
    where TPanel : BaseGoalPanel<TElement>
{
    protected const int CellCount = Card.SIZE * Card.SIZE;

    private readonly List<TElement?[,]> _elements = [];
    private readonly List<TPanel> _goalPanels = [];

    public override void OnFieldInit()
    {
        _elements.Clear();
        _goalPanels.Clear();
        foreach (var cardView in Module.Field.cardViews)
        {
            _elements.Add(new TElement?[Card.SIZE, Card.SIZE]);
            _goalPanels.Add(PlaceGoalPanel<TPanel>(cardView));
            PanelOf(cardView).Init(cardView, this);
            PlaceElements(cardView);
        }
    }

    public override void OnSelectNumber(CardView cardView, int x, int y)
    {
        SelectNumber(cardView, x, y);
        TryBingo(cardView);
    }

    public override void OnBoosterClick(BoosterObj booster)
    {
        if (booster.boosterType == BoosterType.bingoChip)
            OnBingoChip(booster.parentNumberView.CardView);
    }

    /// <summary>Deals a card's elements. Its panel is there already, for a mechanic whose goals depend on the deal.</summary>
    protected virtual void PlaceElements(CardView cardView)
    {
        foreach (var cell in RandomCells(cardView).Take(Settings.spawnedCount))
            InstantiateMechanic(cell);
    }

    /// <summary>The chip is about to win the card by itself. A mechanic may fill the card's panel to match.</summary>
    protected virtual void OnBingoChip(CardView cardView)
    {
    }

    protected TElement InstantiateMechanic(NumberView cell)
    {
        var element = Loaded(Settings.mechanicTemlateRef).Instantiate<TElement>(cell.layer0);
        element.Init(cell.CardView, cell);
        return _elements[cell.CardView.card.index][cell.x, cell.y] = element;
    }

    protected TPanel PanelOf(CardView cardView) => _goalPanels[cardView.card.index];

    protected TElement? ElementOn(NumberView cell) => _elements[cell.CardView.card.index][cell.x, cell.y];

    /// <summary>Column by column, from the lower left.</summary>
    protected IEnumerable<TElement> ElementsOf(CardView cardView) => _elements[cardView.card.index].OfType<TElement>();

    /// <summary>Hits the element on a cell, and answers whether there was one left to hit.</summary>
    protected bool SelectNumber(CardView cardView, int x, int y)
    {
        if (cardView.GetNumberView(x, y) is not { } cell || ElementOn(cell) is not { IsCollected: false } element)
            return false;

        element.Hit();
        if (element.IsCollected && !PanelOf(cardView).IsCompleted())
            Collect(element);
        return true;
    }

    /// <summary>Whether an element is counted into its panel before the live event hears of it, rather than after.</summary>
    protected virtual bool CountsBeforeAnnouncing => false;

    /// <summary>Announces an element and counts it, whatever the state of its panel.</summary>
    protected void Collect(TElement element)
    {
        element.IsCollected = true;
        if (CountsBeforeAnnouncing)
            PanelOf(element.CardView).OnGoalItemCollected(element);
        Announce(element, element.CardView);
        if (!CountsBeforeAnnouncing)
            PanelOf(element.CardView).OnGoalItemCollected(element);
        element.OnCounted();
    }

    protected virtual void TryBingo(CardView cardView)
    {
        if (!PanelOf(cardView).IsCompleted())
            return;

        Module.ForceBingo(cardView.card);
        PanelOf(cardView).RefreshView();
    }

    protected override IEnumerable<string> Faults() =>
    [
        .. TemplateChecks.FaultsOf<TElement>(Settings.mechanicTemlateRef),
        .. TemplateChecks.FaultsOf<CardView>(Settings.cardViewTemplateRef, CardFaults),
        .. LimitFaults(),
    ];

    /// <summary>What the numbers of the settings must keep to, so that every card can be dealt and won.</summary>
    protected virtual IEnumerable<string> LimitFaults()
    {
        if (Settings.spawnedCount > CellCount)
            yield return $"a card has room for {CellCount} elements, not {Settings.spawnedCount}";
        if (Settings.goalCount < 1 || Settings.goalCount > Settings.spawnedCount)
            yield return $"the goal of {Settings.goalCount} must be from 1 to the {Settings.spawnedCount} elements of a card";
    }

    protected virtual IEnumerable<string> CardFaults(CardView card) =>
        card.GoalPanel?.Get<TPanel>() is null ? TemplateChecks.FaultsOf<TPanel>(Settings.goalPanelTemlateRef) : [];
}
