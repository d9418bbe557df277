using System.Collections;
using System.Numerics;
using Engine;

// A stage boss's kill: drops, the star rating on the result panel, and the end request sent
// when the panel closes. The answer decides where the player goes next.
public partial class BattleManager
{
    private const int BattleTypeOfBossSkillReport = 1;

    /// <summary>The boss died: its model goes back, the drops show, then the win routine runs.</summary>
    private IEnumerator OnEnemyDeadImplForBossBattle(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        ShowBossDrops();
        StartRoutine(DelayedShowWinEffect());
    }

    private IEnumerator OnEnemyDeadImplForDModeBossBattle(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        ShowBossDrops();
        StartRoutine(DelayedShowWinEffectForDMode());
    }

    private void ShowBossDrops()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        Log.Warning("dropBoxNum = " + brief.itemList.Count);
        chestLocalPositionQueue.Clear();
        foreach (Vector3 position in ChestPositions)
        {
            chestLocalPositionQueue.Enqueue(position);
        }
        foreach (C_Item item in brief.itemList)
        {
            PlayChestAnimation(item);
        }
        if (brief.gold > 0)
        {
            PlayGoldAndEXPAnimation(brief.gold, brief.exp);
        }
        else
        {
            Log.Error("bossStageBrief.gold <= 0");
        }
    }

    /// <summary>After the drops the result panel shows the stars: 3 for a kill within 5 s, 2 within 10 s, else 1.</summary>
    public IEnumerator DelayedShowWinEffect()
    {
        accumulatedBattleTimeWhenBossIsKilled = accumulatedBattleTime;
        yield return Wait.Seconds(DropShowTime);
        int stars = accumulatedBattleTimeWhenBossIsKilled > 10f ? 1 : accumulatedBattleTimeWhenBossIsKilled > 5f ? 2 : 3;
        if (!RunBossWinTutorials(stars))
        {
            theBattleResultPanel?.SetBattleResult(stars, OnBattleResultScreenClose, true, GameData.Instance.recentBossStageBrief.itemList);
        }
    }

    /// <summary>The death-mode boss is rated by the HP left: 3 stars above 90 %, 2 above 50 %, else 1.</summary>
    public IEnumerator DelayedShowWinEffectForDMode()
    {
        accumulatedBattleTimeWhenBossIsKilled = accumulatedBattleTime;
        yield return Wait.Seconds(DropShowTime);
        double ratio = playerBattleInfo.HP > 0 ? (double)(playerBattleInfo.recentHP / playerBattleInfo.HP) : 0;
        int stars = ratio > 0.9 ? 3 : ratio > 0.5 ? 2 : 1;
        theBattleResultPanel?.SetBattleResult(stars, OnBattleResultScreenCloseForDMode, true, GameData.Instance.recentBossStageBrief.itemList);
    }

    /// <summary>The result panel closed: the boss win goes to the server, timed by the kill, not by the close.</summary>
    public void OnBattleResultScreenClose()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        GameMain.instance.EnterWaitServerPanel();
        C_BattleDetailInfo report = BossWinReport(out long battleMilliseconds);
        NetSender.instance.SEND_STAGE_BATTLEEND(brief.rankID, brief.stageID, 1, battleMilliseconds, report);
        SendEndBattleSkillInfo(BattleTypeOfBossSkillReport);
    }

    public void OnBattleResultScreenCloseForDMode()
    {
        C_BossStageBrief brief = GameData.Instance.recentBossStageBrief;
        GameMain.instance.EnterWaitServerPanel();
        C_BattleDetailInfo report = BossWinReport(out long battleMilliseconds);
        NetSender.instance.SEND_HARDMODE_STAGE_BATTLEEND(brief.rankID, brief.stageID, 1, battleMilliseconds, report);
        SendEndBattleSkillInfo(BattleTypeOfBossSkillReport);
    }

    // The end time moves to the kill, so the digest is taken again over the changed report.
    private C_BattleDetailInfo BossWinReport(out long battleMilliseconds)
    {
        battleMilliseconds = (long)(accumulatedBattleTimeWhenBossIsKilled * 1000);
        C_BattleDetailInfo report = BuildBattleDetailInfo(0, 1);
        report.battleEndTime = report.battleBeginTime + battleMilliseconds;
        report.description = MD5ByVelk.hashToString(report);
        return report;
    }

    /// <summary>The boss result named a next stage the player's reborn count does not reach yet: ask what to do.</summary>
    public void HandleStageBossResultWhenRebornTimesIsNotEnough(int stageID, int rankID, int rebornTimesNeeded)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Pause(PopUpPause);
        theRebornTimesIsNotEnoughPopUp?.PopUp(rebornTimesNeeded);
        tempRankIDCache = rankID;
        tempStageIDCache = stageID;
    }

    /// <summary>Enters the stage just won again.</summary>
    public void StayAtRecentLevel()
    {
        Resume(PopUpPause);
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_STAGE_LEAVE(tempStageIDCache);
        NetSender.instance.SEND_STAGE_ENTER(tempStageIDCache, tempRankIDCache);
    }

    /// <summary>Leaves for the reborn screen.</summary>
    public void GotoGetRebornStone()
    {
        Resume(PopUpPause);
        LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.RebornPanel);
    }
}
