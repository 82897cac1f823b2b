using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Social.Players;

namespace Brambleshire.Game.Social.Leaderboards;

/// <summary>One player of a leaderboard: a row, or a place on the podium.</summary>
public sealed class LeaderboardsUIElement : Component
{
    private static readonly Colour OwnColour = new(1, 0.92156863f, 0.015686275f, 1);

    [Authored] private AvatarView _avatar = null!;
    [Authored] private Image _panel = null!;
    [Authored] private Label _place = null!;
    [Authored] private Label _name = null!;
    [Authored] private Label _score = null!;
    [Authored] private Label? _level;

    public UserData Data { get; private set; } = new();

    public bool IsOwn => Data.id == Locator.GetService<ServerController>().UserId;

    /// <param name="data">Its rating is its index in the board, from 0; it becomes the place, from 1.</param>
    public void Init(UserData? data)
    {
        if (data is null)
            return;

        Data = data;
        data.rating += 1;
        Node.Name = IsOwn ? "OwnPlace" : $"Place{data.rating}";
        _place.SetNumber(data.rating);
        _name.Text = string.IsNullOrEmpty(data.name) ? $"guest_{data.id.Replace("-", "")}" : data.name;
        _score.SetNumber(data.score);
        _level?.SetNumber(data.level);
        _avatar.Show(data);
        if (IsOwn)
            _panel.Colour = OwnColour;
    }

    public void OpenProfileWindow() => ProfilePlayer.Show(Data);
}
