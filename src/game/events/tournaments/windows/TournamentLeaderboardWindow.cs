using System.Globalization;
using Brambleshire.Game.Ui.Sprites;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>The table of the run that the player has joined: the podium, and the rows around the player's own.</summary>
public sealed class TournamentLeaderboardWindow : BaseEventWindow<EventIncomingData, TournamentEvent>
{
    private const int PodiumRows = 3;
    private const int RowsAround = 50;

    [Authored] private Template _leaderboardUIElementTemplate = null!;
    [Authored] private Node _podium = null!;
    [Authored] private ScrollView _list = null!;
    [Authored] private Node _listContent = null!;
    [Authored] private Node _tryAgainB = null!;
    [Authored] private Node _spinner = null!;

    /// <summary>The icon of each place's prize, by the place written out.</summary>
    [Authored] private SpritesContainer _rewardsIconsContainer = null!;

    private Node? _ownRow;

    private static ServerController Server => Locator.GetService<ServerController>();

    public static List<TournamentUserResponseData> GenerateListToShow(TournamentUserResponseData[] rows, string userId)
    {
        var own = Array.FindIndex(rows, row => row.id == userId);
        return [.. rows.Where((_, position) => position < PodiumRows || (position >= own - RowsAround && position < own + RowsAround))];
    }

    public override void OnAccept()
    {
        Event.OpenLobby();
        base.OnAccept();
    }

    public override void OnInfoBClick()
    {
        Close();
        Event.OpenStartEventWindow(immediately: false, new EventIncomingData { Event = Event });
    }

    public void OnTryAgainBClick() => GetLeaderboardRequest();

    /// <summary>Turning the screen plays the opening again, and the list finds the player's row in its new shape.</summary>
    public override void OnScreenOrientationChanged()
    {
        ReplayOpenAnimation();
        FocusOnItem();
    }

    protected override void OnOpen() => GetLeaderboardRequest();

    private void GetLeaderboardRequest()
    {
        _tryAgainB.SetActive(false);
        _spinner.SetActive(true);
        Server.Request<TournamentLeaderboardRequest, TournamentLeaderboardResponse>(
            new TournamentLeaderboardRequest { eid = Event.id }, ServerApi.TOURNAMENTS_TABLE, OnGetLeaderboardResponse);
    }

    private void OnGetLeaderboardResponse(TournamentLeaderboardResponse? reply)
    {
        if (!this.Exists())
            return;

        _spinner.SetActive(false);
        if (reply is not { IsStatusOK: true })
            _tryAgainB.SetActive(true);
        else if (reply.data?.FirstOrDefault(table => table.id == Event.SpecificSaveData?.ServerTournamentId) is { } table)
            ShowRows(GenerateListToShow(table.list, Server.UserId));
    }

    private void ShowRows(List<TournamentUserResponseData> users)
    {
        foreach (var (position, user) in users.Index())
        {
            var isOwn = user.id == Server.UserId;
            var row = _leaderboardUIElementTemplate.Instantiate<LeaderboardUIElement>(position < PodiumRows ? _podium : _listContent);
            row.Init(user, isOwn, _rewardsIconsContainer.GetSpriteById(user.rank.ToString(CultureInfo.InvariantCulture)));
            if (isOwn)
                _ownRow ??= row.Node;
        }

        FocusOnItem();
    }

    /// <summary>
    /// Scrolls the list by the own row's place among its siblings, also when that row stands on the podium. An empty list keeps
    /// its position, which a share of no rows would make no number.
    /// </summary>
    private void FocusOnItem()
    {
        var count = _listContent.Children.Count;
        if (_ownRow is null || count == 0)
            return;

        Layout.Rebuild(_listContent);
        var index = _ownRow.SiblingIndex;
        _list.VerticalPosition = 1 - (float)(index > 0 ? index + 1 : 0) / count;
    }
}
