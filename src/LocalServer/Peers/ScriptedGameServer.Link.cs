using System.Net.Sockets;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    private sealed partial class Connection(TcpClient client, int number, WriteBounds bounds)
    {
        /// <summary>Its place in the order of accepts, from 1: the log names the link by it.</summary>
        public int Number { get; } = number;

        /// <summary>Whole frames read from the peer; read loop only.</summary>
        public int FramesRead { get; set; }

        /// <summary>The id of the last frame read; read loop only.</summary>
        public int LastFrameId { get; set; }

        /// <summary>Why the server ended it, the first reason given; null while it stands.</summary>
        public string? Reason
        {
            get
            {
                lock (writeLock)
                {
                    return reason;
                }
            }
        }

        private string? reason;

        private readonly object writeLock = new();

        // Held apart from the client, which forgets its socket once disposed.
        private readonly Socket socket = client.Client;

        public NetworkStream Stream { get; } = client.GetStream();

        /// <summary>The account its admitted login signs in as; links are held by account.</summary>
        public string Account { get; set; } = "";

        /// <summary>The far end, the peer's address and port, as accepted.</summary>
        public System.Net.EndPoint? Remote { get; } = client.Client.RemoteEndPoint;

        public bool Closed { get; private set; }

        private volatile bool loggedIn;
        private volatile bool checking;
        private volatile bool frameStarted;

        /// <summary>Set once the connection sent an admitted login; read by the accept loop.</summary>
        public bool LoggedIn
        {
            get => loggedIn;
            set => loggedIn = value;
        }

        /// <summary>Set while its first frame, read whole, is checked as a login.</summary>
        public bool Checking
        {
            get => checking;
            set => checking = value;
        }

        /// <summary>Set once the header of a frame has been read.</summary>
        public bool FrameStarted
        {
            get => frameStarted;
            set => frameStarted = value;
        }

        /// <summary>
        /// True when the peer closed (or reset) the connection before sending a frame. Readable
        /// with nothing to read means closed, unless the read loop took the bytes between the two
        /// looks; it marks the frame started before it reads the body, so a second look at the mark tells.
        /// </summary>
        public bool PeerClosed
        {
            get
            {
                try
                {
                    return !FrameStarted && socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0 && !FrameStarted;
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    return true;
                }
            }
        }

        /// <summary>True when nothing waits to be read and no login is under check: the connection has sent nothing yet, or only part of a frame.</summary>
        public bool Idle
        {
            get
            {
                try
                {
                    return !Checking && socket.Available == 0;
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    return true;
                }
            }
        }

        /// <summary>Ends both directions at once; the read loop, whose read then ends, closes the connection with this reason.</summary>
        public void Shut(string why)
        {
            lock (writeLock)
            {
                if (Closed)
                {
                    return;
                }
                reason ??= why;
                try
                {
                    socket.Shutdown(SocketShutdown.Both);
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                }
            }
        }

        public void Close(string why)
        {
            lock (writeLock)
            {
                if (Closed)
                {
                    return;
                }
                reason ??= why;
                Closed = true;
                try
                {
                    client.Client.Shutdown(SocketShutdown.Both);
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                }
                client.Dispose();
            }
        }
    }
}
