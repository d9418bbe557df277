using System.Buffers.Binary;
using System.Net.Sockets;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            var connection = new Connection(client);
            lock (gate)
            {
                connections.Add(connection);
                Monitor.PulseAll(gate);
            }
            _ = Task.Run(() => ReadLoopAsync(connection));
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
                Reply? reply = null;
                lock (gate)
                {
                    received.Add(frame);
                    if (script.TryGetValue(id, out var answer))
                    {
                        reply = Answer(answer, frame);
                    }
                    else if (!ignorable.Contains(id))
                    {
                        unexpected.Add(frame);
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
            Changed();
        }
    }

    private Reply? Answer(Func<PeerFrame, Reply> answer, PeerFrame frame)
    {
        try
        {
            return answer(frame);
        }
        catch (Exception e)
        {
            // A broken script must fail the test, not vanish on a background thread.
            failures.Add("the script for " + frame + " threw " + e);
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
