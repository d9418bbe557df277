namespace Peers;

/// <summary>
/// Bounds password guessing: each attempt is counted as a failure before its password is
/// checked (so attempts in flight count too) and taken back when it succeeds. Past a few
/// failures for one name its attempts wait, for a delay that doubles with each failure after
/// it. Past more failures over all names, the attempts of names with no account wait; a name
/// with an account is held by its own count only, so guesses at other names never shut its owner
/// out, even after a typo of its own. Failures are forgotten after a quiet hour.
/// </summary>
/// <remarks>
/// While the overall bound holds, a name with an account and one without are answered
/// differently; which names exist is no secret here (the register form says a name is taken).
/// </remarks>
public sealed class LoginAttemptLimiter
{
    /// <summary>Failures for one name before its attempts wait.</summary>
    public const int FreeFailuresPerName = 5;

    /// <summary>Failures over all names before the attempts of names with no account wait.</summary>
    public const int FreeFailuresOverall = 20;

    /// <summary>
    /// Names counted at once. Past it the count of a name with no account gives way to a name with
    /// one; an attempt for a name not counted that finds no such place waits.
    /// </summary>
    public const int MaxNames = 1000;

    public static readonly TimeSpan FirstDelay = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MaxDelay = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromHours(1);

    private readonly object gate = new();
    private readonly Func<DateTime> now;
    private readonly Dictionary<string, Count> names = new(StringComparer.Ordinal);
    private readonly Count overall = new(known: false);

    /// <param name="now">The clock the delays are measured on; the machine's by default.</param>
    public LoginAttemptLimiter(Func<DateTime>? now = null)
    {
        this.now = now ?? (() => MachineClock.UtcNow);
    }

    /// <summary>
    /// True when an attempt for <paramref name="name"/> may check its password now; it is then
    /// counted as failed until <see cref="Succeeded"/> takes it back. False: it waits, for
    /// <paramref name="wait"/>, and is not checked. <paramref name="known"/>: the name has an account.
    /// </summary>
    public bool TryBegin(string name, bool known, out TimeSpan wait)
    {
        lock (gate)
        {
            DateTime time = now();
            names.TryGetValue(name, out Count? count);
            if (count != null && count.Waits(time))
            {
                wait = count.Until - time;
                return false;
            }
            if (!known && overall.Waits(time))
            {
                wait = overall.Until - time;
                return false;
            }
            if (count == null)
            {
                if (!MakeRoom(time, known))
                {
                    wait = names.Values.Min(c => c.ForgottenAt) - time;
                    return false;
                }
                count = new Count(known);
                names[name] = count;
            }
            count.Fail(time, FreeFailuresPerName);
            overall.Fail(time, FreeFailuresOverall);
            wait = TimeSpan.Zero;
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

    // Under the gate. True when a name not counted yet has its place.
    private bool MakeRoom(DateTime time, bool known)
    {
        if (names.Count < MaxNames)
        {
            return true;
        }
        Forget(time);
        if (names.Count < MaxNames)
        {
            return true;
        }
        if (known && names.FirstOrDefault(n => !n.Value.Known).Key is { } unknown)
        {
            // An invented name's count guards no password: the name of an account comes first.
            names.Remove(unknown);
            return true;
        }
        return false;
    }

    // Under the gate.
    private void Forget(DateTime time)
    {
        foreach (var (name, count) in names.Where(n => n.Value.Forgotten(time)).ToList())
        {
            names.Remove(name);
        }
    }

    private sealed class Count(bool known)
    {
        private int failures;
        private DateTime until;
        private DateTime last;

        /// <summary>The name had an account when it was first counted.</summary>
        public bool Known { get; } = known;

        public DateTime Until => until;

        public DateTime ForgottenAt => last + ForgetAfter > until ? last + ForgetAfter : until;

        public bool Waits(DateTime time)
        {
            if (failures > 0 && Forgotten(time))
            {
                (failures, until) = (0, default);
            }
            return time < until;
        }

        public bool Forgotten(DateTime time) => time >= ForgottenAt;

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
