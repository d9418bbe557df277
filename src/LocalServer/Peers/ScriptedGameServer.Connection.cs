using System.Buffers.Binary;
using System.Net.Sockets;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    /// <summary>Pause after an accept the system refused (out of descriptors), before the next try.</summary>
    private static readonly TimeSpan AcceptRetryPause = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Pause after a live connection that sent nothing gave way to a newcomer, taken only while no
    /// other connection waits in the listen queue: a process holding connections open then cannot
    /// cycle the table's places faster than a login arrives on a connection accepted at once, and
    /// one whose connection waited in the queue has its login there by the time it is accepted.
    /// Paused while connections wait, the queue would stay full ahead of the client.
    /// </summary>
    private static readonly TimeSpan LiveEvictionPause = TimeSpan.FromMilliseconds(2);

    /// <summary>Connections not logged in, the oldest, looked at for a closed peer when one must make room.</summary>
    private const int ClosedLookups = 16;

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
                connection = new Connection(client, Interlocked.Increment(ref numbered), Bounds);
            }
            catch (Exception e) when (e is InvalidOperationException or SocketException or ObjectDisposedException)
            {
                client.Dispose();
                continue;
            }
            bool refused;
            Connection? evicted;
            bool evictedLive;
            lock (gate)
            {
                evicted = MakeRoom();
                evictedLive = evicted is { PeerClosed: false };
                refused = AdmitsLogin == null ? connections.Count >= MaxConnections : PendingCount() >= MaxPendingConnections;
                if (!refused)
                {
                    connections.Add(connection);
                    if (AdmitsLogin == null)
                    {
                        newest = connection;
                    }
                    accepted++;
                    Monitor.PulseAll(gate);
                }
            }
            // Its read loop, woken by the shutdown, closes it: closing a socket under a pending read waits for that read.
            evicted?.Shut(evictedLive ? "a newcomer took its place: it had sent no login and at most " + MaxPendingConnections + " connections may wait for one"
                : "its peer had closed it and a newcomer took its place");
            if (refused)
            {
                connection.Close(AdmitsLogin == null ? "at most " + MaxConnections + " connections are held" : "at most " + MaxPendingConnections + " connections may wait for a login");
                Closed(connection);
                continue;
            }
            _ = Task.Run(() => ReadLoopAsync(connection));
            if (evictedLive && !ListenQueue.HasWaiting(listener) && !await PauseAsync(LiveEvictionPause).ConfigureAwait(false))
            {
                return;
            }
        }
    }

    // Under the gate. With logins checked, a newcomer takes the place of a connection not logged
    // in whose peer has closed it (a churning process's), else of the oldest one with nothing
    // waiting to be read (one that sent nothing, or only part of a frame). One whose login is
    // arriving or under check is never chosen: that is the client's own, whatever the rate of
    // the others. Each look costs a system call or two, so closed ones are looked for among the
    // oldest few only, where a churn leaves them: an accept stays cheaper than a connect.
    private Connection? MakeRoom()
    {
        if (AdmitsLogin == null || PendingCount() < MaxPendingConnections)
        {
            return null;
        }
        Connection? idle = null;
        int looked = 0;
        foreach (var connection in connections)
        {
            if (connection.LoggedIn)
            {
                continue;
            }
            if (looked >= ClosedLookups && idle != null)
            {
                break;
            }
            if (looked++ < ClosedLookups && connection.PeerClosed)
            {
                idle = connection;
                break;
            }
            if (idle == null && connection.Idle)
            {
                idle = connection;
            }
        }
        if (idle != null)
        {
            connections.Remove(idle);
        }
        return idle;
    }

    // Under the gate.
    private int PendingCount()
    {
        int count = 0;
        foreach (var connection in connections)
        {
            count += connection.LoggedIn ? 0 : 1;
        }
        return count;
    }

    // A login just admitted joins the links of its account, and pushes go to it: past the cap of
    // its account, the oldest of them (a link the client already left) gives way. A login of an
    // account beyond the cap on accounts is turned away itself: no login ever takes the place of a
    // link of another account. False when it was turned away.
    private bool TakePlace(Connection current)
    {
        Connection? oldest = null;
        lock (gate)
        {
            int ofAccount = 0;
            var accounts = new HashSet<string>(StringComparer.Ordinal);
            foreach (Connection connection in connections)
            {
                if (!connection.LoggedIn)
                {
                    continue;
                }
                accounts.Add(connection.Account);
                if (connection.Account == current.Account)
                {
                    oldest ??= connection;
                    ofAccount++;
                }
            }
            if (ofAccount == 0 && accounts.Count >= MaxLinkAccounts)
            {
                return false;
            }
            current.LoggedIn = true;
            newest = current;
            Monitor.PulseAll(gate);
            if (ofAccount + 1 > MaxConnections && oldest != null)
            {
                connections.Remove(oldest);
            }
            else
            {
                oldest = null;
            }
        }
        oldest?.Shut("a newer login of its account took its place: at most " + MaxConnections + " logged-in links of one account are held");
        return true;
    }

    private WriteBounds Bounds => new(MaxQueuedBytes, WriteTimeout > TimeSpan.Zero ? WriteTimeout : Timeout.InfiniteTimeSpan);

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
        // Until its login is admitted a connection reads against the login wait as well.
        var waiting = AdmitsLogin == null ? null : CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        waiting?.CancelAfter(LoginWait);
        try
        {
            // A link the server ended (past a bound of its writes, or given way) reads no further.
            while (connection.Reason == null)
            {
                var token = waiting?.Token ?? stop.Token;
                await connection.Stream.ReadExactlyAsync(header, token).ConfigureAwait(false);
                // Marked before the body is read, so a look at a login just read never takes it for a closed peer.
                connection.FrameStarted = true;
                var id = BinaryPrimitives.ReadUInt16BigEndian(header);
                var body = new byte[BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2))];
                await connection.Stream.ReadExactlyAsync(body, token).ConfigureAwait(false);
                connection.FramesRead++;
                connection.LastFrameId = id;
                var frame = new PeerFrame(id, body);
                if (AdmitsLogin is { } admits && !connection.LoggedIn)
                {
                    connection.Checking = true;
                    LoginVerdict verdict = admits(frame, connection.Remote);
                    if (!verdict.Admitted)
                    {
                        // Not the player: nothing it sent is kept, and only the refusal is answered.
                        await connection.SendAndClose([.. verdict.Refusal.SelectMany(f => f.ToServerBytes())], verdict.Refusal.Count > 0 ? "its login was refused" : "its first frame, #" + id + ", was no login it admits").ConfigureAwait(false);
                        return;
                    }
                    connection.Account = AccountOf?.Invoke(frame) ?? "";
                    if (!TakePlace(connection))
                    {
                        connection.Close("at most " + MaxLinkAccounts + " accounts hold links and its account is none of them");
                        return;
                    }
                    connection.Checking = false;
                    waiting?.Dispose();
                    waiting = null;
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
                if (reply is { Close: true } closing)
                {
                    await connection.SendAndClose(closing.Bytes, "its script closes the link on #" + id).ConfigureAwait(false);
                }
                else if (reply is { } r)
                {
                    connection.Send(r.Bytes);
                }
            }
        }
        catch (Exception e)
        {
            // The first reason given stands: a read ended by a shutdown of the server's own ends
            // that way, whatever the read then reports.
            connection.Close(ReadEnded(e, connection));
        }
        finally
        {
            waiting?.Dispose();
            connection.Close("its read loop ended");
            lock (gate)
            {
                connections.Remove(connection);
                Monitor.PulseAll(gate);
            }
            Closed(connection);
        }
    }

    private string ReadEnded(Exception e, Connection connection) => e switch
    {
        EndOfStreamException => "the peer closed it",
        // Only a reset comes from the peer. An abort is this machine's own (the socket was
        // destroyed under the server, as "ss -K" does): the peer then sees a reset it never sent.
        IOException { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionReset } } => "the peer reset it (ConnectionReset)",
        IOException { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionAborted } } => "its socket was aborted on this machine, not by the peer (ConnectionAborted)",
        IOException { InnerException: SocketException socket } => "reading failed: " + socket.SocketErrorCode,
        OperationCanceledException when stop.IsCancellationRequested => StoppedText,
        OperationCanceledException => "no login within " + LoginWait.TotalSeconds + " s",
        IOException or SocketException or ObjectDisposedException => "reading failed: " + e.GetType().Name + ": " + e.Message,
        // Anything else escaped the handling of the frame just read: the link ends, and says so.
        _ => "handling frame #" + connection.LastFrameId + " threw " + e.GetType().Name + ": " + e.Message,
    };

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
            connection.Close(StoppedText);
        }
    }
}
