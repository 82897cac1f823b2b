namespace Brambleshire.Game.Server.Serialization;

/// <summary>The bytes are not a save record: cut short, garbled or of another shape.</summary>
public sealed class SaveFormatException(string message, Exception? cause = null) : Exception(message, cause);
