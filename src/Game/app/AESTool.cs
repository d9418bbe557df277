using System.Security.Cryptography;
using System.Text;
using Engine;

/// <summary>
/// AES-128 in ECB mode with PKCS7 padding under a text key, the format of the shipped
/// encrypted files. The key is never written to a log: failures log only the failure's kind.
/// </summary>
public static class AESTool
{
    private const int KeyLength = 16;

    /// <summary>The key text cut to, or padded with "1" up to, 16 characters.</summary>
    public static string CheckKey(string key)
    {
        key ??= "";
        return key.Length >= KeyLength ? key[..KeyLength] : key.PadRight(KeyLength, '1');
    }

    /// <summary>The text's UTF-8 bytes encrypted, as Base64; null for an empty text, "" on failure.</summary>
    public static string? AesEncrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
        {
            return null;
        }
        byte[]? encrypted = Transform(Encoding.UTF8.GetBytes(str), key, encrypt: true);
        return encrypted == null ? "" : Convert.ToBase64String(encrypted);
    }

    /// <summary>The encrypted bytes; null (logged) on failure.</summary>
    public static byte[]? AesEncrypt(byte[]? toEncryptArray, string key)
    {
        byte[]? encrypted = toEncryptArray == null ? null : Transform(toEncryptArray, key, encrypt: true);
        if (encrypted == null)
        {
            Log.Error("AesEncrypt failed");
        }
        return encrypted;
    }

    /// <summary>The Base64 text decrypted and read as UTF-8; null for an empty text, "" on failure.</summary>
    public static string? AesDecrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
        {
            return null;
        }
        byte[] cipher;
        try
        {
            cipher = Convert.FromBase64String(str);
        }
        catch (FormatException)
        {
            return "";
        }
        byte[]? plain = Transform(cipher, key, encrypt: false);
        return plain == null ? "" : Encoding.UTF8.GetString(plain);
    }

    /// <summary>The decrypted bytes; null on failure (wrong key, bad padding, not whole blocks).</summary>
    public static byte[]? AesDecrypt(byte[]? toEncryptArray, string key) =>
        toEncryptArray == null ? null : Transform(toEncryptArray, key, encrypt: false);

    private static byte[]? Transform(byte[] data, string key, bool encrypt)
    {
        byte[] keyBytes = Encoding.UTF8.GetBytes(CheckKey(key));
        if (keyBytes.Length != KeyLength)
        {
            // A key with non-ASCII characters is not a 128-bit key.
            return null;
        }
        try
        {
            using Aes aes = Aes.Create();
            aes.Key = keyBytes;
            return encrypt ? aes.EncryptEcb(data, PaddingMode.PKCS7) : aes.DecryptEcb(data, PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            return null;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(keyBytes);
        }
    }
}
