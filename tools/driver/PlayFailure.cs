namespace Brambleshire.Tools.Driver;

/// <summary>Ends a play as failed. The driver adds the script's line and a screenshot to the message.</summary>
public sealed class PlayFailure(string message) : Exception(message);
