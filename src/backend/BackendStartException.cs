namespace Brambleshire.Backend;

/// <summary>The backend could not start. The message is fit to show as it stands.</summary>
public sealed class BackendStartException(string message, Exception cause) : Exception($"{message}: {cause.Message}", cause);
