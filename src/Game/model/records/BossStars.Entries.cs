/// <summary>The bosses reached in one big stage of one rank, and its star boxes claimed.</summary>
public class C_BossIroIroInfoOfTargetBigStage
{
    public int rankID;
    public int bigStageID;

    /// <summary>Star boxes claimed, each 1, 2 or 3.</summary>
    public List<int> sentLevels = new();
    public List<C_BossIroIroInfoOfTargetSmallStage> smallStageIroIroInfoList = new();

    // The smallest int as a try count means: leave the stored count as it is.
    private const int KeepTimes = int.MinValue;

    public C_BossIroIroInfoOfTargetBigStage()
    {
    }

    public C_BossIroIroInfoOfTargetBigStage(int rankID, int bigStageID)
    {
        this.rankID = rankID;
        this.bigStageID = bigStageID;
    }

    /// <summary>The boss of that stage; a detached zero record (not added) when there is none.</summary>
    public C_BossIroIroInfoOfTargetSmallStage GetInfo(int inputStageID)
    {
        return smallStageIroIroInfoList.Find(boss => boss.stageID == inputStageID) ?? new C_BossIroIroInfoOfTargetSmallStage(inputStageID);
    }

    public bool ContainsRewardToClaim() => OpenUnclaimedBoxes(StageConfigManager.GetBigStageConfig(bigStageID)) > 0;

    public bool isCleared()
    {
        StageConfigManager.BigStageConfig row = StageConfigManager.GetBigStageConfig(bigStageID);
        if (smallStageIroIroInfoList.Count < row.containingSmallStageList.Count)
        {
            return false;
        }
        foreach (C_BossIroIroInfoOfTargetSmallStage boss in smallStageIroIroInfoList)
        {
            if (boss.star != 3)
            {
                return false;
            }
        }
        return OpenUnclaimedBoxes(row) == 0;
    }

    public void UpdateInfo(int smallStageID, int starNum, int stageTimes, int buyTimes)
    {
        C_BossIroIroInfoOfTargetSmallStage? boss = smallStageIroIroInfoList.Find(entry => entry.stageID == smallStageID);
        if (boss == null)
        {
            smallStageIroIroInfoList.Add(new C_BossIroIroInfoOfTargetSmallStage(smallStageID)
            {
                times = stageTimes,
                star = Math.Max(starNum, 0),
                buyTimes = Math.Max(buyTimes, 0),
            });
            return;
        }
        if (starNum > 0)
        {
            boss.star = starNum;
        }
        if (stageTimes != KeepTimes)
        {
            boss.times = stageTimes;
        }
        if (buyTimes > 0)
        {
            boss.buyTimes = buyTimes;
        }
    }

    public void Reset()
    {
        foreach (C_BossIroIroInfoOfTargetSmallStage boss in smallStageIroIroInfoList)
        {
            boss.Reset();
        }
    }

    // Box 1 has no positive-threshold test, so a row with threshold 0 opens it at any star sum.
    private int OpenUnclaimedBoxes(StageConfigManager.BigStageConfig row)
    {
        int stars = 0;
        foreach (C_BossIroIroInfoOfTargetSmallStage boss in smallStageIroIroInfoList)
        {
            stars += boss.star;
        }
        int open = 0;
        if (stars >= row.starNumThreshold1 && !sentLevels.Contains(1))
        {
            open++;
        }
        if (row.starNumThreshold2 >= 1 && stars >= row.starNumThreshold2 && !sentLevels.Contains(2))
        {
            open++;
        }
        if (row.starNumThreshold3 >= 1 && stars >= row.starNumThreshold3 && !sentLevels.Contains(3))
        {
            open++;
        }
        return open;
    }
}

/// <summary>One stage boss: best stars, challenges used and tries bought today.</summary>
public class C_BossIroIroInfoOfTargetSmallStage
{
    public int stageID;

    /// <summary>Challenges used today; those left are the stage's config challenges minus this.</summary>
    public int times;

    /// <summary>Best star result, 0 to 3.</summary>
    public int star;

    /// <summary>Tries bought today; the next try is priced by this + 1.</summary>
    public int buyTimes;

    public C_BossIroIroInfoOfTargetSmallStage()
    {
    }

    public C_BossIroIroInfoOfTargetSmallStage(int stageID)
    {
        this.stageID = stageID;
    }

    /// <summary>A negative count of challenges stays as it is.</summary>
    public void Reset()
    {
        if (times > 0)
        {
            times = 0;
        }
        buyTimes = 0;
    }
}
