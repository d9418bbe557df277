using Engine;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The relic palace's shop (store 5) on the local server: six relic goods of the sample types, ranks
/// and positions, priced in diamonds by rank; a bought good becomes a new relic of that type, rank and
/// position with up to its star count of attributes, drawn with the shop's seeded random.
/// </summary>
public static class RelicShopGoods
{
    public const int StoreID = 5;
    public const int DiamondCostType = 1;

    public static List<RefreshItemProto> NewGoods(SeededRandom random, Func<int> nextID)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(nextID);
        var goods = new List<RefreshItemProto>();
        for (int i = 0; i < ShopReplies.GoodsPerStore; i++)
        {
            int rank = SampleTables.RelicRanks[random.Range(0, SampleTables.RelicRanks.Length)];
            goods.Add(new RefreshItemProto
            {
                id = nextID(), itemId = 0, num = 1, type = 0, costType = DiamondCostType, cost = rank * 20,
                relicType = random.Range(1, 4), relicRank = rank, relicPos = random.Range(1, 4), relicStar = random.Range(0, 4), relicPrice = rank * 20,
            });
        }
        return goods;
    }

    /// <summary>Makes the bought relic, tells the client, and returns its instance id.</summary>
    public static int Grant(EnterGameCharProto player, RefreshItemProto good, SeededRandom random, List<PeerFrame> pushes)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(good);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(pushes);
        int instID = player.relics.Count == 0 ? 1 : player.relics.Max(r => r.instId) + 1;
        var relic = new RelicProto { instId = instID, type = good.relicType, rank = good.relicRank, position = good.relicPos, star = random.Range(0, good.relicStar + 1) };
        for (int a = 0; a <= relic.star && a < RelicReplies.MostAttributes; a++)
        {
            relic.attributes.Add(new RelicAttributeProto { type = random.Range(1, RelicReplies.AttributeKinds + 1), value = random.Range(1, 11), multiplier = 1 });
        }
        player.relics.Add(relic);
        var change = new RelicChangeProto { type = 0 };
        change.relics.Add(relic);
        pushes.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_RELIC_CHANGE, change));
        return instID;
    }
}
