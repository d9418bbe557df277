// The battle screen's menu hint marks and the labels the frame step clears.
public partial class BattleManager
{
    /// <summary>
    /// Refreshes the menu hint marks from the hint rules: the main-menu mark for anything the
    /// player can act on, the equipment and companion marks for level-ups within reach.
    /// </summary>
    public void UpdateSingleAlertMarks()
    {
        SasayakiSystem rules = GameData.Instance.theSasayakiSystem;
        mainMenuSingleAlertMark?.ApplyInfo(rules.HaveRetinueShowWarning() || rules.HaveRetinueToCompose() || rules.HaveRetinueToEquip()
            || rules.HaveAchievementToClaim() || rules.HaveDailyMissionToClaim()
            || rules.HaveEquipmentShowWarning() || rules.HaveEquipmentToCompose() || rules.HaveEquipmentToEquip());
        mainMenuSingleAlertMark_Reward?.ApplyInfo(false);
        mainMenuSingleAlertMark_Strengthen?.ApplyInfo(false);
        mainMenuSingleAlertMark_Alert?.ApplyInfo(false);
        newlyGetItemAlertMark?.ApplyInfo(false);
        int threshold = HelperTools.GetEquipmentRetinueLevelUpAlertThresold();
        equipmentAlertMark?.ApplyInfo(rules.HaveEquipmentCanLevelUp(threshold));
        retinueAlertMark?.ApplyInfo(rules.HaveRetinueCanLevelUp(threshold));
    }

    public void HideTips() => theTipsPanel?.Close();
}
