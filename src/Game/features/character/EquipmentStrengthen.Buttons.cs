/*
 * Turns presses into server requests or moves between screens, working on the piece and the
 * affordable level count that ApplyInfo cached. No level or gold is changed here: a strengthen
 * press only sends, and RefreshScreen redraws from the profile later. Until a first piece is
 * cached, the handlers that need one do nothing.
 */
using Engine;

/// <summary>The strengthen screen's buttons: one level, as many as the gold covers, awakening, the arrows and the way back.</summary>
public partial class EquipmentStrengthen
{
    public void OnStrengthenBtnClicked()
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        Log.Warning("SEND_WEAPON_STRENGTHEN targetEquipmentCache.ItemID = " + targetEquipmentCache.ItemID);
        NetSender.instance.SEND_WEAPON_STRENGTHEN(targetEquipmentCache.ItemID, StrengthenCount);
    }

    /// <summary>Stays pressable when its look is disabled (a tutorial presses it): it then only says why nothing goes out.</summary>
    public void OnAutoStrengthenBtnClicked()
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        if (fastLevelUPTimesCache > 0)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SEND_WEAPON_STRENGTHEN(targetEquipmentCache.ItemID, fastLevelUPTimesCache);
            return;
        }
        // The count is 0 for one of two reasons: the piece is at the player's level, or the gold
        // falls short of the first step. Piece 10 with player 12 therefore means gold, piece 12
        // with player 12 means the cap.
        string reason = targetEquipmentCache.LV < Profile.Lv
            ? LSCManager.GetLS(LSInfo.金币不足_无法强化)
            : LSCManager.GetLS(LSInfo.已经强化到最高等级) + "," + LSCManager.GetLS(LSInfo.提升玩家等级以提高上限);
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel("[FF0000]" + reason + "[-]");
    }

    public void OnAwakeClicked()
    {
        if (targetEquipmentCache != null && HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.EquipmentAwake))
        {
            UIMain.Instance?.FadeToAwakeDetailPanel(targetEquipmentCache);
        }
    }

    public void OnCloseBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        main?.ReturnToLastUIState();
        main?.theEquipmentDetailPanel?.ApplyInfoUsingCache();
    }

    public void OnLeftBtnClicked() => StepTo(EquipmentRingStep.Left);

    public void OnRightBtnClicked() => StepTo(EquipmentRingStep.Right);

    private void StepTo(Func<C_Weapon, C_Weapon> step)
    {
        if (targetEquipmentCache == null)
        {
            return;
        }
        C_Weapon next = step(targetEquipmentCache);
        ApplyInfo(next);
        // The detail panel is given the new piece as well, so that closing this screen does not
        // return to the one shown before the arrows were used.
        UIMain.Instance?.theEquipmentDetailPanel?.UpdateRecentOperatingEquipmentCache(next);
    }
}
