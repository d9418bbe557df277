/// <summary>Lookups and groups derived from the profile's raw collections.</summary>
public partial class C_PlayerInfo
{
    /// <summary>The first owned companion with that id; none: a new default companion (ItemID -1), not stored.</summary>
    public C_Retinue GetRetinue(int retinueId)
    {
        foreach (C_Retinue retinue in retinueList)
        {
            if (retinue.ItemID == retinueId)
            {
                return retinue;
            }
        }
        return new C_Retinue();
    }

    /// <summary>Ids of the peak-formation companions, each followed by its attached companion when it has one.</summary>
    public List<int> GetPeakInFormationAllRetinues()
    {
        var ids = new List<int>();
        foreach (C_RetinueFormation slot in peakFormationList)
        {
            if (slot.retinueID < 1)
            {
                continue;
            }
            ids.Add(slot.retinueID);
            int special = GetRetinue(slot.retinueID).specialRetinueID;
            if (special > 0)
            {
                ids.Add(special);
            }
        }
        return ids;
    }

    /// <summary>
    /// The relics that count for relic resonance: those of the package, in package order, worn by
    /// a companion of peak slots 0 to 5 or by the companion attached to one of them.
    /// </summary>
    public List<C_Relic> GetAllActivatedRelicForRelicResonance()
    {
        var wornIDs = new HashSet<int>();
        foreach (C_RetinueFormation slot in peakFormationList)
        {
            if (slot.formationID < 0 || slot.formationID > 5)
            {
                continue;
            }
            C_Retinue retinue = GetRetinue(slot.retinueID);
            AddWornRelics(retinue, wornIDs);
            if (retinue.specialRetinueID > 0)
            {
                C_Retinue attached = GetRetinue(retinue.specialRetinueID);
                if (attached.ItemID > 0)
                {
                    AddWornRelics(attached, wornIDs);
                }
            }
        }
        var relics = new List<C_Relic>();
        foreach (C_Relic relic in relicPackageList)
        {
            if (wornIDs.Remove(relic.instID))
            {
                relics.Add(relic);
            }
        }
        return relics;
    }

    private static void AddWornRelics(C_Retinue retinue, HashSet<int> wornIDs)
    {
        foreach (int relicID in retinue.relicList)
        {
            if (relicID > 0)
            {
                wornIDs.Add(relicID);
            }
        }
    }
}
