using System.Buffers.Binary;
using System.Net.Sockets;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    /// <summary>Pause after an accept the system refused (out of descriptors), before the next try.</summary>
    private static readonly TimeSpan AcceptRetryPause = TimeSpan.FromMilliseconds(100);

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A failed accept (no descriptor left, a connection reset while queued) ends
                // only that accept: the server keeps listening once the pause is over.
                if (!await PauseAsync(AcceptRetryPause).ConfigureAwait(false))
                {
                    return;
                }
                continue;
            }
            Connection connection;
            try
            {
                connection = new Connection(client);
            }
            catch (Exception e) when (e is InvalidOperationException or SocketException or ObjectDisposedException)
            {
                client.Dispose();
                continue;
            }
            bool refused;
            Connection? evicted = null;
            lock (gate)
            {
                if (connections.Count >= MaxConnections && AdmitsLogin != null)
                {
                    // The oldest that never logged in makes room: the client's relogin always finds a slot.
                    evicted = connections.Find(c => !c.LoggedIn);
                    if (evicted != null)
                    {
                        connections.Remove(evicted);
                    }
                }
                refused = connections.Count >= MaxConnections;
                if (!refused)
                {
                    connections.Add(connection);
                    newest = connection;
                    accepted++;
                    Monitor.PulseAll(gate);
                }
            }
            evicted?.Close();
            if (refused)
            {
                connection.Close();
                continue;
            }
            if (AdmitsLogin != null)
            {
                _ = CloseUnlessLoggedInAsync(connection);
            }
            _ = Task.Run(() => ReadLoopAsync(connection));
        }
    }

    private async Task CloseUnlessLoggedInAsync(Connection connection)
    {
        if (await PauseAsync(LoginWait).ConfigureAwait(false) && !connection.LoggedIn)
        {
            connection.Close();
        }
    }

    private async Task<bool> PauseAsync(TimeSpan pause)
    {
        try
        {
            await Task.Delay(pause, stop.Token).ConfigureAwait(false);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private async Task ReadLoopAsync(Connection connection)
    {
        var header = new byte[4];
        try
        {
            while (true)
            {
                await connection.Stream.ReadExactlyAsync(header, stop.Token).ConfigureAwait(false);
                var id = BinaryPrimitives.ReadUInt16BigEndian(header);
                var body = new byte[BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2))];
                await connection.Stream.ReadExactlyAsync(body, stop.Token).ConfigureAwait(false);
                var frame = new PeerFrame(id, body);
                if (AdmitsLogin is { } admits && !connection.LoggedIn)
                {
                    if (!admits(frame))
                    {
                        // Not the player: nothing it sent is answered or kept.
                        return;
                    }
                    connection.LoggedIn = true;
                }
                Reply? reply = null;
                lock (gate)
                {
                    Keep(received, frame);
                    if (script.TryGetValue(id, out var answer))
                    {
                        reply = Answer(answer, frame);
                    }
                    else if (!ignorable.Contains(id))
                    {
                        Keep(unexpected, frame);
                    }
                    Monitor.PulseAll(gate);
                }
                if (reply is { } r)
                {
                    connection.Write(r.Bytes, r.Close);
                }
            }
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // The client closed the stream, or the server is stopping.
        }
        finally
        {
            connection.Close();
            lock (gate)
            {
                connections.Remove(connection);
                Monitor.PulseAll(gate);
            }
        }
    }

    // Under the gate.
    private void Keep(List<PeerFrame> frames, PeerFrame frame)
    {
        if (frames.Count >= KeptFrames)
        {
            // Forget the older half at once, so a long flood costs no copy per frame.
            frames.RemoveRange(0, Math.Max(1, frames.Count / 2));
        }
        frames.Add(frame);
    }

    private Reply? Answer(Func<PeerFrame, Reply> answer, PeerFrame frame)
    {
        try
        {
            return answer(frame);
        }
        catch (Exception e)
        {
            if (OnAnswerFailure is { } onFailure)
            {
                return AnswerFailed(onFailure, frame, e);
            }
            // A broken script must fail the test, not vanish on a background thread.
            failures.Add("the script for " + frame + " threw " + e);
            return null;
        }
    }

    private static Reply? AnswerFailed(Func<PeerFrame, Exception, IEnumerable<PeerFrame>> onFailure, PeerFrame frame, Exception e)
    {
        try
        {
            return new Reply([.. onFailure(frame, e).SelectMany(f => f.ToServerBytes())], false);
        }
        catch (Exception again) when (again is not OutOfMemoryException)
        {
            return null;
        }
    }

    private void Shutdown()
    {
        try
        {
            listener.Stop();
        }
        catch (SocketException)
        {
        }
        Connection[] all;
        lock (gate)
        {
            all = [.. connections];
        }
        foreach (var connection in all)
        {
            connection.Close();
        }
    }

    private sealed class Connection(TcpClient client)
    {
        private readonly object writeLock = new();

        public NetworkStream Stream { get; } = client.GetStream();

        public bool Closed { get; private set; }

        private volatile bool loggedIn;

        /// <summary>Set once the connection sent an admitted login; read by the accept loop and the login wait.</summary>
        public bool LoggedIn
        {
            get => loggedIn;
            set => loggedIn = value;
        }

        public void Write(byte[] bytes, bool close)
        {
            lock (writeLock)
            {
                if (Closed)
                {
                    return;
                }
                try
                {
                    if (bytes.Length > 0)
                    {
                        Stream.Write(bytes);
                        Stream.Flush();
                    }
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException)
                {
                    close = true;
                }
                if (close)
                {
                    Close();
                }
            }
        }

        public void Close()
        {
            lock (writeLock)
            {
                if (Closed)
                {
                    return;
                }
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
