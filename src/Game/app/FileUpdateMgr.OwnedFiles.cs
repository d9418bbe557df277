using Engine;

namespace Brask;

// Files the client keeps for itself in the persistent folder. Updates travel over plain HTTP,
// so neither the list nor an archive may name one of them: such an entry fails the update as a
// storage error instead of replacing the preferences, their backup, the key or the version.
public sealed partial class FileUpdateMgr
{
    /// <summary>True when <paramref name="fullPath"/> is a file the client owns, or its temporary copy.</summary>
    public static bool IsClientOwned(string fullPath)
    {
        string path = Path.GetFullPath(fullPath);
        foreach (string owned in OwnedFiles())
        {
            // Ignoring case: on a case-blind file system "playerprefs.dat" is the same file.
            if (string.Equals(path, owned, StringComparison.OrdinalIgnoreCase)
                || string.Equals(path, owned + AtomicFile.TempSuffix, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    private static IEnumerable<string> OwnedFiles()
    {
        string? root = PersistentData.Root;
        if (!string.IsNullOrEmpty(root))
        {
            string prefs = Path.GetFullPath(Path.Combine(root, PlayerPrefs.FileName));
            yield return prefs;
            yield return prefs + ".bak";
            yield return Path.GetFullPath(Path.Combine(root, AssetBundleUtility.versionFileName));
            yield return Path.GetFullPath(Path.Combine(root, AssetBundleUtility.fileName));
        }
        if (CredentialProtection.KeyFilePath is { } key)
        {
            yield return key;
        }
    }
}
