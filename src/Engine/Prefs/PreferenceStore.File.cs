using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine;

// File form: a header line "prefs/1 <sha-256 of the body, hex>" and a JSON body
// {"key":{"i":1}, "key2":{"f":0.5}, "key3":{"s":"text"}}. The digest makes a truncated or
// garbled file fail to load as a whole instead of yielding some of its values. The last good
// file is kept as ".bak" and read when the main file is missing or broken. Both copies are the
// owner's alone: they hold the account name, which a guessing process on the machine would use.
public sealed partial class PreferenceStore
{
    private const string Header = "prefs/1 ";

    /// <summary>The copies' mode where the platform has modes: read and write for their owner only.</summary>
    public const UnixFileMode CopyMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The largest copy read; a larger one, or one that is no file, counts as damaged.</summary>
    public const long MaxFileBytes = 8 * 1024 * 1024;
    private bool mainFileIsGood;

    private string BackupPath => filePath + ".bak";

    // A copy whose digest holds but which has a value of no known kind counts as damaged, so
    // the other copy is tried; only when neither is whole are the readable pairs of the better
    // one kept, the broken ones dropped with one warning.
    private void Load()
    {
        var path = filePath!;
        AtomicFile.DeleteLeftoverTemp(path);
        // Copies written before they were the owner's alone are closed now, not at their next write.
        OwnerOnly(path);
        OwnerOnly(BackupPath);
        var main = TryRead(path);
        if (main is { Broken: 0 })
        {
            mainFileIsGood = true;
            Adopt(main.Values);
            return;
        }
        if (File.Exists(path))
        {
            Log.Warning("Preferences: " + path + " is damaged, using the last good copy");
        }
        var backup = TryRead(BackupPath);
        if (backup is { Broken: 0 })
        {
            Adopt(backup.Values);
            // Not on disk as the main file yet: the next change writes it.
            dirty = true;
            return;
        }
        var partial = main ?? backup;
        if (partial != null)
        {
            Log.Warning("Preferences: no whole copy of " + path + ", " + partial.Broken + " unreadable value(s) dropped");
            Adopt(partial.Values);
            dirty = true;
            return;
        }
        if (File.Exists(path) || File.Exists(BackupPath))
        {
            Log.Warning("Preferences: no readable copy of " + path + ", starting empty");
        }
    }

    private void Adopt(Dictionary<string, PrefValue> loaded)
    {
        foreach (var pair in loaded)
        {
            values[pair.Key] = pair.Value;
        }
    }

    private bool TryWrite()
    {
        try
        {
            AtomicFile.Write(filePath!, Serialize(), mainFileIsGood ? BackupPath : null, CopyMode);
            mainFileIsGood = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FailedWrites++;
            Log.Error("Preferences: cannot write " + filePath + ": " + e.Message);
            return false;
        }
    }

    // A regular file of a wider mode gets the copies' mode; a link is left alone (its target is not ours to change).
    private static void OwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.LinkTarget == null && (File.GetUnixFileMode(path) & ~CopyMode) != 0)
            {
                File.SetUnixFileMode(path, CopyMode);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Preferences: cannot make " + path + " its owner's alone: " + e.Message);
        }
    }

    private byte[] Serialize()
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PrefKind.Int:
                        writer.WriteNumber("i", value.Int);
                        break;
                    case PrefKind.Float:
                        // Text in round-trip form: JSON numbers cannot hold NaN or infinities.
                        writer.WriteString("f", value.Float.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString("s", value.Text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        var bodyBytes = body.ToArray();
        var header = Encoding.ASCII.GetBytes(Header + Convert.ToHexStringLower(SHA256.HashData(bodyBytes)) + "\n");
        return [.. header, .. bodyBytes];
    }

    private sealed record ReadCopy(Dictionary<string, PrefValue> Values, int Broken);

    /// <summary>The copy's pairs and how many did not parse; none when the file is missing or fails its digest.</summary>
    private static ReadCopy? TryRead(string path)
    {
        var loaded = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }
            var bytes = RegularFile.ReadAll(path, MaxFileBytes);
            var newline = Array.IndexOf(bytes, (byte)'\n');
            if (newline < 0)
            {
                return null;
            }
            var header = Encoding.ASCII.GetString(bytes, 0, newline);
            var body = bytes.AsSpan(newline + 1);
            if (!header.StartsWith(Header, StringComparison.Ordinal)
                || !string.Equals(header[Header.Length..], Convert.ToHexStringLower(SHA256.HashData(body)), StringComparison.Ordinal))
            {
                return null;
            }
            using var document = JsonDocument.Parse(body.ToArray());
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }
            int broken = 0;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TryReadValue(entry.Value, out var value))
                {
                    loaded[entry.Name] = value;
                }
                else
                {
                    broken++;
                }
            }
            return new ReadCopy(loaded, broken);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            return null;
        }
    }

    // Exactly one member naming a known kind, with a value of that kind; anything else is broken.
    private static bool TryReadValue(JsonElement element, out PrefValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        using var members = element.EnumerateObject();
        if (!members.MoveNext())
        {
            return false;
        }
        var member = members.Current;
        if (members.MoveNext())
        {
            return false;
        }
        switch (member.Name)
        {
            case "i" when member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var i):
                value = new PrefValue(PrefKind.Int, i, 0f, null);
                return true;
            case "f" when member.Value.ValueKind == JsonValueKind.String
                && float.TryParse(member.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                value = new PrefValue(PrefKind.Float, 0, f, null);
                return true;
            case "s" when member.Value.ValueKind == JsonValueKind.String:
                value = new PrefValue(PrefKind.String, 0, 0f, member.Value.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
