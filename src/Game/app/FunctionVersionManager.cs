/// <summary>Holds the feature version the server sends at login; -1 before that.</summary>
public sealed class FunctionVersionManager
{
    private static FunctionVersionManager? instance;

    public static FunctionVersionManager Instance => instance ??= new FunctionVersionManager();

    public int FunctionVersion = -1;

    /// <summary>The shine raises are served once the server has sent a function version above 0.</summary>
    public bool HuiYinAvailable() => FunctionVersion > 0;

    internal static void ResetInstance() => instance = null;
}
