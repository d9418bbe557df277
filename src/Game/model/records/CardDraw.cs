using morvik;

// Card draw records. So far only the prize record that the recruit pools hold.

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
}

public static partial class ClientClass
{
    public static C_DrawCardReward S2C_BuildDrawCardReward(DrawCardRewardProto proto)
    {
        return new C_DrawCardReward { id = proto.id, type = proto.type, amount = proto.num, isFragMent = proto.isFragment };
    }
}
