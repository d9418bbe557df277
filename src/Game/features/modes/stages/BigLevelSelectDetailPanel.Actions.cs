public partial class BigLevelSelectDetailPanel
{
    /// <summary>Fights the hard-mode boss: stamina, tries, then the wait after losses, which diamonds can skip.</summary>
    public void OnChallengeBtnClicked()
    {
        if (Profile.Stamina < StaminaPerFight)
        {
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
            CloseThen(OnChallengeBtnClickedImpl);
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS((LSInfo)3),
            TextFormat.Format(LSCManager.GetLS((LSInfo)629), HelperTools.GetDModeForceClearCost()), OnDmodeConfirmForceClearBtnClicked, null);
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
            data.recentFirstDifficultyForDMode = -1;
            data.recentOperatingDifficultyForDMode = -1;
        }
        NetSender.instance.SEND_HARDMODE_STAGE_BATTLEBEGIN(bigStageIDCache, rankIDCache);
    }

    public void OnPillageBtnClicked() => Sweep(OnPillageBtnClicked, OnPillageBtnClickedImpl);

    public void OnPillageBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_HARDMODE_STAGE_BOSS_CLEAR(bigStageIDCache, rankIDCache, 1);
    }

    public void OnFullPowerPillageBtnClicked()
    {
        if (Profile.vipLevel < 1)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(1);
            return;
        }
        Sweep(OnFullPowerPillageBtnClicked, OnFullPowerPillageBtnClickedImpl);
    }

    public void OnFullPowerPillageBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_HARDMODE_STAGE_BOSS_CLEAR(bigStageIDCache, rankIDCache, fullPowerPillageTimes);
    }

    public void OnBuySingleBossTimesBtnClicked() => BuyTriesThen(null);

    public void BuySingleBossTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuySingleHardModeBossTime(bigStageIDCache, rankIDCache);
    }

    /// <summary>The hard-mode boss has no explore.</summary>
    public void OnExploreBtnClicked() => Engine.Log.Error("BigLevelSelectDetailPanel has no explore");

    public void OnCloseBtnClicked() => CloseThen(OnCloseBtnClickedImpl);

    public void OnCloseBtnClickedForSpecialVersion() => OnCloseBtnClicked();

    public void OnCloseBtnClickedImpl()
    {
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        switch (main.RecentUISTate)
        {
            case UIState.EquipmentDetailState:
                main.theEquipmentDetailPanel?.RefreshScreen();
                break;
            case UIState.RetinueDetailStateTop:
            case UIState.RetinueDetailStateNotTop:
                main.theRetinueDetailPanel?.RefreshScreen();
                break;
            default:
                return;
        }
        main.theTipsPanel?.theHowToGetItPanel?.Refresh();
    }

    public override void OnCloseAnimationFinished()
    {
        Action? action = OnCloseAnimationFinishedAction;
        OnCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    private void Sweep(Action retry, Action send)
    {
        if (Profile.Stamina < StaminaPerFight)
        {
            UIMain.Instance?.PopUpQuickBuyStaminaPopUp(retry);
            return;
        }
        if (restCanChallengeTimes > 0)
        {
            send();
            return;
        }
        BuyTriesThen(retry);
    }

    private void BuyTriesThen(Action? retry)
    {
        C_BossIroIroInfoOfTargetSmallStage entry = Entry(rankIDCache, bigStageIDCache);
        int price = RechargeConfigManager.GetConsumeConfig(entry.buyTimes + 1).buySingleBossConsume;
        int allowed = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buySingleBossTimes;
        UIMain? main = UIMain.Instance;
        if (entry.buyTimes >= allowed)
        {
            int next = RechargeConfigManager.GetHigherSingleBuyBossTimesVIPConfigLevel(allowed);
            if (next > 0)
            {
                main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(next);
                return;
            }
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS((LSInfo)128), LSCManager.GetLS((LSInfo)129));
            return;
        }
        if (Profile.Diamond < price)
        {
            main?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - Profile.Diamond);
            return;
        }
        if (retry != null)
        {
            main?.RegisterBuyTimesServerResponse(retry);
        }
        main?.PopUpMessageBox(LSCManager.GetLS((LSInfo)130), TextFormat.Format(LSCManager.GetLS((LSInfo)132), price), BuySingleBossTimes, null);
    }

    // Every follow-up first hides the pop-up and shows the effects again.
    private void CloseThen(Action then)
    {
        OnCloseAnimationFinishedAction = () =>
        {
            GameObject.SetActive(false);
            UIMain.Instance?.theFxHideFlagManager.Show(LevelSelectSmallLevelDetailPanel.PopUpHideReason);
            then();
        };
        PlayCloseAnimation();
    }
}
