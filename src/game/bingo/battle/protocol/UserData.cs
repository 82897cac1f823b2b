using System.Globalization;

namespace Brambleshire.Game.Bingo.Battle.Protocol;

/// <summary>A player as others see them, in a battle or on a leaderboard.</summary>
public sealed class UserData
{
    public string id = "";
    public int score;
    public int place;
    public string name = "";
    public string country = "";
    public int level;

    /// <summary>The social-network id that the avatar is fetched by.</summary>
    public string fb = "";

    /// <summary>The avatar's number.</summary>
    public int aid;

    /// <summary>The avatar back's number.</summary>
    public int aidb;
    public int crown;
    public int rating;
    public int games;

    /// <summary>Cards played.</summary>
    public int cp;
    public int bingoes;

    /// <summary>Events finished.</summary>
    public int ep;
    public int sstars;

    public int intId => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
