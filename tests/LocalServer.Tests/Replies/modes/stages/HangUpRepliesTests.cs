using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The hang-up bag on the sample tables: it fills with the time away at the rates of the player's
/// stage, is reported as it grows and at the login, and a claim pays what was reported, times its
/// multiple, listing exactly what it paid.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HangUpRepliesTests : StaticStateTest
{
    private readonly ReplyProbe probe;

    public HangUpRepliesTests()
    {
        SampleTables.Install();
        probe = new ReplyProbe();
    }

    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }

    private void AwayFor(double hours) => HangUpGains.Bag(probe.Player, probe.Replies.Clock.Now).lastCalcucationTime = probe.Replies.Clock.Now - (long)(hours * ServerClock.HourMs);

    private NormalStageHangupProto LoginBag()
    {
        List<PeerFrame> login = probe.Ask(ProtoMsgDefine.C2S_LOGIN, new LoginProto(), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        return ReplyProbe.Body<EnterGameRetProto>(login.Single(f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET)).DecodeEnterGameChar().stagehangup!;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void Login_CarriesTheBagOfTheTimeAway_AtTheRatesOfThePlayersStage(int smallStage, int monsterLevel)
    {
        probe.Player.normalstage!.openedStageDetail!.smallStageId = smallStage;
        AwayFor(24);

        NormalStageHangupProto bag = LoginBag();

        const int kills = 24 * 360;
        Assert.Equal(kills, bag.killNum);
        // The idle time of the bag, from which the client dates the panel's clock: the whole time away.
        Assert.InRange(bag.currentHangupTime, 24 * ServerClock.HourMs, (24 * ServerClock.HourMs) + HangUpGains.KillMs);
        Assert.Equal(kills * HangUpGains.GoldPerKill * monsterLevel, bag.gold);
        Assert.Equal(kills * HangUpGains.ExpPerKill * monsterLevel, bag.exp);
        // One item every sixty kills, from the plain items of the stage's drop group (none for a group of equipment).
        (_, _, IReadOnlyList<int> drops) = HangUpGains.Rates(probe.Player);
        Assert.Equal(drops.Count == 0 ? 0 : kills / HangUpGains.KillsPerItem, bag.items.Sum(item => item.num));
        Assert.All(bag.items, item => Assert.Contains(item.id, drops));
    }

    [Fact]
    public void Bag_IsReportedAsItGrows_AndOnlyByTheKillsDue()
    {
        LoginBag();
        AwayFor(1);
        HangUpReplies set = probe.Replies.SetOf<HangUpReplies>();

        probe.Replies.ChangeAll(player => set.Grow(player, probe.Replies.Clock.Now));
        List<PeerFrame> pushed = probe.PushedUntil(ProtoMsgDefine.S2C_HANGUP_ITEMNUM_CHANGE);

        Assert.Equal(360, ReplyProbe.Body<IntValueProto>(pushed.Single(f => f.Id == ProtoMsgDefine.S2C_HANGUP_MONSTERNUM_CHANGE)).value);
        Assert.Equal(3600, ReplyProbe.Body<DoubleValueProto>(pushed.Single(f => f.Id == ProtoMsgDefine.S2C_HANGUP_GOLD_CHANGE)).value);
        Assert.Equal(6, ReplyProbe.Body<HangupItemNumChangeProto>(pushed[^1]).items.Single().num);
        // No kill came due since: nothing more to report.
        Assert.Empty(set.Grow(probe.Player, probe.Replies.Clock.Now));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Claim_PaysWhatThePanelShows_TimesItsMultiple_AndListsExactlyThat(int kind)
    {
        (probe.Player.viplevel, probe.Player.diamond) = (10, 10_000);
        AwayFor(2);
        NormalStageHangupProto shown = LoginBag();
        (double gold, int level, int item) = (probe.Player.gold, probe.Player.lv, PlayerWallet.Count(probe.Player, shown.items[0].id));

        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_HANGUP_RECEIVE, new IntValueProto { value = kind }, ProtoMsgDefine.S2C_HANGUP_RECEIVE);
        HangupBagReceiveProto reply = ReplyProbe.Body<HangupBagReceiveProto>(frames[^1]);

        Assert.Equal(0, reply.result);
        Assert.Equal(gold + (shown.gold * kind), probe.Player.gold);
        Assert.Equal(item + (shown.items[0].num * kind), PlayerWallet.Count(probe.Player, shown.items[0].id));
        Assert.True(probe.Player.lv > level, "the bag's experience levels the new player up");
        ExperienceChangeProto experience = ReplyProbe.Body<ExperienceChangeProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE));
        Assert.Equal((probe.Player.lv, probe.Player.exp, shown.exp * kind), (experience.lv, experience.exp, experience.increaseExp));
        // The reward list the client floats is the payment, line for line.
        Assert.Equal(
            [((int)REWARD_ITEM_TYPE.Gold, shown.gold * kind), ((int)REWARD_ITEM_TYPE.Exp, shown.exp * kind), (shown.items[0].id, (double)shown.items[0].num * kind)],
            reply.items.Select(line => (line.id, (double)line.num)));
        // The bag starts again from the claim.
        NormalStageHangupProto after = probe.Player.stagehangup!;
        Assert.Equal((0, 0.0, 0.0, 0), (after.killNum, after.gold, after.exp, after.items.Count));
        Assert.Equal(720, shown.killNum);
    }
}
