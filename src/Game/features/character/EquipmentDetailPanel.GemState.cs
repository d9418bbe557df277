public partial class EquipmentDetailPanel
{
    /// <summary>What a gem slot shows and what tapping it does.</summary>
    public enum GemSlotState
    {
        InsertGem = 0,
        DirectInsertAvailable = 1,
        CompoundAndInsertAvailable = 2,
        GemEssenceNotEnough = 3,
        NotEvenHaveABaseGem = 4,
    }

    /// <summary>
    /// The state of a slot of the shown piece, the gem it needs (-1 when filled) and, when the
    /// essence is short, the essence a compose would cost.
    /// </summary>
    public GemSlotState CheckGemSlotState(int slot, out int targetGemID, out double essenceNeeded)
    {
        targetGemID = -1;
        essenceNeeded = 0;
        C_Weapon? weapon = operatingEquipmentCache;
        if (weapon == null)
        {
            return GemSlotState.NotEvenHaveABaseGem;
        }
        if (GemAt(weapon, slot) > 0)
        {
            return GemSlotState.InsertGem;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        targetGemID = HelperTools.GetTargetGemNeededForInsert(weapon, slot);
        if (player.GetItemNum(targetGemID) > 0)
        {
            return GemSlotState.DirectInsertAvailable;
        }
        int colour = ColourAt(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID), slot);
        int baseGemID = FindLesserGemForTargetGem(colour, weapon.rank);
        if (baseGemID < 1)
        {
            return GemSlotState.NotEvenHaveABaseGem;
        }
        double need = ItemConfigManager.GetItemConfig(targetGemID).gemValue - ItemConfigManager.GetItemConfig(baseGemID).gemValue;
        if (player.Energy >= need)
        {
            return GemSlotState.CompoundAndInsertAvailable;
        }
        essenceNeeded = need;
        return GemSlotState.GemEssenceNotEnough;
    }

    /// <summary>The lowest-tier owned gem of the colour below the rank, or 0 when none is owned.</summary>
    public int FindLesserGemForTargetGem(int gemColour, int rank)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        for (int tier = 1; tier < rank; tier++)
        {
            int gemID = HelperTools.GetTargetGemNeededForInsert(gemColour, tier);
            if (player.GetItemNum(gemID) > 0)
            {
                return gemID;
            }
        }
        return 0;
    }

    /// <summary>With every gem in, rank-up replaces the one-key inlay.</summary>
    public void CheckRankUpBtnShowingState()
    {
        bool allIn = AllGemSlotsInserted();
        rankUpBtnGO?.SetActive(allIn);
        oneBtnInsertBtnGO?.SetActive(!allIn);
    }

    private bool AllGemSlotsInserted() => operatingEquipmentCache != null && operatingEquipmentCache.gemSlotList.All(gem => gem > 0);

    private bool AnySlotLeadsToOneKeyInlay() => gemSlots.Any(slot => slot != null && slot.thisSlotLeadsToOneBtnInLayFunction);
}
