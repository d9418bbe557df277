using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The bag's open-all button: every held box of raise stones opens at once (a VIP privilege),
/// answered with the new count of each item it changed.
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

    private static PeerFrame Reply(OneKeyItemsChangeProto body) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, body);
}
