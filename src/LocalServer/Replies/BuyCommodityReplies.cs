using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// Items bought with diamonds from a shortage pop-up: experience books at one diamond a book in
/// bundles of 100, companion raise stones at two diamonds a stone; a purchase the diamonds do not
/// cover is refused.
/// </summary>
public sealed class BuyCommodityReplies : IReplySet
{
    public const int ExpBookID = 50004;
    public const int RaiseStoneID = 50003;
    public const int DiamondsPerRaiseStone = 2;

    public void Register(ReplyRegistry replies) =>
        replies.On(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, frame => Buy(replies.Player, Read<IntIntProto>(frame)));

    private static List<PeerFrame> Buy(EnterGameCharProto player, IntIntProto? request)
    {
        int amount = request?.intValue2 ?? 0;
        if (request?.intValue1 == RaiseStoneID)
        {
            return BuyRaiseStones(player, amount);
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

    private static List<PeerFrame> BuyRaiseStones(EnterGameCharProto player, int amount)
    {
        long price = (long)amount * DiamondsPerRaiseStone;
        if (amount < 1 || player.diamond < price)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = amount < 1 ? Refused : ServerErrors.DiamondsShort })];
        }
        PeerFrame diamonds = PlayerWallet.Diamonds(player, -(int)price);
        PeerFrame stones = PlayerWallet.Change(player, RaiseStoneID, amount, (int)REWARD_ITEM_TYPE.ConsumeItem);
        return [diamonds, stones, ReplyRegistry.Frame(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { result = 0, itemId = RaiseStoneID, itemNum = amount, diamondCost = (int)price })];
    }
}
