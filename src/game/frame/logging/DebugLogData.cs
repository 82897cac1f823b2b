namespace Brambleshire.Game.Frame.Logging;

/// <summary>Whether one category of log lines is written, and what stands before each line.</summary>
public sealed class DebugLogData
{
    public DebugLogType debugLogType;
    public bool enableOnDevice = true;
    public string prefix = "";
}
