namespace Brambleshire.Backend.People;

/// <summary>A player as others see them, in a battle or on a board, made by <see cref="Players"/>. Short names are the wire's.</summary>
internal sealed record Player(string Id, string Name)
{
    public string Country { get; init; } = "";
    public int Score { get; init; }
    public int Level { get; init; } = 1;
    public string Fb { get; init; } = "";
    public int Aid { get; init; }
    public int Aidb { get; init; }
    public int Crown { get; init; }
    public int Games { get; init; }
    public int Cp { get; init; }
    public int Bingoes { get; init; }
    public int Ep { get; init; }
    public int Sstars { get; init; }
}
