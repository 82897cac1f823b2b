namespace Brambleshire.Backend.Accounts;

/// <summary>The pace of one game type, in seconds: the lobby's count-down and the wait between two balls.</summary>
internal sealed record BingoSetting(int Type, int ReadyTimer, int GeneratorTimer)
{
    private const int Junior = 1;
    private const int LastGameType = 16;

    public static IReadOnlyList<BingoSetting> All { get; } = [.. Enumerable.Range(Junior, LastGameType).Select(For)];

    /// <summary>Beginners get a second more to find each number.</summary>
    public static BingoSetting For(int gameType) => new(gameType, ReadyTimer: 10, GeneratorTimer: gameType == Junior ? 4 : 3);
}
