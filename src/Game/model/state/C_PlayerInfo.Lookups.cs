/// <summary>Single-record lookups. A miss gives a new default record (id -1) that is not stored, or none.</summary>
public partial class C_PlayerInfo
{
    private const string DefaultClickEffect = "Attack_Hit";

    public C_Relic? GetRelic(int inputTargetInstID) => relicPackageList.Find(relic => relic.instID == inputTargetInstID);

    /// <summary>The package's relics named in the list, in package order, each once.</summary>
    public List<C_Relic> GetRelicList(List<int> inputTargetInstIDList)
    {
        return relicPackageList.FindAll(relic => inputTargetInstIDList.Contains(relic.instID));
    }

    public C_Retinue GetRetinueContainingTargetRelicInstID(int relicInstID)
    {
        return retinueList.Find(retinue => retinue.relicList.Contains(relicInstID)) ?? new C_Retinue();
    }

    /// <summary>The last worn piece of the type, or none.</summary>
    public C_Weapon? GetEquippedWeaponOfTargetType(int targetType)
    {
        return equippedWeaponList.FindLast(weapon => weapon.equipmentType == targetType);
    }

    /// <summary>
    /// The held amount: a few ids are profile counters (gem essence, rune energy, talent points,
    /// guild currency, belief points, warrior and peak gold, read from the store's profile);
    /// every other id is the bag count of this profile, 0 when absent.
    /// </summary>
    public double GetItemNum(int targetItemID)
    {
        C_PlayerInfo stored = GameData.Instance.playerInfo;
        switch (targetItemID)
        {
            case (int)SPECIAL_ITEM_ID.GemEssence: return stored.Energy;
            case (int)SPECIAL_ITEM_ID.runeEnergy: return stored.runeMana;
            case (int)SPECIAL_ITEM_ID.TalentPt: return stored.talent;
            case (int)SPECIAL_ITEM_ID.GuildContribution: return stored.unionInfo?.unionGold ?? 0;
            case 25: return stored.beliefInfo?.beliefPoint ?? 0;
            case (int)SPECIAL_ITEM_ID.WarriorGold: return stored.warroridGold;
            case (int)SPECIAL_ITEM_ID.PeakGold: return stored.peakGold;
        }
        return Items?.Items.Find(item => item.ItemID == targetItemID)?.Num ?? 0;
    }

    /// <summary>The click effect of the worn type-1 piece; "Attack_Hit" when none is worn.</summary>
    public string GetPlayerClickEffectPrefabName()
    {
        C_Weapon? weapon = Weapons?.Weapons.Find(piece => piece.equipmentType == 1 && piece.Equipped);
        return weapon == null ? DefaultClickEffect : EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).clickEffectPrefabName;
    }
}
