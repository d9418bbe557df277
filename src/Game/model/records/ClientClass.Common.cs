using System.Collections;
using Engine;
using morvik;

/// <summary>Converters of the records every feature shares: items, rewards, cards, pairs, tools and bit sets.</summary>
public static partial class ClientClass
{
    /// <summary>Bits of a collection bit set; bit i lives in byte (length - 1 - i / 8).</summary>
    public const int BitSetSize = 1024;

    public static C_Item S2C_Build_Item(ItemProto proto)
    {
        return WithItemType(new C_Item { ItemID = proto.id, Num = proto.num, type = proto.type });
    }

    /// <summary>An absent message gives an empty item. The count is the double <c>dNum</c>.</summary>
    public static C_Item S2C_Build_Item(ActivityItemProto? proto)
    {
        if (proto == null)
        {
            return new C_Item();
        }
        return WithItemType(new C_Item { ItemID = proto.id, Num = proto.dNum, type = proto.type });
    }

    public static C_Item S2C_Build_Item(PlanesItemProto proto)
    {
        return WithItemType(new C_Item { ItemID = proto.id, Num = proto.num, type = proto.type });
    }

    /// <summary>Items with a count of 0 or less are skipped; items the item table does not know are dropped with a warning.</summary>
    public static C_Items S2C_Build_Items(ItemsProto proto)
    {
        var result = new C_Items();
        foreach (ItemProto itemProto in proto.items)
        {
            C_Item item = S2C_Build_Item(itemProto);
            if (item.Num <= 0)
            {
                continue;
            }
            if (item.type == -1)
            {
                Log.Warning("Drop Item.ID = " + item.ItemID);
                continue;
            }
            result.Items.Add(item);
        }
        return result;
    }

    public static C_Reward S2C_Build_Reward(RewardProto? proto)
    {
        var reward = new C_Reward();
        if (proto == null)
        {
            return reward;
        }
        foreach (RewardItemProto item in proto.items)
        {
            reward.Items.Add(S2C_Build_RewardItem(item));
        }
        return reward;
    }

    public static C_RewardItem S2C_Build_RewardItem(RewardItemProto proto)
    {
        return new C_RewardItem
        {
            Type = (REWARD_ITEM_TYPE)proto.type,
            ID = proto.id,
            Num = proto.dNum,
            Level = proto.level,
            CardFromMarket = S2C_Build_Card(proto.cardFromMarket),
        };
    }

    /// <summary>An absent message gives a card with <c>ItemID</c> -1.</summary>
    public static C_Card S2C_Build_Card(CardProto? proto)
    {
        if (proto == null)
        {
            return new C_Card { ItemID = -1 };
        }
        return new C_Card
        {
            ItemID = proto.id,
            InstanceID = proto.instId,
            GlobalID = proto.globalId,
            Level = proto.level,
            Exp = proto.experience,
            AwakeTime = proto.awakeTime,
            HPTrain = proto.HPTrain,
            ATKTrain = proto.ATKTrain,
            DEFTrain = proto.DEFTrain,
            MIGTrain = proto.MIGTrain,
            AGITrain = proto.AGITrain,
            LockEndTime = proto.lockEndTime,
        };
    }

    public static C_StringString S2C_BuildStringString(StringStringProto proto)
    {
        return new C_StringString { stringValue1 = proto.stringValue1, stringValue2 = proto.stringValue2 };
    }

    public static C_Tool S2C_Build_Tool(ToolProto proto)
    {
        return new C_Tool { type = proto.type, level = proto.level };
    }

    /// <summary>
    /// A bit set of 1024 bits from big-endian bytes: the last byte holds bits 0 to 7. Bytes in
    /// front of the last 128 would hold bits beyond the set; they are ignored with a warning.
    /// </summary>
    public static BitArray FromByteArray(byte[]? bytes)
    {
        var bits = new BitArray(BitSetSize);
        if (bytes == null)
        {
            return bits;
        }
        int usable = Math.Min(bytes.Length, BitSetSize / 8);
        if (usable < bytes.Length)
        {
            Log.Warning("FromByteArray ignores bits beyond " + (BitSetSize - 1) + ", byte count = " + bytes.Length);
        }
        for (int i = 0; i < usable * 8; i++)
        {
            if ((bytes[bytes.Length - 1 - (i / 8)] & (1 << (i % 8))) != 0)
            {
                bits[i] = true;
            }
        }
        return bits;
    }

    public static VariableValueProto C2S_Build_VariableValueProto(C_KeyPair pair)
    {
        return new VariableValueProto { id = pair.ID, value = pair.Value };
    }

    public static VariableValuesProto C2S_Build_VariableValuesProto(List<C_KeyPair> pairs)
    {
        var proto = new VariableValuesProto();
        foreach (C_KeyPair pair in pairs)
        {
            proto.values.Add(C2S_Build_VariableValueProto(pair));
        }
        return proto;
    }

    /// <summary>A type of 1 or more stands; otherwise the item table gives it, -1 for an unknown id.</summary>
    private static C_Item WithItemType(C_Item item)
    {
        if (item.type >= 1)
        {
            return item;
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
        item.type = row.ID == -1 ? -1 : row.itemType;
        return item;
    }
}
