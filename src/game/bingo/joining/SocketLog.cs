namespace Brambleshire.Game.Bingo.Joining;

/// <summary>The lines that are only written while the general settings ask for the socket's log.</summary>
internal static class SocketLog
{
    public static void Write(string line)
    {
        if (Managers.AssetsManager.GeneralSettings.showWSLog)
            DebugLogAdvanced.Log(DebugLogType.Server, line);
    }
}
