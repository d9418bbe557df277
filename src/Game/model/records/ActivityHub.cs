using morvik;

// The activity hub: the open activities, their alert counts, announcements, the item line shared
// by the activity messages and the lottery's special-item push. An activity is keyed by its main id.

/// <summary>
/// Alert counts of the time-limited activities: entry i of <see cref="alertNumList"/> belongs to
/// the activity whose main id is entry i of <see cref="bigIDList"/>.
/// </summary>
public partial class C_TLA_Status
{
    public List<int> bigIDList = new();
    public List<int> alertNumList = new();

    /// <summary>The server's total; stored, not read (the main screen sums the list).</summary>
    public int alertNum;
}

public class C_EnterActivityResponse
{
    public List<C_EnterActivityDetail> activityDetailList = new();
}

public class C_EnterActivityDetail
{
    public int mainID;

    /// <summary>Sprite name in the activity icon atlas.</summary>
    public string? activityIcon;
    public string? activityTitle;
    public string? activityDescription;

    /// <summary>The activity's kind.</summary>
    public int activityType;
}

public class C_ActivityAnnounceInfo
{
    public int mainID;
    public int ID;
    public string? endTime;
    public string? startTime;
    public string? activityContent;
}

/// <summary>The item line of the activity messages: item type, item id and amount.</summary>
public partial class C_ActivityItem
{
    public int type;
    public int id;

    /// <summary>A double: amounts can exceed the integer range.</summary>
    public double num;

    /// <summary>The line as a common item; the type is copied as it is, with no item-table lookup.</summary>
    public C_Item GetCItemVersion()
    {
        return new C_Item { ItemID = id, Num = num, type = type };
    }
}

/// <summary>New holdings of the lottery activity's special items.</summary>
public class C_ActivitySepcialItemChange
{
    public int mainID;
    public List<C_Item> specialItemList = new();
}

public static partial class ClientClass
{
    public static C_TLA_Status S2C_BuildTLAStatus(ActivityStatusProto proto)
    {
        var status = new C_TLA_Status { alertNum = proto.alertNum };
        foreach (IntIntProto alert in proto.alertActivity)
        {
            status.bigIDList.Add(alert.intValue1);
            status.alertNumList.Add(alert.intValue2);
        }
        return status;
    }

    public static C_EnterActivityResponse S2C_BuildEnterActivityResponse(EnterActivityProto proto)
    {
        return new C_EnterActivityResponse { activityDetailList = proto.activityInfo.Select(S2C_BuildEnterActivityDetail).ToList() };
    }

    public static C_EnterActivityDetail S2C_BuildEnterActivityDetail(EnterActivityDetailProto proto)
    {
        return new C_EnterActivityDetail
        {
            mainID = proto.mainId,
            activityIcon = proto.activityIcon,
            activityTitle = proto.activityTitle,
            activityDescription = proto.activityRemark,
            activityType = proto.activityType,
        };
    }

    /// <summary>A message without its announcement is logged and keeps only the main id.</summary>
    public static C_ActivityAnnounceInfo S2C_BuildActivityAnnouncementResponse(ActivityAnnounceProto proto)
    {
        var info = new C_ActivityAnnounceInfo { mainID = proto.mainId };
        if (proto.announce == null)
        {
            MissingPart("proto.announce");
            return info;
        }
        info.ID = proto.announce.id;
        info.startTime = proto.announce.startTime;
        info.endTime = proto.announce.endTime;
        info.activityContent = proto.announce.activityRemark;
        return info;
    }

    /// <summary>The amount comes from the double <c>dNum</c>; the integer <c>num</c> is not read.</summary>
    public static C_ActivityItem S2C_Build_ActivityItem(ActivityItemProto proto)
    {
        return new C_ActivityItem { type = proto.type, id = proto.id, num = proto.dNum };
    }

    /// <summary>Item types are kept as sent, even below 1.</summary>
    public static C_ActivitySepcialItemChange S2C_BuildSpecialItemChange(ActivitySpecialItemChangeProto proto)
    {
        var change = new C_ActivitySepcialItemChange { mainID = proto.tabId };
        foreach (ItemProto item in proto.specialItems)
        {
            change.specialItemList.Add(new C_Item { ItemID = item.id, type = item.type, Num = item.num });
        }
        return change;
    }
}
