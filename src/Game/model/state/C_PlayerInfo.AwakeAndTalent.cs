using Engine;

public partial class C_PlayerInfo
{
    /// <summary>
    /// Rebuilds both awakening caches: the active powers of every piece of the normal (or hang-up)
    /// set with the companions' special pieces, then those of the fighting companions, added to both.
    /// </summary>
    public void PrepareAllActivatedAwakePowerIDList()
    {
        var normal = new List<int>();
        var hang = new List<int>();
        foreach (C_Weapon weapon in GetAllWeapon(false))
        {
            AddActivePowers(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).awakePowerIDList, weapon.awakeLevel, normal);
        }
        foreach (C_Weapon weapon in GetAllWeapon(true))
        {
            AddActivePowers(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).awakePowerIDList, weapon.awakeLevel, hang);
        }
        foreach (C_Retinue retinue in GetAllRetinue())
        {
            List<int> powers = RetinueConfigManger.GetRetinueConfig(retinue.ItemID).awakePowerIDList;
            AddActivePowers(powers, retinue.awakeLevel, normal);
            AddActivePowers(powers, retinue.awakeLevel, hang);
        }
        allActivatedAwakePowerIDListCache.Clear();
        allActivatedAwakePowerIDListCache.AddRange(normal);
        allActivatedAwakePowerIDListCacheForHang.Clear();
        allActivatedAwakePowerIDListCacheForHang.AddRange(hang);
    }

    /// <summary>A new list with a copy of the hang-up or the normal awakening cache.</summary>
    public List<int> GetAllActivatedAwakePowerIDList(bool useInfoHang) =>
        new(useInfoHang ? allActivatedAwakePowerIDListCacheForHang : allActivatedAwakePowerIDListCache);

    /// <summary>
    /// The talent page in force: with the hang-up flag the store profile's hang-up page when it
    /// names one of the pages, otherwise the first enabled page; none gives a new empty page.
    /// </summary>
    public C_TalentSystem GetRecentActivatedTalentSystem(bool useHangTalent)
    {
        if (useHangTalent)
        {
            int page = GameData.Instance.playerInfo.hangUpTalentPage;
            if (page >= 1 && page <= talentSystemList.Count)
            {
                return talentSystemList[page - 1];
            }
        }
        foreach (C_TalentSystem system in talentSystemList)
        {
            if (system.isEnabled)
            {
                return system;
            }
        }
        Log.Error("GetRecentActivatedTalentSystem failed");
        return new C_TalentSystem();
    }

    public C_TalentSystem GetTargetTalentSystem(int targetTalentSystemID)
    {
        foreach (C_TalentSystem system in talentSystemList)
        {
            if (system.tabID == targetTalentSystemID)
            {
                return system;
            }
        }
        Log.Error("GetTargetTalentSystem failed targetTalentSystemID = " + targetTalentSystemID);
        return new C_TalentSystem();
    }

    private static void AddActivePowers(List<int> powerIDs, int awakeLevel, List<int> into)
    {
        int count = Math.Min(Math.Max(awakeLevel, 0), powerIDs.Count);
        for (int i = 0; i < count; i++)
        {
            into.Add(powerIDs[i]);
        }
    }
}
