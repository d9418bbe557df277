/// <summary>A reward: the lines of what the player received.</summary>
public class C_Reward
{
    public List<C_RewardItem> Items = new();
}

/// <summary>One reward line; a card reward carries its card.</summary>
public class C_RewardItem
{
    public REWARD_ITEM_TYPE Type;
    public int ID;
    public double Num;
    public int Level;
    public C_Card? CardFromMarket;

    /// <summary>The line as an item stack, without an item-table lookup.</summary>
    public C_Item GetCItemVersion()
    {
        return new C_Item { type = (int)Type, ItemID = ID, Num = Num };
    }
}

/// <summary>One card of the card collection; <see cref="ItemID"/> -1 = no card.</summary>
public class C_Card
{
    public int ItemID;
    public int InstanceID;

    /// <summary>Server-wide id of the card.</summary>
    public long GlobalID;
    public int Level;

    /// <summary>Experience within the level.</summary>
    public double Exp;
    public int AwakeTime;
    public int HPTrain;
    public int ATKTrain;
    public int DEFTrain;
    public int MIGTrain;
    public int AGITrain;

    /// <summary>Server time (ms) until which the card is locked.</summary>
    public long LockEndTime;

    public bool isFullAwake => true;

    public C_Card Clone()
    {
        return new C_Card
        {
            ItemID = ItemID,
            InstanceID = InstanceID,
            GlobalID = GlobalID,
            Level = Level,
            Exp = Exp,
            AwakeTime = AwakeTime,
            HPTrain = HPTrain,
            ATKTrain = ATKTrain,
            DEFTrain = DEFTrain,
            MIGTrain = MIGTrain,
            AGITrain = AGITrain,
            LockEndTime = LockEndTime,
        };
    }
}
