/// <summary>
/// The stage battle controller. Only what the player model calls exists so far; the battle
/// itself belongs to the battle scene.
/// </summary>
public partial class BattleManager
{
    /// <summary>The live controller; absent outside a battle scene.</summary>
    public static BattleManager? Instance { get; internal set; }

    /// <summary>Refreshes the battle scene's menu marks.</summary>
    public void UpdateSingleAlertMarks()
    {
    }

    internal static void ResetInstance() => Instance = null;
}
