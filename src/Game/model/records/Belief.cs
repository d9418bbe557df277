using morvik;

// Belief board records the login snapshot carries.

/// <summary>The profile's board.</summary>
public partial class C_BeliefInfo
{
    /// <summary>The blocks of the ring, in message order.</summary>
    public List<C_BeliefBlockInfo> blockList = new();
    public int currentBlockIndex;
    public int diceNum;
    public int buyDiceTimes;
    public int buyControlledDiceTimes;
    public int beliefPoint;
    public int beliefThisRound;

    /// <summary>The event effects in force; <c>intValue1</c> is the event id.</summary>
    public List<IntIntProto> eventIds = new();

    /// <summary>Percent; negative values are maluses.</summary>
    public int beliefAddPct;

    /// <summary>Percent; the board's boss fight takes it as its extra buff value.</summary>
    public int battleAddPct;

    /// <summary>Above 0: a big building waits to be built on that block.</summary>
    public int waitingForBuildIndex;
    public int beliefDecreasePt;
}

/// <summary>One block; indexes are stored as sent and are the reader's to guard.</summary>
public class C_BeliefBlockInfo
{
    public int index;
    public int type;
    public int structureId;

    /// <summary>Boss waiting on the block; 0 none.</summary>
    public int bossId;
    public int bossDifficulty;
    public bool isBigBlock;

    /// <summary>Index of the other cell of a big block.</summary>
    public int brotherIndex;
    public int specialStructureId;
}


public static partial class ClientClass
{
    public static C_BeliefInfo S2C_BuildBeliefInfo(BeliefProto? proto)
    {
        var belief = new C_BeliefInfo();
        if (proto == null)
        {
            return belief;
        }
        foreach (BeliefBlockProto block in proto.blocks)
        {
            belief.blockList.Add(S2C_BuildBeliefBlockInfo(block));
        }
        belief.currentBlockIndex = proto.currentBlockIndex;
        belief.diceNum = proto.diceNum;
        belief.beliefPoint = proto.beliefPoint;
        belief.beliefThisRound = proto.beliefThisRound;
        belief.eventIds.AddRange(proto.eventIds);
        belief.beliefAddPct = proto.beliefAddPct;
        belief.battleAddPct = proto.battleAddPct;
        belief.buyDiceTimes = proto.buyDiceNumToday;
        belief.buyControlledDiceTimes = proto.buyMobileDiceNumToday;
        belief.waitingForBuildIndex = proto.waitingForBuildIndex;
        belief.beliefDecreasePt = proto.beliefDecrease;
        return belief;
    }

    public static C_BeliefBlockInfo S2C_BuildBeliefBlockInfo(BeliefBlockProto proto)
    {
        return new C_BeliefBlockInfo
        {
            index = proto.index,
            type = proto.type,
            structureId = proto.structureId,
            bossId = proto.bossId,
            bossDifficulty = proto.bossDifficulty,
            isBigBlock = proto.isBigBlock,
            brotherIndex = proto.brotherIndex,
            specialStructureId = proto.specialStructureId,
        };
    }
}
