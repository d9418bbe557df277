/*
 * Applies the server's replies about reborn, smelting, soul fixing and soul transfer to the
 * player's data and screens. A handler first calls CloseWaitAndCheckReply and stops on a refused
 * result, so a refusal leaves the data as it was. After that the stored values are written, then
 * the stats recomputed where they depend on them, and the screen redrawn last because the panels
 * read the stored data. UIMain may be absent, in which case only the data changes.
 */
using Engine;

/// <summary>Reborn, smelting and the reborn-smelt, soul fixing and soul transfer.</summary>
public partial class NetReceiverHandler
{
    public void Handle_HUMAN_REBORN(int result, int humanRebornTimes, int recoverStaminaAmount)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // The store takes the new values first, so the main UI is told only when they can be read.
        Store.Handle_HUMAN_REBORN(humanRebornTimes, recoverStaminaAmount);
        UIMain.Instance?.Handle_HUMAN_REBORN();
    }

    public void Handle_BlackSmith_Melt(C_MeltResponse melt)
    {
        if (!CloseWaitAndCheckReply(melt.result))
        {
            return;
        }
        // Nothing is written to the profile here; the reply only goes to the smelt panel to show
        // the reward.
        UIMain.Instance?.theSmeltPanel?.ApplyMeltReward(melt);
    }

    /// <summary>
    /// Returns the named spare piece or free companion to its starting state. The stats are
    /// recomputed even after a refused reply.
    /// </summary>
    public void Handle_BlackSmith_Rebirth(C_RebirthResponse rebirth)
    {
        Log.Error("NetReceiver Handle_BlackSmith_Rebirth called");
        if (CloseWaitAndCheckReply(rebirth.result))
        {
            // Only the first entry selects what is reset: type 1 means a spare piece, any other
            // type a companion. An empty list resets nothing, yet the reward is still shown.
            if (rebirth.rebirthItemList.Count > 0)
            {
                C_RebirthItem first = rebirth.rebirthItemList[0];
                if (first.rebirthType == 1)
                {
                    ResetSpareWeapons(first.id);
                }
                else
                {
                    ResetFreeRetinues(first.id);
                }
            }
            UIMain.Instance?.theSmeltPanel?.ApplyRebornReward(rebirth);
        }
        RefreshGrowthStats();
    }

    public void HandleFixSoulResponse(C_FixSoulResponse fix)
    {
        if (!CloseWaitAndCheckReply(fix.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        // The names cross over: fix.soul is the fragment balance kept in profile.soulPt, while
        // fix.soulPt is the number of lit points and goes to soulPoint.
        profile.soulPt = fix.soul;
        profile.fixSoulInfo ??= new C_FixSoulInfo();
        profile.fixSoulInfo.soulID = fix.soulID;
        profile.fixSoulInfo.soulLevel = fix.soulLevel;
        profile.fixSoulInfo.soulPoint = fix.soulPt;
        RefreshGrowthStats();
        // The panel draws from stored player info, so this must come after the assignments above.
        // Outside the main scene the data is still updated.
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.theFixSoulPanel?.ApplyInfo(fix);
            main.UpdateAlerts();
        }
        TutorialManager.Instance.OnTutorialStep();
    }

    /// <summary>Floats the converted souls; the soul counts themselves arrive as item pushes.</summary>
    public void HandleSoulConvertResponse(int result, int sourceSoulID, int sourceFragmentNum, int targetSoulID, int targetFragmentNum, int convertNum)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // Only the target soul and the converted number are shown; the fragment counts in the
        // reply are not used.
        AttributeChangeManager.PopUpItems([new C_Item(targetSoulID, convertNum)]);
        UIMain.Instance?.theWishPanel?.theSoulTransferPanel?.OnSoulTransferServerResponse();
    }

    // Worn pieces are never reset.
    private static void ResetSpareWeapons(int equipmentID)
    {
        // Matching is by ItemID, so each spare piece with that ID is reset, not just one of them.
        foreach (C_Weapon piece in Profile.notEquipppedWeaponList)
        {
            if (piece.ItemID != equipmentID)
            {
                continue;
            }
            EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(piece.ItemID);
            for (int i = 0; i < piece.gemSlotList.Count; i++)
            {
                // Slots are emptied with -1 and not removed, so the piece keeps its number of gem
                // slots.
                piece.gemSlotList[i] = -1;
            }
            piece.mysteryStoneID1 = -1;
            piece.mysteryStoneID2 = -1;
            piece.gemAbility = new C_WeaponAbility();
            piece.LV = 1;
            // Pieces can begin above raise zero, so the configured start is used. With level 1,
            // rank 1 and startRaise the piece no longer passes EquipmentList.Candidates and drops
            // out of the pick list.
            piece.raise = row.startRaise;
            piece.rank = 1;
            piece.awakeLevel = 0;
            piece.alchemyAttribute.Clear();
            Store.theSasayakiSystem.CheckSingleCWeaponSasayakiMark(piece);
        }
    }

    // Companions in a formation slot are never reset; a bound companion loses its link on both sides.
    private static void ResetFreeRetinues(int retinueID)
    {
        List<C_Retinue> retinues = Profile.retinueList;
        foreach (C_Retinue companion in retinues)
        {
            // A relatedFormationID of -1 marks a companion outside the formation; any other value
            // protects it.
            if (companion.relatedFormationID != -1 || companion.ItemID != retinueID)
            {
                continue;
            }
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(companion.ItemID);
            for (int i = 0; i < companion.runeInSlotList.Count; i++)
            {
                companion.runeInSlotList[i] = -1;
            }
            companion.runeAbility = new C_WeaponAbility();
            // Unlike a piece, which returns to level 1, a companion returns to the level in its
            // config row.
            companion.LV = row.startLevel;
            companion.raise = row.startRaise;
            companion.rank = 1;
            companion.awakeLevel = 0;
            // This also releases the exclusive piece: EquipmentList.Candidates excludes only IDs
            // above zero, so the piece can be picked again.
            companion.specialWeaponID = -1;
            if (companion.specialRetinueID > 0)
            {
                // The ID is copied before the field is overwritten, because the search needs it.
                // If companion 12 is bound to 30, 12 is unlinked first and then the entry with
                // ItemID 30.
                int bound = companion.specialRetinueID;
                companion.specialRetinueID = -1;
                foreach (C_Retinue other in retinues)
                {
                    if (other.ItemID == bound)
                    {
                        other.specialRetinueID = -1;
                    }
                }
            }
            // The hint mark is checked last so that it sees the reset values.
            Store.theSasayakiSystem.CheckSingleRetinueSasayakiMark(companion);
        }
    }

    /// <summary>Recomputes the general-set stats and floats what changed.</summary>
    private static void RefreshGrowthStats()
    {
        C_PlayerInfo profile = Profile;
        // The stats have to be recalculated before SetLandMark, which would otherwise work with
        // the old ones.
        profile.CalculateBattleInfo(false);
        AttributeChangeManager.SetLandMark(profile);
    }

    /// <summary>Hint marks of the worn pieces after a stone or alchemy change.</summary>
    private static void CheckGrowthWeaponMarks() => Store.theSasayakiSystem.CheckAllCWeaponSasayakiMark();
}
