using Engine;

/// <summary>
/// The function version the server sends after login (-1 before that): whole later features
/// exist only once it is above their threshold, so with -1 every predicate is false. It keeps
/// the last number received for the rest of the process.
/// </summary>
public sealed partial class FunctionVersionManager
{
    private static FunctionVersionManager? instance;

    public static FunctionVersionManager Instance => instance ??= new FunctionVersionManager();

    public int FunctionVersion = -1;

    /// <summary>Stores the server's function version.</summary>
    public void InitFunctionVersionManager(int inputFunctionVersionCode)
    {
        Log.Error("InitFunctionVersionManager called inputfunctionVersioncode = " + inputFunctionVersionCode);
        FunctionVersion = inputFunctionVersionCode;
    }

    internal static void ResetInstance() => instance = null;
}
