using System.Text.RegularExpressions;

/// <summary>
/// Deployment settings kept out of the build: the login service's host and the key of the
/// shipped encrypted files. Each is read from its environment variable on first use unless the
/// host program or a test has set it. The key has no built-in value and no text of this class
/// ever carries it, so it cannot reach a log.
/// </summary>
public static partial class AppSettings
{
    /// <summary>Environment variable with the login service's host name or IPv4 address.</summary>
    public const string LoginHostVariable = "MORVIK_LOGIN_HOST";

    /// <summary>Environment variable with the key of the shipped encrypted files.</summary>
    public const string AesKeyVariable = "MORVIK_AES_KEY";

    /// <summary>Login host when none is configured: this machine, for the headless build.</summary>
    public const string DefaultLoginHost = "127.0.0.1";

    private static string? loginHost;
    private static string? aesKey;

    /// <summary>Host name or IPv4 address of the login service.</summary>
    public static string LoginHost
    {
        get => loginHost ??= ReadLoginHost();
        set => loginHost = CheckedHost(value, "The login host");
    }

    /// <summary>
    /// Key of the shipped encrypted files: six lowercase letters followed by ten digits. Reading
    /// it when it is not configured throws, naming the variable to set.
    /// </summary>
    public static string AesKey
    {
        get => aesKey ??= ReadAesKey();
        set => aesKey = CheckedKey(value, "The key");
    }

    /// <summary>True when the key is set or its variable holds a value.</summary>
    public static bool HasAesKey => aesKey != null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(AesKeyVariable));

    internal static void Reset()
    {
        loginHost = null;
        aesKey = null;
        ResetChannelIds();
    }

    private static string ReadLoginHost()
    {
        string? configured = Environment.GetEnvironmentVariable(LoginHostVariable);
        return string.IsNullOrWhiteSpace(configured) ? DefaultLoginHost : CheckedHost(configured.Trim(), LoginHostVariable);
    }

    private static string ReadAesKey()
    {
        string? configured = Environment.GetEnvironmentVariable(AesKeyVariable);
        if (string.IsNullOrEmpty(configured))
        {
            throw new InvalidOperationException(
                "The key of the shipped encrypted files is not configured: set the environment variable " + AesKeyVariable + ".");
        }
        return CheckedKey(configured, AesKeyVariable);
    }

    // The host ends up inside every login-service address, so anything that could add a path,
    // a port or a query ("a/b", "a:1", "a?x") is refused.
    private static string CheckedHost(string? value, string source)
    {
        ArgumentNullException.ThrowIfNull(value);
        UriHostNameType kind = Uri.CheckHostName(value);
        if (kind is not (UriHostNameType.Dns or UriHostNameType.IPv4))
        {
            throw new ArgumentException(source + " must be a host name or an IPv4 address, not \"" + value + "\".", nameof(value));
        }
        return value;
    }

    // The message never quotes the value: it is a secret.
    private static string CheckedKey(string? value, string source)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!KeyForm().IsMatch(value))
        {
            throw new ArgumentException(source + " must be six lowercase letters followed by ten digits (" + value.Length + " characters given).", nameof(value));
        }
        return value;
    }

    [GeneratedRegex("^[a-z]{6}[0-9]{10}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex KeyForm();
}
