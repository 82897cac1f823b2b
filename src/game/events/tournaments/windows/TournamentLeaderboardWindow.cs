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

    public override void OnScreenOrientationChanged() => FocusOnItem();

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
        var prizes = Event.GetEventPart<TournamentRewards>();
        foreach (var (position, user) in users.Index())
        {
            var isOwn = user.id == Server.UserId;
            var row = _leaderboardUIElementTemplate.Instantiate<LeaderboardUIElement>(position < PodiumRows ? _podium : _listContent);
            row.Init(user, isOwn, prizes?.GetRewardDataByRank(user.rank)?.icon);
            if (isOwn && position >= PodiumRows)
                _ownRow ??= row.Node;
        }

        FocusOnItem();
    }

    private void FocusOnItem()
    {
        var lastIndex = _listContent.Children.Count - 1;
        if (_ownRow is null || lastIndex < 1)
            return;

        Layout.Rebuild(_listContent);
        _list.VerticalPosition = 1 - (float)_ownRow.SiblingIndex / lastIndex;
    }
}
