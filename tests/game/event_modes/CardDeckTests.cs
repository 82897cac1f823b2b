/*
 * Tests an event that counts a bingo when a card of the deck was picked on the same bingo card
 * before it. The constructor starts an events controller with a single event and part; the tests
 * then call the part's callbacks directly and read the count from the event's save data. The deal
 * of the deck is checked on its own.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.EventModes.CardDeck;
using Brambleshire.Game.EventModes.Halloween;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Tests.EventModes;

public class CardDeckTests : OnlineTest
{
    private readonly CDBingoPart _part = new() { target = new CDTarget() };
    private readonly CardDeckEvent _deck;

    public CardDeckTests()
    {
        LogIn();
        AuthoredMember.Find(typeof(GameSettings), nameof(GameSettings.DefaultEventCondition))!.Set(
            Managers.AssetsManager.GameSettings, null);
        // A need of 12 lies well above the 2 bingos that the tests count at most, so the target is
        // not reached along the way.
        AuthoredMember.Find(typeof(CDTarget), nameof(CDTarget.NeedCount))!.Set(_part.target, 12);
        Locator.Register(new Node("Cutscenes", active: false).Add<CutsceneController>());
        _deck = new CardDeckEvent { id = "cardDeck", serverEventType = ServerEventType.gameMode, eventParts = [_part] };
        var events = new EventsController(new EventsContainer { events = [_deck] });
        // The controller is registered before InitEvents runs, and after that the tests rely on
        // the event having its save data.
        Locator.Register(events);
        events.InitEvents();
    }

    [Fact]
    public void EveryKindIsDealtAsOftenAsTheCheckAllows()
    {
        var deck = Deck.Fresh();
        Assert.Equal(25, deck.Count);
        // Each kind must appear exactly as often as CopiesOf says, so a changed number of copies
        // must still fill the 25 cards.
        Assert.All(Enumerable.Range(0, Deck.KindCount), kind => Assert.Equal(Deck.CopiesOf(kind), deck.Count(dealt => dealt == kind)));
    }

    /// <summary>Steps: "deck C" a card of the deck picked on card C, "pumpkin C" another mode's element, "bingo C" a bingo of card C.</summary>
    [Theory]
    [InlineData("deck 0, bingo 0", 1)]
    [InlineData("bingo 0", 0)]
    [InlineData("pumpkin 0, bingo 0", 0)]
    [InlineData("deck 1, bingo 0", 0)]
    [InlineData("deck 0, deck 0, deck 1, bingo 0, bingo 1, bingo 2", 2)]
    public void ABingoCountsOnlyWhereItsCardPickedACardOfTheDeck(string steps, int counted)
    {
        // In the last case card 0 has two picks and one bingo and counts once, card 1 counts once,
        // and card 2 had no pick, which makes 2. Bingos are counted, not picks.
        foreach (var step in steps.Split(", ").Select(step => step.Split(' ')))
        {
            var card = int.Parse(step[1]);
            if (step[0] == "bingo")
                _part.OnBingoCollected(card);
            else
                _part.OnElementCollected(step[0] == "deck" ? new Node("card").Add<CDCard>().Node : new Node("pumpkin").Add<Pumpkin>().Node, card);
        }

        Assert.Equal(counted, _deck.SpecificSaveData!.CollectedItems);
    }

    [Fact]
    public void ARoundEndsTheCountingOfItsCards()
    {
        // A pick followed by a bingo on card 0 would count 1, but Continue comes between them and
        // must clear the mark of the pick.
        _part.OnElementCollected(new Node("card").Add<CDCard>().Node, 0);
        _deck.Continue();
        _part.OnBingoCollected(0);

        Assert.Equal(0, _deck.SpecificSaveData!.CollectedItems);
    }
}
