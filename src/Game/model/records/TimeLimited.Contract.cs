using Engine;
using morvik;

// The contract activity: the player's master and followers.

public class C_ActivityContractInfo
{
    public int contractID;

    /// <summary>The player's master; null, or a record with playerID 0 or less, when there is none.</summary>
    public C_ContractPlayerInfo? myMasterInfo;

    /// <summary>Followers (isApproved) and pending applicants.</summary>
    public List<C_ContractPlayerInfo> mySlaveInfoList = new();
    public int contractLevel;
    public int contractExp;
    public int contractTotalExp;

    /// <summary>Return rate in percent.</summary>
    public float returningValue;
    public long cancelTime;
    public int mainID;
    public string? name;

    /// <summary>Extra percent that applies while the player has a master.</summary>
    public int mainReturnValue;
}

/// <summary>One contract partner.</summary>
public class C_ContractPlayerInfo
{
    public int playerID;
    public string? playerName;
    public int reborns;
    public int rechargeTimes;
    public int provideDiamond;
    public int contractLevel;
    public bool isContract;
    public long cancelTime;
    public long offLineTime;
    public bool isApproved;
    public int contractID;
    public long signTime;
    public bool inGame;
    public int vipLevel;
}

public static partial class ClientClass
{
    /// <summary>
    /// Followers that are absent, or approved but not contracted, are dropped with "skip one".
    /// An absent message gives the default record.
    /// </summary>
    public static C_ActivityContractInfo S2C_BuildActivityContractInfo(ActivityContractProto? proto)
    {
        var contract = new C_ActivityContractInfo();
        if (proto == null)
        {
            return contract;
        }
        contract.contractID = proto.contractId;
        contract.myMasterInfo = S2C_BuildActivityContractPlayerInfo(proto.mainContract);
        foreach (ContractPlayerInfoProto? follower in proto.followContract)
        {
            if (follower == null || (!follower.isContract && follower.isApproved))
            {
                Log.Error("skip one");
                continue;
            }
            contract.mySlaveInfoList.Add(S2C_BuildActivityContractPlayerInfo(follower)!);
        }
        contract.contractLevel = proto.contractLevel;
        contract.contractExp = proto.contractExp;
        contract.contractTotalExp = proto.totalContractExp;
        contract.returningValue = proto.returnValue;
        contract.cancelTime = proto.cancelTime;
        contract.mainID = proto.mainId;
        contract.name = proto.name;
        contract.mainReturnValue = proto.mainReturnValue;
        return contract;
    }

    /// <summary>An absent message gives no record.</summary>
    public static C_ContractPlayerInfo? S2C_BuildActivityContractPlayerInfo(ContractPlayerInfoProto? proto)
    {
        if (proto == null)
        {
            return null;
        }
        return new C_ContractPlayerInfo
        {
            playerID = proto.playerId,
            playerName = proto.playerName,
            reborns = proto.reborns,
            rechargeTimes = proto.recharge,
            provideDiamond = proto.provideDiamond,
            contractLevel = proto.contractLevel,
            isContract = proto.isContract,
            cancelTime = proto.cancelTime,
            offLineTime = proto.offLineTime,
            isApproved = proto.isApproved,
            contractID = proto.contractId,
            signTime = proto.signTime,
            inGame = proto.inGame,
            vipLevel = proto.vipLevel,
        };
    }
}
