public partial class LevelSelectSmallLevelDetailPanel
{
    public void OnExploreBtnClicked() => CloseThen(OnExploreBtnClickedImpl);

    public void OnCloseBtnClicked() => CloseThen(OnCloseBtnClickedImpl);

    public void OnCloseBtnClickedForSpecialVersion() => OnCloseBtnClicked();

    /// <summary>Leaves the stage the idle battle is in and enters this one; the reply loads the battle.</summary>
    public void OnExploreBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        int level = Profile.normalStageInfo.level;
        if (level > 0)
        {
            NetSender.instance.SEND_STAGE_LEAVE(level);
        }
        NetSender.instance.SEND_STAGE_ENTER(IDCache, rankIDCache);
    }

    /// <summary>Fights the boss: stamina first, then tries left, else buying tries; the press goes through after either purchase.</summary>
    public void OnChallengeBtnClicked()
    {
        if (Profile.Stamina < StaminaPerFight)
        {
            UIMain.Instance?.PopUpQuickBuyStaminaPopUp(OnChallengeBtnClicked);
            return;
        }
        if (restCanChallengeTimes > 0)
        {
            CloseThen(OnChallengeBtnClickedImpl);
            return;
        }
        BuyTriesThen(OnChallengeBtnClicked);
    }

    public void OnChallengeBtnClickedImpl()
    {
        GameData.Instance.enterNextStageAfterBossBattle = !bossIsFightCache;
        GameMain.instance.EnterWaitServerPanel();
        GameData.Instance.stageBossRetryGate.PlayerChallenged();
        NetSender.instance.SEND_STAGE_BATTLEBEGIN(IDCache, rankIDCache);
    }

    public void OnPillageBtnClicked() => Sweep(OnPillageBtnClicked, OnPillageBtnClickedImpl);

    public void OnPillageBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_STAGE_BOSS_CLEAR(IDCache, rankIDCache, 1);
    }

    public void OnFullPowerPillageBtnClicked()
    {
        if (BossStageActions.FullPowerSweepAllowed())
        {
            Sweep(OnFullPowerPillageBtnClicked, OnFullPowerPillageBtnClickedImpl);
        }
    }

    public void OnFullPowerPillageBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_STAGE_BOSS_CLEAR(IDCache, rankIDCache, fullPowerPillageTimes);
    }

    public void OnBuySingleBossTimesBtnClicked() => BuyTriesThen(null);

    /// <summary>Sends the purchase of boss tries.</summary>
    public void BuySingleBossTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuySingleBossTimes(IDCache, rankIDCache);
    }

    /// <summary>Buys stamina when today's purchases allow one more; otherwise names the VIP level that does, or says so.</summary>
    public void BuyBossTimes()
    {
        int bought = Profile.bossBattleChallengeInfo?.buyTimes ?? 0;
        int allowed = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyStaminaTimes;
        if (bought < allowed)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendBuyTimes(1, 1);
            return;
        }
        int next = RechargeConfigManager.GetHigherBuyStaminaTimesVIPConfigLevel(allowed);
        if (next > 0)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(next);
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买体力次数已满), LSCManager.GetLS(LSInfo.明天再来));
    }

    public void OnCloseBtnClickedImpl() => BossStageActions.RefreshScreenUnderneath();

    /// <summary>Runs the stored follow-up once.</summary>
    public override void OnCloseAnimationFinished() => BossStageActions.RunOnce(ref OnCloseAnimationFinishedAction);

    private void Sweep(Action retry, Action send) => BossStageActions.Sweep(StaminaPerFight, restCanChallengeTimes, retry, send, BuyTriesThen);

    /// <summary>The purchase of boss tries of this small stage's entry.</summary>
    private void BuyTriesThen(Action? retry) => BossStageActions.BuyTriesThen(Entry(), 131, retry, BuySingleBossTimes);

    private C_BossIroIroInfoOfTargetSmallStage Entry()
    {
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(IDCache);
        return LevelSelectPanel.BigStageRecord(Profile.bossIroIroInfo, rankIDCache, big.ID).GetInfo(IDCache);
    }

    // Every follow-up first hides the pop-up and shows the effects again.
    private void CloseThen(Action? then)
    {
        OnCloseAnimationFinishedAction = BossStageActions.HideThen(this, then);
        PlayCloseAnimation();
    }
}
