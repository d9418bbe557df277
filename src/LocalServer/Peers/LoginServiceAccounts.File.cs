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
            var record = new JsonObject
            {
                ["salt"] = Convert.ToBase64String(entry.Salt),
                ["hash"] = Convert.ToBase64String(entry.Hash),
                ["formSalt"] = Convert.ToBase64String(forms.Salt),
                ["forms"] = new JsonArray([.. forms.Digests.Select(f => JsonValue.Create(f))]),
            };
            if (forms.HasSigns)
            {
                // An older file's, until they are hashed: the file held them already.
                record["signs"] = new JsonArray([.. forms.Signs.Select(f => JsonValue.Create(f))]);
            }
            all[account] = record;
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
    /// Reads the accounts of a file. True when it keeps forms' signs as they were sent (as files
    /// did before their digests were kept, and as this service keeps them until they are hashed):
    /// they are matched as they are, and hashed in the background.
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
            List<string> kept = Strings(record["forms"]);
            accounts[account] = new Entry(salt, hash);
            if (record["formSalt"] is { } formSalt)
            {
                byte[] ownSalt = Convert.FromBase64String(formSalt.GetValue<string>());
                List<string> signs = Strings(record["signs"]);
                if (ownSalt.Length != SaltBytes || !kept.All(f => DigestForm().IsMatch(f)) || !signs.All(f => SignForm().IsMatch(f))
                    || kept.Count + signs.Count > MaxFormsPerAccount)
                {
                    throw new FormatException("not an account record");
                }
                formsOf[account] = new KeptForms(ownSalt, kept, signs);
                signsAsSent |= signs.Count > 0;
                continue;
            }
            // Written before the digests were kept: the signs themselves, or no forms at all.
            if (!kept.All(f => SignForm().IsMatch(f)))
            {
                throw new FormatException("not a form's sign");
            }
            formsOf[account] = KeptForms.New(kept);
            signsAsSent |= kept.Count > 0;
        }
        return signsAsSent;
    }

    // A record's list of forms, none when it has none.
    private static List<string> Strings(JsonNode? node)
    {
        if (node == null)
        {
            return [];
        }
        if (node is not JsonArray list || list.Count > MaxFormsPerAccount)
        {
            throw new FormatException("not an account record");
        }
        return [.. list.Select(f => f?.GetValue<string>() ?? throw new FormatException("not a form"))];
    }

    [GeneratedRegex("^[0-9a-f]{32}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex SignForm();

    [GeneratedRegex("^[0-9a-f]{64}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex DigestForm();
}
