/// <summary>
/// Where the socket threads write their lines: the process's standard output, not the engine
/// log (which belongs to the main thread). Tests swap the writer. Lines never carry a body's
/// content, only ids and error descriptions.
/// </summary>
public static class SocketConsole
{
    private static readonly object Gate = new();
    private static TextWriter? writer;

    /// <summary>The writer in use; standard output unless a test set another.</summary>
    public static TextWriter Out
    {
        get
        {
            lock (Gate)
            {
                return writer ?? Console.Out;
            }
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            lock (Gate)
            {
                writer = value;
            }
        }
    }

    public static void WriteLine(string line)
    {
        lock (Gate)
        {
            try
            {
                (writer ?? Console.Out).WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A closed or broken output must not take a socket thread down with it.
            }
        }
    }

    /// <summary>Writes an error's description, then its call stack.</summary>
    public static void WriteError(Exception error)
    {
        WriteLine(error.GetType().Name + ": " + error.Message);
        WriteLine(error.StackTrace ?? string.Empty);
    }

    /// <summary>Back to standard output.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            writer = null;
        }
    }
}
