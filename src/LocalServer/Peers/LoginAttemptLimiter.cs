namespace Peers;

/// <summary>
/// Bounds password guessing: each attempt is counted as a failure before its password is
/// checked (so attempts in flight count too) and taken back when it succeeds. Past a few
/// failures for one name, or in all, further attempts are refused unchecked for a delay that
/// doubles with each failure after it. Every name is counted alike, known or not, so neither
/// the answer nor its cost tells which names exist. Failures are forgotten after a quiet hour.
/// </summary>
public sealed class LoginAttemptLimiter
{
    /// <summary>Failures for one name before its attempts wait.</summary>
    public const int FreeFailuresPerName = 5;

    /// <summary>Failures over all names before every attempt waits.</summary>
    public const int FreeFailuresOverall = 20;

    /// <summary>Names counted at once; past it an attempt for a name not counted yet is refused.</summary>
    public const int MaxNames = 1000;

    public static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromHours(1);

    private readonly object gate = new();
    private readonly Func<DateTime> now;
    private readonly Dictionary<string, Count> names = new(StringComparer.Ordinal);
    private readonly Count overall = new();

    /// <param name="now">The clock the delays are measured on; the machine's by default.</param>
    public LoginAttemptLimiter(Func<DateTime>? now = null)
    {
        this.now = now ?? (() => MachineClock.UtcNow);
    }

    /// <summary>
    /// True when an attempt for <paramref name="name"/> may check its password now; it is then
    /// counted as failed until <see cref="Succeeded"/> takes it back. False: refused unchecked.
    /// </summary>
    public bool TryBegin(string name)
    {
        lock (gate)
        {
            DateTime time = now();
            if (overall.Waits(time))
            {
                return false;
            }
            if (!names.TryGetValue(name, out Count? count))
            {
                if (names.Count >= MaxNames)
                {
                    Forget(time);
                }
                if (names.Count >= MaxNames)
                {
                    return false;
                }
                count = new Count();
                names[name] = count;
            }
            else if (count.Waits(time))
            {
                return false;
            }
            count.Fail(time, FreeFailuresPerName);
            overall.Fail(time, FreeFailuresOverall);
            return true;
        }
    }

    /// <summary>The attempt begun for <paramref name="name"/> was right: its name starts afresh and the overall count is taken back.</summary>
    public void Succeeded(string name)
    {
        lock (gate)
        {
            names.Remove(name);
            overall.TakeBack(FreeFailuresOverall);
        }
    }

    // Under the gate.
    private void Forget(DateTime time)
    {
        foreach (var (name, count) in names.Where(n => n.Value.Forgotten(time)).ToList())
        {
            names.Remove(name);
        }
    }

    private sealed class Count
    {
        private int failures;
        private DateTime until;
        private DateTime last;

        public bool Waits(DateTime time)
        {
            if (failures > 0 && Forgotten(time))
            {
                (failures, until) = (0, default);
            }
            return time < until;
        }

        public bool Forgotten(DateTime time) => time - last >= ForgetAfter && time >= until;

        public void Fail(DateTime time, int free)
        {
            failures++;
            last = time;
            until = failures >= free ? time + Delay(failures - free) : default;
        }

        // The wait is set again as the failures left would have set it.
        public void TakeBack(int free)
        {
            failures = Math.Max(0, failures - 1);
            until = failures >= free ? last + Delay(failures - free) : default;
        }

        // 1, 2, 4, ... seconds from the failure that used up the free ones, at most the longest delay.
        private static TimeSpan Delay(int past) => TimeSpan.FromTicks(Math.Min(FirstDelay.Ticks << Math.Min(past, 30), MaxDelay.Ticks));
    }
}
