using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// Items bought with diamonds from a shortage pop-up: experience books at one diamond a book in
/// bundles of 100, companion and equipment raise stones at two diamonds a stone; a purchase the
/// diamonds do not cover is refused.
/// </summary>
public sealed class BuyCommodityReplies : IReplySet
{
    public const int ExpBookID = ItemIds.ExpBook;
    /// <summary>The companions' raise stone; the equipment's is <see cref="SampleData.SampleTables.RaiseStoneID"/>.</summary>
    public const int RaiseStoneID = ItemIds.RetinueRaiseStone;
    public const int DiamondsPerRaiseStone = SampleData.SampleTables.RaiseStoneDiamonds;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, frame => Buy(replies.Player, Read<IntIntProto>(frame)));

    private static List<PeerFrame> Buy(EnterGameCharProto player, IntIntProto? request)
    {
        int amount = request?.intValue2 ?? 0;
        if (request?.intValue1 is RaiseStoneID or SampleData.SampleTables.RaiseStoneID)
        {
            return BuyRaiseStones(player, request.intValue1, amount);
        }
        if (request?.intValue1 != ExpBookID || amount < 1 || amount % 100 != 0 || player.diamond < amount)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = request == null ? Malformed : Refused })];
        }
        PeerFrame diamonds = PlayerWallet.Diamonds(player, -amount);
        // The count push keeps the client's books equal to the server's: the reply itself adds nothing to the bag.
        PeerFrame books = PlayerWallet.Change(player, ExpBookID, amount, (int)REWARD_ITEM_TYPE.ConsumeItem);
        return [diamonds, books, ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = 0, itemId = ExpBookID, itemNum = amount, diamondCost = amount })];
    }

    /// <summary>Raise stones of companions or of equipment: two diamonds a stone, at most what the diamonds cover.</summary>
    private static List<PeerFrame> BuyRaiseStones(EnterGameCharProto player, int stone, int amount)
    {
        long price = (long)amount * DiamondsPerRaiseStone;
        if (amount < 1 || player.diamond < price)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = amount < 1 ? Refused : ServerErrors.DiamondsShort })];
        }
        PeerFrame diamonds = PlayerWallet.Diamonds(player, -(int)price);
        PeerFrame stones = PlayerWallet.Change(player, stone, amount, (int)REWARD_ITEM_TYPE.ConsumeItem);
        return [diamonds, stones, ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = 0, itemId = stone, itemNum = amount, diamondCost = (int)price })];
    }
}
