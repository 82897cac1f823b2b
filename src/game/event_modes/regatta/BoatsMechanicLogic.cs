/*
 * Places the boats, sends them on as cells are daubed and claims a card's win. A daub moves the
 * boat whose next cell it is; the boat calls back through OnBoatGoToTarget when it leaves for the
 * last cell and OnBoatGotTarget when it arrives. The goal is counted at departure, so a win can be
 * claimed while boats still sail, and FinishLogic holds the round's end until they are in.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Walks;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Boats sail along the lowest rows of each card, which is won when enough of them are on their way home.</summary>
public sealed class BoatsMechanicLogic : WalkMechanicLogic<Boat, BoatsGoalPanel>
{
    /// <summary>
    /// Boats now on their last sail, over all cards together; each departure must be matched by an
    /// arrival, or FinishLogic waits forever.
    /// </summary>
    private int _homewardCount;

    protected override AssetReference<Template> PickupRef => ((RegataMechanicLogic)Settings).fuelElement;

    public override IEnumerator FinishLogic()
    {
        yield return Wait.Until(() => _homewardCount == 0);
        yield return base.FinishLogic();
    }

    public override void OnBoosterClick(BoosterObj booster)
    {
        if (booster.boosterType != BoosterType.bingoChip)
            return;

        // The chip counts as a boat for the goal, announced at a boat picked at random, though
        // none sails.
        var cardView = booster.parentNumberView.CardView;
        Announce(Chance.Pick(WalkersOf(cardView)), cardView);
        PanelOf(cardView).OnItemCollect();
    }

    public override void OnFocus(CardView cardView, bool status) => PutBack(cardView, status);

    public override void OnCardChangeVisibility(CardView cardView, bool status) => PutBack(cardView, status);

    public void OnBoatGoToTarget(CardView cardView)
    {
        // Raised before the claim, so that the finish already has this boat to wait for.
        _homewardCount++;
        PanelOf(cardView).OnItemCollect();
        if (PanelOf(cardView).IsCompleted())
            Claim(cardView);
    }

    public void OnBoatGotTarget(CardView cardView, Boat boat)
    {
        _homewardCount--;
        Announce(boat, cardView);
    }

    protected override void PlaceWalkers(CardView cardView)
    {
        // One boat to a row from row 0: a count of 3 fills rows 0, 1 and 2.
        foreach (var start in cardView.Cells.Where(cell => cell.x == 0 && cell.y < Settings.spawnedCount))
            InstantiateWalker(start, start.Node.Parent!, boat => boat.Init(start, this));
    }

    /// <summary>
    /// A daub that is no boat's next cell finds none and moves nothing.
    /// </summary>
    protected override void OnDaub(NumberView cell) => WalkersOf(cell.CardView).Find(boat => boat.IsNextCell(cell))?.MoveTo(cell);

    protected override IEnumerable<string> LimitFaults()
    {
        if (Settings.spawnedCount > Card.SIZE)
            yield return $"a card has rows for {Card.SIZE} boats, not {Settings.spawnedCount}";
        if (Settings.goalCount < 1 || Settings.goalCount > Settings.spawnedCount)
            yield return $"the goal of {Settings.goalCount} must be from 1 to the {Settings.spawnedCount} boats of a card";
    }

    /// <summary>A card that comes back puts every boat that has set off onto its cell.</summary>
    private void PutBack(CardView cardView, bool status)
    {
        if (status)
            WalkersOf(cardView).ForEach(boat => boat.PutOnCell());
    }
}
