/// <summary>
/// Where the loader finds packaged resources. The default reads the "Resources" folder beside
/// the program; tests and tools point it at their own folder or source.
/// </summary>
public static class ConfigResources
{
    private static IConfigResourceSource? source;

    public static IConfigResourceSource Source
    {
        get => source ??= new FolderResourceSource(Path.Combine(AppContext.BaseDirectory, "Resources"));
        set => source = value;
    }

    internal static void Reset() => source = null;
}
