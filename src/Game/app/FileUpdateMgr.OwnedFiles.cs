using Engine;

namespace Brask;

// Files the client keeps for itself in the persistent folder. Updates travel over plain HTTP,
// so neither the list nor an archive may name one of them: such an entry fails the update as a
// storage error instead of replacing the preferences, their backup, the key, the version
// or the data folder's lock. The unpacking's staging folder counts too: a file placed there
// would be deleted with it while the update reports success.
public sealed partial class FileUpdateMgr
{
    /// <summary>
    /// True when <paramref name="fullPath"/> is a file the client owns or its temporary copy, as
    /// any file system may read it, or a path inside one (which would make it a folder), or the
    /// staging folder or a path inside it.
    /// </summary>
    public static bool IsClientOwned(string fullPath)
    {
        string path = AsEveryFileSystemReadsIt(Path.GetFullPath(fullPath));
        foreach (string owned in OwnedFiles())
        {
            foreach (string name in (string[])[owned, owned + AtomicFile.TempSuffix])
            {
                // Ignoring case: on a case-blind file system "playerprefs.dat" is the same file.
                if (string.Equals(path, name, StringComparison.OrdinalIgnoreCase)
                    || path.StartsWith(name + "/", StringComparison.OrdinalIgnoreCase))
                {
                    return true;
                }
            }
        }
        return false;
    }

    // Some file systems drop a name's trailing dots and spaces ("PlayerPrefs.dat." is the
    // preferences there) and a trailing separator names the same entry: each segment is
    // compared without them, with "/" as the one separator.
    private static string AsEveryFileSystemReadsIt(string path)
    {
        string[] segments = path.Replace('\\', '/').Split('/');
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i] = segments[i].TrimEnd('.', ' ');
        }
        return string.Join('/', segments).TrimEnd('/');
    }

    private static IEnumerable<string> OwnedFiles()
    {
        string? root = PersistentData.Root;
        if (!string.IsNullOrEmpty(root))
        {
            string prefs = Path.GetFullPath(Path.Combine(root, PlayerPrefs.FileName));
            yield return AsEveryFileSystemReadsIt(prefs);
            yield return AsEveryFileSystemReadsIt(prefs + ".bak");
            yield return AsEveryFileSystemReadsIt(Path.GetFullPath(Path.Combine(root, AssetBundleUtility.versionFileName)));
            yield return AsEveryFileSystemReadsIt(Path.GetFullPath(Path.Combine(root, AssetBundleUtility.fileName)));
            yield return AsEveryFileSystemReadsIt(Path.GetFullPath(Path.Combine(root, PersistentData.LockFileName)));
            yield return AsEveryFileSystemReadsIt(Path.GetFullPath(Path.Combine(root, StagingFolderName)));
        }
        if (CredentialProtection.KeyFilePath is { } key)
        {
            yield return AsEveryFileSystemReadsIt(Path.GetFullPath(key));
        }
    }
}
