using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Fields;

/// <summary>The play area of a round: its cards, two at a time or all at once.</summary>
public sealed partial class Field : Component
{
    public ClipPlayer myAnimation = null!;

    /// <summary>Where the boosters that the player took into the round are presented, with an icon for each category.</summary>
    public Node boostergroup = null!, boosterIcoS = null!, boosterIcoA = null!, boosterIcoR = null!;

    [Authored] private Template _cardViewPrefab = null!;

    /// <summary>The parent of the cards. Its own parent is the room that they have.</summary>
    [Authored] private Node _content = null!;

    /// <summary>Shows what wins a card in plain bingo.</summary>
    [Authored] private Node _hint = null!;

    /// <summary>Raised after each daub.</summary>
    public event Action<NumberView>? OnSelect;

    /// <summary>In the order of the round's cards.</summary>
    public List<CardView> cardViews { get; } = [];

    /// <summary>What this round's cards are made from. A mechanic may replace it just before they are.</summary>
    public Template CardViewPrefabInGame { get; set; } = null!;

    /// <summary>Daubs and page turns are taken.</summary>
    public bool IsClickable { get; set; }

    private static BingoModule Module => BingoModule.Instance;

    public void Init()
    {
        _showType = ShowType.Default;
        _currentCardIndex = 0;
        boostergroup.SetActive(false);
        CardViewPrefabInGame = _cardViewPrefab;
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnBeforeFieldInit());

        Module.cards.ForEach(MakeCardView);
        TrackAnalytics(Module.cards);
        UpdateView();
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnFieldInit());
        OnChangeOrientation();
    }

    /// <summary>Puts the cards away, and the field with them.</summary>
    public void Clear()
    {
        cardViews.ForEach(view => view.Node.Destroy());
        cardViews.Clear();
        _moveTweener?.Kill();
        Node.SetActive(false);
    }

    public void UpdateView() => cardViews.ForEach(view => view.UpdateView());

    public void PlayShow() => myAnimation.Play("showField");

    /// <summary>Returns the seconds that it takes.</summary>
    public float PlayHide()
    {
        myAnimation.Play("hideField");
        return myAnimation.LengthOf("hideField");
    }

    /// <summary>A cell by its place in a grid that spans all the cards.</summary>
    public NumberView? GetNumberView(int x, int y) =>
        cardViews.Select(view => view.GetNumberView(x - view.px, y - view.py)).FirstOrDefault(cell => cell is not null);

    public void OnFocus() => _hint.SetActive(Module.playerSetting?.IsDefaultGameType() == true && !ShowsAllCards);

    public void OnLoseFocus() => _hint.SetActive(false);

    public void TrackAnalytics(IEnumerable<Card> cards) => RoundAnalytics.TrackCards(cards);

    internal void ReportDaub(NumberView cell) => OnSelect?.Invoke(cell);

    private void MakeCardView(Card card)
    {
        var view = CardViewPrefabInGame.Instantiate<CardView>(_content);
        view.Node.Name += card.type;
        view.Init(card, card.index * (Card.SIZE + 1), 1);
        cardViews.Add(view);
    }
}
