public partial class BigLevelSelectDetailPanel
{
    /// <summary>Fights the hard-mode boss: stamina, tries, then the wait after losses, which diamonds can skip.</summary>
    public void OnChallengeBtnClicked()
    {
        if (Profile.Stamina < StaminaPerFight)
        {
            // The method hands itself over as the retry, so a new attempt passes through all the
            // gates again from the top.
            UIMain.Instance?.PopUpQuickBuyStaminaPopUp(OnChallengeBtnClicked);
            return;
        }
        if (restCanChallengeTimes < 1)
        {
            BuyTriesThen(OnChallengeBtnClicked);
            return;
        }
        if (HelperTools.CanChallengeDMode())
        {
            // The request goes out only after the close animation has ended, when the stored
            // follow-up runs.
            CloseThen(OnChallengeBtnClickedImpl);
            return;
        }
        // Reached only with enough stamina and a try left, while the wait still runs. Confirming
        // leads to the same begin request as a challenge without a wait.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            TextFormat.Format(LSCManager.GetLS(LSInfo.是否花费_钻石马上复活), HelperTools.GetDModeForceClearCost()), OnDmodeConfirmForceClearBtnClicked, null);
    }

    /// <summary>The skip of the wait: the server charges the diamonds or refuses.</summary>
    public void OnDmodeConfirmForceClearBtnClicked() => CloseThen(OnChallengeBtnClickedImpl);

    public void OnChallengeBtnClickedImpl()
    {
        GameData data = GameData.Instance;
        data.enterNextStageAfterBossBattle = false;
        GameMain.instance.EnterWaitServerPanel();
        UIMain? main = UIMain.Instance;
        if (main?.RecentUISTate == UIState.LevelSelectState && main.theLevelSelectPanel?.theLevelDifficultySelectRoot is { } selector)
        {
            data.recentFirstDifficultyForDMode = selector.RecentFirstLevelDifficult;
            data.recentOperatingDifficultyForDMode = selector.RecentOperatingLevelDifficult;
        }
        else
        {
            // Opened over another screen, or without a selector, there is no difficulty to
            // remember; -1 overwrites what an earlier fight left in the two fields.
            data.recentFirstDifficultyForDMode = -1;
            data.recentOperatingDifficultyForDMode = -1;
        }
        NetSender.instance.SEND_HARDMODE_STAGE_BATTLEBEGIN(bigStageIDCache, rankIDCache);
    }

    public void OnPillageBtnClicked() => Sweep(OnPillageBtnClicked, OnPillageBtnClickedImpl);

    public void OnPillageBtnClickedImpl()
    {
        // Unlike the challenge, a sweep does not close the pop-up before it sends.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_HARDMODE_STAGE_BOSS_CLEAR(bigStageIDCache, rankIDCache, 1);
    }

    public void OnFullPowerPillageBtnClicked()
    {
        // The VIP gate comes before stamina and tries. On a refusal the check has already opened
        // the VIP offer, so nothing more is done here.
        if (BossStageActions.FullPowerSweepAllowed())
        {
            Sweep(OnFullPowerPillageBtnClicked, OnFullPowerPillageBtnClickedImpl);
        }
    }

    public void OnFullPowerPillageBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        // Sends the count that ApplyInfoForDMode worked out and wrote on the button, so label and
        // request agree.
        NetSender.instance.SEND_HARDMODE_STAGE_BOSS_CLEAR(bigStageIDCache, rankIDCache, fullPowerPillageTimes);
    }

    /// <summary>
    /// The entry is looked up at the click, so the price follows the purchases recorded by then.
    /// With a null retry nothing is registered to run after the reply.
    /// </summary>
    public void OnBuySingleBossTimesBtnClicked() => BossStageActions.BuyTriesThen(Entry(rankIDCache, bigStageIDCache), 132, null, BuySingleBossTimes);

    public void BuySingleBossTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuySingleHardModeBossTime(bigStageIDCache, rankIDCache);
    }

    /// <summary>The hard-mode boss has no explore.</summary>
    public void OnExploreBtnClicked() => Engine.Log.Error("BigLevelSelectDetailPanel has no explore");

    public void OnCloseBtnClicked() => CloseThen(OnCloseBtnClickedImpl);

    public void OnCloseBtnClickedForSpecialVersion() => OnCloseBtnClicked();

    public void OnCloseBtnClickedImpl() => BossStageActions.RefreshScreenUnderneath();

    /// <summary>
    /// RunOnce empties the field before it invokes the action, so a second finish does nothing and
    /// a follow-up may store a new one.
    /// </summary>
    public override void OnCloseAnimationFinished() => BossStageActions.RunOnce(ref OnCloseAnimationFinishedAction);

    private void Sweep(Action retry, Action send) => BossStageActions.Sweep(StaminaPerFight, restCanChallengeTimes, retry, send, BuyTriesThen);

    private void BuyTriesThen(Action? retry) => BossStageActions.BuyTriesThen(Entry(rankIDCache, bigStageIDCache), 132, retry, BuySingleBossTimes);

    // Every follow-up first hides the pop-up and shows the effects again.
    private void CloseThen(Action then)
    {
        // Stored before the animation starts, so it is in place whenever the finish callback
        // comes. A second close before then replaces the first follow-up.
        OnCloseAnimationFinishedAction = BossStageActions.HideThen(this, then);
        PlayCloseAnimation();
    }
}
