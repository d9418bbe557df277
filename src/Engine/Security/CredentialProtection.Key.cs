using System.Security.Cryptography;

namespace Engine;

public static partial class CredentialProtection
{
    private const int KeySize = 32;

    private static byte[]? GetKey()
    {
        lock (KeyLock)
        {
            if (key != null)
            {
                return key;
            }
            if (!AesGcm.IsSupported)
            {
                Log.Error("CredentialProtection: AES-GCM is not available on this platform");
                return null;
            }
            if (keyFilePath == null)
            {
                Log.Error("CredentialProtection: no key file location set");
                return null;
            }
            try
            {
                key = ReadKey(keyFilePath) ?? CreateKey(keyFilePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("CredentialProtection: cannot use the key file: " + e.Message);
            }
            return key;
        }
    }

    private static byte[]? ReadKey(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        byte[] bytes;
        try
        {
            // Bounded, and nothing that is no regular file is opened: a FIFO or device reads as empty.
            bytes = RegularFile.ReadAll(path, KeySize);
        }
        catch (InvalidDataException)
        {
            bytes = [];
        }
        if (bytes.Length == KeySize)
        {
            return bytes;
        }
        // What it protected cannot be read back either way; a fresh key at least protects what comes next.
        Log.Warning("CredentialProtection: the key file is damaged, making a new key");
        return null;
    }

    private static byte[] CreateKey(string path)
    {
        var fresh = RandomNumberGenerator.GetBytes(KeySize);
        // Owner read and write only where the platform has such modes; elsewhere the file
        // inherits the folder's access rules (a per-user folder on the host).
        AtomicFile.Write(path, fresh, unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return fresh;
    }
}
