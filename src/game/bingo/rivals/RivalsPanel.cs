using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Rivals;

/// <summary>The players of the battle: the first three bingos on a podium, and a list that the later winners lead.</summary>
public sealed class RivalsPanel : Component
{
    /// <summary>Each player's first row. One who wins again gets a further row, which is not kept here.</summary>
    private readonly List<BingoUser> _usersInRound = [];

    [Authored] private Template _rowTemplate = null!;
    [Authored] private Template _winnerTemplate = null!;
    [Authored] private Node _usersFullRoot = null!;

    /// <summary>The steps of the podium, from the first place on.</summary>
    [Authored] private Node[] _podium = [];

    [Authored] private Node _noWinners = null!;
    [Authored] private Label _roundUsersCount = null!;
    [Authored] private Label _roundCardsCount = null!;

    /// <summary>The bingos of the battle so far.</summary>
    private int _placeCount;

    private static BingoModule Module => BingoModule.Instance;

    public BingoUser? Find(string id) => _usersInRound.Find(row => row.userData.id == id);

    public void Clear()
    {
        _placeCount = 0;
        _usersInRound.Clear();
        _usersFullRoot.DestroyChildren();
        _usersFullRoot.AnchoredPosition = Vector2.Zero;
        foreach (var step in _podium)
            step.DestroyChildren();
        _noWinners.SetActive(true);
    }

    /// <summary>The player comes last in the battle's list, and so first in this one.</summary>
    public void Fill()
    {
        foreach (var user in Enumerable.Reverse(Module.Battle.users))
            Add(user);
    }

    public void Add(UserData user)
    {
        _roundUsersCount.SetNumber(Module.Battle.users.Count);
        _roundCardsCount.SetNumber(Module.Battle.cc);
        if (Find(user.id) is null)
            _usersInRound.Add(MakeRow(_rowTemplate, _usersFullRoot, user, _usersInRound.Count + 1));
    }

    /// <summary>Gives a player's bingo the next place.</summary>
    public void Rank(BingoUser first)
    {
        var place = ++_placeCount;
        var bingos = ++first.BingoCount;
        if (first.IsMyUser)
            Module.logicAssistant.MyPlaces.Add(place);

        var row = place <= BingoUser.PodiumPlaces ? PutOnPodium(first, place) : LeadList(first, place);
        row.BingoCount = bingos;
        row.UpdateRewards(place);
        row.UpdateWinnerView(place);
    }

    private static BingoUser MakeRow(Template template, Node parent, UserData user, int place)
    {
        var row = template.Instantiate<BingoUser>(parent);
        row.Node.Name = $"User_{user.name}_{user.id}";
        row.Init(user, place);
        return row;
    }

    private BingoUser PutOnPodium(BingoUser first, int place)
    {
        _noWinners.SetActive(false);
        var winner = MakeRow(_winnerTemplate, _podium[place - 1], first.userData, place);
        if (first.Node.Parent == _usersFullRoot)
        {
            _usersInRound[_usersInRound.IndexOf(first)] = winner;
            first.Node.DestroyNow();
        }

        return winner;
    }

    private BingoUser LeadList(BingoUser first, int place)
    {
        var row = first.BingoCount > 1 ? MakeRow(_rowTemplate, _usersFullRoot, first.userData, place) : first;
        row.Node.SiblingIndex = place - BingoUser.PodiumPlaces - 1;
        return row;
    }
}
