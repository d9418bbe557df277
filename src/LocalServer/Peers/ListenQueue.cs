using System.Net.Sockets;

namespace Peers;

/// <summary>What the kernel's listen queue of a peer's port holds, as far as the peers need it.</summary>
internal static class ListenQueue
{
    /// <summary>True when a connection waits in the listener's queue to be accepted; false once the listener is gone.</summary>
    public static bool HasWaiting(TcpListener listener)
    {
        try
        {
            return listener.Pending();
        }
        catch (Exception e) when (e is InvalidOperationException or SocketException or ObjectDisposedException)
        {
            return false;
        }
    }
}
