/*
 * Checks the altar's two calculations directly and its claims and donations through taps and
 * replies. OpenAltar opens a guild, taps through to the altar, discards the requests this sent and
 * delivers a donation info reply, which sets the progress, the claimed milestones and the donation
 * count. Each later step then sees only the requests of its own tap.
 */
using morvik;
using Testing;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>The altar: the five-segment progress bar, cost texts, milestone looks and claims, and the redraw after a donation.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildAltarTests : GuildScreenTest
{
    private const string Altar = "InGuild/Altar/";

    /// <summary>
    /// Five segments are worth 0.2 each, however wide their range is. A progress of 300 fills 0 to
    /// 100 and 100 to 200, giving 0.4, plus half of 200 to 400, giving 0.5. Past the last threshold
    /// the value stays at 1.
    /// </summary>
    [Theory]
    [InlineData(300, 0.5f)]
    [InlineData(0, 0f)]
    [InlineData(1000, 1f)]
    [InlineData(5000, 1f)]
    [InlineData(150, 0.3f)]
    public void ProgressBar_EachSegmentFillsAFifth(int progress, float value) =>
        Assert.Equal(value, GuildPanelAltarRoot.CalculateSliderValue([0, 100, 200, 400, 700, 1000], progress), 5);

    /// <summary>
    /// A missing amount gives an empty text, and a cost without any colon falls back to sprite 8.
    /// </summary>
    [Theory]
    [InlineData("9:gem:50", "gem", "50")]
    [InlineData("9:gem", "gem", "")]
    [InlineData("50", "8", "")]
    public void CostText_SecondFieldIsTheSprite_ThirdTheAmount(string cost, string sprite, string amount) =>
        Assert.Equal((sprite, amount), GuildPanelAltarRoot.CostParts(cost));

    [Fact]
    public void ReachedMilestoneShines_ClaimsWithoutTheOverlay_ThenOpens()
    {
        GuildPanelAltarRoot altar = OpenAltar(process: 250, gotten: [1]);

        Assert.True(Shown(Altar + "MileStones/MileStone1/Open"));
        Assert.True(Shown(Altar + "MileStones/MileStone2/Shining"));
        Assert.True(Shown(Altar + "MileStones/MileStone3/Closed"));
        // Neither a milestone out of reach nor one already claimed may send a request.
        F.TapOnScreen(Panel + Altar + "MileStones/MileStone3");
        F.TapOnScreen(Panel + Altar + "MileStones/MileStone1");
        Assert.Empty(SentRequests.TakeQueued());

        F.TapOnScreen(Panel + Altar + "MileStones/MileStone2");
        var sent = SentRequests.TakeQueued();
        Assert.Equal([C2S_UNION_DONATE_GETREWARD], sent.Select(r => r.Type));
        Assert.False(F.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        var claimed = new UnionDonateRewardResponseProto();
        // The reply lists all claimed milestones, not just the new one, and the cache ends up
        // equal to it.
        claimed.gottenReward.AddRange([1, 2]);
        Drain(Received(S2C_UNION_DONATE_GETREWARD, claimed));

        Assert.True(Shown(Altar + "MileStones/MileStone2/Open"));
        Assert.Equal([1, 2], altar.donateInfoCache!.gottenRewardList);
    }

    [Fact]
    public void Donation_TurnsTheButtonsIntoMarks_AndCountsOneMore()
    {
        GuildPanelAltarRoot altar = OpenAltar(process: 0, gotten: [], donations: 4);
        Assert.Equal("4/15", altar.todayDonateLabel!.Text);
        Assert.True(Shown(Altar + "Kind2/DonateBtn"));

        F.TapOnScreen(Panel + Altar + "Kind2/DonateBtn");
        var sent = SentRequests.TakeQueued();
        Assert.Equal(2, SentRequests.Decode<UnionDonateRequestProto>(sent.Single()).manner);
        // No donation count is set in this reply, so the step from 4 to 5 is the client's own. One
        // donation of kind 2 swaps the buttons of all kinds for marks.
        Drain(Received(S2C_UNION_DONATE, new UnionDonateResponseProto { process = 30, gottenProcess = 30, gottenExp = 30, gottenGold = 60 }));

        Assert.Equal("5/15", altar.todayDonateLabel.Text);
        Assert.Equal("30", altar.recentProgressLabel!.Text);
        Assert.All(altar.donateBtns, button => Assert.False(button.ActiveSelf));
        Assert.All(altar.alreadyDonatedBtns, mark => Assert.True(mark.ActiveSelf));
    }

    private GuildPanelAltarRoot OpenAltar(int process, int[] gotten, int donations = 0)
    {
        OpenGuild(level: 2);
        F.TapOnScreen(Panel + "InGuild/Main/AltarBtn");
        // Empties the queue, so that later checks do not pick up requests sent while opening.
        SentRequests.TakeQueued();
        var info = new UnionDonateInfoResponseProto { process = process, num = donations };
        info.gottenReward.AddRange(gotten);
        Drain(Received(S2C_UNION_DONATE_INFO, info));
        return Guild.alreadyInGuildRoot!.guildAltarRoot!;
    }
}
