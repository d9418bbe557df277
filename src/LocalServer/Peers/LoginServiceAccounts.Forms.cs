using System.Security.Cryptography;
using System.Text;

namespace Peers;

// The signed forms: their sign, and what is kept of the forms an account took.
public sealed partial class LoginServiceAccounts
{
    /// <summary>
    /// Null when the form is to be taken: each field present once, "sign" their MD5 with the key,
    /// and not a form the account it names took or one under way (which it now is, until the form
    /// is kept with its account or <see cref="GiveBack"/> forgets it); else the answer that refuses
    /// it. <paramref name="digest"/>: what is kept of the form, when the account it names exists.
    /// </summary>
    private (int Result, string Error)? Refusal(StubRequest request, string[] names, out string[] values, out string sign, out string? digest)
    {
        digest = null;
        if (Signed(request, names, out sign) is not { } signedValues)
        {
            values = [];
            return (BadSign, BadSignText);
        }
        values = signedValues;
        string account = values[0];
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
            // A hash as slow as a password's, so it is made outside the gate.
            digest = forms?.DigestOf(sign);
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
                if (digest != null && forms!.Holds(digest))
                {
                    return (Replayed, ReplayedText);
                }
                underWay.Add(sign);
                return null;
            }
        }
    }

    // What is kept of the form with the account, which exists.
    private string DigestFor(string account, string sign)
    {
        KeptForms forms;
        lock (gate)
        {
            forms = formsOf[account];
        }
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
    /// What an account keeps of the forms it took, the newest last: a PBKDF2 of each form's sign
    /// under a salt of the account's own, which stays through its password changes. A sign is
    /// an MD5 over the passwords and a key every client holds; what is kept of it costs a guess as
    /// many rounds as the password's own hash.
    /// </summary>
    private sealed class KeptForms(byte[] salt, List<string> digests)
    {
        public byte[] Salt => salt;

        public IReadOnlyList<string> Digests => digests;

        public static KeptForms New() => new(RandomNumberGenerator.GetBytes(SaltBytes), []);

        public string DigestOf(string sign) =>
            Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(sign), salt, Iterations, HashAlgorithmName.SHA256, HashBytes));

        public bool Holds(string digest) => digests.Contains(digest, StringComparer.Ordinal);

        /// <summary>Keeps the digest; the oldest it gave way to, past <see cref="MaxFormsPerAccount"/>, or null.</summary>
        public string? Add(string digest)
        {
            digests.Add(digest);
            if (digests.Count <= MaxFormsPerAccount)
            {
                return null;
            }
            string dropped = digests[0];
            digests.RemoveAt(0);
            return dropped;
        }

        /// <summary>Takes back the <see cref="Add"/> just made.</summary>
        public void Undo(string digest, string? dropped)
        {
            digests.RemoveAt(digests.LastIndexOf(digest));
            if (dropped != null)
            {
                digests.Insert(0, dropped);
            }
        }
    }
}
