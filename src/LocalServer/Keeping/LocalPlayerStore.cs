using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Peers;

/// <summary>
/// The one file that keeps the local game server's player between runs. The state is one
/// whole, written whole, so the file is replaced atomically (a temporary file beside it,
/// flushed to the disk, renamed over it): a kill leaves the last write or the one before,
/// never half of one. Its first line names the format and holds the SHA-256 of the rest, so a
/// damaged file is found before any of it is used; it is then renamed aside and reported,
/// never overwritten. It is read as the data folder's other files are (<see cref="KeptFile"/>),
/// and written for its owner only.
/// </summary>
public sealed class LocalPlayerStore
{
    /// <summary>The file's name in the device folder.</summary>
    public const string FileName = "local-player.dat";

    /// <summary>The first word of the file.</summary>
    public const string Format = "morvik-local-player";

    public const int Version = 1;

    /// <summary>What a damaged file is renamed to, before a number when that name is taken.</summary>
    public const string DamagedSuffix = KeptFile.DamagedSuffix;

    /// <summary>A kept state larger than any player's: a file past it is not read.</summary>
    public const long MaxBytes = 64L << 20;

    public LocalPlayerStore(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>Where the last damaged file was put aside, or null.</summary>
    public string? SetAside { get; private set; }

    /// <summary>The kept record, or null when there is none yet or the file was damaged (then reported and set aside).</summary>
    public JsonObject? Read(Func<JsonObject, string?> check)
    {
        AtomicFile.DeleteLeftoverTemp(Path);
        string? problem;
        JsonObject? record = null;
        try
        {
            if (KeptFile.Read(Path, MaxBytes) is not { } bytes)
            {
                return null;
            }
            record = Parse(bytes, out problem);
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: the file may be fine once readable, so it stays.
            throw new IOException("The local player's file cannot be read: " + Path + ": " + e.Message, e);
        }
        problem ??= check(record!);
        if (problem is null)
        {
            return record;
        }
        SetAside = KeptFile.SetAside(Path);
        Log.Error("The local player's file " + Path + " is damaged (" + problem + "); it is set aside as " + SetAside + " and a new player starts.");
        return null;
    }

    /// <summary>Replaces the file with <paramref name="record"/>; throws the IO error, the file then unchanged.</summary>
    public void Write(JsonObject record) => Write(Encoding.UTF8.GetBytes(record.ToJsonString()));

    /// <summary>Replaces the file with the record whose JSON text is <paramref name="body"/>; throws the IO error, the file then unchanged.</summary>
    public void Write(ReadOnlySpan<byte> body)
    {
        byte[] head = Encoding.UTF8.GetBytes(Format + " " + Version + " " + Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
        AtomicFile.Write(Path, [.. head, .. body], unixMode: KeptFile.OwnerOnly);
    }

    private static JsonObject? Parse(byte[] bytes, out string? problem)
    {
        problem = null;
        int end = Array.IndexOf(bytes, (byte)'\n');
        string[] head = end < 0 ? [] : Encoding.UTF8.GetString(bytes, 0, end).Split(' ');
        if (head.Length != 3 || head[0] != Format)
        {
            problem = "no " + Format + " header";
            return null;
        }
        if (head[1] != Version.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            problem = "format version " + head[1] + ", this build reads " + Version;
            return null;
        }
        ReadOnlySpan<byte> body = bytes.AsSpan(end + 1);
        if (!string.Equals(head[2], Convert.ToHexStringLower(SHA256.HashData(body)), StringComparison.Ordinal))
        {
            problem = "its digest does not match its content";
            return null;
        }
        try
        {
            if (JsonNode.Parse(body) is JsonObject record)
            {
                return record;
            }
            problem = "its content is not a record";
        }
        catch (JsonException e)
        {
            problem = "its content is not JSON: " + e.Message;
        }
        return null;
    }
}
