/// <summary>
/// Checks that a relative path handed in by callers stays inside the folder it is joined to:
/// no rooted path, no drive letter, no ".." segment.
/// </summary>
public static class PersistentPath
{
    public static bool IsSafeRelative(string? relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || relativePath.Contains('\0'))
        {
            return false;
        }
        if (relativePath[0] is '/' or '\\' || Path.IsPathRooted(relativePath))
        {
            return false;
        }
        // "C:x" is relative to drive C's current folder on Windows: refuse any drive prefix.
        if (relativePath.Length >= 2 && relativePath[1] == ':' && char.IsAsciiLetter(relativePath[0]))
        {
            return false;
        }
        foreach (string segment in relativePath.Split('/', '\\'))
        {
            if (segment == "..")
            {
                return false;
            }
        }
        return true;
    }
}
