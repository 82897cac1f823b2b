namespace Brambleshire.Backend.Sockets;

/// <summary>A feature's side of one socket. Its calls come one at a time, like all work in the world.</summary>
internal interface ISocketListener
{
    void OnFrame(byte[] utf8Text);

    void OnClosed();
}
