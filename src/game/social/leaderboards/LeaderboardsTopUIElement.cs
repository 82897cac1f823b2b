using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Social.Leaderboards;

/// <summary>The podium of a leaderboard.</summary>
public sealed class LeaderboardsTopUIElement : Component
{
    /// <summary>The templates of the places, the winner's first.</summary>
    [Authored] private Template[] _uiElements = [];

    [Authored] private Node _winners = null!;
    [Authored] private ClipPlayer _clips = null!;

    public int Places => _uiElements.Length;

    public void Show(IEnumerable<UserData> ranking)
    {
        Clear();
        foreach (var (template, player) in _uiElements.Zip(ranking))
            template.Instantiate<LeaderboardsUIElement>(_winners).Init(player);
        _clips.Play("LeaderboarTop3Open");
    }

    public void Clear() => _winners.DestroyChildren();
}
