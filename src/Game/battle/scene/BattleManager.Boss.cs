// The challenge of the stage's boss from a normal stage: daily times, stamina and bought times.
// The boss begin answer loads the boss battle scene; until it comes, bit 4 holds the battle.
public partial class BattleManager
{
    private const int BossStaminaCost = 5;

    /// <summary>The fight-boss button; the stage-complete effect's delayed click and the stamina pop-up come here too.</summary>
    public void OnFightBossBtnClicked() => FightBossDirect();

    /// <summary>The guarded boss start: checks the day's challenge times, buying more when they are used up, and the stamina.</summary>
    public void FightBossDirect()
    {
        if (IsPause(FightBossBtnClickedPause))
        {
            return;
        }
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        C_PlayerInfo player = GameData.Instance.playerInfo;
        int bigStageID = StageConfigManager.GetBigStageConfigWithSmallStageID(brief.stageID).ID;
        C_BossIroIroInfoOfTargetSmallStage record = (player.bossIroIroInfo ?? new C_BossIroIroInfo())
            .GetInfo(brief.rankID, bigStageID).GetInfo(brief.stageID);
        int timesLeft = StageConfigManager.GetSmallStageConfig(brief.stageID).challengeTimes - record.times;
        if (timesLeft >= 1)
        {
            if (player.Stamina < BossStaminaCost)
            {
                PopUpQuickBuyStaminaPopUp();
                return;
            }
            SendBossBattleBegin(enterNextStage: true);
            return;
        }
        OfferBossTimes(player, record);
    }

    /// <summary>A boss start without checks; the boss's result then opens the stage selection.</summary>
    public void FightBossBtnImpl() => SendBossBattleBegin(enterNextStage: false);

    private void SendBossBattleBegin(bool enterNextStage)
    {
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        Pause(FightBossBtnClickedPause);
        GameMain.instance.EnterWaitServerPanel();
        GameData.Instance.enterNextStageAfterBossBattle = enterNextStage;
        SendEndBattleSkillInfo(BattleTypeOfBossSkillReport);
        GameData.Instance.stageBossRetryGate.PlayerChallenged();
        NetSender.instance.SEND_STAGE_BATTLEBEGIN(brief.stageID, brief.rankID);
    }

    private void OfferBossTimes(C_PlayerInfo player, C_BossIroIroInfoOfTargetSmallStage record)
    {
        int price = RechargeConfigManager.GetConsumeConfig(record.buyTimes + 1).buySingleBossConsume;
        int allowed = RechargeConfigManager.GetVipConfig(player.vipLevel).buySingleBossTimes;
        int higher = RechargeConfigManager.GetHigherSingleBuyBossTimesVIPConfigLevel(allowed);
        if (record.buyTimes >= allowed)
        {
            if (higher > 0)
            {
                Pause(PopUpPause);
                theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
                return;
            }
            PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买boss挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
            return;
        }
        if (player.Diamond < price)
        {
            Pause(PopUpPause);
            theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - player.Diamond);
            return;
        }
        string content = LSCManager.GetLS(LSInfo.今日挑战次数已用完_是否花费_钻石购买5次挑战次数).Replace("{0}", price.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        PopUpMessageBox(LSCManager.GetLS(LSInfo.挑战次数不足), content, BuySingleBossTimes, OnPopUpCancel);
    }

    /// <summary>The buy-times box's confirm: the purchase's answer starts the boss request again.</summary>
    public void BuySingleBossTimes()
    {
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        Resume(PopUpPause);
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuySingleBossTimes(brief.stageID, brief.rankID);
    }

    /// <summary>Bought boss times arrived while the battle is shown: the boss start is tried again.</summary>
    public void OnBuyBossTimesServerConfirm() => FightBossDirect();

    /// <summary>Too little stamina for the boss: the stamina pop-up holds the battle and brings the player back to the boss.</summary>
    public void PopUpQuickBuyStaminaPopUp()
    {
        theQuickBuyStaminaPopUpPanel?.PopUp(null);
        Pause(QuickBuyStaminaPopUpPause);
    }
}
