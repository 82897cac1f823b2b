/*
 * Shows one of three score boards as a scrolling list with a podium. The country and global boards
 * take one request, while the friends board first fetches the friends and then asks for the scores
 * of their ids; the replies meet in OnGotLeaderboard, which clears the old board, ranks the
 * players and shows a row for each. List rows are hidden and reused by player id, so code that
 * destroys a row must also take it out of _spawnedElements.
 */
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Social.Leaderboards;

/// <summary>The profile's leaderboards: the player's country, the whole game and their friends.</summary>
public sealed class ProfileTeamsTab : BaseTab
{
    private const int CountryBoard = 1;
    private const int GlobalBoard = 2;
    private const int FriendsBoard = 3;

    /// <summary>How far below the top of the list the player's own row comes to rest.</summary>
    private const float OwnRowInset = 90;

    /// <summary>Rows by player id, kept from board to board; podium rows are made anew for each board.</summary>
    private readonly Dictionary<string, LeaderboardsUIElement> _spawnedElements = [];

    [Authored] private Node _waitingView = null!;
    [Authored] private Template _rowTemplate = null!;
    [Authored] private Node _inviteRow = null!;
    [Authored] private ScrollView _scroll = null!;
    [Authored] private Image[] _tabs = [];
    [Authored] private Colour _unselectedColor = Colour.White;
    [Authored] private LeaderboardsTopUIElement _top3leaderboard = null!;
    [Authored] private Node _leaderboardTopRoot = null!;

    private int _selectedTab;

    private static ServerController Server => Locator.GetService<ServerController>();

    /// <summary>Always opens on the country board, with its button lit to match.</summary>
    public override void Open()
    {
        base.Open();
        // Selected without TrySelect, so that opening the tab again requests the board even if it
        // was already the chosen one.
        SelectTabB(CountryBoard);
        RequestBoard(ServerApi.USER_LEADERBOARD_COUNTRY);
    }

    public void OnCountryBClick()
    {
        if (TrySelect(CountryBoard))
            RequestBoard(ServerApi.USER_LEADERBOARD_COUNTRY);
    }

    public void OnGlobalBClick()
    {
        if (TrySelect(GlobalBoard))
            RequestBoard(ServerApi.USER_LEADERBOARD_GLOBAL);
    }

    public void OnFriendsBClick()
    {
        if (!TrySelect(FriendsBoard))
            return;

        HideRows();
        _waitingView.SetActive(true);
        Locator.GetService<FriendsController>().GetServerFriendsConcatFB(OnGotFriends);
    }

    public void InviteNative() => Invitation.Share();

    /// <summary>Highest score first, equal scores as they came; each player's rating becomes their index from 0.</summary>
    internal static List<UserData> Rank(IEnumerable<UserData> players)
    {
        // The sort is stable: scores 50, 90, 50 give the 90 index 0, the first 50 index 1 and the
        // second index 2.
        var ranking = players.OrderByDescending(player => player.score).ToList();
        for (var i = 0; i < ranking.Count; i++)
            ranking[i].rating = i;
        return ranking;
    }

    private bool TrySelect(int id)
    {
        if (_selectedTab == id)
            return false;

        SelectTabB(id);
        return true;
    }

    private void SelectTabB(int id)
    {
        _selectedTab = id;
        // Buttons are in board order, one behind the ids: _tabs[0] belongs to board 1.
        for (var i = 0; i < _tabs.Length; i++)
            _tabs[i].Colour = i + 1 == id ? Colour.White : _unselectedColor;
    }

    private void RequestBoard(string path)
    {
        _waitingView.SetActive(true);
        Server.Request<LeaderboardRequestData, LeaderboardResponseData>(null, path, OnGotLeaderboard);
    }

    private void OnGotFriends(List<Friend> friends)
    {
        if (!this.Exists())
            return;

        // With no friends there are no ids to ask about, so only the invitation shows.
        if (friends.Count == 0)
        {
            _waitingView.SetActive(false);
            ShowInviteRow();
            return;
        }

        var request = new LeaderboardRequestData { userIds = friends.ConvertAll(friend => friend.id) };
        Server.Request<LeaderboardRequestData, LeaderboardResponseData>(request, ServerApi.USER_LEADERBOARD_FRIENDS, reply =>
        {
            if (!this.Exists())
                return;

            // Goes first because it hides the invite row along with the others.
            OnGotLeaderboard(reply);
            ShowInviteRow();
        });
    }

    private void OnGotLeaderboard(LeaderboardResponseData? reply)
    {
        if (!this.Exists())
            return;

        _waitingView.SetActive(false);
        // Podium rows leave the dictionary before HideRows walks it; otherwise it would reach for
        // destroyed nodes.
        EmptyPodium();
        HideRows();
        if (reply?.list is not { } list)
            return;

        var ranking = Rank(list);
        for (var i = 0; i < ranking.Count; i++)
            ShowRow(ranking[i], i);
        _top3leaderboard.QueueOpen();

        // Scrolls only if the player is in the list proper; a podium place has another parent, and
        // a row left from an earlier board is inactive.
        if (_spawnedElements.GetValueOrDefault(Server.UserId) is { Node.IsActive: true } own && own.Node.Parent == _scroll.Content)
            SnapTo(own.Node);
    }

    private void ShowRow(UserData player, int index)
    {
        var onPodium = index < _top3leaderboard.Places;
        // A podium place is made even for a known player, because each place has its own template.
        if (!_spawnedElements.TryGetValue(player.id, out var row) || onPodium)
        {
            var (template, parent) = onPodium ? (_top3leaderboard.PlaceTemplate(index), _leaderboardTopRoot) : (_rowTemplate, _scroll.Content);
            _spawnedElements[player.id] = row = template.Instantiate<LeaderboardsUIElement>(parent);
        }

        row.Node.SetActive(true);
        row.Init(player);
        // Init has raised the rating by one, so the player at index 3 is place 4 and gets sibling
        // index 4.
        row.Node.SiblingIndex = player.rating;
    }

    private void EmptyPodium()
    {
        foreach (var place in _leaderboardTopRoot.Children)
        {
            // The entry goes only if it is this very row, so a list row under the same id is kept.
            if (place.Get<LeaderboardsUIElement>() is { } row && _spawnedElements.GetValueOrDefault(row.Data.id) == row)
                _spawnedElements.Remove(row.Data.id);
        }

        _leaderboardTopRoot.DestroyChildren();
    }

    private void HideRows()
    {
        foreach (var row in _spawnedElements.Values)
            row.Node.SetActive(false);
        _inviteRow.SetActive(false);
    }

    private void ShowInviteRow()
    {
        _inviteRow.SetActive(true);
        _inviteRow.SendToBack();
    }

    private void SnapTo(Node row)
    {
        var content = _scroll.Content;
        // The row's position is read below, so the layout has to take in the new rows first.
        Layout.Rebuild(content);
        _scroll.StopMovement();
        // A row at -690 puts the content at 690 - 90 = 600.
        content.AnchoredPosition = content.AnchoredPosition.WithY(-row.LocalPosition.Y - OwnRowInset);
    }
}
