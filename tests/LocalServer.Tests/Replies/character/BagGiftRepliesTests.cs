/*
 * Puts gift boxes in the sample player's bag, opens some through the item use request and compares
 * the wallet before and after with what the gift row gives. The sample tables are installed into
 * static state, so the class joins the statics collection and builds its probe only after the
 * install.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>Gift packs of the gift table opened from the bag's tips, on the sample tables the server reads them from.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BagGiftRepliesTests : StaticStateTest
{
    private readonly ReplyProbe probe;

    public BagGiftRepliesTests()
    {
        // Must come before the probe, whose server reads the gift rows from these tables; a field
        // initializer would run too early.
        SampleTables.Install();
        probe = new ReplyProbe();
    }

    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }

    private List<PeerFrame> Use(int itemID, int num) =>
        probe.Ask(ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = itemID, num = num, itemIndex = -1 }, ProtoMsgDefine.S2C_ITEM_USE);

    [Theory]
    [InlineData(2, 2, 0, 0)]
    [InlineData(1, 2, ServerErrors.ItemsShort, 1)]
    [InlineData(1, 0, ServerErrors.BadRequest, 1)]
    public void TheFirstChargeGiftBox_GivesWhatItsRowLists_PerBoxOpened(int held, int used, int result, int left)
    {
        PlayerWallet.Change(probe.Player, SampleTables.PreviewGiftBox, held);
        (int diamonds, double gold, int stones) = (probe.Player.diamond, probe.Player.gold, PlayerWallet.Count(probe.Player, ItemIds.RebornStone));

        ItemUseResultProto answer = ReplyProbe.Body<ItemUseResultProto>(Use(SampleTables.PreviewGiftBox, used)[^1]);

        // A refused request opens nothing, so the expected gains below become zero.
        int opened = result == 0 ? used : 0;
        Assert.Equal(result, answer.result);
        Assert.Equal(left, PlayerWallet.Count(probe.Player, SampleTables.PreviewGiftBox));
        Assert.Equal((diamonds + (200 * opened), gold + (50_000 * opened), stones + (10 * opened)),
            (probe.Player.diamond, probe.Player.gold, PlayerWallet.Count(probe.Player, ItemIds.RebornStone)));
        // The answer names diamonds as 9 and gold as 8, in this order: two boxes give 400, 100,000
        // and 20 stones.
        Assert.Equal(result == 0 ? [(9, 200 * used), (8, 50_000 * used), (ItemIds.RebornStone, 10 * used)] : [],
            answer.getItems.Select(item => (item.intValue1, item.intValue2)));
    }
}
