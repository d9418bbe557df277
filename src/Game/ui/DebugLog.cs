using Engine;

/// <summary>Log lines that only a debug build setting lets through.</summary>
public static class DebugLog
{
    /// <summary>Writes the text at info level when <see cref="GameDefine.DEBUG_MODE"/> is on; nothing otherwise.</summary>
    public static void DebugOnlyLog(string text)
    {
        if (GameDefine.DEBUG_MODE)
        {
            Log.Info(text);
        }
    }
}
