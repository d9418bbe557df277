using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine;

namespace Peers;

// The accounts file: each account's salt and hash, and what it keeps of the forms it took.
public sealed partial class LoginServiceAccounts
{
    /// <summary>
    /// Under the gate. True once the accounts as they are now are kept (or when this run keeps
    /// them in memory only, having no file); false, logged, when they could not be written.
    /// </summary>
    private bool Save()
    {
        if (file == null)
        {
            return !cannotKeep;
        }
        var all = new JsonObject();
        foreach (var (account, entry) in accounts)
        {
            KeptForms forms = formsOf[account];
            all[account] = new JsonObject
            {
                ["salt"] = Convert.ToBase64String(entry.Salt),
                ["hash"] = Convert.ToBase64String(entry.Hash),
                ["formSalt"] = Convert.ToBase64String(forms.Salt),
                ["forms"] = new JsonArray([.. forms.Digests.Select(f => JsonValue.Create(f))]),
            };
        }
        try
        {
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(all.ToJsonString()), unixMode: KeptFile.OwnerOnly);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The login service's accounts could not be written to " + file + " (" + e.GetType().Name + ")");
            return false;
        }
    }

    /// <summary>
    /// Reads the accounts of a file. True when it kept forms' signs as they were sent (as files
    /// did before their digests were kept): they are now digests, and the file is to be written again.
    /// </summary>
    private bool Read(string text)
    {
        if (JsonNode.Parse(text) is not JsonObject all)
        {
            throw new FormatException("not a JSON object");
        }
        bool signsAsSent = false;
        foreach (var (account, node) in all)
        {
            if (node is not JsonObject record || !IsInRule(account))
            {
                throw new FormatException("not an account record");
            }
            byte[] salt = Convert.FromBase64String(record["salt"]?.GetValue<string>() ?? throw new FormatException("no salt"));
            byte[] hash = Convert.FromBase64String(record["hash"]?.GetValue<string>() ?? throw new FormatException("no hash"));
            if (salt.Length != SaltBytes || hash.Length != HashBytes || accounts.Count >= MaxAccounts)
            {
                throw new FormatException("not an account record");
            }
            List<string> kept = [];
            if (record["forms"] is { } keptNode)
            {
                if (keptNode is not JsonArray forms || forms.Count > MaxFormsPerAccount)
                {
                    throw new FormatException("not an account record");
                }
                kept = [.. forms.Select(f => f?.GetValue<string>() ?? throw new FormatException("not a form"))];
            }
            accounts[account] = new Entry(salt, hash);
            if (record["formSalt"] is { } formSalt)
            {
                byte[] ownSalt = Convert.FromBase64String(formSalt.GetValue<string>());
                if (ownSalt.Length != SaltBytes || !kept.All(f => DigestForm().IsMatch(f)))
                {
                    throw new FormatException("not an account record");
                }
                formsOf[account] = new KeptForms(ownSalt, kept);
                continue;
            }
            // Written before the digests were kept: the signs themselves, or no forms at all.
            if (!kept.All(f => SignForm().IsMatch(f)))
            {
                throw new FormatException("not a form's sign");
            }
            KeptForms made = KeptForms.New();
            foreach (string sign in kept)
            {
                made.Add(made.DigestOf(sign));
            }
            formsOf[account] = made;
            signsAsSent |= kept.Count > 0;
        }
        return signsAsSent;
    }

    [GeneratedRegex("^[0-9a-f]{32}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex SignForm();

    [GeneratedRegex("^[0-9a-f]{64}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex DigestForm();
}
