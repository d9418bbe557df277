/// <summary>
/// Packaged resources laid out as files below one folder: the resource path plus ".bytes"
/// (the text-asset form of binary files), or the path as it stands.
/// </summary>
public sealed class FolderResourceSource(string rootFolder) : IConfigResourceSource
{
    public string RootFolder { get; } = rootFolder;

    public byte[]? LoadBytes(string resourcePath)
    {
        if (!PersistentPath.IsSafeRelative(resourcePath))
        {
            return null;
        }
        foreach (string candidate in new[] { resourcePath + ".bytes", resourcePath })
        {
            string full = Path.Combine(RootFolder, candidate);
            if (File.Exists(full))
            {
                return File.ReadAllBytes(full);
            }
        }
        return null;
    }
}
