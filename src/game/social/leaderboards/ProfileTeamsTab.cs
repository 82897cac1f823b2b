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

    private readonly Dictionary<string, LeaderboardsUIElement> _spawnedElements = [];

    [Authored] private Node _waitingView = null!;
    [Authored] private Node _unavailableView = null!;
    [Authored] private Template _rowTemplate = null!;
    [Authored] private Node _inviteRow = null!;
    [Authored] private ScrollView _scroll = null!;
    [Authored] private Image[] _tabs = [];
    [Authored] private Colour _unselectedColor = Colour.White;
    [Authored] private LeaderboardsTopUIElement _top3leaderboard = null!;

    private int _selectedTab;

    private static ServerController Server => Locator.GetService<ServerController>();

    public override void Open()
    {
        base.Open();
        _selectedTab = 0;
        OnCountryBClick();
    }

    public void OnCountryBClick()
    {
        if (SelectTabB(CountryBoard))
            Request(ServerApi.USER_LEADERBOARD_COUNTRY, body: null);
    }

    public void OnGlobalBClick()
    {
        if (SelectTabB(GlobalBoard))
            Request(ServerApi.USER_LEADERBOARD_GLOBAL, body: null);
    }

    public void OnFriendsBClick()
    {
        if (SelectTabB(FriendsBoard))
            Locator.GetService<FriendsController>().GetServerFriendsConcatFB(OnGotFriends);
    }

    public void InviteNative() => Invitation.Share();

    /// <summary>Highest score first, equal scores as they came. Each player's rating becomes their place.</summary>
    internal static List<UserData> Rank(IEnumerable<UserData> players)
    {
        var ranking = players.OrderByDescending(player => player.score).ToList();
        for (var i = 0; i < ranking.Count; i++)
            ranking[i].rating = i + 1;
        return ranking;
    }

    /// <summary>Lights the board's button and waits for its rows. False if it is the board already shown.</summary>
    private bool SelectTabB(int id)
    {
        if (_selectedTab == id)
            return false;

        _selectedTab = id;
        for (var i = 0; i < _tabs.Length; i++)
            _tabs[i].Colour = i + 1 == id ? Colour.White : _unselectedColor;
        Clear(isWaiting: true);
        return true;
    }

    private void Clear(bool isWaiting)
    {
        _waitingView.SetActive(isWaiting);
        _unavailableView.SetActive(false);
        _inviteRow.SetActive(!isWaiting && _selectedTab == FriendsBoard);
        _top3leaderboard.Clear();
        foreach (var row in _spawnedElements.Values)
            row.Node.SetActive(false);
    }

    private void OnGotFriends(List<Friend> friends)
    {
        if (!this.Exists())
            return;

        if (friends.Count > 0)
            Request(ServerApi.USER_LEADERBOARD_FRIENDS, new LeaderboardRequestData { userIds = friends.ConvertAll(friend => friend.id) });
        else
            Clear(isWaiting: false);
    }

    private void Request(string path, LeaderboardRequestData? body) =>
        Server.Request<LeaderboardRequestData, LeaderboardResponseData>(body, path, OnGotLeaderboard);

    private void OnGotLeaderboard(LeaderboardResponseData? reply)
    {
        if (!this.Exists())
            return;

        Clear(isWaiting: false);
        if (reply?.list is not [_, ..])
        {
            _unavailableView.SetActive(true);
            return;
        }

        var ranking = Rank(reply.list);
        _top3leaderboard.Show(ranking);
        foreach (var player in ranking.Skip(_top3leaderboard.Places))
            ShowRow(player);

        if (_spawnedElements.GetValueOrDefault(Server.UserId) is { Node.IsActive: true } own)
            SnapTo(own.Node);
        else
            _scroll.VerticalPosition = 1;
    }

    private void ShowRow(UserData player)
    {
        if (!_spawnedElements.TryGetValue(player.id, out var row))
            _spawnedElements[player.id] = row = _rowTemplate.Instantiate<LeaderboardsUIElement>(_scroll.Content);

        row.Node.SetActive(true);
        row.Node.BringToFront();
        row.Init(player);
    }

    private void SnapTo(Node row)
    {
        var content = _scroll.Content;
        Layout.Rebuild(content);
        _scroll.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition.WithY(-row.LocalPosition.Y - OwnRowInset);
    }
}
