namespace Brambleshire.Engine.Storage;

/// <summary>A stored file is something other than a plain file, or longer than anything the game writes there.</summary>
public sealed class UnreadableFileException(string message) : IOException(message);
