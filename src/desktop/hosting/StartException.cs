namespace Brambleshire.Desktop.Hosting;

/// <summary>Something on this machine keeps the game from starting. The message is one line, fit to show as it stands.</summary>
public sealed class StartException(string message) : Exception(message);
