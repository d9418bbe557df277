namespace Peers;

/// <summary>
/// The password hashes the account forms of other processes may cost, over every form and every
/// name together: one token per hash, coming back at a steady rate into a small store. A form
/// that finds too few is held back unchecked, so a flood of well-signed forms spread over any
/// number of names costs at most this many hashes a second, a fraction of one core. The player's
/// own client is not counted.
/// </summary>
public sealed class FormHashBudget
{
    /// <summary>Hashes a second, each about 10 ms of one core.</summary>
    public const int HashesPerSecond = 30;

    /// <summary>Hashes at most in store, taken at once by a burst.</summary>
    public const int Store = 30;

    private readonly object gate = new();
    private readonly Func<DateTime> now;
    private double tokens = Store;
    private DateTime filled;

    /// <param name="now">The clock the tokens come back on; the machine's by default.</param>
    public FormHashBudget(Func<DateTime>? now = null)
    {
        this.now = now ?? (() => MachineClock.UtcNow);
        filled = this.now();
    }

    /// <summary>True when <paramref name="hashes"/> may be made now, and they are taken; false: none is taken, and <paramref name="wait"/> is how long until they could be.</summary>
    public bool TryTake(int hashes, out TimeSpan wait)
    {
        lock (gate)
        {
            DateTime time = now();
            if (time > filled)
            {
                tokens = Math.Min(Store, tokens + ((time - filled).TotalSeconds * HashesPerSecond));
            }
            filled = time;
            if (tokens >= hashes)
            {
                tokens -= hashes;
                wait = TimeSpan.Zero;
                return true;
            }
            wait = TimeSpan.FromSeconds((hashes - tokens) / HashesPerSecond);
            return false;
        }
    }

    /// <summary>Hashes taken but not made after all.</summary>
    public void GiveBack(int hashes)
    {
        lock (gate)
        {
            tokens = Math.Min(Store, tokens + hashes);
        }
    }
}
