/*
 * Fills one row from a user's data and a prize sprite, and marks the row if it is the player's
 * own.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>One row of a tournament's table.</summary>
public sealed class LeaderboardUIElement : Component
{
    [Authored] private Label _userNameT = null!;
    [Authored] private Label _userPointsT = null!;
    [Authored] private PlaceBadge _userRank = null!;
    [Authored] private Image _userIconImg = null!;
    [Authored] private Image _rewardIcon = null!;
    [Authored] private Image _userBg = null!;
    [Authored] private Sprite _myBg = null!;

    public void Init(TournamentUserResponseData user, bool isOwn, Sprite? prize)
    {
        // A user with no name is shown by id: id 42 reads guest_42.
        _userNameT.Text = string.IsNullOrEmpty(user.name) ? $"guest_{user.id}" : user.name;
        _userPointsT.SetAmount(user.score);
        // Equal bounds make the badge show a single place, not a range.
        _userRank.Show(user.rank, user.rank);
        _userIconImg.ShowAvatar(user.aid, user.fb);
        _rewardIcon.Sprite = prize;
        _rewardIcon.Node.SetActive(prize is not null);
        // Other rows keep the name and background they were instantiated with.
        if (!isOwn)
            return;

        Node.Name = "OwnRow";
        _userBg.Sprite = _myBg;
    }
}
