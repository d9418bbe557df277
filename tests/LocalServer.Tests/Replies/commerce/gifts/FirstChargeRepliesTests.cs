/*
 * Claims the first-charge reward through a ReplyProbe and compares the reply, the item pushes and
 * the player's bag with one another. The two flags on the player, charged and already claimed,
 * decide the outcome, so the tests set them directly instead of making a purchase.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The first-charge reward as the local server pays it: the two items the pop-up advertises, into the bag, once.</summary>
public sealed class FirstChargeRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private List<PeerFrame> Claim() =>
        probe.Ask(ProtoMsgDefine.C2S_FIRSTRECHARGE_REWARD, new IntValueProto(), ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD);

    [Fact]
    public void Claim_PaysThePopUpsTwoCells_AndListsExactlyWhatItPaid()
    {
        probe.Player.getVipFirst = true;
        (int diamonds, double gold) = (probe.Player.diamond, probe.Player.gold);

        List<PeerFrame> frames = Claim();
        FirstRewardProto reply = ReplyProbe.Body<FirstRewardProto>(frames[^1]);

        Assert.Equal(0, reply.result);
        // The pop-up's cells: 300 of the hero's fragments (kind 1) and the gift box (kind 18).
        Assert.Equal([(1, 40007, 300), (18, 100220, 1)], reply.rewardItem.Select(line => (line.type, line.id, line.num)));
        // The item pushes must match the reply line by line. Keying by id needs the two items to
        // have different ids, as a duplicate would throw.
        Assert.Equal(reply.rewardItem.ToDictionary(line => line.id, line => (long)line.num), ReplyProbe.ItemCounts(frames));
        Assert.All(reply.rewardItem, line => Assert.Equal(line.num, PlayerWallet.Count(probe.Player, line.id)));
        // Diamonds and gold stay as they were, since the whole reward goes into the bag.
        Assert.Equal((diamonds, gold), (probe.Player.diamond, probe.Player.gold));
        Assert.True(probe.Player.getVipFirstReward);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Claim_BeforeTheFirstChargeOrASecondTime_IsRefusedAndPaysNothing(bool charged, bool claimed)
    {
        (probe.Player.getVipFirst, probe.Player.getVipFirstReward) = (charged, claimed);

        List<PeerFrame> frames = Claim();

        // A refusal is the only frame sent, so no item push slips out with it.
        Assert.NotEqual(0, ReplyProbe.Body<FirstRewardProto>(Assert.Single(frames)).result);
        Assert.Equal(0, PlayerWallet.Count(probe.Player, 40007));
    }
}
