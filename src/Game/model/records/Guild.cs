// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_UnionInfo
{
    public int unionGold;
    public int unionID;
    public long lastQuitTime;
    public List<int> unionApplyIDList = new();
    public int bossChallengeTimes;
    public bool bossBoxClaimed;
    public bool bossUnionGoldClaimed;
}

public partial class C_UnionDetail
{
}

public partial class C_UnionSingleBossInfo
{
}
