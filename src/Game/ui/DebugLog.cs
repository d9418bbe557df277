using Engine;

/// <summary>
/// The client's own logging front. The tagged calls pass their text through a pre-check that
/// lets nothing through, so they write nothing; the debug-only channel writes in debug builds.
/// </summary>
public class DebugLog : Component
{
    public static void Log(string tag, string inputInfo) => Write(LogLevel.Info, tag, inputInfo);

    public static void LogWarning(string tag, string inputInfo) => Write(LogLevel.Warning, tag, inputInfo);

    public static void LogError(string tag, string inputInfo) => Write(LogLevel.Error, tag, inputInfo);

    public static void Log(string inputInfo) => Log("", inputInfo);

    public static void LogWarning(string inputInfo) => LogWarning("", inputInfo);

    public static void LogError(string inputInfo) => LogError("", inputInfo);

    /// <summary>The message to write for a tag and a text; empty for every input.</summary>
    public static string PreCheckLogInfo(string tag, string inputInfo) => "";

    public static void DebugOnlyLog(string inputInfo)
    {
        if (GameDefine.DEBUG_MODE)
        {
            Engine.Log.Info(inputInfo);
        }
    }

    private static void Write(LogLevel level, string tag, string inputInfo)
    {
        string message = PreCheckLogInfo(tag, inputInfo);
        if (message.Length == 0)
        {
            return;
        }
        switch (level)
        {
            case LogLevel.Warning:
                Engine.Log.Warning(message);
                break;
            case LogLevel.Error:
                Engine.Log.Error(message);
                break;
            default:
                Engine.Log.Info(message);
                break;
        }
    }
}

/// <summary>A clock of real time that ignores the game's time scale.</summary>
public class EscapeTimeScaleAnimationManager
{
    public static EscapeTimeScaleAnimationManager Instance { get; private set; } = new();

    public float curTime;
    public float lastFrameTime;
    public float progressTime;

    public void Step()
    {
        float now = Time.RealtimeSinceStartup;
        progressTime += now - lastFrameTime;
        curTime = now;
        lastFrameTime = now;
    }

    internal static void ResetInstance() => Instance = new EscapeTimeScaleAnimationManager();
}
