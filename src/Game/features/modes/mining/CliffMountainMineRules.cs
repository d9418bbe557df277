/// <summary>How a cliff-mountain mine is named and how long it has left.</summary>
public static class CliffMountainMineRules
{
    /// <summary>An occupation lasts eight hours from its start.</summary>
    public const long OccupationMs = 28800000;

    /// <summary>Giving up sooner than this after occupying asks first.</summary>
    public const long GiveUpConfirmMs = 600000;

    /// <summary>An area shows its mines once it carries this many.</summary>
    public const int OpenedAreaMines = 9;

    /// <summary>The refresh ticket.</summary>
    public const int RefreshTicketItemID = 22;

    public static bool IsOccupied(C_CliffMountainMineInfo mine) => mine.opponentInfo is { ID: > 0 };

    /// <summary>Occupied: time to the end of the occupation; empty: what the last occupation left of its hours.</summary>
    public static long Remaining(C_CliffMountainMineInfo mine, long now) =>
        IsOccupied(mine) ? mine.ownTime + OccupationMs - now : mine.ownTime - mine.quitTime + OccupationMs;

    /// <summary>The grade colour and word of levels 1 to 3; other levels get none.</summary>
    public static string Grade(int level) => level switch
    {
        1 => "[FFFF00]" + LSCManager.GetLS(LSInfo.低级),
        2 => "[B400FF]" + LSCManager.GetLS(LSInfo.中级),
        3 => "[FF8200]" + LSCManager.GetLS(LSInfo.高级),
        _ => "",
    };

    public static string Name(C_CliffMountainMineInfo mine) =>
        Grade(mine.level) + MineConfigManager.GetMineTypeConfig(mine.mineType).mineName;
}
