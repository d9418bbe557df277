/*
 * Checks the skill battle panel from entry reply to ranking list. A reply is applied directly or a
 * button is tapped by its path, and then the labels, the active view, the stored rank or the sent
 * request are compared. The constructor gives the player ID 7, by which own rewards are found in a
 * rank list, and clears the static request queue. Rewards here are raise stones for equipment and
 * retinue, told apart by item ID.
 */
using Engine;
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Ranked;

/// <summary>The skill battle's screen built from its layout: the best trial, the rank's raise stones, the tabs and the requests.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SkillBattlePanelTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public SkillBattlePanelTests()
    {
        f = new ScreenFixture();
        f.Player.ID = 7;
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private SkillBattlePanel Open() => f.Open<SkillBattlePanel>(UIState.SkillBattleState);

    private static string LS(int key) => LSCManager.GetLS((LSInfo)key);

    [Theory]
    [InlineData(0, "178", "0", "0")] // unranked, no reward
    [InlineData(4, "4", "350", "35")]
    public void ApplyInfo_ShowsTheBestTrial_TheRankOrUnranked_AndTheRaiseStonesOnly(int rank, string shown, string equipment, string retinue)
    {
        SkillBattlePanel panel = Open();
        // Leaves the main view first. Otherwise the last assertion, that applying the reply shows
        // the main view, would hold without any switch.
        panel.FadeToSkillRewardState();
        List<C_Item> reward = rank == 0 ? [] : [new C_Item(50001, 350), new C_Item(50003, 35), new C_Item(13, 99)];
        using LogCapture cap = Log.Capture();

        // Rank 4 comes with 350 of item 50001, 35 of item 50003 and 99 of item 13. The first two
        // fill the labels, while the third must appear in neither of them.
        panel.ApplyInfo(new C_SkillBattleEnterResponse { hitNum = 42, damage = 1234, curRank = rank, reward = reward });

        Assert.Equal(("42", HelperTools.TranslateBigDecimalToGString(1234)), (panel.maxClickNumLabel!.Text, panel.maxDamageLabel!.Text));
        // The case writes 178 as a text key for the unranked player; other values are the rank
        // itself.
        Assert.Equal(shown == "178" ? LS(178) : shown, panel.myRankingLabel!.Text);
        Assert.Equal((equipment, retinue), (panel.equipmentRaiseStoneLabel!.Text, panel.retinueRaiseStoneLabel!.Text));
        // The rank is also stored on the player, which the ranking view uses later for its own
        // label.
        Assert.Equal(rank, f.Player.skillBattleRank);
        // Another item is skipped with an error; the reward view places the rank in its band; the main view shows.
        Assert.Equal(rank != 0, cap.Contains(LogLevel.Error, "skips reward item ID = 13"));
        Assert.Equal(rank == 0 ? LS(216) : "4", panel.theSkillRewardDetail!.myRankingLabel!.Text);
        Assert.Equal((SkillBattlePanel.SkillState.MainState, true, false), (panel.recentSkillState, panel.theMainRoot!.ActiveSelf, panel.theSkillRewardDetail.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Each tap must send one request and no more, so opening the panel may not leave any in the
    /// queue.
    /// </summary>
    [Theory]
    [InlineData("StartBtn", ProtoMsgDefine.C2S_SKILL_BATTLE_BEGIN)]
    [InlineData("RankingBtn", ProtoMsgDefine.C2S_RANKLIST)]
    public void Buttons_SendTheirRequests_WithoutTests(string button, int request)
    {
        Open();

        f.TapOnScreen("SkillBattlePanel/Main/" + button);

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(request, sent.type);
        // Only the ranking request is decoded further, as it has to name which ranking is wanted:
        // the one of this panel.
        if (request == ProtoMsgDefine.C2S_RANKLIST)
        {
            Assert.Equal(SkillBattlePanel.RankType, ProtoModel.Codec.Decode<RankListRequestProto>(sent.data!.ToArray()).rankType);
        }
    }

    [Fact]
    public void Tabs_ShowOneViewEach_TheDescriptionKeepsTheMainView_AndClosingItReturnsToTheMainView()
    {
        SkillBattlePanel panel = Open();

        f.TapOnScreen("SkillBattlePanel/Main/RewardBtn");
        // The reward view hides the main one; the description opened afterwards leaves it visible
        // behind.
        Assert.Equal((false, true), (panel.theMainRoot!.ActiveSelf, panel.theSkillRewardDetail!.GameObject.ActiveSelf));
        f.TapOnScreen("SkillBattlePanel/Reward/BackBtn");
        f.TapOnScreen("SkillBattlePanel/Main/DescriptionBtn");
        Assert.Equal((true, true), (panel.theMainRoot.ActiveSelf, panel.theSkillDescriptionPanel!.GameObject.ActiveSelf));

        f.TapOnScreen("SkillBattlePanel/Description/CloseBtn");
        // Lets a full second pass, so that anything still running after the close has time to
        // finish before the state is read.
        f.Host.RunFrame(1f);

        Assert.Equal(SkillBattlePanel.SkillState.MainState, panel.recentSkillState);
        Assert.False(panel.theSkillDescriptionPanel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "400", "40")]
    [InlineData(false, "0", "0")] // the player's line is missing: unranked in this list
    public void RankList_FillsTheRanking_WithTheOwnRewardsFromThePlayersLineOnly(bool ownLine, string equipment, string retinue)
    {
        SkillBattlePanel panel = Open();
        // The ranking's own rank label follows this stored value, so it is set to agree with the
        // list: 3 when the player has a line, 0 for unranked.
        f.Player.skillBattleRank = ownLine ? 3 : 0;
        // Both lines belong to others and carry larger rewards. Taking the first line's amounts
        // would show 500 and 50 instead of the player's 400 and 40, or of zeros when the player
        // has no line.
        var lines = new List<C_RankListResponseDetail> { Line(9001, 1, 500, 50), Line(9002, 2, 450, 45) };
        if (ownLine)
        {
            lines.Add(Line(7, 3, 400, 40));
        }

        panel.ApplyRankList(new C_RankListResponse { rankListDetailList = lines });

        SkillRankingDetail ranking = panel.theSkillRankingDetail!;
        Assert.Equal((SkillBattlePanel.SkillState.SkillRankingState, true), (panel.recentSkillState, ranking.GameObject.ActiveSelf));
        // The player's line is a row like the rest, giving three rows with it and two without.
        Assert.Equal(lines.Count, ranking.rankListPropList.Count);
        Assert.Equal((equipment, retinue), (ranking.EquipmentRSNumLabel!.Text, ranking.RetinueRSNumLabel!.Text));
        Assert.Equal(ownLine ? "3" : LS(178), ranking.rankingLabel!.Text);
    }

    /// <summary>
    /// Both stones share one reward type, so the view can separate them by item ID only. The hit
    /// count is derived from the rank, 30 for rank 3.
    /// </summary>
    private static C_RankListResponseDetail Line(int id, int rank, int equipment, int retinue) => new()
    {
        playerID = id, rank = rank, playerName = "p" + id, hitNum = 10 * rank,
        rewardItems = new C_Reward
        {
            Items =
            [
                new C_RewardItem { Type = REWARD_ITEM_TYPE.ConsumeItem, ID = SkillRankingDetail.EquipmentStoneID, Num = equipment },
                new C_RewardItem { Type = REWARD_ITEM_TYPE.ConsumeItem, ID = SkillRankingDetail.RetinueStoneID, Num = retinue },
            ],
        },
    };
}
