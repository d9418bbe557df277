using System.Globalization;

public static partial class AppSettings
{
    /// <summary>Environment variable with the multiplier of the battle and skill report digests.</summary>
    public const string DigestMultiplierVariable = "MORVIK_DIGEST_MULTIPLIER";

    /// <summary>The multiplier the game server checks today.</summary>
    public const long DefaultDigestMultiplier = 31;

    private static long? digestMultiplier;

    /// <summary>
    /// The integrity constant of both report digests; it must equal the game server's. A small
    /// positive integer, read from its variable on first use, the current server's value when unset.
    /// </summary>
    public static long DigestMultiplier
    {
        get => digestMultiplier ??= ReadDigestMultiplier();
        set => digestMultiplier = CheckedDigestMultiplier(value, "The digest multiplier");
    }

    internal static void ResetDigestMultiplier() => digestMultiplier = null;

    private static long ReadDigestMultiplier()
    {
        string? configured = Environment.GetEnvironmentVariable(DigestMultiplierVariable);
        if (string.IsNullOrWhiteSpace(configured))
        {
            return DefaultDigestMultiplier;
        }
        if (!long.TryParse(configured.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long value))
        {
            throw new InvalidOperationException(DigestMultiplierVariable + " must be a positive whole number, not \"" + configured + "\".");
        }
        return CheckedDigestMultiplier(value, DigestMultiplierVariable);
    }

    private static long CheckedDigestMultiplier(long value, string source)
    {
        if (value is < 1 or > int.MaxValue)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, source + " must be between 1 and " + int.MaxValue + ".");
        }
        return value;
    }
}
