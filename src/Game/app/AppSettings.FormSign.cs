using System.Text.RegularExpressions;

public static partial class AppSettings
{
    /// <summary>Environment variable with the key that signs the account forms.</summary>
    public const string FormSignKeyVariable = "MORVIK_FORM_SIGN_KEY";

    private static string? formSignKey;

    /// <summary>
    /// The key, 25 lowercase letters, appended to the signed text of the register, binding and
    /// password forms. The login service shares it, so it is a secret of the deployment: no
    /// built-in value, never quoted in a message. Reading it unconfigured throws, naming the variable.
    /// </summary>
    public static string FormSignKey
    {
        get => formSignKey ??= ReadFormSignKey();
        set => formSignKey = CheckedFormSignKey(value, "The form-signing key");
    }

    /// <summary>True when the key is set or its variable holds a value.</summary>
    public static bool HasFormSignKey => formSignKey != null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(FormSignKeyVariable));

    internal static void ResetFormSignKey() => formSignKey = null;

    private static string ReadFormSignKey()
    {
        string? configured = Environment.GetEnvironmentVariable(FormSignKeyVariable);
        if (string.IsNullOrEmpty(configured))
        {
            throw new InvalidOperationException("The form-signing key is not configured: set the environment variable " + FormSignKeyVariable + ".");
        }
        return CheckedFormSignKey(configured, FormSignKeyVariable);
    }

    private static string CheckedFormSignKey(string? value, string source)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!FormSignKeyForm().IsMatch(value))
        {
            throw new ArgumentException(source + " must be 25 lowercase letters (" + value.Length + " characters given).", nameof(value));
        }
        return value;
    }

    [GeneratedRegex("^[a-z]{25}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex FormSignKeyForm();
}
