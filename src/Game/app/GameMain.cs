/// <summary>
/// The persistent main object of the app shell. Only what the login-service client and the
/// connect step call exists so far; start-up, the enter-state machine and the link-health
/// watch belong to the app shell.
/// </summary>
public partial class GameMain
{
    private static GameMain sInstance = new();

    public static GameMain instance => sInstance;

    internal static void ResetInstance() => sInstance = new GameMain();
}
