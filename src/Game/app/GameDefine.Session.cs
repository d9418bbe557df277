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

public static partial class GameDefine
{
    /// <summary>What the account panel's password input shows for a visitor account, in place of any password.</summary>
    public const string VisitorPasswordPlaceholder = "000000";
}
