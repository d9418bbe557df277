using Engine;

/// <summary>
/// Stage boss bookkeeping: per rank and big stage, the bosses reached (best stars, tries used
/// and bought today) and the star boxes claimed. The profile keeps one for the normal bosses
/// and one for the hard mode, where a big stage's single boss is keyed by its first small stage.
/// </summary>
public partial class C_BossIroIroInfo
{
    public List<C_BossIroIroInfoOfTargetBigStage> bossInfoOfBigStageList = new();

    /// <summary>The entry of that rank and big stage; a detached empty entry (not added) when there is none.</summary>
    public C_BossIroIroInfoOfTargetBigStage GetInfo(int inputRankID, int inputBigStageID)
    {
        return FindBigStage(inputRankID, inputBigStageID) ?? new C_BossIroIroInfoOfTargetBigStage(inputRankID, inputBigStageID);
    }

    public bool IsTargetLongIDOpend(int inputLongID)
    {
        int largest = 0;
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            foreach (C_BossIroIroInfoOfTargetSmallStage boss in bigStage.smallStageIroIroInfoList)
            {
                largest = Math.Max(largest, bigStage.rankID * 10000 + bigStage.bigStageID * 100 + boss.stageID);
            }
        }
        return largest >= inputLongID;
    }

    public bool IsTargetLongIDStageBossUnlocked(int stageLongID) => IsTargetLongIDOpend(stageLongID);

    public int GetMaxOpendRank()
    {
        int rank = 0;
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            rank = Math.Max(rank, bigStage.rankID);
        }
        return rank;
    }

    /// <summary>True when that entry exists and no entry lies further on the ladder.</summary>
    public bool IsFinalLevel(int inputRankID, int inputBigStageID)
    {
        if (FindBigStage(inputRankID, inputBigStageID) == null)
        {
            return false;
        }
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            if (bigStage.rankID > inputRankID || (bigStage.rankID == inputRankID && bigStage.bigStageID > inputBigStageID))
            {
                return false;
            }
        }
        return true;
    }

    public bool targetRankisCleared(int inputRankID)
    {
        int cleared = 0;
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            if (bigStage.rankID != inputRankID)
            {
                continue;
            }
            if (!bigStage.isCleared())
            {
                return false;
            }
            cleared++;
        }
        return cleared >= StageRankConfigManager.GetStageRankConfig(inputRankID).containingBigStageIDList.Count;
    }

    public bool targetRankContainsRewardToClaim(int inputRankID)
    {
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            if (bigStage.rankID == inputRankID && bigStage.ContainsRewardToClaim())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Records a boss result; a star or purchase count of 0 or below never overwrites a stored one.</summary>
    public void UpdateInfo(int targetRankID, int targetStageID, int starNum, int stageTimes, int buyTimes)
    {
        int bigStageID = StageConfigManager.GetBigStageConfigWithSmallStageID(targetStageID).ID;
        C_BossIroIroInfoOfTargetBigStage? bigStage = FindBigStage(targetRankID, bigStageID);
        if (bigStage != null)
        {
            bigStage.UpdateInfo(targetStageID, starNum, stageTimes, buyTimes);
            return;
        }
        bigStage = new C_BossIroIroInfoOfTargetBigStage(targetRankID, bigStageID);
        bigStage.UpdateInfo(targetStageID, starNum, stageTimes, buyTimes);
        bossInfoOfBigStageList.Add(bigStage);
    }

    /// <summary>Marks a star box claimed at the first entry of that rank and big stage that lacks it.</summary>
    public void UpdateSentLevel(int targetRankID, int targetBigStageID, int sentLevel)
    {
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            if (bigStage.rankID == targetRankID && bigStage.bigStageID == targetBigStageID && !bigStage.sentLevels.Contains(sentLevel))
            {
                bigStage.sentLevels.Add(sentLevel);
                return;
            }
        }
        Log.Error("EpicFail inputRankID = " + targetRankID + " bigStageID = " + targetBigStageID);
    }

    /// <summary>Daily reset of every boss's tries.</summary>
    public void Reset()
    {
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            bigStage.Reset();
        }
    }

    public override string ToString()
    {
        var text = new System.Text.StringBuilder();
        foreach (C_BossIroIroInfoOfTargetBigStage bigStage in bossInfoOfBigStageList)
        {
            foreach (C_BossIroIroInfoOfTargetSmallStage boss in bigStage.smallStageIroIroInfoList)
            {
                text.Append(" bigStageID = ").Append(bigStage.bigStageID).Append(" stageID = ").Append(boss.stageID).Append(" star  = ").Append(boss.star);
            }
        }
        return text.ToString();
    }

    private C_BossIroIroInfoOfTargetBigStage? FindBigStage(int rankID, int bigStageID)
    {
        return bossInfoOfBigStageList.Find(entry => entry.rankID == rankID && entry.bigStageID == bigStageID);
    }
}
