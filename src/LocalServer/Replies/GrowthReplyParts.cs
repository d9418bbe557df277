using morvik;

namespace Peers;

/// <summary>What the growth answers share: item counts of the server's player and their change messages.</summary>
internal static class GrowthReplyParts
{
    /// <summary>A refusal the client shows as a warning (below the serious codes).</summary>
    public const int Refused = 1;

    public static int Held(EnterGameCharProto player, int itemID) =>
        player.items?.items.Where(item => item.id == itemID).Sum(item => item.num) ?? 0;

    /// <summary>Sets the held count of <paramref name="itemID"/> and returns the message that tells the client.</summary>
    public static PeerFrame SetHeld(EnterGameCharProto player, int itemID, int count, int itemType)
    {
        player.items ??= new ItemsProto();
        ItemProto? item = player.items.items.FirstOrDefault(i => i.id == itemID);
        if (item == null)
        {
            item = new ItemProto { id = itemID, type = itemType };
            player.items.items.Add(item);
        }
        item.num = Math.Max(0, count);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = itemID, value = item.num });
    }

    public static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);
}
