using morvik;

// Card draw records: the shop's card bags, a draw's prizes and the prize record they share.

/// <summary>One prize of a draw or of a card bag.</summary>
public partial class C_DrawCardReward
{
    /// <summary>Item id: an equipment id for type 6, a companion id for type 7.</summary>
    public int id;

    /// <summary>Item type code.</summary>
    public int type;
    public int amount;

    /// <summary>Given as fragments instead of the whole equipment or companion.</summary>
    public bool isFragMent;

    /// <summary>The prize as won.</summary>
    public C_Item GetCItemVersion()
    {
        return new C_Item { ItemID = id, Num = amount, type = type };
    }

    /// <summary>
    /// How the prize tiles show a prize: a fragment prize of equipment or of a companion becomes
    /// the fragments that make one whole piece (its amount plays no part); a fragment prize of any
    /// other type is the empty item.
    /// </summary>
    public C_Item GetCItemCrackVersion()
    {
        if (!isFragMent)
        {
            return GetCItemVersion();
        }
        var crack = new C_Item();
        if (type == (int)REWARD_ITEM_TYPE.Equipment)
        {
            EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(id);
            crack.ItemID = row.crackID;
            crack.Num = row.needCrackNum;
            crack.type = (int)REWARD_ITEM_TYPE.EquipmentCrack;
        }
        else if (type == (int)REWARD_ITEM_TYPE.Retinue)
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(id);
            crack.ItemID = row.relatedCrackNumID;
            crack.Num = row.needCrackNum;
            crack.type = (int)REWARD_ITEM_TYPE.RetinueCrack;
        }
        return crack;
    }
}

public class C_DrawCardResponse
{
    public int result;
    public List<C_DrawCardReward> drawCardRewardList = new();

    /// <summary>Time of the last free draw; drives the free-draw countdown.</summary>
    public long lastRecruitTime;
    public int freeRecruitTimes;

    /// <summary>Guaranteed-prize counter.</summary>
    public int sureTimes;
}

public class C_EnterStoreResponse
{
    public int result;
    public List<C_CardBagDetail>? cardBagDetailList;
}

public static partial class ClientClass
{
    public static C_DrawCardResponse S2C_BuildDrawCardResponse(DrawCardResponseProto proto)
    {
        return new C_DrawCardResponse
        {
            result = proto.result,
            lastRecruitTime = proto.lastRecruitTime,
            freeRecruitTimes = proto.freeRecruitTimes,
            drawCardRewardList = proto.reward.Select(S2C_BuildDrawCardReward).ToList(),
            sureTimes = proto.sureTimes,
        };
    }

    public static C_EnterStoreResponse S2C_BuildEnterStoreResponse(EnterStoreResponseProto proto)
    {
        return new C_EnterStoreResponse { result = proto.result, cardBagDetailList = proto.cardBag.Select(S2C_BuildCardBagDetail).ToList() };
    }

    public static C_DrawCardReward S2C_BuildDrawCardReward(DrawCardRewardProto proto)
    {
        return new C_DrawCardReward { id = proto.id, type = proto.type, amount = proto.num, isFragMent = proto.isFragment };
    }
}
