using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class Channel07073 : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string serverID, string amount, string extra)
    {
    }

    public static void ExitGame()
    {
    }
}
