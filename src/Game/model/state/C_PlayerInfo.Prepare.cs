using Engine;

/// <summary>Derived state rebuilt from the raw collections: worn lists, formation slots, relic owners, challenge counters.</summary>
public partial class C_PlayerInfo
{
    /// <summary>Splits the normal set into worn and spare pieces, in the order of the full list.</summary>
    public void PrepareEquipmentInfo()
    {
        equippedWeaponList = new List<C_Weapon>();
        notEquipppedWeaponList = new List<C_Weapon>();
        if (Weapons == null)
        {
            return;
        }
        foreach (C_Weapon weapon in Weapons.Weapons)
        {
            weapon.Equipped = Weapons.EquippedIDs.Contains(weapon.ItemID);
            (weapon.Equipped ? equippedWeaponList : notEquipppedWeaponList).Add(weapon);
        }
    }

    /// <summary>Refills the hang-up and peak worn lists (same list objects); a piece may be in both.</summary>
    public void PrepareExtraEquipmentInfo()
    {
        equippedWeaponListHangUp.Clear();
        equippedWeaponListPeak.Clear();
        if (Weapons != null)
        {
            foreach (C_Weapon weapon in Weapons.Weapons)
            {
                if (Weapons.EquippedIDsHangUp.Contains(weapon.ItemID))
                {
                    equippedWeaponListHangUp.Add(weapon);
                }
                if (Weapons.EquippedIDsPeak.Contains(weapon.ItemID))
                {
                    equippedWeaponListPeak.Add(weapon);
                }
            }
        }
        Log.Warning("prepareExtraEquipmentInfo");
        Log.Warning("equippedWeaponListHangUp " + equippedWeaponListHangUp.Count);
        Log.Warning("equippedWeaponListPeak " + equippedWeaponListPeak.Count);
    }

    /// <summary>Each companion's slot: the first formation entry naming it, else -1.</summary>
    public void RefreshRetinueAttendBattleState()
    {
        foreach (C_Retinue retinue in retinueList)
        {
            C_RetinueFormation? slot = retinueFormationList.Find(entry => entry.retinueID == retinue.ItemID);
            retinue.relatedFormationID = slot?.formationID ?? -1;
        }
    }

    /// <summary>Each relic's wearer from the companions' relic slots; a relic named twice keeps the later companion.</summary>
    public void PrepareRelicInfo()
    {
        foreach (C_Relic relic in relicPackageList)
        {
            relic.relatedRetinueID = 0;
        }
        foreach (C_Retinue retinue in retinueList)
        {
            foreach (int relicID in retinue.relicList)
            {
                foreach (C_Relic relic in relicPackageList)
                {
                    if (relic.instID == relicID)
                    {
                        relic.relatedRetinueID = retinue.ItemID;
                    }
                }
            }
        }
    }

    /// <summary>Stores the counters in the field of their challenge id; other ids are ignored.</summary>
    public void StoreChallengeInfo(C_ChallengeInfo challenge)
    {
        switch (challenge.ID)
        {
            case 1: bossBattleChallengeInfo = challenge; break;
            case 2: arenaChallengeInfo = challenge; break;
            case 3: secretPlaceChallengeInfo = challenge; break;
            case 4: ladderChallengeInfo = challenge; break;
            case 5: goblinChallengeInfo = challenge; break;
            case 6: mineChallengeInfo = challenge; break;
            case 8: grandSecretChallengeInfo = challenge; break;
            case 10: buyRebornStoneInfo = challenge; break;
            case 12: ruleBuyTimesChallengeInfo = challenge; break;
        }
    }
}
