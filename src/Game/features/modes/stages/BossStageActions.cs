/// <summary>
/// What the small-stage pop-up and the hard-mode boss pop-up do alike: sweeps gated by stamina
/// and tries, the VIP gate of the many-times sweep, buying boss tries in gate order (purchases
/// left, diamonds, then the price box; the buy button takes the same road with no retry),
/// closing before a follow-up, and refreshing the screen the pop-up was opened over.
/// </summary>
public static class BossStageActions
{
    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>Short of stamina offers it and retries; with tries left sends; else buys tries and retries.</summary>
    public static void Sweep(int staminaPerFight, int triesLeft, Action retry, Action send, Action<Action?> buyTriesThen)
    {
        ArgumentNullException.ThrowIfNull(send);
        ArgumentNullException.ThrowIfNull(buyTriesThen);
        if (Profile.Stamina < staminaPerFight)
        {
            UIMain.Instance?.PopUpQuickBuyStaminaPopUp(retry);
            return;
        }
        if (triesLeft > 0)
        {
            send();
            return;
        }
        buyTriesThen(retry);
    }

    /// <summary>The many-times sweep needs VIP 1; below it the VIP offer opens and false is returned.</summary>
    public static bool FullPowerSweepAllowed()
    {
        if (Profile.vipLevel >= 1)
        {
            return true;
        }
        UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(1);
        return false;
    }

    /// <summary>
    /// Offers one more try of the entry's boss at the next purchase's price (content text
    /// <paramref name="contentKey"/>); <paramref name="retry"/>, when given, runs after the purchase's reply.
    /// </summary>
    public static void BuyTriesThen(C_BossIroIroInfoOfTargetSmallStage entry, int contentKey, Action? retry, Action buy)
    {
        ArgumentNullException.ThrowIfNull(entry);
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
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买boss挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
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
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.挑战次数不足), TextFormat.Format(LSCManager.GetLS((LSInfo)contentKey), price), buy, null);
    }

    /// <summary>The follow-up of a close: hide the pop-up, show the main UI's effects again, then <paramref name="then"/>.</summary>
    public static Action HideThen(UIBasePopUpPanel panel, Action? then)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return () =>
        {
            panel.GameObject.SetActive(false);
            UIMain.Instance?.theFxHideFlagManager.Show(LevelSelectSmallLevelDetailPanel.PopUpHideReason);
            then?.Invoke();
        };
    }

    /// <summary>Runs the stored follow-up once.</summary>
    public static void RunOnce(ref Action? followUp)
    {
        Action? action = followUp;
        followUp = null;
        action?.Invoke();
    }

    /// <summary>The equipment or companion detail under the pop-up redraws, and the how-to-get tips with it.</summary>
    public static void RefreshScreenUnderneath()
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
}
