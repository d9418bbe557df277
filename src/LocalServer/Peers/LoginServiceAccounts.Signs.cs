using Engine;

namespace Peers;

// An older file's forms' signs, kept as they were sent: matched as they are from the start, and
// hashed on a thread of their own, so the start waits for none of their hashes. The thread keeps
// to a share of one core by its own pauses: a lower priority alone leaves it a whole core (it runs
// at nice 0 here), for minutes at the file's bounds.
public sealed partial class LoginServiceAccounts : IDisposable
{
    /// <summary>How often the file is written while the signs are hashed, so a run cut short keeps most of the work.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(10);

    /// <summary>The share of one core the hashing takes at most: after each stretch of work it rests three times as long.</summary>
    private const double HashingShare = 0.25;

    /// <summary>The work between two rests, a few hashes, long enough that the clock's milliseconds measure it closely.</summary>
    private const long BusyMilliseconds = 50;

    private readonly ManualResetEventSlim signsSettled = new(initialState: true);
    private readonly ManualResetEventSlim stopHashing = new(initialState: false);
    private Thread? hashingSigns;
    private volatile bool disposed;

    // The accounts as read hold signs as sent. Only a file that takes a write again is worth the
    // hashes: one that cannot keeps the signs in any case, and the next start would hash them anew.
    private void HashSignsLater()
    {
        bool written;
        lock (gate)
        {
            written = Save();
        }
        if (!written)
        {
            Log.Warning("The login service's accounts in " + file + " keep forms' signs as they were sent and cannot be written again;"
                + " they are matched as they are, and hashed by a run that can write the file.");
            return;
        }
        signsSettled.Reset();
        hashingSigns = new Thread(HashSigns) { IsBackground = true, Name = "Older accounts' signs", Priority = ThreadPriority.BelowNormal };
        hashingSigns.Start();
    }

    private void HashSigns()
    {
        try
        {
            var clock = MachineClock.StartNew();
            long savedAt = 0;
            long busySince = 0;
            int hashed = 0;
            while (!disposed)
            {
                (string Account, KeptForms Forms, string[] Signs)? next = null;
                lock (gate)
                {
                    foreach (var (account, forms) in formsOf)
                    {
                        if (forms.HasSigns)
                        {
                            next = (account, forms, forms.Signs);
                            break;
                        }
                    }
                }
                if (next is not { } one)
                {
                    break;
                }
                var digests = new List<string>(one.Signs.Length);
                foreach (string sign in one.Signs)
                {
                    if (!Rest(clock, ref busySince))
                    {
                        return;
                    }
                    digests.Add(Digest(one.Forms, sign));
                }
                hashed += digests.Count;
                lock (gate)
                {
                    if (formsOf.GetValueOrDefault(one.Account) == one.Forms)
                    {
                        one.Forms.Hashed(digests);
                    }
                    if (!disposed && clock.ElapsedMilliseconds - savedAt >= SaveEvery.TotalMilliseconds)
                    {
                        savedAt = clock.ElapsedMilliseconds;
                        if (!Save())
                        {
                            Log.Warning("The login service's accounts could not be written while their older signs were hashed; the rest are matched as they are.");
                            return;
                        }
                    }
                }
            }
            lock (gate)
            {
                if (disposed || !Save())
                {
                    return;
                }
            }
            Log.Info("The login service's accounts keep no form's sign as it was sent any more (" + hashed + " hashed).");
        }
        finally
        {
            signsSettled.Set();
        }
    }

    /// <summary>
    /// Once the work since the last rest (the hashes, and the writes between them) has lasted
    /// <see cref="BusyMilliseconds"/>, rests long enough (rounded up) to keep it to <see cref="HashingShare"/>
    /// of one core; a stop ends the rest at once. False once stopped.
    /// </summary>
    private bool Rest(MachineClock clock, ref long busySince)
    {
        long busy = clock.ElapsedMilliseconds - busySince;
        if (busy >= BusyMilliseconds)
        {
            if (stopHashing.Wait(TimeSpan.FromMilliseconds(Math.Ceiling((busy + 1) * (1 - HashingShare) / HashingShare))))
            {
                return false;
            }
            busySince = clock.ElapsedMilliseconds;
        }
        return !disposed;
    }

    /// <summary>True once an older file's signs are hashed and written, or left as they are, within <paramref name="timeout"/>.</summary>
    internal bool WaitForSigns(TimeSpan timeout) => signsSettled.Wait(timeout);

    /// <summary>Stops the hashing of an older file's signs; what was written stays, the rest is hashed by the next run.</summary>
    public void Dispose()
    {
        disposed = true;
        stopHashing.Set();
        hashingSigns?.Join(TimeSpan.FromSeconds(10));
    }
}
