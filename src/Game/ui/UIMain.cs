/// <summary>
/// The main UI shell. Only the members the player model calls exist so far; the shell itself
/// (state machine, panel table) belongs to the UI layer.
/// </summary>
public partial class UIMain
{
    /// <summary>The live shell; absent outside the main scene.</summary>
    public static UIMain? Instance { get; internal set; }

    /// <summary>The chat screen; absent until first opened.</summary>
    public ChatPanel? theChatPanel;

    /// <summary>Refreshes the main screen's alert marks.</summary>
    public void UpdateAlerts()
    {
    }

    /// <summary>Refreshes the account values the shell shows.</summary>
    public void SetAccountInfo()
    {
    }

    internal static void ResetInstance() => Instance = null;
}
