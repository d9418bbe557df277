using morvik;

// Secret place, grand secret place and mystery cave states of the profile.

public partial class C_SecretPlaceInfo
{
    /// <summary>Floor of the next fight.</summary>
    public int currentFloor;
    public int preFloor;
    public int highestFloor;

    /// <summary>Server time (ms) at which the running automatic climb ends; above 0: a climb runs.</summary>
    public long autoUpEndTime;
    public int resetTimes;
}

/// <summary>End of a floor fight, kept by the store for the main screen.</summary>
public partial class C_EndSecretPlaceResponse
{
    public int result;
    public int nextFloor;
    public double energy;
    public List<C_Item> itemList = new();
    public int highestFloor;
}

public partial class C_GrandSecretInfo
{
    public int level;
    public int highestLevel;

    /// <summary>
    /// The opponent guarding the current level. Never null, also in the empty record: the tower
    /// screen and its challenge read the guard of a player whose login carried no tower block.
    /// </summary>
    public C_OpponentInfo opponent = new();
    public List<C_Item> rewardItemList = new();

    /// <summary>Server time (ms) until which the next challenge waits.</summary>
    public long challengeTime;
    public List<C_RetinueFormation> retinueFormationList = new();
}

public partial class C_MysteryCaveInfo
{
    public int turnRemain;
    public int dayRemain;

    /// <summary>The tool of type t is entry t - 1.</summary>
    public List<C_Tool> toolList = new();
    public List<C_ActivityItem> itemList = new();
    public double advanceExp;
    public int curLevel;
    public long countDown;
}

public static partial class ClientClass
{
    public static C_SecretPlaceInfo S2C_BuildSecretPlaceInfo(SecretPlaceInfoProto? proto)
    {
        var info = new C_SecretPlaceInfo();
        if (proto == null)
        {
            return info;
        }
        info.currentFloor = proto.currentFloor;
        info.preFloor = proto.preFloor;
        info.highestFloor = proto.highestFloor;
        info.resetTimes = proto.resetTimes;
        info.autoUpEndTime = proto.autoUpTime;
        return info;
    }

    /// <summary>An absent message gives the empty record; an absent opponent an empty opponent.</summary>
    public static C_GrandSecretInfo S2C_BuildGrandSecretInfo(GreateSecretPlaceProto? proto)
    {
        var info = new C_GrandSecretInfo();
        if (proto == null)
        {
            return info;
        }
        info.level = proto.level;
        info.highestLevel = proto.highestLevel;
        info.opponent = proto.opponent != null ? S2C_BuildOpponentInfo(proto.opponent) : new C_OpponentInfo();
        info.rewardItemList = BuildItemList(proto.reward);
        info.challengeTime = proto.countDown;
        foreach (RetinueFormationProto slot in proto.retinueFormation)
        {
            info.retinueFormationList.Add(S2C_Build_RetinueFormation(slot));
        }
        return info;
    }

    public static C_MysteryCaveInfo S2C_Build_MysteryCaveInfo(MysteryCaveProto? proto)
    {
        var cave = new C_MysteryCaveInfo();
        if (proto == null)
        {
            return cave;
        }
        cave.turnRemain = proto.turnRemain;
        cave.dayRemain = proto.dayRemain;
        cave.advanceExp = proto.advanceExp;
        cave.curLevel = proto.curLevel;
        cave.countDown = proto.countDown;
        foreach (ToolProto tool in proto.tool)
        {
            cave.toolList.Add(S2C_Build_Tool(tool));
        }
        foreach (ActivityItemProto item in proto.item)
        {
            cave.itemList.Add(S2C_Build_ActivityItem(item));
        }
        return cave;
    }
}
