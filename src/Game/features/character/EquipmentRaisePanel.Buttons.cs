/*
 * Handles the raise screen's taps, using the results that ApplyInfo left in the panel's fields.
 * The raise button gives them to RaiseStep.Press with two continuations: send the raise, or offer
 * the missing stones. A purchase continues in RefreshAndOnRaiseBtnClicked, which works out the
 * needs again and repeats the press. The arrows show another piece and pass it to the detail
 * panel, so both stay on the same one.
 */
using Engine;

/// <summary>The raise screen's buttons: raise (or buy the missing stones first), one-key raise, the arrows, the ingredient tips and the way back.</summary>
public partial class EquipmentRaisePanel
{
    private const int RaiseOnce = 1;
    /// <summary>
    /// Sent in place of a count by the one-key button, so 0 here does not mean no raise.
    /// </summary>
    private const int RaiseAsFarAsHeld = 0;

    public void OnRaiseBtnClicked()
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        // The lambda below captures this local, so the request names the piece that was tapped
        // even if the cached target changes before it runs.
        C_Weapon piece = targetEquipmentCache;
        RaiseStep.Press(EquipmentConfigManger.GetEquipmentRaiseConfig(piece.raise).needPlayerRebornTimes, crackNumIsEnough, secondIngrediantItemCache, raiseStoneIsEnough,
            () => NetSender.instance.SEND_WEAPON_RAISEUP(piece.ItemID, RaiseOnce),
            () => RaiseStep.OfferStones(RaiseStoneItemID, raiseStoneLackNum, DiamondsPerStone, BuyMissingStones));
    }

    /// <summary>The purchase continues with the raise; a refused purchase clears the continuation (see the purchase reply).</summary>
    private void BuyMissingStones() => RaiseStep.BuyStones(RaiseStoneItemID, raiseStoneLackNum, RefreshAndOnRaiseBtnClicked);

    public void RefreshAndOnRaiseBtnClicked()
    {
        // The refresh has to come first: the stone fields still date from before the purchase, and
        // the press would find the stones lacking again.
        if (targetEquipmentCache != null)
        {
            ApplyInfo(targetEquipmentCache);
        }
        OnRaiseBtnClicked();
    }

    public void OnOneBtnRaiseBtnClicked()
    {
        // The grey button calls this method too, so a forecast of 0 must end here without a
        // request.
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
        // Raises made here change the piece, so the detail panel is filled again from its cache on
        // the way back.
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
