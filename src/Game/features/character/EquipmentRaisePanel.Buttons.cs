using Engine;

/// <summary>The raise screen's buttons: raise (or buy the missing stones first), one-key raise, the arrows, the ingredient tips and the way back.</summary>
public partial class EquipmentRaisePanel
{
    private const int RaiseOnce = 1;
    private const int RaiseAsFarAsHeld = 0;

    public void OnRaiseBtnClicked()
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        EquipmentConfigManger.EquipmentRaiseConfig row = EquipmentConfigManger.GetEquipmentRaiseConfig(targetEquipmentCache.raise);
        if (Profile.rebornTimes < row.needPlayerRebornTimes)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.无法升星), LSCManager.GetLS(LSInfo.主角转生次数不足));
        }
        else if (!crackNumIsEnough)
        {
            main?.ShowHowToGetIt(secondIngrediantItemCache);
        }
        else if (raiseStoneIsEnough)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_WEAPON_RAISEUP(targetEquipmentCache.ItemID, RaiseOnce);
        }
        else
        {
            string title = LSCManager.GetLS(LSInfo.购买) + ItemConfigManager.GetItemConfig(RaiseStoneItemID).name;
            string text = TextFormat.Format(LSCManager.GetLS(LSInfo.您当前拥有的升星石不足_是否要花费_钻石补足), raiseStoneLackNum * DiamondsPerStone);
            main?.PopUpMessageBox(title, text, BuyMissingStones, null);
        }
    }

    /// <summary>The purchase continues with the raise; a refused purchase clears the continuation (see the purchase reply).</summary>
    private void BuyMissingStones()
    {
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.RegisterBuyTimesServerResponse(RefreshAndOnRaiseBtnClicked);
        NetSender.instance.DiamondBuyCommodity(RaiseStoneItemID, raiseStoneLackNum);
    }

    public void RefreshAndOnRaiseBtnClicked()
    {
        if (targetEquipmentCache != null)
        {
            ApplyInfo(targetEquipmentCache);
        }
        OnRaiseBtnClicked();
    }

    public void OnOneBtnRaiseBtnClicked()
    {
        if (targetEquipmentCache == null || oneBtnRaiseTimes < 1)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_WEAPON_RAISEUP(targetEquipmentCache.ItemID, RaiseAsFarAsHeld);
    }

    public void OnCloseBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        main?.ReturnToLastUIState();
        main?.theEquipmentDetailPanel?.ApplyInfoUsingCache();
    }

    public void OnPreviousEquipmentBtnClicked() => StepTo(EquipmentRingStep.Left);

    public void OnNextEquipmentBtnClicked() => StepTo(EquipmentRingStep.Right);

    public void OnFirstIngrediantClickedShowTips() => UIMain.Instance?.ShowHowToGetIt(firstIngrediantItemCache);

    public void OnSecondIngrediantClickedShowTips() => UIMain.Instance?.ShowHowToGetIt(secondIngrediantItemCache);

    public void HowToGetFirstIngrediant()
    {
        Log.Info("First");
        UIMain.Instance?.theTipsPanel?.ShowHowToGetIt(firstIngrediantItemCache);
    }

    public void HowToGetSecondIngrediant()
    {
        Log.Info("Second");
        UIMain.Instance?.theTipsPanel?.ShowHowToGetIt(secondIngrediantItemCache);
    }

    private void StepTo(Func<C_Weapon, C_Weapon> step)
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        C_Weapon next = step(targetEquipmentCache);
        ApplyInfo(next);
        UIMain.Instance?.theEquipmentDetailPanel?.UpdateRecentOperatingEquipmentCache(next);
    }
}
