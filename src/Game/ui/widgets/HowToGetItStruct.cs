using Engine;

/// <summary>
/// One source of an item for the how-to-get list: an access source, a normal boss stage (2)
/// or a death-mode boss stage (31), with whether that stage is open and its sort priority.
/// </summary>
public class HowToGetItStruct
{
    public const int NormalBossType = 2;
    public const int DeathModeBossType = 31;

    public int type;
    public int difficulty;
    public int bigStageID;
    public int smallStageID;
    public int DropRateLevel;
    public bool isOpen;

    /// <summary>0 access sources, 1 normal boss not open, 2 death-mode boss not open, 3 normal boss open, 4 death-mode boss open.</summary>
    public int priority;

    public HowToGetItStruct(int inputType, int inputDifficulty, int inputBigStageID, int inputSmallStageID, int inputDropRateLevel)
    {
        type = inputType;
        difficulty = inputDifficulty;
        bigStageID = inputBigStageID;
        smallStageID = inputSmallStageID;
        DropRateLevel = inputDropRateLevel;
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        switch (type)
        {
            case DeathModeBossType:
                if (GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.DeathMode))
                {
                    int longID = HelperTools.CalculateNormalStageOpenInfoLongID(difficulty, bigStageID, 0);
                    isOpen = profile.hardStageBossIroIroInfo?.IsTargetLongIDOpend(longID) ?? false;
                    Log.Warning("Find Type 31 longID = " + longID);
                }
                priority = isOpen ? 4 : 2;
                break;
            case NormalBossType:
                int bigStage = StageConfigManager.GetBigStageConfigWithSmallStageID(smallStageID).ID;
                isOpen = profile.normalStageInfo.IsTargetLongIDOpend(HelperTools.CalculateNormalStageOpenInfoLongID(difficulty, bigStage, smallStageID));
                priority = isOpen ? 3 : 1;
                break;
        }
    }

    /// <summary>
    /// Access sources by id, then the stages not open (easiest first), then the open ones
    /// (hardest first), each kind ordered by difficulty and then by its stage.
    /// </summary>
    public static int SortHowToGetItStruct(HowToGetItStruct a, HowToGetItStruct b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a.priority != b.priority)
        {
            return a.priority.CompareTo(b.priority);
        }
        if (a.priority == 0)
        {
            return Math.Sign(a.type.CompareTo(b.type));
        }
        int order = a.difficulty != b.difficulty ? a.difficulty.CompareTo(b.difficulty)
            : a.type == DeathModeBossType ? a.bigStageID.CompareTo(b.bigStageID)
            : a.smallStageID.CompareTo(b.smallStageID);
        order = Math.Sign(order);
        return a.priority >= 3 ? -order : order;
    }
}
