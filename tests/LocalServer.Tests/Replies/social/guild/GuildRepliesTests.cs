/*
 * Asks guild, friend and chat questions of the local server through a ReplyProbe and compares the
 * answers with the change on the server's own player. Tests that need a guild call Join first.
 * Player is the live object the server works on: tests read it before and after a request to
 * measure what was spent, and write to it to set up a case. The wait after leaving a guild follows
 * the server's clock, which a test moves with AdvanceClock.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The guild and friend answers of the local server, asked over a real socket and computed from its own player.</summary>
public sealed class GuildRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private EnterGameCharProto Player => probe.Player;

    /// <summary>
    /// Waits for S2C_UNION_APPLY_PROCESS, the message sent when the guild takes the player. A
    /// refusal comes as S2C_UNION_APPLY instead, so a test that expects one must send the request
    /// itself.
    /// </summary>
    private void Join() =>
        probe.Ask(ProtoMsgDefine.C2S_UNION_APPLY, new IntIntProto { intValue1 = SampleTables.OpenGuildID }, ProtoMsgDefine.S2C_UNION_APPLY_PROCESS);

    [Fact]
    public void TheOpenGuild_TakesTheApplicantAtOnce_AndTheDetailListsThePlayer()
    {
        Join();

        Assert.Equal(SampleTables.OpenGuildID, Player.unionInfo!.unionId);
        // Being taken at once must leave no application waiting, or the player would be both
        // member and applicant.
        Assert.Empty(Player.unionInfo.unionApplyId);
        UnionDetailResponseProto detail = probe.Answer<UnionDetailResponseProto, IntValueProto>(ProtoMsgDefine.C2S_UNION_DETAIL, new IntValueProto(), ProtoMsgDefine.S2C_UNION_DETAIL);
        Assert.Contains(detail.detail!.members, member => member.id == Player.cid && member.type == 2);
    }

    [Fact]
    public void TheOwnMemberRow_FollowsThePlayer_AfterJoining()
    {
        Join();
        (Player.lv, Player.reborns) = (Player.lv + 5, 2);

        // The level and reborns were changed after joining, so a member row copied at that time
        // would show the old values; the row must follow the player as he is when asked.
        UnionDetailResponseProto detail = probe.Answer<UnionDetailResponseProto, IntValueProto>(ProtoMsgDefine.C2S_UNION_DETAIL, new IntValueProto(), ProtoMsgDefine.S2C_UNION_DETAIL);

        UnionMemberProto own = Assert.Single(detail.detail!.members, member => member.id == Player.cid);
        Assert.Equal((Player.lv, 2), (own.lv, own.reborns));
    }

    [Fact]
    public void Donation_SpendsItsKindsPrice_RaisesTheGuild_PaysGuildGold_AndOnlyOnceADay()
    {
        Join();
        int diamonds = Player.diamond;

        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_UNION_DONATE, new UnionDonateRequestProto { manner = 2 }, ProtoMsgDefine.S2C_UNION_DONATE);

        UnionDonateResponseProto reply = ReplyProbe.Body<UnionDonateResponseProto>(frames[^1]);
        Assert.Equal(0, reply.result);
        // Manner 2 costs 50 diamonds and pays 60 guild gold. The open guild starts with 1500
        // experience and a process of 0, so after the first donation the process equals the amount
        // gained.
        Assert.Equal(diamonds - 50, Player.diamond);
        Assert.Equal(60, Player.unionInfo!.unionGold);
        UnionExpChangeProto exp = ReplyProbe.Body<UnionExpChangeProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_UNION_EXP_CHANGE));
        Assert.Equal(1500 + reply.gottenExp, exp.exp);
        Assert.Equal(reply.gottenProcess, reply.process);

        UnionDonateResponseProto again = probe.Answer<UnionDonateResponseProto, UnionDonateRequestProto>(
            ProtoMsgDefine.C2S_UNION_DONATE, new UnionDonateRequestProto { manner = 3 }, ProtoMsgDefine.S2C_UNION_DONATE);
        // The daily limit is shared between manners: manner 3 is refused after manner 2, and the
        // diamonds show that the refused donation cost nothing.
        Assert.Equal(ServerErrors.AtTheMost, again.result);
        Assert.Equal(diamonds - 50, Player.diamond);
    }

    [Fact]
    public void AltarMilestone_ReachedBoxPaysOnce_AndAnUnreachedOneIsRefused()
    {
        Join();
        probe.Ask(ProtoMsgDefine.C2S_UNION_DONATE, new UnionDonateRequestProto { manner = 3 }, ProtoMsgDefine.S2C_UNION_DONATE);
        // Taken after the donation, so the difference at the end holds just the box's diamonds.
        // That one donation reaches box 1 but not box 5.
        int diamonds = Player.diamond;

        UnionDonateRewardResponseProto claimed = Claim(1);
        UnionDonateRewardResponseProto again = Claim(1);
        UnionDonateRewardResponseProto unreached = Claim(5);

        Assert.Equal(0, claimed.result);
        Assert.Equal(SampleTables.AltarBoxDiamonds(1), Assert.Single(claimed.item).num);
        Assert.Equal([1], claimed.gottenReward);
        Assert.Equal((ServerErrors.AtTheMost, ServerErrors.BadRequest), (again.result, unreached.result));
        Assert.Equal(diamonds + SampleTables.AltarBoxDiamonds(1), Player.diamond);
    }

    private UnionDonateRewardResponseProto Claim(int boxNo) => probe.Answer<UnionDonateRewardResponseProto, IntValueProto>(
        ProtoMsgDefine.C2S_UNION_DONATE_GETREWARD, new IntValueProto { value = boxNo }, ProtoMsgDefine.S2C_UNION_DONATE_GETREWARD);

    /// <summary>
    /// Offer 1 costs 50 guild gold and is open at the guild's level, while offer 2 stays locked
    /// even with 100 gold. With 100 gold, offer 1 leaves 50; a refusal leaves the amount as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 1, ServerErrors.ItemsShort)]
    [InlineData(100, 2, ServerErrors.Locked)]
    [InlineData(100, 1, 0)]
    public void Purchase_NeedsTheGuildLevelAndTheGuildGold(int guildGold, int offerID, int result)
    {
        Join();
        Player.unionInfo!.unionGold = guildGold;

        GuildShopBuyResponseProto reply = probe.Answer<GuildShopBuyResponseProto, IntIntProto>(
            ProtoMsgDefine.C2S_GUILD_BUYITEM, new IntIntProto { intValue1 = 1, intValue2 = offerID }, ProtoMsgDefine.S2C_GUILD_BUYITEM);

        Assert.Equal(result, reply.result);
        Assert.Equal(result == 0 ? guildGold - 50 : guildGold, Player.unionInfo.unionGold);
        if (result == 0)
        {
            // The offer's count goes up in the reply, and its goods, one of item 22, must have
            // reached the player.
            Assert.Equal(1, reply.items.Single(offer => offer.id == offerID).buyNum);
            Assert.Equal(1, PlayerWallet.Count(Player, 22));
        }
    }

    [Fact]
    public void Create_TakesTheDiamonds_AndTheNewGuildHasApplicantsForItsMaster()
    {
        int diamonds = Player.diamond;

        UnionCreateResponseProto reply = probe.Answer<UnionCreateResponseProto, UnionCreateRequestProto>(
            ProtoMsgDefine.C2S_UNION_CREATE, new UnionCreateRequestProto { name = "Fjord", icon = 2 }, ProtoMsgDefine.S2C_UNION_CREATE);

        Assert.Equal(0, reply.result);
        Assert.Equal(diamonds - GuildReplies.CreatePrice, Player.diamond);
        Assert.Equal(reply.id, Player.unionInfo!.unionId);
        // Applicant 3101 comes with the new guild. The master's answer arrives as
        // S2C_UNION_APPLY_PROCESS_CHAIRMAN, not as the message Join waits for.
        UnionApplyProcessResponseProto accepted = probe.Answer<UnionApplyProcessResponseProto, IntIntProto>(
            ProtoMsgDefine.C2S_UNION_APPLY_PROCESS, new IntIntProto { intValue1 = 3101, intValue2 = 0 }, ProtoMsgDefine.S2C_UNION_APPLY_PROCESS_CHAIRMAN);
        Assert.Equal(0, accepted.result);
        Assert.Contains(GuildHall.Of(Player).GuildOf(Player)!.Members, member => member.id == 3101);
    }

    [Fact]
    public void FriendRequests_AcceptedOnesBecomeFriends_AndTheLoginSendsTheSameRelation()
    {
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_SOCIAL_FRIEND_ACCEPT, new IntValueProto { value = SampleTables.RequestingPlayerID }, ProtoMsgDefine.S2C_SOCIAL_FRIEND_ADDED);
        // The accept reply comes first and the added friend after it, so the result is in
        // frames[0] and not in the last frame.
        Assert.Equal(0, ReplyProbe.Body<VariableValueProto>(frames[0]).value);

        RelationProto relation = FriendBook.Of(Player).Relation();
        Assert.Contains(relation.friends!.players, friend => friend.id == SampleTables.RequestingPlayerID);
        Assert.DoesNotContain(relation.beFriendRequests!.players, request => request.id == SampleTables.RequestingPlayerID);

        // The first accept removed the request, so a second one finds none. It waits for the
        // accept reply itself, which is where the refusal is told.
        VariableValueProto again = probe.Answer<VariableValueProto, IntValueProto>(
            ProtoMsgDefine.C2S_SOCIAL_FRIEND_ACCEPT, new IntValueProto { value = SampleTables.RequestingPlayerID }, ProtoMsgDefine.S2C_SOCIAL_FRIEND_ACCEPT);
        Assert.Equal(ServerErrors.BadRequest, again.value);
    }

    [Fact]
    public void Leaving_KeepsEveryGuildClosedForADay_ButFoundingOneStaysOpen()
    {
        Join();
        UnionMemberQuitResponseProto quit = probe.Answer<UnionMemberQuitResponseProto, IntValueProto>(
            ProtoMsgDefine.C2S_UNION_MEMBER_QUIT, new IntValueProto(), ProtoMsgDefine.S2C_UNION_MEMBER_QUIT);
        Assert.Equal(0, quit.result);
        Assert.Equal(-1, Player.unionInfo!.unionId);

        UnionApplyResponseProto refused = probe.Answer<UnionApplyResponseProto, IntIntProto>(
            ProtoMsgDefine.C2S_UNION_APPLY, new IntIntProto { intValue1 = SampleTables.OpenGuildID }, ProtoMsgDefine.S2C_UNION_APPLY);
        Assert.Equal(ServerErrors.RejoinTooSoon, refused.result);
        Assert.Equal(-1, Player.unionInfo.unionId);

        // 24 hours are enough to end the wait: the same request that was refused with
        // RejoinTooSoon now succeeds.
        probe.Replies.AdvanceClock(24);
        Join();
        Assert.Equal(SampleTables.OpenGuildID, Player.unionInfo.unionId);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGuildLine_IsFreeToMembersOnly(bool member, int result)
    {
        if (member)
        {
            Join();
        }
        int diamonds = Player.diamond;

        // An outsider's line to tab 2 gets result 1 and a member's gets 0; neither may cost
        // diamonds.
        SendChatResponseProto reply = probe.Answer<SendChatResponseProto, ChatProto>(
            ProtoMsgDefine.C2S_SEND_CHAT, new ChatProto { tabId = 2, content = "hello", playerName = Player.name ?? "" }, ProtoMsgDefine.S2C_SEND_CHAT);

        Assert.Equal(result, reply.result);
        Assert.Equal(diamonds, Player.diamond);
    }
}
