/*
 * Sells two items for diamonds by changing the server's copy of the player and returning the
 * frames that report it. Buy handles the books itself and passes raise stones to BuyRaiseStones,
 * since the two differ in bundle and price. Both check everything before the first change, so a
 * refusal leaves the player as it was.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// Experience books for diamonds, one diamond a book in bundles of 100, and raise stones at two
/// diamonds each in any number; a purchase the diamonds do not cover is refused.
/// </summary>
public sealed class BuyCommodityReplies : IReplySet
{
    public const int ExpBookID = 50004;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, frame => Buy(replies.Player, Read<IntIntProto>(frame)));

    private static List<PeerFrame> Buy(EnterGameCharProto player, IntIntProto? request)
    {
        // An unreadable request counts as amount 0 and matches neither item, so it falls to the
        // refusal below, which answers Malformed.
        int amount = request?.intValue2 ?? 0;
        if (request?.intValue1 == SampleData.SampleTables.RaiseStoneID)
        {
            return BuyRaiseStones(player, amount);
        }
        // The amount is also the price: 300 books need 300 diamonds, while 250 is refused for not
        // being whole bundles.
        if (request?.intValue1 != ExpBookID || amount < 1 || amount % 100 != 0 || player.diamond < amount)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = request == null ? Malformed : Refused })];
        }
        PeerFrame diamonds = PlayerWallet.Diamonds(player, -amount);
        ItemProto? books = player.items?.items.Find(i => i.id == ExpBookID);
        if (books == null)
        {
            // A new stack starts at zero and gets its count from the shared addition below.
            books = new ItemProto { id = ExpBookID, type = (int)REWARD_ITEM_TYPE.ConsumeItem };
            player.items?.items.Add(books);
        }
        books.num += amount;
        return [diamonds, ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = 0, itemId = ExpBookID, itemNum = amount, diamondCost = amount })];
    }

    private static List<PeerFrame> BuyRaiseStones(EnterGameCharProto player, int amount)
    {
        // The amount limits are tested first in the condition below, so the product is only
        // computed for 1 to 100,000 stones.
        int stone = SampleData.SampleTables.RaiseStoneID;
        // Bounded so the price stays within an int.
        if (amount < 1 || amount > 100_000 || player.diamond < amount * SampleData.SampleTables.RaiseStoneDiamonds)
        {
            // An amount below 1 is answered as Malformed; too many stones or too few diamonds as
            // Refused.
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = amount < 1 ? Malformed : Refused })];
        }
        int price = amount * SampleData.SampleTables.RaiseStoneDiamonds;
        PeerFrame diamonds = PlayerWallet.Diamonds(player, -price);
        PeerFrame stones = PlayerWallet.Change(player, stone, amount, (int)REWARD_ITEM_TYPE.ConsumeItem);
        // Both change frames precede the answer, whose itemNum is the number bought, not the
        // number held.
        return [diamonds, stones, ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = 0, itemId = stone, itemNum = amount, diamondCost = price })];
    }
}
