using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Protection of stored credentials (passwords, receipts): AES-256-GCM with a device key kept
/// in its own file at <see cref="KeyFilePath"/>, outside the preferences, so a copy of the
/// preferences alone reveals nothing. A token is "cp1:" + Base64(nonce | cipher text | tag);
/// any change to it fails to unprotect.
/// </summary>
public static partial class CredentialProtection
{
    public const string TokenPrefix = "cp1:";

    private const int NonceSize = 12;
    private const int TagSize = 16;
    private static readonly byte[] AssociatedData = Encoding.ASCII.GetBytes(TokenPrefix);

    private static readonly object KeyLock = new();
    private static string? keyFilePath;
    private static byte[]? key;

    /// <summary>Where the host keeps the key file; the key is created there on first use.</summary>
    public static string? KeyFilePath
    {
        get => keyFilePath;
        set
        {
            lock (KeyLock)
            {
                keyFilePath = string.IsNullOrEmpty(value) ? null : Path.GetFullPath(value);
                key = null;
            }
        }
    }

    /// <summary>True when the text has the form of a token (it may still fail to unprotect).</summary>
    public static bool IsProtected(string? text) => text != null && text.StartsWith(TokenPrefix, StringComparison.Ordinal);

    /// <summary>Encrypts the text; false (logged, without the text) when no key is available.</summary>
    public static bool TryProtect(string clearText, out string token)
    {
        ArgumentNullException.ThrowIfNull(clearText);
        token = "";
        var k = GetKey();
        if (k == null)
        {
            return false;
        }
        var plain = Encoding.UTF8.GetBytes(clearText);
        var sealedBytes = new byte[NonceSize + plain.Length + TagSize];
        var nonce = sealedBytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using (var aes = new AesGcm(k, TagSize))
        {
            aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceSize, plain.Length), sealedBytes.AsSpan(NonceSize + plain.Length), AssociatedData);
        }
        CryptographicOperations.ZeroMemory(plain);
        token = TokenPrefix + Convert.ToBase64String(sealedBytes);
        return true;
    }

    /// <summary>The token for <paramref name="clearText"/>, or the empty text when it cannot be made: never the clear text.</summary>
    public static string Protect(string clearText) => TryProtect(clearText, out var token) ? token : "";

    /// <summary>Decrypts a token; false for a token that is malformed, altered or made with another key.</summary>
    public static bool TryUnprotect(string? token, out string clearText)
    {
        clearText = "";
        if (!IsProtected(token))
        {
            return false;
        }
        byte[] sealedBytes;
        try
        {
            sealedBytes = Convert.FromBase64String(token![TokenPrefix.Length..]);
        }
        catch (FormatException)
        {
            Log.Warning("CredentialProtection: a stored credential is not readable");
            return false;
        }
        if (sealedBytes.Length < NonceSize + TagSize)
        {
            Log.Warning("CredentialProtection: a stored credential is not readable");
            return false;
        }
        var k = GetKey();
        if (k == null)
        {
            return false;
        }
        var cipherLength = sealedBytes.Length - NonceSize - TagSize;
        var plain = new byte[cipherLength];
        try
        {
            using var aes = new AesGcm(k, TagSize);
            aes.Decrypt(sealedBytes.AsSpan(0, NonceSize), sealedBytes.AsSpan(NonceSize, cipherLength), sealedBytes.AsSpan(NonceSize + cipherLength), plain, AssociatedData);
        }
        catch (AuthenticationTagMismatchException)
        {
            Log.Warning("CredentialProtection: a stored credential was altered or made with another key");
            return false;
        }
        clearText = Encoding.UTF8.GetString(plain);
        CryptographicOperations.ZeroMemory(plain);
        return true;
    }

    /// <summary>The clear text of a token, or null when it does not unprotect.</summary>
    public static string? Unprotect(string? token) => TryUnprotect(token, out var clear) ? clear : null;

    internal static void Reset()
    {
        lock (KeyLock)
        {
            keyFilePath = null;
            key = null;
        }
    }
}
