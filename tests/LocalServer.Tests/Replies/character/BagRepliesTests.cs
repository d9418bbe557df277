/*
 * Opens raise stone boxes, and tries an item without a use, through the item use request. Each
 * test sets the held count on the probe's player, sends the request, then checks the result code
 * together with the counts that are left. A request is taken whole or refused whole, so a refusal
 * must leave both boxes and stones as they were.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>Items used from the bag's tips, as the local server answers them over loopback.</summary>
public sealed class BagRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private List<PeerFrame> Use(int itemID, int num) =>
        probe.Ask(ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = itemID, num = num, itemIndex = -1 }, ProtoMsgDefine.S2C_ITEM_USE);

    /// <summary>
    /// A box gives 12 stones, so two give 24 and three give 36.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, 1, 24)]
    [InlineData(3, 3, 0, 0, 36)]
    [InlineData(1, 2, ServerErrors.ItemsShort, 1, 0)]
    [InlineData(1, 0, ServerErrors.BadRequest, 1, 0)]
    public void RaiseStoneBoxes_OpenTheNumberAsked_OrNothingIsTaken(int held, int used, int result, int left, int gained)
    {
        // Changes by the difference, so the count ends at exactly the held number whatever the
        // sample player starts with: from 5 to 3 is a change of -2.
        PlayerWallet.Change(probe.Player, SampleTables.RaiseStoneBox, held - PlayerWallet.Count(probe.Player, SampleTables.RaiseStoneBox));
        int stones = PlayerWallet.Count(probe.Player, SampleTables.RaiseStoneID);

        List<PeerFrame> frames = Use(SampleTables.RaiseStoneBox, used);

        ItemUseResultProto answer = ReplyProbe.Body<ItemUseResultProto>(frames[^1]);
        Assert.Equal(result, answer.result);
        Assert.Equal(left, PlayerWallet.Count(probe.Player, SampleTables.RaiseStoneBox));
        Assert.Equal(stones + gained, PlayerWallet.Count(probe.Player, SampleTables.RaiseStoneID));
        if (result == 0)
        {
            Assert.Equal((SampleTables.RaiseStoneID, gained), (answer.getItems.Single().intValue1, answer.getItems.Single().intValue2));
            // The pushed count is the new total, not the gain that the answer lists.
            Assert.Equal(stones + gained, ReplyProbe.ItemCounts(frames)[SampleTables.RaiseStoneID]);
        }
    }

    [Fact]
    public void AnItemWithNoUse_IsRefused_AndKept()
    {
        PlayerWallet.Change(probe.Player, 13, 2);
        // Counted after the change, as the sample player may already hold some of this item.
        int held = PlayerWallet.Count(probe.Player, 13);

        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<ItemUseResultProto>(Use(13, 1)[^1]).result);
        Assert.Equal(held, PlayerWallet.Count(probe.Player, 13));
    }
}
