using System.Diagnostics;

namespace Peers;

/// <summary>
/// The machine's clock as the local server reads it. The server is a peer of the client, not a part of its frame
/// loop, so it reads the machine's clocks rather than the engine's: elapsed time for its timers
/// and wall time for the timestamps and waits it shares with the client.
/// </summary>
public sealed class MachineClock
{
#pragma warning disable RS0030 // The server's clock is the machine's; the ban keeps the game on the engine's.
    private readonly Stopwatch elapsed = Stopwatch.StartNew();

    private MachineClock()
    {
    }

    /// <summary>The wall time now, in UTC.</summary>
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>Milliseconds since the Unix epoch, now.</summary>
    public static long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    public long ElapsedMilliseconds => elapsed.ElapsedMilliseconds;
#pragma warning restore RS0030

    /// <summary>A timer that starts counting now.</summary>
    public static MachineClock StartNew() => new();
}
