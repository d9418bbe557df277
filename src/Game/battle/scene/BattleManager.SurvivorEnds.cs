using System.Globalization;
using Engine;

// The survivor trial's endings: a wave outlasted, the wave-end answer, and the trial lost by death or the home button.
public partial class BattleManager
{
    /// <summary>The wave's clock ran out: the wave counts as survived, as if its enemy were beaten.</summary>
    public void OnSurvivorBattleCountToZero()
    {
        Log.Warning("OnSurvivorBattleCountToZero called");
        OnEnemyDead();
    }

    /// <summary>
    /// The survivor trial's wave-end answer: an error code is shown and changes nothing;
    /// otherwise the next wave (none when the answer carries none) becomes the current one and may spawn.
    /// </summary>
    public void HandleEndSurvivorTrial(C_SurvivorTrialEndResponse response)
    {
        if (response.result != 0)
        {
            HelperTools.HandleErrorMessge(response.result);
            return;
        }
        GameData.Instance.survivorWave = response.wave;
        waitingServerConfirm = false;
    }

    /// <summary>The player died in the survivor trial: the defeat panel offers only its confirm button.</summary>
    public void OnSurvivorTrialFail()
    {
        Log.Warning("OnSurvivorTrialFail called");
        theGameOverPanel?.Show(false, false, false, true, null, null, null, OnSurvivorBattleFailPopUp);
    }

    /// <summary>
    /// The trial's result box. When the wave's enemy was already beaten the reached wave is the
    /// one before the current and counts as held out in full.
    /// </summary>
    public void OnSurvivorBattleFailPopUp()
    {
        Log.Warning("OnSurvivorBattleFail called");
        monsterKilledAtThatMoment = monsterKilled;
        survivorBattleFailed = true;
        Pause(PopUpPause);
        int waveID = GameData.Instance.survivorWave?.waveID ?? 0;
        int wave;
        float seconds;
        if (monsterKilled)
        {
            wave = waveID - 1;
            seconds = SurvivorBeatenWaveSeconds;
        }
        else
        {
            wave = waveID;
            seconds = survivorBattleStopWatch?.AccumulatedTime ?? 0f;
        }
        ShowResultBox(LSInfo.最终_您在第_波Boss的猛攻下顶住了_秒, OnSurvivorBattleSendEndLadderPopUpConfirmed,
            wave.ToString(CultureInfo.InvariantCulture), seconds.ToString("F2", CultureInfo.InvariantCulture));
    }

    public void OnSurvivorBattleSendEndLadderPopUpConfirmed()
    {
        Log.Warning("OnSurvivorBattleSendEndLadderPopUpConfirmed called");
        HoldForServer();
        long battleTime = monsterKilledAtThatMoment
            ? SurvivorBeatenWaveBattleTime
            : (long)((survivorBattleStopWatch?.AccumulatedTime ?? 0f) * 1000);
        Log.Error("BIGDECIMAL");
        NetSender.instance.SendSurvivorTrialFail(playerBattleInfo.accumulatedDamage, battleTime, BuildBattleDetailInfo(0, 0));
        SendEndBattleSkillInfo(SurvivorSkillReportType);
        skillUseInfoList.Clear();
        BuffManager.Instance.ClearAllBuffAndDebuff();
    }
}
