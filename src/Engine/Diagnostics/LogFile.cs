using System.Text;

namespace Engine;

/// <summary>
/// A log kept in a file, one entry a line, that can neither hurt the run nor be turned against
/// it. The file is made anew, owner-only, for each run: the one before is renamed to
/// <see cref="RolledSuffix"/>, and so is a file grown past its bound, so the two never hold
/// more than twice the bound. Nothing at the name is ever opened: a file is only created
/// exclusively, which fails rather than follow a link planted there, and a rename moves a link
/// itself, never what it leads to. A write that fails (a full disk) drops its line quietly.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>What the previous file is renamed to.</summary>
    public const string RolledSuffix = ".1";

    /// <summary>The bound of one file: some hours of play at the pace of a normal run.</summary>
    public const long DefaultMaxBytes = 4L * 1024 * 1024;

    /// <summary>Owner read and write only, like the preferences and the credential key.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Tries to create the file when something keeps reappearing at its name.</summary>
    private const int CreateTries = 3;

    private static readonly Encoding Utf8 = new UTF8Encoding(false);

    private readonly object gate = new();
    private readonly long maxBytes;
    private readonly Func<string, FileStream> create;
    private FileStream? stream;
    private long written;

    private LogFile(string path, long maxBytes, Func<string, FileStream> create, FileStream stream)
    {
        FilePath = path;
        this.maxBytes = maxBytes;
        this.create = create;
        this.stream = stream;
    }

    /// <summary>Where the lines go.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Starts the log at <paramref name="path"/>, what was there renamed aside; null with the
    /// reason when no file can be made there (a read-only disk, a folder at the name).
    /// </summary>
    public static LogFile? Open(string path, out string? problem, long maxBytes = DefaultMaxBytes) =>
        Open(path, CreateOwnerOnly, out problem, maxBytes);

    /// <summary>The start with the file's creation given, so a full disk can be stood in for.</summary>
    internal static LogFile? Open(string path, Func<string, FileStream> create, out string? problem, long maxBytes = DefaultMaxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 1);
        problem = null;
        try
        {
            return new LogFile(path, maxBytes, create, Start(path, create));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Characters of one line in the file: a line of the logging front with what its writer puts
    /// before it fits; a longer one is cut, so no line can carry the file past its bound.
    /// </summary>
    public const int MaxLineLength = 2 * LogLine.MaxLength;

    /// <summary>Why the last write failed; null while writes succeed.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// Writes <paramref name="line"/> as one line (its breaks escaped, cut at
    /// <see cref="MaxLineLength"/>); never throws. False when the line could not be written and was
    /// dropped (<see cref="Problem"/> says why).
    /// </summary>
    public bool WriteLine(string line)
    {
        byte[] bytes = Utf8.GetBytes(LogLine.Of(line, 0, MaxLineLength) + "\n");
        lock (gate)
        {
            try
            {
                if (written > 0 && written + bytes.Length > maxBytes)
                {
                    stream?.Dispose();
                    stream = null;
                    written = 0;
                    stream = Start(FilePath, create);
                }
                if (stream is null)
                {
                    Problem ??= "the file is closed";
                    return false;
                }
                stream.Write(bytes);
                written += bytes.Length;
                Problem = null;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
            {
                // The log must never stop the game: the line is lost, the next one is tried.
                Problem = e.Message;
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                stream?.Dispose();
            }
            catch (IOException)
            {
                // Nothing is buffered: there is nothing left to lose.
            }
            stream = null;
        }
    }

    /// <summary>Renames what stands at the name aside (a link itself) and creates the file there anew.</summary>
    private static FileStream Start(string path, Func<string, FileStream> create)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
        {
            throw new IOException(path + " is a folder");
        }
        for (int tries = 1; ; tries++)
        {
            if (Occupied(path))
            {
                File.Move(path, path + RolledSuffix, overwrite: true);
            }
            try
            {
                return create(path);
            }
            catch (IOException) when (tries < CreateTries && Occupied(path))
            {
                // Made again between the rename and the create: move it aside again.
            }
        }
    }

    // A link counts, also one that leads nowhere.
    private static bool Occupied(string path) => File.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static FileStream CreateOwnerOnly(string path)
    {
        // Unbuffered: each line is one write, so a crash loses none written before it.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read | FileShare.Delete, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }
        return new FileStream(path, options);
    }
}
