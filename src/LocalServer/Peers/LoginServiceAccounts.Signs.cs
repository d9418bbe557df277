using Engine;

namespace Peers;

// An older file's forms' signs, kept as they were sent: matched as they are from the start, and
// hashed on a thread of their own, so the start waits for none of their hashes.
public sealed partial class LoginServiceAccounts : IDisposable
{
    /// <summary>How often the file is written while the signs are hashed, so a run cut short keeps most of the work.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim signsSettled = new(initialState: true);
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
            var sinceSaved = MachineClock.StartNew();
            long savedAt = 0;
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
                    if (disposed)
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
                    if (!disposed && sinceSaved.ElapsedMilliseconds - savedAt >= SaveEvery.TotalMilliseconds)
                    {
                        savedAt = sinceSaved.ElapsedMilliseconds;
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

    /// <summary>True once an older file's signs are hashed and written, or left as they are, within <paramref name="timeout"/>.</summary>
    internal bool WaitForSigns(TimeSpan timeout) => signsSettled.Wait(timeout);

    /// <summary>Stops the hashing of an older file's signs; what was written stays, the rest is hashed by the next run.</summary>
    public void Dispose()
    {
        disposed = true;
        hashingSigns?.Join(TimeSpan.FromSeconds(10));
    }
}
