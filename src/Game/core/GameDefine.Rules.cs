public static partial class GameDefine
{
    /// <summary>Stamina ceiling.</summary>
    public static readonly int FULL_STAMINA = 200;

    /// <summary>Milliseconds per recovered stamina point.</summary>
    public static readonly long STAMINA_TIME = 360000;

    /// <summary>Reborn count that opens each of the five main-force companion slots (index = slot).</summary>
    public static readonly int[] rebornTimesNeededToUnlockMainForceSlot = { 0, 0, 1, 4, 7 };

    /// <summary>Reborn count that opens each of the five auxiliary companion slots.</summary>
    public static readonly int[] rebornTimesNeededToUnlockAuxForceSlot = { 10, 12, 14, 17, 20 };

    /// <summary>The main-force then the auxiliary slots' reborn counts in one array.</summary>
    public static readonly int[] rebornTimesNeededToUnlockSlot = { 0, 0, 1, 4, 7, 10, 12, 14, 17, 20 };
}
