namespace Bench;

/// <summary>The checkout the bench runs from, found above its own binaries.</summary>
internal static class RepositoryFolder
{
    /// <summary>The folder that holds the solution file.</summary>
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Morvik.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("Morvik.slnx not found above " + AppContext.BaseDirectory);
    }
}
