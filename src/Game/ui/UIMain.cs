/// <summary>
/// The main UI shell. Only what the player model calls exists so far: the instance, absent outside
/// the main scene, and the account-values refresh.
/// </summary>
public partial class UIMain
{
    /// <summary>The shell of the main scene; null while no main scene is shown.</summary>
    public static UIMain? Instance { get; internal set; }

    /// <summary>Refreshes the account values the shell shows; the shell's account area fills this in.</summary>
    public void SetAccountInfo()
    {
    }

    internal static void ResetInstance() => Instance = null;
}
