/// <summary>The era lists' orders: by k = 2 × achieved + gotten, compared as k XOR 1, larger first, then by id.</summary>
public static class AgeTargetOrder
{
    private static int Rank(C_TimesTargetItem t) => ((t.achieved ? 2 : 0) + (t.gotten ? 1 : 0)) ^ 1;

    /// <summary>Claimable, claimed, unfinished, then claimed-but-not-achieved.</summary>
    public static int SortTimesTargetItem(C_TimesTargetItem a, C_TimesTargetItem b)
    {
        int byRank = Rank(b).CompareTo(Rank(a));
        return byRank != 0 ? byRank : a.id.CompareTo(b.id);
    }

    /// <summary>Peak targets this player reached first come first, each part in the inner order above.</summary>
    public static int SortPeakItem(C_TimesTargetItem a, C_TimesTargetItem b)
    {
        int bySelf = PeakScore(a).CompareTo(PeakScore(b));
        return bySelf != 0 ? bySelf : a.id.CompareTo(b.id);
    }

    private static int PeakScore(C_TimesTargetItem t) => (t.peakID == GameData.Instance.playerInfo.ID ? -100 : 0) - Rank(t);
}
