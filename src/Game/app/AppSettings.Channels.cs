public static partial class AppSettings
{
    /// <summary>Environment variable with the JL channel's key (32 uppercase hexadecimal digits).</summary>
    public const string JLApiKeyVariable = "MORVIK_JL_API_KEY";

    /// <summary>Environment variable with the MZ channel's app id (7 digits).</summary>
    public const string MZGameIdVariable = "MORVIK_MZ_GAME_ID";

    /// <summary>Environment variable with the MZ channel's key (32 lowercase hexadecimal digits).</summary>
    public const string MZGameKeyVariable = "MORVIK_MZ_GAME_KEY";

    /// <summary>Environment variable with the JZ channel's game id.</summary>
    public const string JZGameIdVariable = "MORVIK_JZ_GAME_ID";

    /// <summary>Environment variable with the Nubia channel's application id.</summary>
    public const string NubiaAppIdVariable = "MORVIK_NUBIA_APP_ID";

    private static string? jzGameId;
    private static string? nubiaAppId;

    /// <summary>The JZ channel's game id sent with its orders; empty when not configured.</summary>
    public static string JZGameId
    {
        get => jzGameId ??= Setting(JZGameIdVariable);
        set => jzGameId = value;
    }

    /// <summary>The Nubia channel's application id signed into its order text; empty when not configured.</summary>
    public static string NubiaAppId
    {
        get => nubiaAppId ??= Setting(NubiaAppIdVariable);
        set => nubiaAppId = value;
    }

    internal static void ResetChannelIds()
    {
        jzGameId = null;
        nubiaAppId = null;
    }

    /// <summary>A store channel's deployment value from its environment variable; empty when unset. No text of this class carries it.</summary>
    public static string Setting(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
