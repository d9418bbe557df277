using morvik;

namespace Peers;

/// <summary>
/// The shops' bookkeeping of the player's diamonds and items over <see cref="PlayerWallet"/>: every
/// change is made on the server's copy first and then told to the client with the push the game server
/// sends for it, so the client never counts anything itself.
/// </summary>
internal static class PlayerLedger
{
    /// <summary>What a fresh local player holds to try the shops with: recruit tokens (its diamonds are <see cref="SampleEquipment.Diamonds"/>).</summary>
    public const int RecruitTokenID = ItemIds.StoreDrawCard;
    public const int StartingRecruitTokens = 20;

    public static void Stock(EnterGameCharProto player)
    {
        player.diamond = Math.Max(player.diamond, SampleEquipment.Diamonds);
        player.items ??= new ItemsProto();
        if (Count(player, RecruitTokenID) < StartingRecruitTokens)
        {
            Set(player, RecruitTokenID, (int)ItemTypeOf(RecruitTokenID), StartingRecruitTokens);
        }
    }

    public static int Count(EnterGameCharProto player, int itemID) => PlayerWallet.Count(player, itemID);

    /// <summary>Spends diamonds; false (and nothing changes) when the player has too few.</summary>
    public static bool TrySpendDiamonds(EnterGameCharProto player, long amount, List<PeerFrame> pushes)
    {
        if (amount < 0 || player.diamond < amount)
        {
            return false;
        }
        pushes.Add(PlayerWallet.Diamonds(player, -(int)amount));
        return true;
    }

    /// <summary>Spends items; false (and nothing changes) when the player has too few.</summary>
    public static bool TrySpendItem(EnterGameCharProto player, int itemID, int amount, List<PeerFrame> pushes)
    {
        int held = Count(player, itemID);
        if (amount < 0 || held < amount)
        {
            return false;
        }
        Set(player, itemID, (int)ItemTypeOf(itemID), held - amount);
        pushes.Add(ItemPush(itemID, held - amount));
        return true;
    }

    /// <summary>Grants a prize of an item type: diamonds and gold go to the wallet, items to the bag; other kinds are not kept here.</summary>
    public static void Grant(EnterGameCharProto player, int type, int id, int amount, List<PeerFrame> pushes)
    {
        if (type == (int)REWARD_ITEM_TYPE.Crystal)
        {
            pushes.Add(PlayerWallet.Diamonds(player, amount));
            return;
        }
        if (type == (int)REWARD_ITEM_TYPE.Gold)
        {
            pushes.Add(PlayerWallet.Gold(player, amount));
            return;
        }
        int held = Count(player, id) + amount;
        Set(player, id, type, held);
        pushes.Add(ItemPush(id, held));
    }

    private static void Set(EnterGameCharProto player, int itemID, int type, int count)
    {
        player.items ??= new ItemsProto();
        player.items.items.RemoveAll(item => item.id == itemID);
        if (count > 0)
        {
            player.items.items.Add(new ItemProto { id = itemID, num = count, type = type });
        }
    }

    private static REWARD_ITEM_TYPE ItemTypeOf(int itemID) => itemID switch
    {
        22 => REWARD_ITEM_TYPE.RefreshStone,
        23 => REWARD_ITEM_TYPE.SoulStone,
        _ => REWARD_ITEM_TYPE.ConsumeItem,
    };

    private static PeerFrame ItemPush(int itemID, int count) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = itemID, value = count });
}
