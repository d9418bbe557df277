/// <summary>
/// Where the client's table loader and the local server find packaged resources: the engine's resources unless a test or tool
/// points it at its own source.
/// </summary>
public static class ConfigResources
{
    private static IConfigResourceSource? source;

    public static IConfigResourceSource Source
    {
        get => source ??= new EngineResourceSource();
        set => source = value;
    }

    internal static void Reset() => source = null;
}
