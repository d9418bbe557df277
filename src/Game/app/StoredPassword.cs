using Engine;

/// <summary>
/// The account password under the preference "Password", kept in protected form through the
/// platform's credential protection. A plain value left by an older build is accepted as it is
/// and written back protected at the next write; a token that no longer unprotects (new device
/// key) reads as no password.
/// </summary>
public static class StoredPassword
{
    public const string Key = "Password";

    public static string Read()
    {
        string stored = PlayerPrefs.GetString(Key, "");
        if (!CredentialProtection.IsProtected(stored))
        {
            return stored;
        }
        return CredentialProtection.Unprotect(stored) ?? "";
    }

    /// <summary>Stores the password protected; an empty password is stored empty. When protection is unavailable nothing readable is stored.</summary>
    public static void Write(string password)
    {
        PlayerPrefs.SetString(Key, password.Length == 0 ? "" : CredentialProtection.Protect(password));
    }
}
