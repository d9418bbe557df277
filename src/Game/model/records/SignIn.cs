using morvik;

// The monthly sign-in calendar (login snapshot and its refresh) and the sign reply.

public partial class C_ContSign
{
    public int signMonth;

    /// <summary>Days signed this month.</summary>
    public int signNum;

    /// <summary>Day number of the last sign-in.</summary>
    public int lastSignDay;
    public List<C_ContSignDetail> contSignDetailList = new();
}

/// <summary>One calendar day.</summary>
public class C_ContSignDetail
{
    public int day;

    /// <summary>VIP level the day's extra claim needs; 0 = no VIP claim.</summary>
    public int vipLevel;
    public List<C_RewardItem> rewardList = new();

    /// <summary>0 not claimed, 1 the plain reward claimed, 2 fully claimed.</summary>
    public int isGottenState;
}

public class C_ContSignResponse
{
    public int result;
    public int lastSignDay;
    public int signNum;

    /// <summary>The claimed day's new state.</summary>
    public int isGotten;

    /// <summary>Items received.</summary>
    public List<C_RewardItem> rewardItemList = new();
}

public static partial class ClientClass
{
    public static C_ContSignResponse S2C_Build_ContSignResponse(ContSignResponseProto proto)
    {
        return new C_ContSignResponse
        {
            result = proto.result,
            lastSignDay = proto.lastSignDay,
            signNum = proto.signNum,
            isGotten = proto.isGotten,
            rewardItemList = proto.reward.Select(S2C_Build_RewardItem).ToList(),
        };
    }

    /// <summary>An absent message (a snapshot without it) is logged and gives an empty calendar.</summary>
    public static C_ContSign S2C_Build_ContSign(ContSignProto? proto)
    {
        var sign = new C_ContSign();
        if (proto == null)
        {
            MissingPart("proto.contSign");
            return sign;
        }
        sign.signMonth = proto.signMonth;
        sign.signNum = proto.signNum;
        sign.lastSignDay = proto.lastSignDay;
        foreach (ContSignDetailProto day in proto.detail)
        {
            sign.contSignDetailList.Add(S2C_Build_ContSignDetail(day));
        }
        return sign;
    }

    public static C_ContSignDetail S2C_Build_ContSignDetail(ContSignDetailProto proto)
    {
        var day = new C_ContSignDetail { day = proto.day, vipLevel = proto.viplevel, isGottenState = proto.isGotten };
        foreach (RewardItemProto reward in proto.reward)
        {
            day.rewardList.Add(S2C_Build_RewardItem(reward));
        }
        return day;
    }
}
