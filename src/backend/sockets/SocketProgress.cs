namespace Brambleshire.Backend.Sockets;

/// <summary>
/// The frames of one socket that the server has dealt with and has sent. When both match the client's own counts nothing is
/// under way, and a host on a virtual clock may move it on.
/// </summary>
public readonly record struct SocketProgress(long Handled, long Sent);
