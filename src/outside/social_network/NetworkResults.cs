using Brambleshire.Engine.Drawing;

namespace Brambleshire.Outside.SocialNetwork;

/// <summary>What a log-in grants. A class and not a record, so that no log line can spell out the token.</summary>
public sealed class AccessToken(string userId, string text)
{
    public string UserId => userId;

    public string Text => text;
}

/// <summary>How a log-in ended. With neither a token nor an error, the player cancelled it.</summary>
public sealed record LoginResult(AccessToken? Token = null, string? Error = null);

/// <summary>The answer to a graph request: an error, or else a picture, some fields or a list of entries.</summary>
public sealed record GraphResult(string? Error = null)
{
    public Sprite? Picture { get; init; }

    public Dictionary<string, string> Fields { get; init; } = [];

    public List<Dictionary<string, string>> Data { get; init; } = [];
}
