/*
 * Checks that a protected password can be stored in PlayerPrefs and read back, and that altered
 * tokens, or a missing or different key, give no text. Each test works in its own temporary
 * folder, with the data and the key file in separate subfolders. UseFolders points the static
 * settings there and has to run again after GameState.ResetAll.
 */
using System.Text;
using Testing;

namespace Engine.Tests.Security;

[Collection(StaticsCollection.Name)]
public sealed class CredentialProtectionTests : StaticStateTest
{
    private const string Secret = "hunter2-Secret!";
    private readonly TempFolder folder = new();

    public CredentialProtectionTests() => UseFolders();

    private string KeyPath => folder.Combine("keys", "credentials.key");

    [Fact]
    public void StoredPassword_IsNotInTheClear_AndReadsBackAfterARestart()
    {
        PlayerPrefs.SetString("Password", CredentialProtection.Protect(Secret));

        var raw = File.ReadAllBytes(folder.Combine("data", PlayerPrefs.FileName));
        // IndexOf gives -1 when the bytes are absent. The file is searched for the password
        // itself, for the key and for the password in plain Base64.
        Assert.Equal(-1, raw.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Secret)));
        Assert.Equal(-1, raw.AsSpan().IndexOf(File.ReadAllBytes(KeyPath)));
        Assert.Equal(-1, raw.AsSpan().IndexOf(Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(Secret)))));

        // Stands in for a restart: static state is reset and the same folders are set again, so
        // the password has to come back from the files on disk.
        GameState.ResetAll();
        UseFolders();

        Assert.Equal(Secret, CredentialProtection.Unprotect(PlayerPrefs.GetString("Password")));
    }

    [Fact]
    public void SameText_GivesDifferentTokens_AndTheKeyFileIsOwnerOnly()
    {
        // Equal texts must not be recognisable by equal tokens.
        Assert.NotEqual(CredentialProtection.Protect(Secret), CredentialProtection.Protect(Secret));
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath));
        }
    }

    [Fact]
    public void AlteredOrForeignTokens_FailToUnprotect()
    {
        var token = CredentialProtection.Protect(Secret);
        var sealedBytes = Convert.FromBase64String(token[CredentialProtection.TokenPrefix.Length..]);
        // The XOR flips one bit in the middle, so the token keeps its length and stays valid
        // Base64 but no longer matches what was sealed.
        sealedBytes[sealedBytes.Length / 2] ^= 0x01;
        var flipped = CredentialProtection.TokenPrefix + Convert.ToBase64String(sealedBytes);
        using var log = Log.Capture();

        Assert.Null(CredentialProtection.Unprotect(flipped));
        // Four characters are one whole Base64 group, so the shortened token can still be decoded
        // and must be refused for its content.
        Assert.Null(CredentialProtection.Unprotect(token[..^4]));
        Assert.Null(CredentialProtection.Unprotect(CredentialProtection.TokenPrefix + "not base64!"));
        Assert.Null(CredentialProtection.Unprotect(CredentialProtection.TokenPrefix + "AAAA"));
        Assert.Null(CredentialProtection.Unprotect(Secret));
        Assert.DoesNotContain(log.Entries, e => e.Text.Contains(Secret, StringComparison.Ordinal));

        // The token is unchanged here; only the key location differs, so the token no longer fits
        // the key in use.
        CredentialProtection.KeyFilePath = folder.Combine("other.key");
        Assert.Null(CredentialProtection.Unprotect(token));
    }

    [Fact]
    public void WithoutKeyLocation_ProtectGivesNothing_NeverTheClearText()
    {
        CredentialProtection.KeyFilePath = null;
        using var log = Log.Capture();

        // Failure is reported by false and an empty token, so a caller that stores the result does
        // not store the password.
        Assert.False(CredentialProtection.TryProtect(Secret, out var token));
        Assert.Equal("", token);
        Assert.Equal("", CredentialProtection.Protect(Secret));
        Assert.True(log.Contains(LogLevel.Error, "no key file"));
    }

    private void UseFolders()
    {
        PersistentData.Root = folder.Combine("data");
        CredentialProtection.KeyFilePath = KeyPath;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
