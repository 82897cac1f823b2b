namespace Brambleshire.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}
