using System.Globalization;

/// <summary>
/// The integrity constant of the battle and skill report digests: the client signs with it and
/// the game server checks with it, so both read this one setting.
/// </summary>
public static class ReportDigestSetting
{
    /// <summary>Environment variable with the multiplier of the battle and skill report digests.</summary>
    public const string Variable = "MORVIK_DIGEST_MULTIPLIER";

    /// <summary>The multiplier the game server checks today.</summary>
    public const long Default = 31;

    private static long? multiplier;

    /// <summary>
    /// A small positive integer, read from its variable on first use, the current server's value when unset.
    /// </summary>
    public static long Multiplier
    {
        get => multiplier ??= Read();
        set => multiplier = Checked(value, "The digest multiplier");
    }

    internal static void Reset() => multiplier = null;

    private static long Read()
    {
        string? configured = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(configured))
        {
            return Default;
        }
        if (!long.TryParse(configured.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long value))
        {
            throw new InvalidOperationException(Variable + " must be a positive whole number, not \"" + configured + "\".");
        }
        return Checked(value, Variable);
    }

    internal static long Checked(long value, string source)
    {
        if (value is < 1 or > int.MaxValue)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, source + " must be between 1 and " + int.MaxValue + ".");
        }
        return value;
    }
}
