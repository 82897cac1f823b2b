/*
 * Runs a round in which daubs move walkers across the cards. OnFieldInit gives each card a goal
 * panel, its pickups and then its walkers, which the subclass places. A daub first collects a
 * pickup on its cell and then reaches the subclass through OnDaub. The subclass calls Claim to win
 * a card, which starts a routine that may have to wait, and FinishLogic holds on until no claim is
 * waiting. Walkers and pickups of all cards share one collection each, so they are looked up by
 * card or by cell.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Common.Walks;

/// <summary>Daubs lead each card's walkers to their targets, and collect its two pickups for the mini-game.</summary>
public abstract class WalkMechanicLogic<TWalker, TPanel> : EventMechanicLogic
    where TWalker : Walker
    where TPanel : BaseGoalPanel
{
    /// <summary>
    /// The highest row or column index: 4 on a card of 5 by 5 cells.
    /// </summary>
    protected const int LastCell = Card.SIZE - 1;
    private const int PickupCount = 2;
    private const int CellCount = Card.SIZE * Card.SIZE;

    private readonly List<TWalker> _walkers = [];
    private readonly Dictionary<NumberView, BaseMechanicElement> _pickups = [];
    private readonly Dictionary<CardView, TPanel> _goalPanels = [];
    private int _waitingClaims;

    protected abstract AssetReference<Template> PickupRef { get; }

    protected override IEnumerable<AssetReference<Template>?> TemplateRefs => [.. base.TemplateRefs, PickupRef];

    public override void OnFieldInit()
    {
        foreach (var cardView in Module.Field.cardViews)
        {
            _goalPanels[cardView] = PlaceGoalPanel<TPanel>(cardView);
            PanelOf(cardView).Init(cardView, this);
            for (var placed = 0; placed < PickupCount; placed++)
            {
                // The first pickup becomes a child of its cell's layer0, so the second draw finds
                // that cell taken and picks another.
                var cell = DrawPickupCell(cardView);
                _pickups[cell] = Loaded(PickupRef).Instantiate<BaseMechanicElement>(cell.layer0);
                _pickups[cell].Init(cardView, cell);
            }

            // Walkers come after the pickups, so PlaceWalkers can already ask HasPickup about a
            // cell.
            PlaceWalkers(cardView);
        }
    }

    public override void OnSelectNumber(CardView cardView, int x, int y)
    {
        var cell = cardView.numbersView[x, y];
        // Finds and removes in one step: a pickup is collected once, and HasPickup is already
        // false for this cell when OnDaub runs.
        if (_pickups.Remove(cell, out var pickup))
        {
            pickup.Hit();
            Announce(pickup, cardView);
            Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COLLECT);
            pickup.Node.TweenScale(0, seconds: 0.5f).Eased(Ease.InBack).OnComplete(pickup.Node.Destroy);
        }

        OnDaub(cell);
    }

    /// <summary>A daubed cell comes forward, and would cover the walkers that lie beside the cells.</summary>
    public override void OnUpdateNumberView(NumberView numberView)
    {
        base.OnUpdateNumberView(numberView);
        WalkersOf(numberView.CardView).FindAll(walker => walker.Node.Parent == numberView.Node.Parent)
            .ForEach(walker => walker.Node.BringToFront());
    }

    public override IEnumerator FinishLogic()
    {
        yield return Wait.Until(() => _waitingClaims == 0);
    }

    /// <summary>Any of the 25 cells, each as likely, drawn again while something lies on it.</summary>
    public static int DrawFreeCell(Func<int, bool> isFree)
    {
        int index;
        // Repeats until isFree accepts an index, so at least one cell must be free or the loop
        // does not end.
        do
            index = Randomizer.Next(CellCount - 1);
        while (!isFree(index));
        return index;
    }

    protected abstract void PlaceWalkers(CardView cardView);

    protected abstract void OnDaub(NumberView cell);

    protected TPanel PanelOf(CardView cardView) => _goalPanels[cardView];

    protected List<TWalker> WalkersOf(CardView cardView) => _walkers.FindAll(walker => walker.CardView == cardView);

    protected bool HasPickup(NumberView cell) => _pickups.ContainsKey(cell);

    protected TWalker InstantiateWalker(NumberView start, Node parent, Action<TWalker> init)
    {
        var walker = Loaded(Settings.mechanicTemlateRef).Instantiate<TWalker>(parent);
        // Must give the walker its target, as Walker.Place does, before it joins the list:
        // WalkersOf compares CardView, which is read through Target.
        init(walker);
        _walkers.Add(walker);
        return walker;
    }

    /// <summary>Wins the card, as soon as no bad click locks it.</summary>
    protected void Claim(CardView cardView) => GameController.StartRoutine(ClaimWhenUnlocked(cardView));

    protected override IEnumerable<string> Faults() =>
    [
        .. base.Faults(),
        .. TemplateChecks.FaultsOf<TWalker>(Settings.mechanicTemlateRef),
        .. TemplateChecks.FaultsOf<TPanel>(Settings.goalPanelTemlateRef),
        .. TemplateChecks.FaultsOf<BaseMechanicElement>(PickupRef),
        .. LimitFaults(),
    ];

    protected virtual IEnumerable<string> LimitFaults() => [];

    private IEnumerator ClaimWhenUnlocked(CardView cardView)
    {
        _waitingClaims++;
        // The "or" belongs to the pattern, so either status keeps the claim waiting, but only
        // while the view exists.
        while (cardView.Exists() && cardView.card.status is Card.Status.BadCall or Card.Status.BadClick)
            yield return null;

        // Lowered even if the view is gone, since FinishLogic would otherwise wait forever.
        _waitingClaims--;
        // The card may have left the game during the wait, so it is checked again before the bingo
        // is forced.
        if (cardView.Exists() && cardView.card.IsInGame)
            Module.ForceBingo(cardView.card);
    }

    private static NumberView DrawPickupCell(CardView cardView)
    {
        var cells = cardView.Cells.ToList();
        return cells[DrawFreeCell(index => cells[index].layer0.Children.Count == 0)];
    }
}
