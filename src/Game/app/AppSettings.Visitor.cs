using System.Text.RegularExpressions;

public static partial class AppSettings
{
    /// <summary>Environment variable with the visitor suffix.</summary>
    public const string VisitorSuffixVariable = "MORVIK_VISITOR_SUFFIX";

    private static string? visitorSuffix;

    /// <summary>
    /// The text, 25 lowercase letters, that follows the machine id in a visitor's session. The
    /// game server accepts a visitor by it, so it is a secret of the deployment: no built-in
    /// value, never quoted in a message. Reading it unconfigured throws, naming the variable.
    /// </summary>
    public static string VisitorSuffix
    {
        get => visitorSuffix ??= ReadVisitorSuffix();
        set => visitorSuffix = CheckedVisitorSuffix(value, "The visitor suffix");
    }

    /// <summary>True when the suffix is set or its variable holds a value.</summary>
    public static bool HasVisitorSuffix => visitorSuffix != null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VisitorSuffixVariable));

    internal static void ResetVisitorSuffix() => visitorSuffix = null;

    private static string ReadVisitorSuffix()
    {
        string? configured = Environment.GetEnvironmentVariable(VisitorSuffixVariable);
        if (string.IsNullOrEmpty(configured))
        {
            throw new InvalidOperationException("The visitor suffix is not configured: set the environment variable " + VisitorSuffixVariable + ".");
        }
        return CheckedVisitorSuffix(configured, VisitorSuffixVariable);
    }

    private static string CheckedVisitorSuffix(string? value, string source)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!VisitorSuffixForm().IsMatch(value))
        {
            throw new ArgumentException(source + " must be 25 lowercase letters (" + value.Length + " characters given).", nameof(value));
        }
        return value;
    }

    [GeneratedRegex("^[a-z]{25}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex VisitorSuffixForm();
}
