using Engine;

namespace HeadlessClient;

/// <summary>
/// Where the run's log goes: the engine log's lines and the socket threads' lines. By default
/// into <see cref="FileName"/> in the data folder, so the terminal carries only the game: the
/// error output hears only what the program itself must tell (the log cannot be written, a frame
/// failed), and the warnings and errors only while the file cannot keep them. With
/// <see cref="Variable"/> set to <see cref="ErrorOutput"/>, every line on the error output.
/// Writing never throws.
/// </summary>
public sealed class ClientLog : IDisposable
{
    /// <summary>Environment variable choosing where the log goes.</summary>
    public const string Variable = "MORVIK_LOG";

    /// <summary>The one value <see cref="Variable"/> takes: every line on the error output.</summary>
    public const string ErrorOutput = "stderr";

    /// <summary>The log file's name in the data folder, beside <c>data/</c>.</summary>
    public const string FileName = "client.log";

    private readonly TextWriter errors;
    private readonly LogFile? file;
    private readonly bool allOnErrors;
    private readonly object told = new();
    private bool failing;
    private long framesFailed;

    private ClientLog(TextWriter errors, LogFile? file, bool allOnErrors)
    {
        // Lines come from the frame thread and the socket threads at once.
        this.errors = TextWriter.Synchronized(errors);
        this.file = file;
        this.allOnErrors = allOnErrors;
        SocketLines = new LineWriter(WriteLine);
    }

    /// <summary>The writer the socket threads' lines go to, line by line.</summary>
    public TextWriter SocketLines { get; }

    /// <summary>The file the lines go to; null when they all go to the error output, or when no file could be made.</summary>
    public string? FilePath => file?.FilePath;

    /// <summary>The problem of a setting of <see cref="Variable"/>, naming it; null when it is good (unset included).</summary>
    public static string? Check(string? setting) =>
        string.IsNullOrWhiteSpace(setting) || WantsErrorOutput(setting)
            ? null
            : Variable + " takes only " + ErrorOutput + " (every log line on the error output); unset, the log goes to " + FileName + " in the data folder";

    /// <summary>Every line on <paramref name="errors"/>.</summary>
    public static ClientLog ToErrors(TextWriter errors) => new(errors, null, allOnErrors: true);

    /// <summary>
    /// The log as <paramref name="setting"/> (the value of <see cref="Variable"/>) chooses: in
    /// <see cref="FileName"/> in <paramref name="folder"/>, or all on <paramref name="errors"/>.
    /// A file that cannot be made says so in one warning on <paramref name="errors"/>, which
    /// then still hears the warnings and errors.
    /// </summary>
    public static ClientLog Open(string? setting, string folder, TextWriter errors)
    {
        if (!string.IsNullOrWhiteSpace(setting) && WantsErrorOutput(setting))
        {
            return ToErrors(errors);
        }
        string path = Path.Combine(folder, FileName);
        var file = LogFile.Open(path, out string? problem);
        if (file is null)
        {
            errors.WriteLine("[" + LogLevel.Warning + "] the log cannot be kept in " + path + " (" + problem + "): only its warnings and errors are shown");
        }
        return InFile(file, errors);
    }

    /// <summary>The log kept in <paramref name="file"/> (none: not kept), as <see cref="Open"/> makes it.</summary>
    internal static ClientLog InFile(LogFile? file, TextWriter errors) => new(errors, file, allOnErrors: false);

    /// <summary>An engine log line: in the file; on the error output when all lines go there, or when it warns or fails and the file cannot keep it.</summary>
    public void Write(LogEntry entry)
    {
        string line = "[" + entry.Level + "] " + entry.Text;
        if (allOnErrors)
        {
            ToErrorOutput(line);
            return;
        }
        if (!Kept(line) && entry.Level >= LogLevel.Warning)
        {
            ToErrorOutput(line);
        }
    }

    /// <summary>A line of no level (a socket thread's): where the information goes.</summary>
    public void WriteLine(string line)
    {
        // The socket threads' lines carry error texts and call stacks: one line each, escaped and bounded as the log's own.
        string shown = LogLine.Of(line);
        if (allOnErrors)
        {
            ToErrorOutput(shown);
        }
        else
        {
            Kept(shown);
        }
    }

    /// <summary>
    /// A frame failed (its error is already a line of the log): said on the error output too
    /// when the log is kept in the file, the first time and then at every tenfold count, so a
    /// failure that repeats every frame cannot flood the terminal.
    /// </summary>
    public void FrameFailed(int frame, Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        if (allOnErrors || file is null)
        {
            return;
        }
        long count;
        lock (told)
        {
            if (failing)
            {
                // The file failed: the error's own line is on the error output already.
                return;
            }
            count = ++framesFailed;
        }
        if (count == 1 || IsPowerOfTen(count))
        {
            string times = count == 1 ? "" : " (" + count + " frames failed so far)";
            ToErrorOutput(LogLine.Of("[" + LogLevel.Error + "] frame " + frame + " failed" + times + ": " + error.GetType().Name + ": " + error.Message + "; the whole error is in " + file.FilePath));
        }
    }

    public void Dispose() => file?.Dispose();

    // Writes the line to the file; false when there is none or the write failed. The first
    // failure of a run of them is said on the error output, with its reason.
    private bool Kept(string line)
    {
        if (file is null)
        {
            return false;
        }
        bool kept = file.WriteLine(line);
        bool tell;
        lock (told)
        {
            tell = !kept && !failing;
            failing = !kept;
        }
        if (tell)
        {
            ToErrorOutput(LogLine.Of("[" + LogLevel.Warning + "] the log cannot be written to " + file.FilePath + " (" + (file.Problem ?? "a write failed") + "): its lines are lost while it fails, its warnings and errors shown here"));
        }
        return kept;
    }

    private static bool IsPowerOfTen(long count)
    {
        for (long step = 10; step <= count && step > 0; step *= 10)
        {
            if (step == count)
            {
                return true;
            }
        }
        return false;
    }

    private static bool WantsErrorOutput(string setting) => string.Equals(setting.Trim(), ErrorOutput, StringComparison.OrdinalIgnoreCase);

    private void ToErrorOutput(string line)
    {
        try
        {
            errors.WriteLine(LogLine.Of(line, 0, LogFile.MaxLineLength));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A closed error output must not stop the game.
        }
    }
}
