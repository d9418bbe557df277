/// <summary>The dormant adapters' statics, reset with the store channels.</summary>
internal static partial class DormantChannelState
{
    internal static void Reset()
    {
        ChannelJL.playerID = "";
        ChannelJZ.uID = "";
        ChannelMZ.mUID = "";
        ChannelMZ.waitingExit = false;
        ChannelNubia.uID = "9000";
    }
}

/// <summary>The JL channel; its key is a deployment setting.</summary>
public static class ChannelJL
{
    public static string playerID = "";

    /// <summary>The channel's key; nothing in the client reads it and nothing logs it.</summary>
    public static string apiKey => AppSettings.Setting("MORVIK_JL_API_KEY");
}

public static class ChannelJZ
{
    public static string uID = "";
}

/// <summary>The MZ channel; its app id and key are deployment settings.</summary>
public static class ChannelMZ
{
    public static string mUID = "";
    public static bool waitingExit;

    public static string GAME_ID => AppSettings.Setting("MORVIK_MZ_GAME_ID");

    public static string GAME_KEY => AppSettings.Setting("MORVIK_MZ_GAME_KEY");

    public static void ExitGame() => waitingExit = true;
}

public static class ChannelNubia
{
    public static string uID = "9000";
}
