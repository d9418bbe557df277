using Engine;

// Gem slot taps: tips of an inserted gem, the insert pop-up for an owned gem, the compound
// pop-up for a lesser one, and the insert that follows a successful compose.
public partial class EquipmentDetailPanel
{
    private const int GemItemType = 3;

    /// <summary>A tap on gem slot <paramref name="gemSlotNo"/> (0-based) of the weapon shown.</summary>
    public void OnGemSlotClicked(int gemSlotNo)
    {
        operatingGemSlotNum = gemSlotNo;
        Log.Warning("OnGemSlotClicked called gemSlotNo = " + gemSlotNo);
        C_Weapon? weapon = ShownWeapon;
        if (weapon == null)
        {
            return;
        }
        int colour = SlotColour(weapon, gemSlotNo);
        int target = HelperTools.GetTargetGemNeededForInsert(colour, weapon.rank);
        if (gemSlotNo >= 0 && gemSlotNo < weapon.gemSlotList.Count && weapon.gemSlotList[gemSlotNo] >= 1)
        {
            UIMain.Instance?.ShowTips(new C_Item { ItemID = target, Num = 1, type = GemItemType }, TipsFromScreenType.Reward);
            return;
        }
        Log.Info("targetGemItemID = " + target);
        if (GameData.Instance.playerInfo.GetItemNum(target) > 0)
        {
            theGemInsertPanel?.PopUp(weapon, gemSlotNo, target, true);
            return;
        }
        int lesser = FindLesserGemForTargetGem(colour, weapon.rank);
        Log.Info("lesserGemItemID = " + lesser);
        if (lesser < 1)
        {
            Log.Error("Cannot Find LesserGem Do Nothing");
            return;
        }
        targetGemCompoundIDCache = target;
        theGemCompoundPanel?.PopUp(target, lesser, colour);
    }

    /// <summary>
    /// After a successful compose: inserts the composed gem into the slot tapped, under the
    /// wait overlay the compose put up.
    /// </summary>
    public void OnGemComposeResult(C_DiamondComposeResult result)
    {
        C_Weapon? weapon = ShownWeapon;
        if (weapon == null)
        {
            // Nothing to insert into; the overlay must not stay up for a reply that never comes.
            Log.Error("OnGemComposeResult with no weapon shown");
            UIMain.Instance?.LeaveWaitServerPanel();
            return;
        }
        NetSender.instance.SEND_WEAPON_DIMAND_INLAY(weapon.ItemID, operatingGemSlotNum + 1, targetGemCompoundIDCache);
    }

    private C_Weapon? ShownWeapon => targetEquipmentCache ?? operatingEquipmentCache;

    private static int SlotColour(C_Weapon weapon, int slot)
    {
        int[] colours = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).gemSlots;
        return slot >= 0 && slot < colours.Length ? colours[slot] : 0;
    }
}
