// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_BeliefInfo
{
    public int currentBlockIndex;
    public int diceNum;
    public int buyDiceTimes;
    public int buyControlledDiceTimes;
    public int beliefPoint;
}

public partial class C_BeliefGoResult
{
}
