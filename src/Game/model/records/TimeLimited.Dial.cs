using morvik;

// The dial (wheel of fortune) activity.

public class C_ActivityDialInfo
{
    public int itemID;
    public string? startTime;
    public string? endTime;

    /// <summary>Draws the player has left.</summary>
    public int currentNum;
    public int maxNum;

    /// <summary>The prizes on the wheel in sector order.</summary>
    public List<C_Item> rewardList = new();
    public List<C_Item> luckyRewardList = new();
    public List<C_Item> drawRewardList = new();
    public int mainID;

    /// <summary>Server-wide recharge total.</summary>
    public int curTotalNum;

    /// <summary>Total at which the next lucky draw happens.</summary>
    public int nextNeedTotalNum;
    public int playerRechargeNum;

    /// <summary>Lucky winners, the last one of the message first.</summary>
    public List<C_DialLuckyInfo> luckyInfolist = new();
}

public class C_DialLuckyInfo
{
    public int needTotalNum;
    public string? luckyPlayerName;
    public int luckyRecharge;
}

public class C_DialGetRewardResult
{
    public int result;
    public List<C_Item>? rewardList;
    public int mainID;
    public int acitivityID;

    /// <summary>The wheel's new prizes.</summary>
    public List<C_Item>? newRewardList;
}

public static partial class ClientClass
{
    /// <summary>A message without its item or total block is logged and leaves that part empty.</summary>
    public static C_ActivityDialInfo S2C_BuildActivityDialInfo(ActivityDialProto proto)
    {
        var dial = new C_ActivityDialInfo();
        ActivityDialItemProto? items = proto.items;
        if (items != null)
        {
            dial.itemID = items.id;
            dial.startTime = items.startTime;
            dial.endTime = items.endTime;
            dial.currentNum = items.currentNum;
            dial.maxNum = items.maxNum;
            dial.rewardList = items.rewardList.Select(item => S2C_Build_Item(item)).ToList();
            dial.luckyRewardList = items.luckyRewardList.Select(item => S2C_Build_Item(item)).ToList();
            dial.drawRewardList = items.drawRewardList.Select(item => S2C_Build_Item(item)).ToList();
        }
        else
        {
            MissingPart("proto.items");
        }
        dial.mainID = proto.mainId;
        ActivityDialTotalInfoProto? total = proto.totalInfo;
        if (total != null)
        {
            dial.curTotalNum = total.curTotalNum;
            dial.nextNeedTotalNum = total.nextNeedTotalNum;
        }
        else
        {
            MissingPart("proto.totalInfo");
        }
        if (items != null)
        {
            dial.playerRechargeNum = items.rechargeNum;
        }
        if (total != null)
        {
            dial.luckyInfolist = total.luckyInfo.Select(S2C_BuildDialLuckyInfo).ToList();
            dial.luckyInfolist.Reverse();
        }
        return dial;
    }

    public static C_DialLuckyInfo S2C_BuildDialLuckyInfo(DialLuckyInfoProto proto)
    {
        return new C_DialLuckyInfo { needTotalNum = proto.needTotalNum, luckyPlayerName = proto.luckyPlayerName, luckyRecharge = proto.luckyRecharge };
    }

    /// <summary>
    /// The prizes won keep their sent type (no item-table lookup on that path), while the wheel's
    /// new prizes of type 0 take their type from the item table.
    /// </summary>
    public static C_DialGetRewardResult S2C_BuildDialGetRewardResult(ActivityDialGetRewardResultProto proto)
    {
        var result = new C_DialGetRewardResult { result = proto.result, rewardList = new List<C_Item>() };
        if (proto.reward != null)
        {
            foreach (RewardItemProto item in proto.reward.items)
            {
                result.rewardList.Add(S2C_Build_RewardItem(item).GetCItemVersion());
            }
        }
        result.mainID = proto.mainId;
        result.acitivityID = proto.activityId;
        result.newRewardList = proto.newRewardList.Select(item => S2C_Build_Item(item)).ToList();
        return result;
    }
}
