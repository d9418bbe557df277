public static partial class AppSettings
{
    /// <summary>Environment variable with the multiplier of the battle and skill report digests.</summary>
    public const string DigestMultiplierVariable = ReportDigestSetting.Variable;

    /// <summary>The multiplier the game server checks today.</summary>
    public const long DefaultDigestMultiplier = ReportDigestSetting.Default;

    /// <summary>
    /// The integrity constant of both report digests; it must equal the game server's. A small
    /// positive integer, read from its variable on first use, the current server's value when unset.
    /// </summary>
    public static long DigestMultiplier
    {
        get => ReportDigestSetting.Multiplier;
        set => ReportDigestSetting.Multiplier = value;
    }

    internal static void ResetDigestMultiplier() => ReportDigestSetting.Reset();
}
