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

    private int functionVersion = -1;

    /// <summary>The server's function version; -1 until it arrives.</summary>
    public int FunctionVersion
    {
        get => functionVersion;
        set => functionVersion = value;
    }

    /// <summary>Stores the server's function version.</summary>
    public void InitFunctionVersionManager(int inputFunctionVersionCode)
    {
        Log.Error("InitFunctionVersionManager called inputfunctionVersioncode = " + inputFunctionVersionCode);
        functionVersion = inputFunctionVersionCode;
    }

    internal static void ResetInstance() => instance = null;
}
