using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The bag's item uses: the open-all button opens every held box of raise stones at once (a VIP
/// privilege), answered with the new count of each item it changed; a box used from its tips opens
/// the number asked for. Of the sample items only the boxes are usable; any other use is refused.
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

    private static PeerFrame UseResult(int result, int itemID, int count) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_USE, new ItemUseResultProto { result = result, useInfo = new IntIntProto { intValue1 = itemID, intValue2 = count } });

    private static PeerFrame Reply(OneKeyItemsChangeProto body) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, body);
}
