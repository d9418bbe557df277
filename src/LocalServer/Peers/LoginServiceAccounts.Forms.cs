using System.Security.Cryptography;
using System.Text;

namespace Peers;

// The signed forms: their sign, and what is kept of the forms an account took.
public sealed partial class LoginServiceAccounts
{
    /// <summary>
    /// Null when the form is to be taken: each field present once, "sign" their MD5 with the key,
    /// its values within the rule (<paramref name="outsideRule"/> says how one outside is answered),
    /// the guessing bound and the hashes' budget passed, and not a form the account it names took
    /// or one under way (which it now is, until the form is kept with its account or
    /// <see cref="GiveBack"/> forgets it); else the answer that refuses it.
    /// </summary>
    /// <remarks>
    /// A form naming an account tests a password guess: its sign is an MD5 over passwords, matched
    /// against what the account keeps of the forms it took, and a change's old password is checked.
    /// So such a form, and every change form, asks the name's guessing bound and the budget of
    /// hashes over all forms before anything is hashed; the player's own client asks neither (and
    /// a register or binding form comes only from it).
    /// </remarks>
    private (int Result, string Error)? Refusal(StubRequest request, string[] names, bool isChange, Func<string[], (int, string)?> outsideRule,
        out string[] values, out TakenForm form)
    {
        form = default;
        if (Signed(request, names, out string sign) is not { } signedValues)
        {
            values = [];
            return (BadSign, BadSignText);
        }
        values = signedValues;
        if (outsideRule(values) is { } outside)
        {
            return outside;
        }
        bool bounded = IsOwnClient?.Invoke(request) != true;
        string account = values[0];
        bool asked = false;
        while (true)
        {
            KeptForms? forms;
            lock (gate)
            {
                if (underWay.Contains(sign))
                {
                    return (Replayed, ReplayedText);
                }
                formsOf.TryGetValue(account, out forms);
            }
            if (bounded && !asked && (forms != null || isChange))
            {
                asked = true;
                // What is kept of the form, and the old password of a change.
                int hashes = (forms != null ? 1 : 0) + (isChange ? 1 : 0);
                if (!MayHash(account, forms != null, hashes, out TimeSpan wait))
                {
                    return (Throttled, ThrottledText(wait));
                }
            }
            // A hash as slow as a password's, so it is made outside the gate.
            string? digest = forms == null ? null : Digest(forms, sign);
            lock (gate)
            {
                if (underWay.Contains(sign))
                {
                    return (Replayed, ReplayedText);
                }
                formsOf.TryGetValue(account, out KeptForms? now);
                if (now != forms)
                {
                    // The account was made (or a registration not kept undone) meanwhile.
                    continue;
                }
                if (forms != null && forms.Holds(sign, digest!))
                {
                    return (Replayed, ReplayedText);
                }
                underWay.Add(sign);
                form = new TakenForm(sign, digest, bounded);
                return null;
            }
        }
    }

    /// <summary>A form past its checks: its sign, what is kept of it when its account exists, and whether it is bounded.</summary>
    private readonly record struct TakenForm(string Sign, string? Digest, bool Bounded);

    /// <summary>
    /// True when a bounded attempt for <paramref name="account"/> may make <paramref name="hashes"/>
    /// now: the budget over all forms has them and the name's guessing bound lets it through (and
    /// counts it as failed until it proves right). False: neither is spent, and it waits for <paramref name="wait"/>.
    /// </summary>
    private bool MayHash(string account, bool known, int hashes, out TimeSpan wait)
    {
        if (!Hashing.TryTake(hashes, out wait))
        {
            return false;
        }
        if (!Attempts.TryBegin(account, known, out wait))
        {
            Hashing.GiveBack(hashes);
            return false;
        }
        return true;
    }

    // What is kept of the form with the account, which exists.
    private string DigestFor(string account, string sign)
    {
        KeptForms forms;
        lock (gate)
        {
            forms = formsOf[account];
        }
        return Digest(forms, sign);
    }

    private string Digest(KeptForms forms, string sign)
    {
        Interlocked.Increment(ref formHashes);
        return forms.DigestOf(sign);
    }

    // The form changed nothing: the same form may be sent again.
    private void GiveBack(string sign)
    {
        lock (gate)
        {
            underWay.Remove(sign);
        }
    }

    /// <summary>The fields' values in order when each is present once and "sign" is their MD5 with the key; else null.</summary>
    private string[]? Signed(StubRequest request, string[] names, out string sign)
    {
        sign = "";
        var values = new string[names.Length];
        var text = new StringBuilder();
        for (int i = 0; i < names.Length; i++)
        {
            if (Single(request, names[i]) is not { } value)
            {
                return null;
            }
            values[i] = value;
            text.Append(i == 0 ? "" : "&").Append(names[i]).Append('=').Append(value);
        }
        if (Single(request, "sign") is not { } sent)
        {
            return null;
        }
        text.Append("&key=").Append(key);
        sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(sign), Encoding.UTF8.GetBytes(sent)) ? values : null;
    }

    private static string? Single(StubRequest request, string name)
    {
        string? found = null;
        foreach (var (field, value) in request.Form)
        {
            if (field == name)
            {
                if (found != null)
                {
                    return null;
                }
                found = value;
            }
        }
        return found;
    }

    /// <summary>
    /// What an account keeps of the forms it took, the oldest first: a PBKDF2 of each form's sign
    /// under a salt of the account's own, which stays through its password changes. A sign is
    /// an MD5 over the passwords and a key every client holds; what is kept of it costs a guess as
    /// many rounds as the password's own hash. An older file's signs, kept as they were sent, come
    /// before every digest until they are hashed in the background (<see cref="Hashed"/>); they are
    /// matched as they are, at no cost.
    /// </summary>
    private sealed class KeptForms(byte[] salt, List<string> digests, List<string> signs)
    {
        public byte[] Salt => salt;

        public IReadOnlyList<string> Digests => digests;

        /// <summary>A copy of the older file's signs not hashed yet, the oldest first.</summary>
        public string[] Signs => [.. signs];

        public bool HasSigns => signs.Count > 0;

        /// <summary>A fresh salt of its own, with <paramref name="signs"/> still kept as sent (an older file's), else none.</summary>
        public static KeptForms New(List<string>? signs = null) => new(RandomNumberGenerator.GetBytes(SaltBytes), [], signs ?? []);

        public string DigestOf(string sign) =>
            Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(sign), salt, Iterations, HashAlgorithmName.SHA256, HashBytes));

        /// <summary>True when the form of this sign (and this digest of it) was taken.</summary>
        public bool Holds(string sign, string digest) =>
            signs.Contains(sign, StringComparer.Ordinal) || digests.Contains(digest, StringComparer.Ordinal);

        /// <summary>Keeps the digest; the oldest it gave way to, past <see cref="MaxFormsPerAccount"/>, or null.</summary>
        public Dropped? Add(string digest)
        {
            digests.Add(digest);
            if (signs.Count + digests.Count <= MaxFormsPerAccount)
            {
                return null;
            }
            List<string> oldest = signs.Count > 0 ? signs : digests;
            var dropped = new Dropped(oldest[0], oldest == signs);
            oldest.RemoveAt(0);
            return dropped;
        }

        /// <summary>Takes back the <see cref="Add"/> just made.</summary>
        public void Undo(string digest, Dropped? dropped)
        {
            digests.RemoveAt(digests.LastIndexOf(digest));
            if (dropped is { } d)
            {
                (d.Sign ? signs : digests).Insert(0, d.Value);
            }
        }

        /// <summary>
        /// The digests of <see cref="Signs"/> as they were when the hashing began, in order. Only
        /// the oldest give way meanwhile, so the signs still kept are the last of them.
        /// </summary>
        public void Hashed(List<string> digestsOfSigns)
        {
            digests.InsertRange(0, digestsOfSigns.Skip(digestsOfSigns.Count - signs.Count));
            signs.Clear();
        }
    }

    /// <summary>A form that gave way to a newer one: a digest, or an older file's sign.</summary>
    private readonly record struct Dropped(string Value, bool Sign);
}
