using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine;

// File form: a header line "prefs/1 <sha-256 of the body, hex>" and a JSON body
// {"key":{"i":1}, "key2":{"f":0.5}, "key3":{"s":"text"}}. The digest makes a truncated or
// garbled file fail to load as a whole instead of yielding some of its values. The last good
// file is kept as ".bak" and read when the main file is missing or broken.
public sealed partial class PreferenceStore
{
    private const string Header = "prefs/1 ";
    private bool mainFileIsGood;

    private string BackupPath => filePath + ".bak";

    private void Load()
    {
        var path = filePath!;
        AtomicFile.DeleteLeftoverTemp(path);
        if (TryRead(path, out var loaded))
        {
            mainFileIsGood = true;
            Adopt(loaded);
            return;
        }
        if (File.Exists(path))
        {
            Log.Warning("Preferences: " + path + " is damaged, using the last good copy");
        }
        if (TryRead(BackupPath, out loaded))
        {
            Adopt(loaded);
            // Not on disk as the main file yet: the next change writes it.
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
            AtomicFile.Write(filePath!, Serialize(), mainFileIsGood ? BackupPath : null);
            mainFileIsGood = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Preferences: cannot write " + filePath + ": " + e.Message);
            return false;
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

    private static bool TryRead(string path, out Dictionary<string, PrefValue> loaded)
    {
        loaded = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }
            var bytes = File.ReadAllBytes(path);
            var newline = Array.IndexOf(bytes, (byte)'\n');
            if (newline < 0)
            {
                return false;
            }
            var header = Encoding.ASCII.GetString(bytes, 0, newline);
            var body = bytes.AsSpan(newline + 1);
            if (!header.StartsWith(Header, StringComparison.Ordinal)
                || !string.Equals(header[Header.Length..], Convert.ToHexStringLower(SHA256.HashData(body)), StringComparison.Ordinal))
            {
                return false;
            }
            using var document = JsonDocument.Parse(body.ToArray());
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                loaded[entry.Name] = ReadValue(entry.Value);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }

    private static PrefValue ReadValue(JsonElement element)
    {
        if (element.TryGetProperty("i", out var i))
        {
            return new PrefValue(PrefKind.Int, i.GetInt32(), 0f, null);
        }
        if (element.TryGetProperty("f", out var f))
        {
            return new PrefValue(PrefKind.Float, 0, float.Parse(f.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture), null);
        }
        return new PrefValue(PrefKind.String, 0, 0f, element.GetProperty("s").GetString()!);
    }
}
