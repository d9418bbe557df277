using System.Collections;
using System.Globalization;
using Engine;

// The timed modes' endings: the result box when time runs out or the player gives up, the end
// request once it is confirmed, and the goblin run's box opening when its reward comes back.
public partial class BattleManager
{
    private const int GoblinSkillReportType = 4;
    private const int SkillBattleSkillReportType = 5;
    private const int SurvivorSkillReportType = 6;
    private const float GoblinBoxOpenInterval = 0.02f;
    private const float GoblinRewardPopUpDelay = 2f;
    private const float SurvivorBeatenWaveSeconds = 15f;
    private const long SurvivorBeatenWaveBattleTime = -1000;

    /// <summary>The goblin's clock ran out: the gold taken from its purse is shown.</summary>
    public void OnGoblinBattleCountToZero()
    {
        Log.Warning("OnGoblinBattleCountToZero called");
        Pause(PopUpPause);
        endServerTime = GameTimeManager.instance.Local_MS;
        ShowResultBox(LSInfo.恭喜您在哥布林的钱袋中获得了_的金币, OnGoblinBattleSendEndGoblinPopUpConfirmed,
            HelperTools.TranslateBigDecimalToGString(enemyBattleInfo.accumulatedDamage));
    }

    public void OnGoblinBattleSendEndGoblinPopUpConfirmed()
    {
        Log.Warning("OnGoblinBattleSendEndGoblinPopUpConfirmed called");
        HoldForServer();
        GoblinBattleStopWatch? watch = goblinBattleStopWatch;
        NetSender.instance.SendEndGoblin((double)enemyBattleInfo.accumulatedDamage, watch?.GetClickTimes() ?? 0,
            watch?.GetDropNum() ?? 0, BuildBattleDetailInfo(0, 1));
        SendEndBattleSkillInfo(GoblinSkillReportType);
    }

    /// <summary>
    /// Opens the goblin run's boxes with the reward's items in random order, 0.02 s apart; boxes
    /// beyond the items repeat the last one. The reward pop-up follows.
    /// </summary>
    public void Handle_End_Goblin(C_Reward reward)
    {
        List<int> boxItemIDs = GoblinBoxItemIDs(reward, goblinBattleDropGOList.Count);
        if (boxItemIDs.Count == 0 && goblinBattleDropGOList.Count > 0)
        {
            // Every count was zero or less: nothing to put in the boxes, so they stay shut.
            Log.Warning("Handle_End_Goblin: the reward holds no item to open the boxes with");
        }
        for (int k = 0; k < boxItemIDs.Count; k++)
        {
            DelayedOpenBox(GoblinBoxOpenInterval * k, goblinBattleDropGOList[k], boxItemIDs[k]);
        }
        StartRoutine(DelayedPopUpGetItemForGoblin(reward));
    }

    /// <summary>
    /// The item each of <paramref name="boxCount"/> boxes shows: every item's id as often as its
    /// count (a fractional count rounds up), shuffled; surplus boxes repeat the last id. Empty
    /// when the reward holds no positive count.
    /// </summary>
    internal static List<int> GoblinBoxItemIDs(C_Reward reward, int boxCount)
    {
        var ids = new List<int>();
        foreach (C_RewardItem item in reward.Items)
        {
            for (int copy = 0; copy < item.Num; copy++)
            {
                ids.Add(item.ID);
            }
        }
        for (int i = 0; i < ids.Count; i++)
        {
            int j = EngineRandom.Range(i, ids.Count);
            (ids[i], ids[j]) = (ids[j], ids[i]);
        }
        var perBox = new List<int>(ids.Count == 0 ? 0 : boxCount);
        for (int k = 0; k < boxCount && ids.Count > 0; k++)
        {
            perBox.Add(ids[Math.Min(k, ids.Count - 1)]);
        }
        return perBox;
    }

    public IEnumerator DelayedPopUpGetItemForGoblin(C_Reward reward)
    {
        yield return Wait.Seconds(GoblinRewardPopUpDelay);
        PopUpGetItemPanel(reward, LoadMainSceneAndFadeToGoblin);
    }

    public void LoadMainSceneAndFadeToGoblin() => LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.Goblin);

    /// <summary>The ladder's clock ran out, the player died or went home: the damage dealt is shown.</summary>
    public void OnLadderBattleCountToZero()
    {
        Log.Warning("OnLadderBattleCountToZero called");
        Pause(PopUpPause);
        endServerTime = GameTimeManager.instance.Local_MS;
        ShowResultBox(LSInfo.恭喜您在此次伤害天梯战斗中打出了_的伤害, OnLadderBattleSendEndLadderPopUpConfirmed,
            HelperTools.TranslateBigDecimalToGString(enemyBattleInfo.accumulatedDamage));
    }

    /// <summary>The ladder sends no skill report: the skill records are dropped.</summary>
    public void OnLadderBattleSendEndLadderPopUpConfirmed()
    {
        Log.Warning("OnLadderBattleSendEndLadderPopUpConfirmed called");
        HoldForServer();
        NetSender.instance.SendEndDamageLadder(enemyBattleInfo.accumulatedDamage, ladderBattleStopWatch?.GetClickTimes() ?? 0,
            BuildBattleDetailInfo(0, 1));
        skillUseInfoList.Clear();
        BuffManager.Instance.ClearAllBuffAndDebuff();
    }

    /// <summary>The skill trial's clock ran out or the player went home: taps (critical ones included) and damage are shown.</summary>
    public void OnSkillBattleCountToZero()
    {
        Log.Warning("OnSkillBattleCountToZero called");
        Pause(PopUpPause);
        endServerTime = GameTimeManager.instance.Local_MS;
        ShowResultBox(LSInfo.恭喜您在此次技巧试炼中点击_0_次_打出了_1_的伤害, OnSkillBattleSendEndSkillPopUpConfirmed,
            SkillBattleTaps().ToString(CultureInfo.InvariantCulture),
            HelperTools.TranslateBigDecimalToGString(enemyBattleInfo.accumulatedDamage));
    }

    public void OnSkillBattleSendEndSkillPopUpConfirmed()
    {
        Log.Warning("OnSkillBattleSendEndSkillPopUpConfirmed called");
        HoldForServer();
        NetSender.instance.SendEndSkillBattle(enemyBattleInfo.accumulatedDamage, SkillBattleTaps(), BuildBattleDetailInfo(0, 1));
        SendEndBattleSkillInfo(SkillBattleSkillReportType);
    }

    private int SkillBattleTaps() =>
        skillBattleStopWatch is { } watch ? watch.GetClickTimes() + watch.GetCriticalClickTimes() : 0;

    /// <summary>The wanted boss outlived the clock: reported as not beaten; the answer shows the outcome on its own panel.</summary>
    public void OnWantedBossBattleCountToZero()
    {
        Log.Warning("OnWantedBossBattleCountToZero called");
        Pause(PopUpPause);
        ReportWantedBossDeath();
    }

    /// <summary>The guild boss's clock ran out: the damage dealt is reported; the answer shows the result box.</summary>
    public void OnGuildBossBattleCountToZero()
    {
        Log.Warning("OnGuildBossBattleCountToZero called");
        Pause(PopUpPause);
        ReportGuildBossDeath();
    }

    // Every confirmed result box keeps the battle stopped behind the wait overlay while the request is out.
    private void HoldForServer()
    {
        Resume(PopUpPause);
        Pause(NoReasonPause);
        GameMain.instance.EnterWaitServerPanel();
    }

    private void ShowResultBox(LSInfo contentKey, Action onConfirmed, params object[] values) =>
        PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.战斗结果), FillText(LSCManager.GetLS(contentKey), values), onConfirmed);

    // A text whose placeholders do not match is shown as it stands rather than failing the ending.
    private static string FillText(string format, object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            Log.Error("Text does not take " + values.Length + " value(s): " + format);
            return format;
        }
    }
}
