public static partial class GameDefine
{
    /// <summary>Id of the game server being entered; 0 until a connection opens.</summary>
    public static int SERVER_ID;

    /// <summary>Name of the game server being entered; null until a connection opens.</summary>
    public static string? SERVER_NAME;

    /// <summary>Display state: -1 until the display-state query answers, then 0 or 1.</summary>
    public static int ZBState = -1;

    private static void ResetSession()
    {
        SERVER_ID = 0;
        SERVER_NAME = null;
        ZBState = -1;
    }
}
