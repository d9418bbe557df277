public static partial class AppSettings
{
    /// <summary>Environment variable with the JL channel's key (32 uppercase hexadecimal digits).</summary>
    public const string JLApiKeyVariable = "MORVIK_JL_API_KEY";

    /// <summary>Environment variable with the MZ channel's app id (7 digits).</summary>
    public const string MZGameIdVariable = "MORVIK_MZ_GAME_ID";

    /// <summary>Environment variable with the MZ channel's key (32 lowercase hexadecimal digits).</summary>
    public const string MZGameKeyVariable = "MORVIK_MZ_GAME_KEY";

    /// <summary>A store channel's deployment value from its environment variable; empty when unset. No text of this class carries it.</summary>
    public static string Setting(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
