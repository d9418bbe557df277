using System.Diagnostics.Tracing;

namespace Bench.Screens;

/// <summary>
/// The runtime's allocation sampler heard in process: each tick (one about every 100 KB a thread
/// allocates) counted when it comes from the thread given to <see cref="Listen"/>, and those whose
/// sampled object was a string apart.
/// </summary>
public sealed class AllocationTicks : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const int AllocationTickId = 10;

    private long thread = -1;
    // When counting stopped (UTC ticks), 0 while it goes on: events reach the listener a moment
    // late, so those written before it still count.
    private long stoppedAt;
    private int ticks;
    private int stringTicks;

    /// <summary>The ticks counted so far.</summary>
    public int Ticks => Volatile.Read(ref ticks);

    /// <summary>The ticks among them whose sampled object was a string.</summary>
    public int StringTicks => Volatile.Read(ref stringTicks);

    /// <summary>Counts from now on the ticks of the calling thread; false where its system id cannot be read.</summary>
    public bool Listen()
    {
        if (ThisThread() is not { } id)
        {
            return false;
        }
        Interlocked.Exchange(ref stoppedAt, 0);
        Interlocked.Exchange(ref thread, id);
        return true;
    }

    /// <summary>Counts no more ticks written from now on; those written before that still count when they arrive.</summary>
    public void Stop() => Interlocked.CompareExchange(ref stoppedAt, DateTime.UtcNow.Ticks, 0);

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
        {
            EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        var listened = Interlocked.Read(ref thread);
        var stopped = Interlocked.Read(ref stoppedAt);
        if (eventData.EventId != AllocationTickId || listened < 0 || eventData.OSThreadId != listened
            || (stopped != 0 && eventData.TimeStamp.ToUniversalTime().Ticks > stopped))
        {
            return;
        }
        Interlocked.Increment(ref ticks);
        if (eventData.PayloadNames is { } names && names.IndexOf("TypeName") is var at and >= 0 && eventData.Payload?[at] as string == "System.String")
        {
            Interlocked.Increment(ref stringTicks);
        }
    }

    // The system's id of the calling thread: the last step of /proc/thread-self's target on Linux.
    private static long? ThisThread()
    {
        try
        {
            var target = new DirectoryInfo("/proc/thread-self").LinkTarget;
            return target is not null && long.TryParse(Path.GetFileName(target), out var id) ? id : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
