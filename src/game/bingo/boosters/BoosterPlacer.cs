using System.Collections;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>Puts boosters' items on the cards.</summary>
/// <param name="host">Runs the waits for locked cards, which end with the round.</param>
public sealed class BoosterPlacer(Component host)
{
    private const int Centre = Card.SIZE / 2;

    private static BingoModule Module => BingoModule.Instance;

    /// <summary>A random cell that is neither daubed nor holds an item, if there is one.</summary>
    public static NumberView? GetRandomPositionWithoutSpecial(CardView cardView)
    {
        List<NumberView> free = [.. cardView.Cells.Where(cell => cell.special is null && !cell.selected)];
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

    public static void CreateCenterWinCell(Template template)
    {
        foreach (var cardView in Module.Field.cardViews)
            InstantiateBooster(template, cardView.numbersView[Centre, Centre], animate: false, userClick: false);
    }

    public static void InstantiateBooster(Template template, NumberView cell, bool animate, bool userClick)
    {
        var item = template.Instantiate<BoosterObj>(cell.specialRoot);
        item.Init(cell);
        item.OnSpawn();
        if (animate && cell.CardView.IsVisible)
            Present(item, userClick ? Module.BingoGMUI.boosterBtn.CurrentIcon : null);
        cell.CardView.UpdateView();
    }

    /// <summary>One item on every card that can still win. A locked card gets its own when the lock ends.</summary>
    public void InstantiateBoosterToCards(BoosterType type, Template template, bool userClick)
    {
        List<CardView> locked = [];
        foreach (var cardView in Module.Field.cardViews)
        {
            if (IsLocked(cardView))
                locked.Add(cardView);
            else
                Place(type, template, cardView, userClick);
        }

        if (locked.Count > 0)
            host.StartRoutine(PlaceWhenUnlocked(type, template, locked));
    }

    private static bool IsLocked(CardView cardView) => cardView.card.status is Card.Status.BadCall or Card.Status.BadClick;

    private static void Place(BoosterType type, Template template, CardView cardView, bool userClick)
    {
        if (cardView.card.status != Card.Status.inGame || GetRandomPositionWithoutSpecial(cardView) is not { } cell)
            return;

        InstantiateBooster(template, cell, animate: true, userClick);
        Module.BingoModuleAnalyticsData.AddBoostersUseToData(type);
    }

    private static IEnumerator PlaceWhenUnlocked(BoosterType type, Template template, List<CardView> cardViews)
    {
        foreach (var cardView in cardViews)
        {
            yield return Wait.While(() => IsLocked(cardView));

            // The button has moved on to the next booster by now, so its icon must not fly.
            if (Module.logicAssistant.gameStatus != LogicAssistant.GameStatus.GameFinished)
                Place(type, template, cardView, userClick: false);
        }
    }

    private static void Present(BoosterObj item, Image? flyingIcon)
    {
        if (flyingIcon is null)
        {
            item.PlayShow();
            return;
        }

        item.Conceal();
        var flight = new FlyElement<Image, BoosterObj>(flyingIcon, item, onEnd: (copy, _) =>
        {
            copy.Node.Destroy();
            if (item.Exists())
                item.PlayShow();
        });
        FlyElementsController.Instance.Fly(flight, "boosterBtn", 1);
    }
}
