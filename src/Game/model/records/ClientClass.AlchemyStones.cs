/*
 * Converts the replies of alchemy, mystery stones and the stone gamble. Small converters for a
 * formula, a prize and a stone are reused by the larger replies, which add the results to lists
 * their records already own. Absent formulas and stones become default records instead of null, so
 * a reader has to look at the result or the id to tell an empty one from a real one.
 */
using morvik;

public static partial class ClientClass
{
    public static C_AlchemyInfo S2C_BuildAlchemyInfo(AlchemyProto? proto)
    {
        // Made before the null check, so an absent message gives the same record type with an
        // empty formula list and the default free time.
        var info = new C_AlchemyInfo();
        if (proto == null)
        {
            return info;
        }
        info.formulaList.AddRange(proto.formula.Select(f => S2C_BuildAlchemyFormulaInfo(f)));
        info.nextFreeTime = proto.nextFreeTime;
        return info;
    }

    public static C_AlchemyFormulaInfo S2C_BuildAlchemyFormulaInfo(AlchemyFormulaProto? proto)
    {
        // Both the page's list and the alchemy reply come through here; the reply may have no new
        // formula, and then newFormula is a blank record, not null.
        var formula = new C_AlchemyFormulaInfo();
        if (proto == null)
        {
            return formula;
        }
        formula.ID = proto.id;
        formula.increaseType = proto.increaseType;
        formula.increateNum = proto.increaseNum;
        // The needed items are appended in message order to the new record's own list, so formulas
        // never share a list.
        formula.needItemList.AddRange(proto.needItems.Select(S2C_Build_Item));
        return formula;
    }

    /// <summary>
    /// The formula may be absent and is then blank; the weapon is handed to its converter without a
    /// check here.
    /// </summary>
    public static C_AlchemyResponse S2C_BuildAlchemyResponse(AlchemyResponseProto proto) => new()
    {
        result = proto.result,
        newFormula = S2C_BuildAlchemyFormulaInfo(proto.newFormula),
        targetWeaponInfo = S2C_Build_Weapon(proto.weaponInfo),
    };

    public static C_AlchemyBreakResponse S2C_BuildAlchemyBreakResponse(AlchemyBreakResponseProto proto) => new()
    {
        result = proto.result,
        curBreakRank = proto.curBreakRank,
        weaponID = proto.weaponId,
    };

    /// <summary>An absent stone gives the default stack (id -1) without a config lookup.</summary>
    public static C_OperationMysteryStoneResponse S2C_Build_OperateMysteryStone(OperationMysteryStoneResponseProto proto) => new()
    {
        result = proto.result,
        mysteryStoneInfo = proto.msInfo != null ? S2C_Build_MysteryStoneInfo(proto.msInfo) : new C_MysteryStoneInfo(),
        mysteryStoneOreNum = proto.originalNum,
    };

    /// <summary>Only the stone list of the nested message is read.</summary>
    public static C_MysteryStoneOneBtnApartResultResponse S2C_Build_MysteryStoneOneBtnApartResult(oneKeyApartResponseProto proto)
    {
        var response = new C_MysteryStoneOneBtnApartResultResponse
        {
            result = proto.result,
            mysteryStoneOreNum = proto.originalNum,
            apartNum = proto.apartNum,
        };
        // The outer and the nested message both name their field msInfo: the first is the wrapper,
        // the second the list inside it. Without the wrapper changeInfoList stays empty, while the
        // ore and apart counts are still set.
        if (proto.msInfo != null)
        {
            response.changeInfoList.AddRange(proto.msInfo.msInfo.Select(S2C_Build_MysteryStoneInfo));
        }
        return response;
    }

    /// <summary>Ore when its id is not 0, else a stone when its id is not 0, else an empty prize.</summary>
    public static C_GambleStoneReward S2C_BuildGambleStoneReward(GambleStoneRewardProto proto)
    {
        var reward = new C_GambleStoneReward();
        // An id of 0 counts as absent even when the nested message is there. Ore id 0 with stone
        // id 5 gives the stone; ore id 7 with stone id 5 gives the ore alone, and the stone is
        // dropped. At most one of the two fields is therefore filled from the message.
        if (proto.stoneEssence != null && proto.stoneEssence.id != 0)
        {
            reward.mysteryStoneOreItem = S2C_Build_Item(proto.stoneEssence);
        }
        else if (proto.ms != null && proto.ms.id != 0)
        {
            reward.mysteryStoneInfo = S2C_Build_MysteryStoneInfo(proto.ms);
        }
        return reward;
    }

    public static C_GambleStoneResponse S2C_BuildGambleStoneResponse(GambleStoneResponseProto proto)
    {
        var response = new C_GambleStoneResponse
        {
            result = proto.result,
            isUnlockNext = proto.isUnlockNextMaster,
            onekeyResultType = proto.onekeyResultType,
        };
        response.gamebleStoneRewardList.AddRange(proto.reward.Select(S2C_BuildGambleStoneReward));
        // One inner list is added per entry of gsMaster, even for an entry with no masters, so the
        // outer index keeps matching the position in the message. Two entries with 3 and 0 masters
        // give lists of 3 and 0, not one list of 3.
        foreach (GambleStoneInfoProto draw in proto.gsMaster)
        {
            response.masterInfoListList.Add(draw.gsMaster.Select(S2C_BuildGambleMasterInfo).ToList());
        }
        return response;
    }

    public static C_SummonCainResponse S2C_Build_SummonCainResponse(SummonCainResponseProto proto)
    {
        var response = new C_SummonCainResponse { result = proto.result };
        // A single flat list of masters, built by the same converter as the inner lists of the
        // gamble reply.
        response.gambleStoneMasterInfoList.AddRange(proto.gsMaster.Select(S2C_BuildGambleMasterInfo));
        return response;
    }

    public static C_GambleStoneRefineResponse S2C_BuildGambleStoneRefineResponse(StoneComposeProto proto)
    {
        var response = new C_GambleStoneRefineResponse { result = proto.result };
        // The stones are appended whatever the result is, so a reader should check result before
        // using them.
        response.msInfos.AddRange(proto.stoneInfo.Select(S2C_Build_MysteryStoneInfo));
        return response;
    }
}
