using morvik;

namespace Peers;

/// <summary>
/// The server's bookkeeping over its copy of the player: held counts, spending and the change
/// messages the client is sent for them, and the pieces of equipment it owns.
/// </summary>
public static class PlayerWallet
{
    /// <summary>How many of an item the player holds (0 when none).</summary>
    public static int Count(EnterGameCharProto player, int itemID) =>
        player.items?.items.Where(item => item.id == itemID).Sum(item => item.num) ?? 0;

    /// <summary>Adds (or with a negative change, takes) items and returns the count message the client applies.</summary>
    public static PeerFrame Change(EnterGameCharProto player, int itemID, int change, int type = 0)
    {
        player.items ??= new ItemsProto();
        ItemProto? held = player.items.items.Find(item => item.id == itemID);
        if (held == null)
        {
            held = new ItemProto { id = itemID, type = type };
            player.items.items.Add(held);
        }
        held.num = Math.Max(0, held.num + change);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = itemID, value = held.num });
    }

    /// <summary>Takes diamonds and returns the new total as the client is told it.</summary>
    public static PeerFrame SpendDiamonds(EnterGameCharProto player, int diamonds) => Diamonds(player, -diamonds);

    /// <summary>Adds (or with a negative change, takes) diamonds; the push of the new total.</summary>
    public static PeerFrame Diamonds(EnterGameCharProto player, int change)
    {
        player.diamond += change;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, new IntValueProto { value = player.diamond });
    }

    /// <summary>Adds (or with a negative change, takes) gold; the push of the new total.</summary>
    public static PeerFrame Gold(EnterGameCharProto player, double change)
    {
        player.gold += change;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = player.gold });
    }

    /// <summary>Adds (or with a negative change, takes) relic spirit; the push of the new total.</summary>
    public static PeerFrame RelicSpirit(EnterGameCharProto player, long change)
    {
        player.relicSpirit = Math.Max(0, player.relicSpirit + change);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_SPIRIT_CHANGE, new LongValueProto { value = player.relicSpirit });
    }

    /// <summary>Adds (or with a negative change, takes) guild gold; the push of the new total.</summary>
    public static PeerFrame UnionGold(EnterGameCharProto player, int change)
    {
        player.unionInfo ??= new UnionInfoProto();
        player.unionInfo.unionGold = Math.Max(0, player.unionInfo.unionGold + change);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_UNIONGOLD_CHANGE, new IntValueProto { value = player.unionInfo.unionGold });
    }

    /// <summary>The owned piece of equipment with this config id, or null.</summary>
    public static WeaponProto? Weapon(EnterGameCharProto player, int weaponID) =>
        player.weapons?.weapons.Find(weapon => weapon.id == weaponID);
}
