/*
 * Converts the replies of the secret place, its grand variant and the mystery cave. Most copy the
 * result code and then build the rest without testing it; S2C_BuildBattleGreatSPRepsonse is the
 * exception and stops on a failure. The grand variant's state goes through
 * S2C_BuildGrandSecretInfo in its reset, battle and auto-up replies, so those three give the same
 * shape. The grand auto-up also adds up repeated rewards, which the plain item lists here leave to
 * BuildItemList.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// The items are converted even when result reports a failure, so the caller must test it
    /// before granting anything.
    /// </summary>
    public static C_BeginSecretPlaceFightResponse S2C_BuildSecretPlaceFightResponse(BeginSecretPlaceFightResponseProto proto) => new()
    {
        result = proto.result,
        currentFloor = proto.currentFloor,
        energy = proto.energy,
        itemList = BuildItemList(proto.items),
    };

    public static C_EndSecretPlaceResponse S2C_BuildEndSecretPlaceResponse(EndSecretPlaceFightResponseProto proto) => new()
    {
        result = proto.result,
        nextFloor = proto.nextFloor,
        energy = proto.energy,
        highestFloor = proto.highestFloor,
        itemList = BuildItemList(proto.items),
    };

    public static C_ResetResponse S2C_BuildResetResponse(ResetResponseProto proto) => new() { result = proto.result, battleTimes = proto.battleTimes };

    public static C_BeginAutoUpResponse S2C_BuildBeginAutoUpResponse(BeginAutoUpResponseProto proto) => new()
    {
        result = proto.result,
        highestFloor = proto.highestFloor,
        energy = proto.energy,
        nextFloor = proto.nextFloor,
        itemList = BuildItemList(proto.items),
    };

    /// <summary>
    /// Sets no highestFloor, unlike the begin reply above, so a caller should keep the value it
    /// already has.
    /// </summary>
    public static C_EndAutoUpResponse S2C_BuildEndAutoUpResponse(EndAutoUpResponseProto proto) => new()
    {
        result = proto.result,
        energy = proto.energy,
        nextFloor = proto.nextFloor,
        itemList = BuildItemList(proto.items),
    };

    /// <summary>
    /// The message calls the state greateSP and the record grandSecretInfo. It is converted
    /// whatever the result is.
    /// </summary>
    public static C_ResetGreatSPResponse S2C_Build_ResetGreateSPResponse(ResetGreateSPResponseProto proto) => new()
    {
        result = proto.result,
        battleTimes = proto.battleTimes,
        grandSecretInfo = S2C_BuildGrandSecretInfo(proto.greateSP),
    };

    /// <summary>Stops after the result when it is not 0; a win is exactly the integer 1.</summary>
    public static C_BattleGreatSPResponse S2C_BuildBattleGreatSPRepsonse(BattleSecretPlaceResponseProto proto)
    {
        var response = new C_BattleGreatSPResponse { result = proto.result };
        if (proto.result != 0)
        {
            // The battle parts are left at their defaults here, so isWin is false for a battle
            // that was refused as well as for one that was lost. Read result first.
            return response;
        }
        response.grandSecretInfo = S2C_BuildGrandSecretInfo(proto.greateSP);
        // The message holds an integer, not a boolean: 1 gives true, while 0 and 2 both give
        // false.
        response.isWin = proto.isWin == 1;
        response.battleInfo = S2C_BuildArenaBattleInfo(proto.battleInfo);
        // Entries are added one by one without merging, unlike in S2C_BuildGSPAutoUpResponse.
        response.rewardItems.AddRange(proto.curReward.Select(S2C_Build_Item));
        response.opponentInfo = S2C_BuildOpponentInfo(proto.opponent);
        return response;
    }

    public static C_GrandSecretFormationChangeResponse S2C_BuildGrandSecretFormationChangeResponse(GSPFormationChangeResponseProto proto) => new()
    {
        result = proto.result,
        retinueFormationList = BuildFormationList(proto.retinueFormation),
    };

    /// <summary>Rewards merge by item id alone, in the order the ids first occur; the first entry's type stays.</summary>
    public static C_GrandSecretPlaceAutoUpResponse S2C_BuildGSPAutoUpResponse(AutoUpGreateSPResponseProto proto)
    {
        var response = new C_GrandSecretPlaceAutoUpResponse
        {
            result = proto.result,
            greateInfo = S2C_BuildGrandSecretInfo(proto.greateSP),
        };
        foreach (ItemProto entry in proto.reward)
        {
            // Searches what has been gathered so far. Entries (id 5, num 2), (id 7, num 1) and (id
            // 5, num 3) give two items: id 5 with 5 and id 7 with 1.
            C_Item? same = response.rewardItemList.Find(item => item.ItemID == entry.id);
            if (same != null)
            {
                // The sum goes into the record's item and not into the message entry, so the
                // message stays as it came.
                same.Num += entry.num;
            }
            else
            {
                // The first entry of an id supplies every field but the growing number, and fixes
                // the item's place in the list.
                response.rewardItemList.Add(S2C_Build_Item(entry));
            }
        }
        return response;
    }

    /// <summary>An absent cave state is logged and leaves <c>mysteryCaveInfo</c> null.</summary>
    public static C_MysteryCaveResponse S2C_Build_MysteryCaveResponse(MysteryCaveResponseProto proto)
    {
        var response = new C_MysteryCaveResponse
        {
            result = proto.result,
            upgradeToolType = proto.upgradeToolType,
            isCritical = proto.isCrit,
            isIncrease = proto.isIncrease,
            increaseValue = proto.increaseValue,
        };
        if (proto.mysteryCaveProto != null)
        {
            response.mysteryCaveInfo = S2C_Build_MysteryCaveInfo(proto.mysteryCaveProto);
        }
        else
        {
            // The response is still returned, with its result and upgrade values filled, so
            // readers must check mysteryCaveInfo before using it.
            Engine.Log.Error("proto.mysteryCaveProto == null");
        }
        return response;
    }

    /// <summary>
    /// The item is described by separate id, type and number fields and is not built into a C_Item.
    /// </summary>
    public static C_MysteryCaveGetItem S2C_Build_MysteryCaveGetItem(GetItemProto proto) => new()
    {
        result = proto.result,
        itemId = proto.itemId,
        itemtype = proto.itemtype,
        itemnum = proto.itemnum,
        turnRemain = proto.turnRemain,
        dayRemain = proto.dayRemain,
        advanceExp = proto.advanceExp,
        curLevel = proto.curLevel,
    };

    public static C_UpToolLevelResponse S2C_Build_UpToolLevelResponseProto(UpToolLevelResponseProto proto) => new()
    {
        result = proto.result,
        toolType = proto.toolType,
        newToolLevel = proto.newToolLevel,
    };
}
