using System.Globalization;
using Engine;

// Stage ladder records: the player's position, the furthest opened stage and the stage being fought.

/// <summary>
/// The furthest opened stage. <see cref="longID"/> is derived from the three ids: whoever
/// changes them calls <see cref="CalculateLongID"/>.
/// </summary>
public partial class C_NormalStageOpenInfo
{
    public int rankID = 1;
    public int bigStageId = 1;
    public int smallStageId = 1;

    /// <summary>0 to 100; 100 and above means the stage's boss is unlocked.</summary>
    public double process;

    /// <summary>Above 0 once the opened stage's boss has been fought.</summary>
    public int bossFighted;
    public int longID = 10101;

    public void CalculateLongID()
    {
        longID = HelperTools.CalculateNormalStageOpenInfoLongID(rankID, bigStageId, smallStageId);
    }

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture,
            $" rankID = {rankID} bigStageID = {bigStageId} smallStageID = {smallStageId} process = {process} bossFighted = {bossFighted}");
    }
}

/// <summary>The player's position on the stage ladder.</summary>
public partial class C_NormalStage
{
    public int currentStageID;

    /// <summary>The furthest opened stage; absent until the converter fills it.</summary>
    public C_NormalStageOpenInfo? opendStageDetail;
    public int level;
    public int bossID;
    public double progress;
    public int difficulty;

    // Without an opened-stage record nothing counts as opened: no stage, no boss.
    public bool IsTargetLongIDOpend(int stageLongID)
    {
        return opendStageDetail != null && opendStageDetail.longID >= stageLongID;
    }

    public bool IsTargetLongIDStageBossUnlocked(int stageLongID)
    {
        if (opendStageDetail == null)
        {
            return false;
        }
        return opendStageDetail.longID > stageLongID
            || (opendStageDetail.longID == stageLongID && opendStageDetail.process >= 100.0);
    }

    public bool IsTargetLongIDStageBossFighted(int stageLongID)
    {
        if (opendStageDetail == null)
        {
            return false;
        }
        return opendStageDetail.longID > stageLongID
            || (opendStageDetail.longID == stageLongID && opendStageDetail.bossFighted > 0);
    }

    public void UpdateOpenStageDetailProgress(double newProgress)
    {
        if (opendStageDetail == null)
        {
            Log.Error("UpdateOpenStageDetailProgress opendStageDetail == null skipped");
            return;
        }
        opendStageDetail.process = newProgress;
    }
}

/// <summary>The normal stage being fought: its enemy slots in fighting order.</summary>
public partial class C_NormalStageBrief
{
    public int stageID = 1;
    public int stageType = 1;
    public int level = 99;
    public int bossID = 1;
    public double progress = 1.0;
    public int difficulty = 1;
    public int rankID = 1;
    public List<C_NormalStageDetail> normalStageDetailList = PlaceholderSlots();
    public int result;

    /// <summary>Index into <see cref="normalStageDetailList"/> of the slot being fought; wraps to 0 after the last.</summary>
    public int recentFightingEnemyID;

    /// <summary>The stage progress as last confirmed by the server.</summary>
    public double recentProgress;

    /// <summary>
    /// Puts the slot a stage step sends in place of the slot being fought. A missing slot or an
    /// index outside the list (a brief shorter than the fight position) is logged and skipped.
    /// </summary>
    public void ReplaceSlotBeingFought(C_NormalStageDetail? nextDetail)
    {
        if (nextDetail == null)
        {
            Log.Error("stageStep.nextDetail == null skipped");
            return;
        }
        if (recentFightingEnemyID < 0 || recentFightingEnemyID >= normalStageDetailList.Count)
        {
            Log.Error("stageStep slot " + recentFightingEnemyID + " outside " + normalStageDetailList.Count + " slots skipped");
            return;
        }
        normalStageDetailList[recentFightingEnemyID] = nextDetail;
    }

    // The battle scene always finds four slots before the first stage reply.
    private static List<C_NormalStageDetail> PlaceholderSlots()
    {
        var slots = new List<C_NormalStageDetail>(4);
        for (int enemy = 0; enemy < 4; enemy++)
        {
            slots.Add(new C_NormalStageDetail { enemyID = enemy, enemyLevel = 1 });
        }
        return slots;
    }
}

/// <summary>One enemy slot of a stage.</summary>
public partial class C_NormalStageDetail
{
    /// <summary>The slot's progress value as sent; not read by the client.</summary>
    public int process;
    public int enemyID;

    /// <summary>The enemy's prefix config id; the battle scene takes the model from it.</summary>
    public int enemyPrefixID;

    /// <summary>Drops, one entry per item, amount 1.</summary>
    public List<C_Item> itemlist = new();
    public int enemyLevel;
    public double gold;
    public double exp;

    /// <summary>Kind of encounter in this slot, read by the battle scene.</summary>
    public int type;

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture,
            $"process = {process} enemyID = {enemyID} enemyPrefixID = {enemyPrefixID} itemList.Count = {itemlist.Count} enemyLevel = {enemyLevel} gold = {gold} exp = {exp}");
    }
}
