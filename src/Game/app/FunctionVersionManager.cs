/// <summary>Holds the feature version the server sends at login; -1 before that.</summary>
public sealed class FunctionVersionManager
{
    private static FunctionVersionManager? instance;

    public static FunctionVersionManager Instance => instance ??= new FunctionVersionManager();

    public int FunctionVersion = -1;

    internal static void ResetInstance() => instance = null;
}
