namespace Brambleshire.Game.Server.ServiceKit;

/// <summary>Reads links.</summary>
public static class UrlUtils
{
    /// <summary>The query's parameters as written, without decoding. Of two with one name, the first counts.</summary>
    public static Dictionary<string, string> GetParamsFromURI(string? link)
    {
        Dictionary<string, string> parameters = [];
        if (link?.Split('?') is not [_, var query, ..])
            return parameters;

        foreach (var pair in query.Split('&'))
        {
            if (pair.Split('=') is [var name, var value])
                parameters.TryAdd(name, value);
        }

        return parameters;
    }
}
