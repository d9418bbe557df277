/*
 * Fetches the goods of stores 2, 3 and 4 from a local server and buys from the two token stores,
 * checking the currency of the goods and what a purchase takes. A good must be fetched before it
 * is bought, since its ID and cost come from the fetched list. Hold and Held set and read the
 * token balance directly on the server's player, so a test can place it just below or above a
 * price without earning tokens.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The refreshing stores of the local server: each prices in its own currency, and a purchase takes that currency or nothing.</summary>
public sealed class RefreshingStoreRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private StoreRefreshResponseProto Fetch(int store) =>
        probe.Answer<StoreRefreshResponseProto, StoreRefreshRequestProto>(ProtoMsgDefine.C2S_SECRETSTORE_REFRESH, new StoreRefreshRequestProto { storeId = store, isFirst = 1, refreshType = 1 }, ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM);

    private List<PeerFrame> Buy(int store, int good) =>
        probe.Ask(ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, new StoreBuyItemRequestProto { storeId = store, id = good }, ProtoMsgDefine.S2C_SECRETSTORE_BUY);

    [Theory]
    [InlineData(3, ShopReplies.LadderTokenCost)]
    [InlineData(4, ShopReplies.DeathCoinCost)]
    public void TokenStores_PriceInTheirTokens_OneGoodInThreeInDiamonds(int store, int tokens)
    {
        StoreRefreshResponseProto goods = Fetch(store);

        Assert.Equal(0, goods.result);
        // The list is compared in order: places 0 and 3 cost diamonds and the other four cost the
        // store's token.
        Assert.Equal([ShopReplies.DiamondCost, tokens, tokens, ShopReplies.DiamondCost, tokens, tokens], goods.item.Select(good => good.costType));
    }

    [Fact]
    public void MysteryStore_PricesInDiamondsAndSoulStones()
    {
        Assert.All(Fetch(2).item, good => Assert.Contains(good.costType, new[] { ShopReplies.DiamondCost, ShopReplies.SoulStoneCost }));
    }

    /// <summary>Each store's first token good: refused while the player holds one token too few, then paid in those tokens alone, which the client is told first.</summary>
    [Theory]
    [InlineData(3, ProtoMsgDefine.S2C_DAMAGETOKEN)]
    [InlineData(4, ProtoMsgDefine.S2C_ITEM_NUM_CHANGE)]
    public void TokenGood_IsRefusedWhenShort_AndPaidInItsTokensAlone(int store, int tokenPush)
    {
        // Index 0 is priced in diamonds, so index 1 is the first good that costs tokens.
        RefreshItemProto good = Fetch(store).item[1];
        int diamonds = probe.Player.diamond;
        Hold(good.costType, (int)good.cost - 1);

        // The refusal must arrive alone, with no balance push ahead of it.
        StoreBuyItemResponseProto refused = ReplyProbe.Body<StoreBuyItemResponseProto>(Assert.Single(Buy(store, good.id)));
        Assert.Equal(ShopReplies.TokensShort, refused.result);
        Assert.Equal(good.cost - 1, Held(good.costType));

        // Five tokens over the price makes the check below exact: 5 left means the cost was taken
        // once and in full.
        Hold(good.costType, (int)good.cost + 5);
        List<PeerFrame> paid = Buy(store, good.id);

        Assert.Equal(0, ReplyProbe.Body<StoreBuyItemResponseProto>(paid[^1]).result);
        Assert.Equal(5, Held(good.costType));
        Assert.Equal(tokenPush, paid[0].Id);
        // Compared with the diamonds read before either attempt, so neither the refusal nor the
        // purchase may touch them.
        Assert.Equal(diamonds, probe.Player.diamond);
        // A good that was bought stays in the store as sold out, and asking for it again gets that
        // code.
        Assert.Equal(ShopReplies.SoldOut, ReplyProbe.Body<StoreBuyItemResponseProto>(Buy(store, good.id)[^1]).result);
    }

    /// <summary>
    /// Sets the balance to count and doesn't add to it. Any cost type but the ladder token is
    /// treated as the death coin, so a diamond price must not be passed here.
    /// </summary>
    private void Hold(int costType, int count)
    {
        switch (costType)
        {
            case ShopReplies.LadderTokenCost: probe.Player.damageToken = count; break;
            default:
                probe.Player.items ??= new ItemsProto();
                // Old stacks go first, so the count afterwards is exactly the one given.
                probe.Player.items.items.RemoveAll(item => item.id == ShopReplies.DeathCoinID);
                probe.Player.items.items.Add(new ItemProto { id = ShopReplies.DeathCoinID, num = count, type = ShopReplies.DeathCoinID });
                break;
        }
    }

    /// <summary>
    /// Splits the cost types the same way as Hold; the two must change together or a test would
    /// read a balance it didn't set.
    /// </summary>
    private long Held(int costType) => costType switch
    {
        ShopReplies.LadderTokenCost => probe.Player.damageToken,
        _ => PlayerWallet.Count(probe.Player, ShopReplies.DeathCoinID),
    };
}
