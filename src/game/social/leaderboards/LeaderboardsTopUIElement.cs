namespace Brambleshire.Game.Social.Leaderboards;

/// <summary>The podium of a leaderboard: how its three places look, and how they come on.</summary>
public sealed class LeaderboardsTopUIElement : Component
{
    /// <summary>The templates of the places, the winner's first.</summary>
    [Authored] private Template[] _uiElements = [];

    [Authored] private ClipPlayer _clips = null!;

    public int Places => _uiElements.Length;

    /// <param name="index">The place from 0, below <see cref="Places"/>.</param>
    public Template PlaceTemplate(int index) => _uiElements[index];

    public void QueueOpen() => _clips.Queue("LeaderboarTop3Open");
}
