using morvik;

// Records of this feature group; declared here for the player profile, filled in by the group's owner.

public partial class C_TLA_Status
{
}

/// <summary>The item line of the activity messages: item type, item id and amount.</summary>
public partial class C_ActivityItem
{
    public int type;
    public int id;

    /// <summary>A double: amounts can exceed the integer range.</summary>
    public double num;
}

public static partial class ClientClass
{
    /// <summary>The amount comes from the double <c>dNum</c>; the integer <c>num</c> is not read.</summary>
    public static C_ActivityItem S2C_Build_ActivityItem(ActivityItemProto proto)
    {
        return new C_ActivityItem { type = proto.type, id = proto.id, num = proto.dNum };
    }
}
