public partial class RetinueListPanel
{
    /// <summary>A fragment candidate: its item id and the whole fragments held.</summary>
    public struct CrackStruct
    {
        public int crackID;
        public int crackNum;
    }

    /// <summary>Formation members, then soul-contract partners, then the rest; then start raise down, config id up.</summary>
    public static int CompareRetinueByRarity(C_Retinue a, C_Retinue b)
    {
        int byGroup = RarityGroup(b).CompareTo(RarityGroup(a));
        if (byGroup != 0)
        {
            return byGroup;
        }
        RetinueConfigManger.RetinueConfig rowA = RetinueConfigManger.GetRetinueConfig(a.ItemID);
        RetinueConfigManger.RetinueConfig rowB = RetinueConfigManger.GetRetinueConfig(b.ItemID);
        int byRaise = rowB.startRaise.CompareTo(rowA.startRaise);
        return byRaise != 0 ? byRaise : rowA.ID.CompareTo(rowB.ID);
    }

    // A partner counts as a partner even while it stands in a formation.
    private static int RarityGroup(C_Retinue retinue) =>
        retinue.isSpecialRetinueInOtherRetinue ? 1 : retinue.relatedFormationID >= 0 ? 2 : 0;

    /// <summary>Companions outside the peak formation first, then by sets, start raise, peak power and id.</summary>
    public static int CompareRetinueByPeakType(C_Retinue a, C_Retinue b)
    {
        RetinueConfigManger.RetinueConfig rowA = RetinueConfigManger.GetRetinueConfig(a.ItemID);
        RetinueConfigManger.RetinueConfig rowB = RetinueConfigManger.GetRetinueConfig(b.ItemID);
        int order = a.isInPeakFormation.CompareTo(b.isInPeakFormation);
        if (order == 0)
        {
            order = a.isSpecialRetinueAlreadyInPeakFormation.CompareTo(b.isSpecialRetinueAlreadyInPeakFormation);
        }
        if (order == 0)
        {
            order = b.canActiveSetNum.CompareTo(a.canActiveSetNum);
        }
        if (order == 0)
        {
            order = rowB.startRaise.CompareTo(rowA.startRaise);
        }
        if (order == 0)
        {
            order = b.peakBattlePower.CompareTo(a.peakBattlePower);
        }
        return order != 0 ? order : rowA.ID.CompareTo(rowB.ID);
    }

    /// <summary>More fragments held first, then the fragment id.</summary>
    public static int CompareCrackStructByNum(CrackStruct a, CrackStruct b)
    {
        int byNum = b.crackNum.CompareTo(a.crackNum);
        return byNum != 0 ? byNum : a.crackID.CompareTo(b.crackID);
    }
}
