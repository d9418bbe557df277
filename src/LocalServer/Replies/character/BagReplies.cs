using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The bag's item uses: the open-all button opens every held box of raise stones at once (a VIP
/// privilege), answered with the new count of each item it changed; a box used from its tips opens
/// the number asked for, and so does a gift pack of the gift table, giving what its row lists. Of
/// the sample items only the boxes and gift packs are usable; any other use is refused.
/// </summary>
public sealed class BagReplies : IReplySet
{
    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_OnKey_Item_Num_Change, _ => [OpenEveryBox(replies.Player)]);

    private static PeerFrame OpenEveryBox(EnterGameCharProto player)
    {
        int boxes = PlayerWallet.Count(player, SampleTables.RaiseStoneBox);
        if (player.viplevel < 1)
        {
            return Reply(new OneKeyItemsChangeProto { result = ServerErrors.Locked });
        }
        if (boxes < 1)
        {
            return Reply(new OneKeyItemsChangeProto { result = ServerErrors.ItemsShort });
        }
        // The counts travel in this answer, which the client applies itself; no count pushes of their own.
        PlayerWallet.Change(player, SampleTables.RaiseStoneBox, -boxes);
        PlayerWallet.Change(player, SampleTables.RaiseStoneID, boxes * SampleTables.StonesPerBox, (int)REWARD_ITEM_TYPE.ConsumeItem);
        var reply = new OneKeyItemsChangeProto { result = 0 };
        reply.idNum.Add(new IntIntProto { intValue1 = SampleTables.RaiseStoneBox, intValue2 = 0 });
        reply.idNum.Add(new IntIntProto { intValue1 = SampleTables.RaiseStoneID, intValue2 = PlayerWallet.Count(player, SampleTables.RaiseStoneID) });
        return Reply(reply);
    }

    /// <summary>Opens boxes from the tips' use buttons: the items' new counts, then the use's answer naming what they gave.</summary>
    public static List<PeerFrame> Use(EnterGameCharProto player, ItemUseProto use)
    {
        ArgumentNullException.ThrowIfNull(use);
        if (ChooseOneGiftReplies.Handles(use.itemId))
        {
            return ChooseOneGiftReplies.Use(player, use);
        }
        if (use.itemId == PlayerStamina.PotionID)
        {
            return PlayerStamina.UsePotions(player, use);
        }
        if (GiftContents(use.itemId) is { Count: > 0 } contents)
        {
            return OpenGift(player, use, contents);
        }
        if (use.itemId != SampleTables.RaiseStoneBox || use.num < 1)
        {
            return [UseResult(ServerErrors.BadRequest, use.itemId, 0)];
        }
        if (PlayerWallet.Count(player, SampleTables.RaiseStoneBox) < use.num)
        {
            return [UseResult(ServerErrors.ItemsShort, use.itemId, 0)];
        }
        int stones = use.num * SampleTables.StonesPerBox;
        PeerFrame boxes = PlayerWallet.Change(player, SampleTables.RaiseStoneBox, -use.num);
        PeerFrame gained = PlayerWallet.Change(player, SampleTables.RaiseStoneID, stones, (int)REWARD_ITEM_TYPE.ConsumeItem);
        var answer = new ItemUseResultProto { result = 0, useInfo = new IntIntProto { intValue1 = use.itemId, intValue2 = use.num } };
        answer.getItems.Add(new IntIntProto { intValue1 = SampleTables.RaiseStoneID, intValue2 = stones });
        return [boxes, gained, ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, answer)];
    }

    /// <summary>What a gift pack of the gift table holds; none for an item that is no such pack or a pack to choose from.</summary>
    private static IReadOnlyList<(int Type, int ID, int Count)>? GiftContents(int itemID) =>
        ServerTables.Rows("GiftConfig", (m.GiftConfig row) => row.ID).TryGetValue(itemID, out m.GiftConfig? gift) && gift.ContentNum > 0
            ? ChooseOneGiftReplies.Choices(gift.GiftContents ?? "")
            : null;

    /// <summary>Opens the packs asked for: they go, and each brings every item its row lists.</summary>
    private static List<PeerFrame> OpenGift(EnterGameCharProto player, ItemUseProto use, IReadOnlyList<(int Type, int ID, int Count)> contents)
    {
        if (use.num < 1)
        {
            return [UseResult(ServerErrors.BadRequest, use.itemId, 0)];
        }
        if (PlayerWallet.Count(player, use.itemId) < use.num)
        {
            return [UseResult(ServerErrors.ItemsShort, use.itemId, 0)];
        }
        List<PeerFrame> frames = [PlayerWallet.Change(player, use.itemId, -use.num)];
        var answer = new ItemUseResultProto { result = 0, useInfo = new IntIntProto { intValue1 = use.itemId, intValue2 = use.num } };
        foreach ((int type, int id, int count) in contents)
        {
            // Bounded by the packs held, but a count times many packs still stays within an int.
            int amount = (int)Math.Min((long)count * use.num, int.MaxValue);
            PlayerLedger.Grant(player, type, id, amount, frames);
            answer.getItems.Add(new IntIntProto { intValue1 = id, intValue2 = amount });
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, answer));
        return frames;
    }

    private static PeerFrame UseResult(int result, int itemID, int count) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, new ItemUseResultProto { result = result, useInfo = new IntIntProto { intValue1 = itemID, intValue2 = count } });

    private static PeerFrame Reply(OneKeyItemsChangeProto body) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, body);
}
