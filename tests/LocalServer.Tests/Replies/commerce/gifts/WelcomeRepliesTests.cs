/*
 * Plays the welcome reward, the tutorial report and the choose-one gift against a local server
 * through a ReplyProbe, then checks both the frames that came back and the player the server
 * holds. xUnit builds a new instance, and so a new probe, per test, so a claim or a used gift in
 * one test can't reach another. The claim and gift helpers return the list of frames, in which the
 * tests read the answer from the last place and the item pushes from those before it.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The welcome reward and the choose-one gift as the local server answers them over loopback.</summary>
public sealed class WelcomeRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private NewUserRewardProto Offer() =>
        probe.Answer<NewUserRewardProto, IntValueProto>(ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO);

    private List<PeerFrame> Claim() =>
        probe.Ask(ProtoMsgDefine.C2S_NEW_USER_REWARD_GET, new IntValueProto(), ProtoMsgDefine.S2C_NEW_USER_REWARD_GET);

    [Fact]
    public void NewPlayer_IsOfferedTheWelcome_UntilItsOneClaimPaysIt()
    {
        NewUserRewardProto offer = Offer();
        Assert.True(offer.isNew);
        // Order matters here: the offered lines must follow the Welcome table item by item, with
        // the proto's wider number cast down to int for the comparison.
        Assert.Equal(OnlineRewardReplies.Welcome, offer.reward!.items.Select(line => (line.id, (int)line.dNum)));

        List<PeerFrame> first = Claim();
        List<PeerFrame> second = Claim();

        Assert.Equal(0, ReplyProbe.Body<NewUserRewardGetProto>(first[^1]).result);
        // ToDictionary throws on a repeated key, so this also needs each item ID to appear once in
        // the Welcome table.
        Assert.Equal(OnlineRewardReplies.Welcome.ToDictionary(line => line.ItemID, line => (long)line.Count), ReplyProbe.ItemCounts(first));
        // A second press is refused and pays nothing more.
        Assert.NotEqual(0, ReplyProbe.Body<NewUserRewardGetProto>(second[^1]).result);
        // One frame means the refusal came without any item push before it.
        Assert.Single(second);
        // The counts are compared outright and not as a gain, so this relies on a new player
        // holding none of the welcome items beforehand.
        Assert.All(OnlineRewardReplies.Welcome, line => Assert.Equal(line.Count, PlayerWallet.Count(probe.Player, line.ItemID)));
        Assert.False(Offer().isNew);
    }

    [Fact]
    public void Veteran_IsNeverOffered_AndItsClaimIsRefused()
    {
        VeteranPlayer.Apply(probe.Replies);

        Assert.False(Offer().isNew);
        Assert.NotEqual(0, ReplyProbe.Body<NewUserRewardGetProto>(Claim()[^1]).result);
        Assert.Contains(SampleTables.OpeningTutorial, probe.Player.guide!.values);
    }

    [Fact]
    public void AReportedTutorial_IsKeptInThePlayersGuideList_Once()
    {
        probe.Tell(ProtoMsgDefine.C2S_GUIDE_DONE, new IntValueProto { value = SampleTables.OpeningTutorial });
        probe.Tell(ProtoMsgDefine.C2S_GUIDE_DONE, new IntValueProto { value = SampleTables.OpeningTutorial });
        // The server takes frames in order: once this is answered, both reports are in.
        Offer();

        // Assert.Single with an expected value passes on exactly one occurrence, so both a lost
        // report and a doubled entry fail here.
        Assert.Single(probe.Player.guide!.values, SampleTables.OpeningTutorial);
    }

    /// <summary>
    /// The choice goes out counted from 1: the cases below accept 1 to 3 and refuse 0 and 4.
    /// </summary>
    private List<PeerFrame> Choose(int num, int choice) => probe.Ask(
        ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = SampleTables.ChooseOneGiftID, num = num, itemIndex = choice }, ProtoMsgDefine.S2C_ITEM_USE);

    [Theory]
    [InlineData(1, 50002, 10)]
    [InlineData(2, 50004, 20)]
    [InlineData(3, 60001, 2)]
    public void ChooseOneGift_GivesTheChosenItem_AndGoes(int choice, int itemID, int count)
    {
        VeteranPlayer.Apply(probe.Replies);
        // The veteran may already hold the chosen item, so the gain is measured from this count.
        int held = PlayerWallet.Count(probe.Player, itemID);

        List<PeerFrame> frames = Choose(1, choice);

        ItemUseResultProto answer = ReplyProbe.Body<ItemUseResultProto>(frames[^1]);
        Assert.Equal(0, answer.result);
        Assert.Equal((itemID, count), (answer.getItems.Single().intValue1, answer.getItems.Single().intValue2));
        // A gift count of 0 after using one shows that the veteran started with a single gift and
        // that the server took it.
        Assert.Equal((0, held + count), (PlayerWallet.Count(probe.Player, SampleTables.ChooseOneGiftID), PlayerWallet.Count(probe.Player, itemID)));
        // The push carries the new total and not the gain: holding 5 and winning 10 must read 15.
        Assert.Equal(held + count, ReplyProbe.ItemCounts(frames)[itemID]);
    }

    [Theory]
    [InlineData(true, 1, 0, ServerErrors.BadRequest)]
    [InlineData(true, 1, 4, ServerErrors.BadRequest)]
    [InlineData(true, 2, 1, ServerErrors.BadRequest)]
    [InlineData(false, 1, 1, ServerErrors.ItemsShort)]
    public void ChooseOneGift_ABadChoiceOrNoGift_IsRefused_AndNothingMoves(bool veteran, int num, int choice, int result)
    {
        if (veteran)
        {
            VeteranPlayer.Apply(probe.Replies);
        }
        int gifts = PlayerWallet.Count(probe.Player, SampleTables.ChooseOneGiftID);

        List<PeerFrame> frames = Choose(num, choice);

        Assert.Equal(result, ReplyProbe.Body<ItemUseResultProto>(frames[^1]).result);
        Assert.Single(frames);
        Assert.Equal(gifts, PlayerWallet.Count(probe.Player, SampleTables.ChooseOneGiftID));
    }

    [Fact]
    public void GiftChoices_ReadTypeIdAndCount_CountingOneWhenLeftOut() =>
        Assert.Equal([(1, 1001, 1), (5, 2002, 10)], ChooseOneGiftReplies.Choices("1:1001;5:2002:10"));
}
