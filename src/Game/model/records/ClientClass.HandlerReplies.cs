using morvik;

public static partial class ClientClass
{
    public static C_VIPExpChange S2C_BuildVIPExpChangeResponse(VipExpChangeProto proto) => new()
    {
        vipLevel = proto.vipLevel,
        vipExp = proto.vipExp,
        increaseExp = proto.increaseExp,
    };

    public static C_ActivitySepcialItemChange S2C_BuildSpecialItemChange(ActivitySpecialItemChangeProto proto)
    {
        var record = new C_ActivitySepcialItemChange { mainID = proto.tabId };
        foreach (ItemProto? item in proto.specialItems)
        {
            if (item != null)
            {
                record.specialItemList.Add(new C_Item { ItemID = item.id, type = item.type, Num = item.num });
            }
        }
        return record;
    }
}
