/*
 * Puts the receive path under load: the client's socket threads against a flooding or a deaf peer,
 * the bounded message queue between them and the dispatcher, and the per-frame budgets of
 * NetReceiver. The socket tests run real threads and poll for conditions, while the budget and log
 * tests feed DisposeProtoMsg from a local queue through its take callback, where null means
 * nothing is waiting. The last tests check the limits on repeated log lines and on the length of
 * server text. Calls that may block run through OnThread, so that a hang fails a join instead of
 * stopping the run.
 */
using Testing;
using Engine;
using Kestrel;
using Kestrel.Network;
using Kestrel.Utils;

namespace Game.Tests.Net;

/// <summary>The receive path and the close under a flooding or a deaf server: every bound holds.</summary>
public sealed class ReceivePathBoundsTests : SocketClientTest
{
    /// <summary>
    /// An id the dispatcher has no case for, so handling such a message has no effect and the tests
    /// see only queueing and counting.
    /// </summary>
    private const int UnknownId = 60000;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(1 << 20)]
    public void Flood_KeepsTheQueueAndEveryFrameWithinTheirBounds_AndItsIdWithoutACaseWritesNothing(int bodyLength)
    {
        using var peer = HostilePeer.Flood(UnknownId, bodyLength);
        using var log = Log.Capture();
        Assert.True(Client.Connect(peer.Host, peer.Port));
        var receiver = new NetReceiver { MaxMessagesPerFrame = 2000 };
        // Dispatching starts only once the queue has been full, so the bounds below are checked
        // while the receive thread is really being held back.
        RealTime.WaitUntil(Client.TakeReceiveQueueWasFull, "a full receive queue");

        int total = 0;
        // One dispatch call per frame, frames running until 200 messages were handled.
        RealTime.WaitUntil(() =>
        {
            int handled = receiver.DisposeProtoMsg(Client.Receive);
            // One call may pass the 200 wanted in total, up to its own limit of 2000, which is why
            // the loop's end tests for at least 200 and not for equality.
            Assert.InRange(handled, 0, receiver.MaxMessagesPerFrame);
            // Back-pressure: what the server sent beyond the bound waits in the socket, not in memory.
            Assert.InRange(Client.ReceiveBacklog, 0, LockProtoMessageQueue.DefaultMaxMessages);
            Assert.InRange(Client.ReceiveBacklogBytes, 0, LockProtoMessageQueue.DefaultMaxBytes);
            total += handled;
            return total >= 200;
        }, "200 handled messages");

        Assert.True(total >= 200, total + " handled");
        // An id without a case does nothing, however often it comes.
        Assert.DoesNotContain(log.Lines(LogLevel.Info), l => l.Contains("dispatch", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Close_WhileTheServerStopsReading_ReturnsWithinItsBound_AndBothThreadsEnd()
    {
        using var peer = HostilePeer.Deaf();
        Assert.True(Client.Connect(peer.Host, peer.Port));
        byte[] body = new byte[Client.MaxOutgoingBodyLength];
        for (int i = 0; i < 400; i++)
        {
            Client.Send(new ProtoMessage(103, new MemoryStream(body)));
        }
        // Some writes went out; the rest fill the socket's buffers until the write blocks.
        RealTime.WaitUntil(() => Console.Lines.Count(l => l.StartsWith("send msg", StringComparison.Ordinal)) > 1, "a write");

        // Close is called on its own thread because a blocked write could hold it up; the join
        // then reports the hang after five seconds.
        var close = OnThread(() =>
        {
            Client.Close();
            return true;
        });

        Assert.True(close.Thread.Join(TimeSpan.FromSeconds(5)), "Close did not return");
        WaitForLine("SendThread finished.");
        WaitForLine("RecvThread finished.");
        // Closing leaves nothing to take, not even a pseudo-message about the broken link.
        Assert.Null(Client.Receive());
    }

    [Fact]
    public void Write_ThatTheServerNeverTakes_TimesOut_AndBreaksTheLink()
    {
        using var peer = HostilePeer.Deaf();
        Assert.True(Client.Connect(peer.Host, peer.Port));
        byte[] body = new byte[Client.MaxOutgoingBodyLength];
        for (int i = 0; i < 400; i++)
        {
            Client.Send(new ProtoMessage(103, new MemoryStream(body)));
        }

        // Nothing closes the client here, so the first message to arrive must come from the failed
        // write itself. The wait is bounded, so the write timeout has to elapse within it.
        var broken = ReceiveMessages(1);

        Assert.Equal(Client.CLIENT_ERROR, broken[0].Type);
        WaitForLine("SendThread finished.");
    }

    [Fact]
    public void Queue_WaitsForRoomByCountAndBytes_AndClearReleasesTheWaiter()
    {
        var queue = new LockProtoMessageQueue(maxMessages: 2, maxBytes: 100);
        Assert.True(queue.Enqueue(Body(60), queue.Generation));
        // Read once on this thread and used by both waiting appends; it is still current for the
        // third because Clear has not run by then.
        int generation = queue.Generation;
        // 60 + 60 bytes exceed the 100 allowed although only one of two places is taken, so this
        // append waits on the byte bound alone.
        var second = OnThread(() => queue.Enqueue(Body(60), generation));
        RealTime.WaitUntil(queue.TakeReachedBound, "the append waiting for room");
        Assert.Equal(1, queue.Count);

        // Taking the first body leaves the queue empty, so the waiting 60 bytes fit and the append
        // returns true.
        Assert.NotNull(queue.Dequeue());
        Assert.True(second.Thread.Join(TimeSpan.FromSeconds(5)) && second.Result());

        // The queue now holds 60 + 10 bytes in two messages. Ten more would still fit by size, so
        // the third append waits on the message bound alone.
        Assert.True(queue.Enqueue(Body(10), queue.Generation));
        var third = OnThread(() => queue.Enqueue(Body(10), generation));
        RealTime.WaitUntil(queue.TakeReachedBound, "the append waiting for a place");
        queue.Clear();
        Assert.True(third.Thread.Join(TimeSpan.FromSeconds(5)));
        // An append released by Clear reports false and must not add its body afterwards, hence
        // the zero count and zero bytes.
        Assert.False(third.Result());
        Assert.Equal((0, 0L), (queue.Count, queue.Bytes));

        // An empty body counts against the message bound like any other.
        var empties = new LockProtoMessageQueue(2, 100);
        Assert.True(empties.Enqueue(new ProtoMessage(UnknownId, new MemoryStream()), empties.Generation));
        Assert.True(empties.Enqueue(new ProtoMessage(UnknownId, new MemoryStream()), empties.Generation));
        int emptiesGeneration = empties.Generation;
        var thirdEmpty = OnThread(() => empties.Enqueue(new ProtoMessage(UnknownId, new MemoryStream()), emptiesGeneration));
        RealTime.WaitUntil(empties.TakeReachedBound, "the empty body waiting for a place");
        Assert.Equal(2, empties.Count);
        Assert.NotNull(empties.Dequeue());
        Assert.True(thirdEmpty.Thread.Join(TimeSpan.FromSeconds(5)) && thirdEmpty.Result());

        // A pseudo-message never waits; a body over the byte bound passes alone.
        queue.Enqueue(new ProtoMessage(-1, null));
        queue.Enqueue(new ProtoMessage(-1, null));
        queue.Enqueue(new ProtoMessage(-1, null));
        // Three messages stand in a queue made for two, all appended on this thread, which would
        // have hung here had one of them waited.
        Assert.Equal(3, queue.Count);
        var alone = new LockProtoMessageQueue(2, 100);
        // 500 bytes can never fit under 100, so waiting for room would last forever; the empty
        // queue takes the body at once.
        Assert.True(alone.Enqueue(Body(500), alone.Generation));
    }

    [Fact]
    public void Budget_LeavesTheRestForTheNextFrame_InOrder()
    {
        var pending = new Queue<ProtoMessage>(Enumerable.Range(0, 25).Select(i => new ProtoMessage(UnknownId, new MemoryStream([(byte)i]))));
        var order = new List<int>();
        ProtoMessage? Take()
        {
            if (pending.Count == 0)
            {
                return null;
            }
            var msg = pending.Dequeue();
            // Reading the byte moves the body's stream, which does no harm because no handler
            // reads a message with this id.
            order.Add(msg.Data!.ReadByte());
            return msg;
        }
        var receiver = new NetReceiver { MaxMessagesPerFrame = 10 };

        // 25 messages at 10 a frame give 10, 10, 5 and then 0. A message taken past the limit and
        // discarded would lower these counts, so their sum of 25 shows that none is lost between
        // frames.
        Assert.Equal([10, 10, 5, 0], Enumerable.Range(0, 4).Select(_ => receiver.DisposeProtoMsg(Take)).ToArray());
        Assert.Equal(Enumerable.Range(0, 25), order);
    }

    [Theory]
    // An answer of a few messages is handled in one frame, however slow its handlers.
    [InlineData(10, 0, NetReceiver.DefaultMinMessagesPerFrame, 10)]
    // A longer burst: the floor of messages, then the time budget stops the frame.
    [InlineData(100, 0, NetReceiver.DefaultMinMessagesPerFrame, NetReceiver.DefaultMinMessagesPerFrame)]
    // Large bodies reach the floor of bytes first: two of 128 KiB, then the 8 ms the third crosses.
    [InlineData(100, 128 * 1024, NetReceiver.DefaultMinMessagesPerFrame, 3)]
    // With no floor the budget alone counts: 3 ms a message, the third crosses 8 ms.
    [InlineData(100, 0, 0, 3)]
    public void Budget_OfTime_CountsPastTheFloor_OnTheEngineClock(int waiting, int bodyLength, int floor, int expected)
    {
        double now = 0;
        // The callback reads the captured variable each time, so the receiver sees every later
        // step of the clock and no real time passes.
        EngineClock.UseSource(() => now);
        var pending = new Queue<ProtoMessage>(Enumerable.Range(0, waiting).Select(_ => new ProtoMessage(UnknownId, new MemoryStream(new byte[bodyLength]))));
        var receiver = new NetReceiver { MaxSecondsPerFrame = 0.008, MinMessagesPerFrame = floor };

        // Each message takes 3 ms on the manual clock.
        int handled = receiver.DisposeProtoMsg(() =>
        {
            // The clock moves as a message is taken: with no floor the first three takes bring it
            // to 3, 6 and 9 ms, and the third is still handled though it crosses 8 ms.
            now += 0.003;
            return pending.TryDequeue(out var msg) ? msg : null;
        });

        Assert.Equal(expected, handled);
    }

    [Fact]
    public void RepeatedLines_WriteTheFirstAndOnePerPowerOfTen()
    {
        var lines = new RepeatedLogLines();

        // Count returns null for a line to be left out and otherwise the suffix to write. 12,000
        // calls pass 10,000 but not 100,000, which gives five written lines.
        var written = Enumerable.Range(1, 12_000).Select(_ => lines.Count(RepeatedLogLines.Kind.Failed, 7)).Where(s => s != null).ToList();

        Assert.Equal(["", " (10 times so far)", " (100 times so far)", " (1000 times so far)", " (10000 times so far)"], written);
        // The count is kept per id: 8 begins anew with an empty suffix although 7 is already past
        // 10,000.
        Assert.Equal("", lines.Count(RepeatedLogLines.Kind.Failed, 8));
    }

    [Fact]
    public void HandlerLines_ThatDifferOnlyInTheirNumbers_AreCountedPerMessageId_InAFlood()
    {
        // Each push logs its own value: 12,000 pushes in one frame, 12,000 different lines.
        var pending = new Queue<ProtoMessage>(Enumerable.Range(1, 12_000).Select(value =>
            new ProtoMessage(ProtoMsgDefine.S2C_JetLag, new MemoryStream(ProtoModel.Codec.Encode(new morvik.IntValueProto { value = value % 24 + 1000 * value })))));
        var receiver = new NetReceiver();
        using var log = Log.Capture();

        // One call may stop at its budget before the queue is empty, so the drain is repeated, and
        // the counts must carry over from call to call for the totals to come out.
        while (pending.Count > 0)
        {
            receiver.DisposeProtoMsg(() => pending.TryDequeue(out var msg) ? msg : null);
        }

        // The first 20 as they come, then one at 100, 1000 and 10,000 with the count.
        var lines = log.Lines(LogLevel.Error).Where(l => l.StartsWith("S2C_JetLag msg = ", StringComparison.Ordinal)).ToList();
        Assert.Equal(RepeatedLogLines.FloodLines + 3, lines.Count);
        Assert.DoesNotContain(lines[..RepeatedLogLines.FloodLines], l => l.Contains("times so far", StringComparison.Ordinal));
        // Cuts each line down to its suffix, since the values before it differ from line to line.
        Assert.Equal([" (100 times so far)", " (1000 times so far)", " (10000 times so far)"], lines[RepeatedLogLines.FloodLines..].Select(l => l[l.IndexOf(" (", StringComparison.Ordinal)..]));
        // Outside a message's handling nothing is counted.
        Log.Error("S2C_JetLag msg = 1");
        // The id was already past 12,000, where a counted line would be left out; this one is
        // written, making one more than the 20 + 3 above.
        Assert.Equal(RepeatedLogLines.FloodLines + 4, log.Lines(LogLevel.Error).Count(l => l.StartsWith("S2C_JetLag msg = ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(16 * 1024 * 1024, ServerText.MaxShownLength)]
    public void ServerText_IsCutToWhatAScreenShows(int length, int shown)
    {
        Assert.Equal(shown, ServerText.Cut(new string('x', length)).Length);
    }

    [Fact]
    public void ServerText_NeverSplitsASurrogatePair()
    {
        // The emoji takes two chars and its first half lands on the last place allowed. Cutting at
        // the full length would keep half a pair, so the result is one char shorter.
        string text = new string('x', ServerText.MaxShownLength - 1) + "\U0001F600" + "tail";

        Assert.Equal(ServerText.MaxShownLength - 1, ServerText.Cut(text).Length);
    }

    /// <summary>
    /// Runs work that may block on a background thread, which cannot keep the process alive if it
    /// never ends. Result is false until the work has returned, so join the thread before reading
    /// it.
    /// </summary>
    private static (Thread Thread, Func<bool> Result) OnThread(Func<bool> work)
    {
        bool result = false;
        var thread = new Thread(() => result = work()) { IsBackground = true };
        thread.Start();
        return (thread, () => result);
    }

    private static ProtoMessage Body(int length) => new(UnknownId, new MemoryStream(new byte[length]));
}
