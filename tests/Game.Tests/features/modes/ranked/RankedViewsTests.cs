/*
 * Covers the damage ladder, the survivor trial and the reward views that place a rank in its band.
 * Most tests open a panel through the fixture, apply a server reply or tap a button, and compare
 * labels, active views or the one request sent; the skill reward view is assembled by hand
 * instead. The constructor sets the range and record texts, gives the player ID 7 and empties the
 * request queue, and the tests rely on all three.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Ranked;

/// <summary>
/// The ranked modes' ranking and reward views, the survivor trial and the damage ladder, built
/// from their layouts over the sample tables' rank bands (1 to 10, 11-20, 21-50, then the open band).
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RankedViewsTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public RankedViewsTests()
    {
        f = new ScreenFixture();
        // The range text with its placeholder, as the real text table has it.
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(215, new LSCManager.ScriptConfig { ID = 215, Description = "位于{0}之间" });
        // Takes the wave first and the seconds second; the record test expects its label in just
        // this form.
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(669, new LSCManager.ScriptConfig { ID = 669, Description = "第{0}波{1}秒" });
        // Own rewards are found by this ID, so the line built with Line(7, ...) is the player's.
        f.Player.ID = 7;
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Reads the expected text from the same table as the views, so the tests do not depend on its
    /// wording.
    /// </summary>
    private static string LS(int key) => LSCManager.GetLS((LSInfo)key);

    private DamageLadderPanel Ladder() => f.Open<DamageLadderPanel>(UIState.DamageLadderState);

    /// <summary>
    /// Each item's ID repeats its type's number, so the items of a line differ in type as well as
    /// in amount.
    /// </summary>
    private static C_RankListResponseDetail Line(int id, int rank, params (REWARD_ITEM_TYPE Type, int Num)[] items) => new()
    {
        playerID = id, rank = rank, playerName = "p" + id,
        rewardItems = new C_Reward { Items = [.. items.Select(item => new C_RewardItem { Type = item.Type, ID = (int)item.Type, Num = item.Num })] },
    };

    /// <summary>
    /// Walks the band edges. Rank 0 is unranked and earns nothing; 1 and 10 have bands of their own
    /// and so no range; 11 and 50 are the ends of the shared bands. Rank 51 falls into the open
    /// band, which shows no rank but text 214 and pays 50 and 5, and -1 is treated the same way.
    /// </summary>
    [Theory]
    [InlineData(0, "216", "", "0", "0")]
    [InlineData(1, "1", "", "500", "50")]
    [InlineData(10, "10", "", "200", "20")]
    [InlineData(11, "11", "位于11-20之间", "150", "15")]
    [InlineData(50, "50", "位于21-50之间", "100", "10")]
    [InlineData(51, "", "214", "50", "5")]
    [InlineData(-1, "", "214", "50", "5")]
    public void LadderRewardView_PlacesTheRankInItsBand(int rank, string label, string range, string coins, string stones)
    {
        LadderRewardDetail view = Ladder().theLadderRewardDetail!;

        view.ApplyInfo(rank);

        // Cases write the texts 216 and 214 as keys, because attribute arguments must be
        // constants; other values are compared as they stand.
        string Key(string text) => text is "216" or "214" ? LS(int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)) : text;
        Assert.Equal((Key(label), Key(range)), (view.myRankingLabel!.Text, view.myRankingRangeLabel!.Text));
        Assert.Equal((coins, stones), (view.rewardLadderCoinLabel!.Text, view.rewardRaiseStoneLabel!.Text));
    }

    [Fact]
    public void RewardView_ListsEveryBand_TheOpenOneAfterTheLastRank()
    {
        LadderRewardDetail view = Ladder().theLadderRewardDetail!;

        // Applied twice on purpose: the second call must replace the rows, leaving 13 and not 26.
        view.ApplyInfo(3);
        view.ApplyInfo(3);

        string[] bands = [.. view.rankingRewardList.Select(row => row.GetComponent<LadderRewardInfo>()!.rankingRewardLabel!.Text)];
        // Ten single ranks, two shared bands and the open band make 13 rows. The open one has no
        // upper end, so its text stops after the dash.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11-20", "21-50", "51- "], bands);
        LadderRewardInfo open = view.rankingRewardList[^1].GetComponent<LadderRewardInfo>()!;
        Assert.Equal(("50", "5"), (open.rankingCoinRewardLabel!.Text, open.rankingGoldRewardLabel!.Text));
    }

    /// <summary>
    /// The rates test rounding: as a double, 0.29 * 100 comes out just below 29, and cutting off
    /// the fraction would show 28.
    /// </summary>
    [Theory]
    [InlineData(0.05, "+5%")]
    [InlineData(0.07, "+7%")]
    [InlineData(0.29, "+29%")]
    public void SkillRewardView_AddsTheEraBonus_ToRewardsThatAreNotZero(double rate, string tag)
    {
        GameData.Instance.recentAgeRate3 = rate;
        // Only the four labels this view writes are created, so no screen or layout is involved.
        var go = new GameObject("Skill");
        SkillRewardDetail view = go.AddComponent<SkillRewardDetail>();
        view.myRankingLabel = LayoutParts.Label(go, "Rank", "");
        view.myRankingRangeLabel = LayoutParts.Label(go, "Range", "");
        view.EquipmentRSRewardLabel = LayoutParts.Label(go, "A", "");
        view.RetinueRSRewardLabel = LayoutParts.Label(go, "B", "");

        view.ApplyInfo(1);
        // The bonus is appended as a coloured tag while the base amount of 500 stays unchanged.
        Assert.Equal("500[00ff00]" + tag + "[-]", view.EquipmentRSRewardLabel.Text);

        view.ApplyInfo(0);
        // Rank 0 earns nothing, and a zero amount gets no tag.
        Assert.Equal("0", view.EquipmentRSRewardLabel.Text);
    }

    [Theory]
    [InlineData(true, 2, "120", "12")]
    [InlineData(false, 2, "0", "0")] // the player's line is missing: unranked in this list
    [InlineData(false, 0, "0", "0")] // an empty list: no rows, no reward
    public void LadderRanking_TakesTheOwnRewardsFromThePlayersLineOnly(bool ownLine, int others, string crystals, string tokens)
    {
        DamageLadderPanel panel = Ladder();
        var list = new C_RankListResponse { rankType = 1 };
        // The first line is someone else's: its rewards are not the player's.
        list.rankListDetailList.AddRange(Enumerable.Range(0, others).Select(i => Line(100 + i, i + 1, (REWARD_ITEM_TYPE.Crystal, 999), (REWARD_ITEM_TYPE.DamageLadderToken, 999))));
        if (ownLine)
        {
            // The player's line comes last, one rank below the others. Its gold must not reach
            // either label, which show crystals and ladder tokens only.
            list.rankListDetailList.Add(Line(7, others + 1, (REWARD_ITEM_TYPE.Crystal, 120), (REWARD_ITEM_TYPE.DamageLadderToken, 12), (REWARD_ITEM_TYPE.Gold, 5)));
        }

        panel.ApplyRankList(list);

        LadderRankingDetail view = panel.theLadderRankingDetail!;
        Assert.Equal(DamageLadderPanel.LadderState.LadderRankingState, panel.recentLadderState);
        // One row per line, the player's included; an empty list gives no rows.
        Assert.Equal(list.rankListDetailList.Count, view.rankListPropList.Count);
        Assert.Equal((crystals, tokens), (view.myCrystalRewardNumLabel!.Text, view.myLadderTokenRewardNumLabel!.Text));
        // Shows text 178 in all three cases, even where the player's own line says rank 3, so the
        // label is not filled from that line.
        Assert.Equal(LS(178), view.rankingLabel!.Text);
    }

    [Fact]
    public void RankingRows_AreNamedAndPlacedDownTheList_AndARefillReplacesThem()
    {
        DamageLadderPanel panel = Ladder();
        var list = new C_RankListResponse { rankType = 1 };
        list.rankListDetailList.AddRange(Enumerable.Range(1, 3).Select(i => Line(i, i)));

        // The second fill must remove the first one's rows before adding its own.
        panel.ApplyRankList(list);
        panel.ApplyRankList(list);

        LadderRankingDetail view = panel.theLadderRankingDetail!;
        Assert.Equal(["playerInfo1", "playerInfo2", "playerInfo3"], view.rankListPropList.Select(row => row.Name));
        // Rows are 146 units apart going down: 160, then 160 - 146 = 14, then 14 - 146 = -132.
        Assert.Equal([160f, 14f, -132f], view.rankListPropList.Select(row => row.Transform.LocalPosition.Y));
        // Destroyed rows may still be listed as children, so only the living ones are counted.
        Assert.Equal(3, view.playerRankingRoot!.Children.Count(child => !child.IsDestroyed));
    }

    [Fact]
    public void DamageLadder_ShowsTheBoss_AndAnUnrankedPlayer_AndTheTokensAfterTheShop()
    {
        DamageLadderPanel panel = Ladder();

        panel.ApplyInfo(new C_DamageLadderEnterResponse { bossID = 555, damage = 1234, rank = 0 });

        // Boss 555 yields an empty name, yet its id is still stored for the battle.
        Assert.Equal("", panel.bossNameLabel!.Text);
        Assert.Equal(555, GameData.Instance.damageLadderEnemyID);
        Assert.Equal(LS(178), panel.myRankingLabel!.Text);
        // The same reply also fills the reward view: rank 0 reads as text 178 on the main view and
        // as text 216 there.
        Assert.Equal(LS(216), panel.theLadderRewardDetail!.myRankingLabel!.Text);
        Assert.True(panel.theMainRoot!.ActiveSelf);

        // The amount changes while the shop covers the ladder, and no new reply is applied
        // afterwards. The label can show 42 only if the panel reads the player again on its
        // return.
        f.Player.damageToken = 42;
        f.Shell.FadeToUIState(UIState.SecretShopState);
        f.Host.RunFrame();
        f.Shell.ReturnToLastUIState();
        f.Host.RunFrame();
        Assert.Equal("42", panel.ladderCoinLabel!.Text);
    }

    /// <summary>
    /// Single expects exactly one request per tap, so opening the panel must not send any itself.
    /// </summary>
    [Theory]
    [InlineData("StartBtn", ProtoMsgDefine.C2S_START_DAMAGE)]
    [InlineData("BuyBtn", ProtoMsgDefine.C2S_BUY_TIMES)]
    [InlineData("RankingBtn", ProtoMsgDefine.C2S_RANKLIST)]
    [InlineData("ShopBtn", ProtoMsgDefine.C2S_SECRETSTORE_REFRESH)]
    public void DamageLadderButtons_SendTheirRequests(string button, int request)
    {
        Ladder();

        f.TapOnScreen("DamageLadderPanel/Main/" + button);

        Assert.Equal(request, Assert.Single(SentRequests.TakeQueued()).type);
    }

    [Fact]
    public void SurvivorTrial_ShowsTheRecord_AnUnrankedPlayer_AndNoRewardForASingleItem()
    {
        SurvivorTrialPanel panel = f.Open<SurvivorTrialPanel>(UIState.SurvivorTrial);

        panel.ApplyInfo(new C_SurvivorEnterResponse { highestLevel = 3, highestSurvivalTime = 12345, curRank = 0, reward = [new C_Item { Num = 9 }] });

        // The time arrives in milliseconds: 12345 is 12.345 s, shown with two decimals as 12.35.
        Assert.Equal("第3波12.35秒", panel.recordLabel!.Text);
        Assert.Equal(LS(178), panel.rankLabel!.Text);
        // Two amounts are shown, but the reply brings a single item. Both stay at 0 then, even
        // though that item's number is 9.
        Assert.Equal(("0", "0"), (panel.rewardNum1!.Text, panel.rewardNum2!.Text));
        Assert.Equal(0, f.Player.survivorTrialRank);
    }

    [Fact]
    public void SurvivorTrial_CoolDown_CountsDown_AndBlocksTheStartUntilItEnds()
    {
        SurvivorTrialPanel panel = f.Open<SurvivorTrialPanel>(UIState.SurvivorTrial);
        // The end lies 125.7 s ahead and shows as 125, since the fraction is dropped. The extra
        // 700 ms also keep the result steady while the test itself takes some time.
        panel.ApplyInfo(new C_SurvivorEnterResponse { countDownTime = GameTimeManager.instance.Local_MS + 125_700 });

        f.Host.RunFrame();
        Assert.Equal(SurvivorTrialPanel.CoolDownText(125), panel.colDownTimeLabel!.Text);
        // 125 seconds split into 2 minutes and 5 seconds, each followed by its unit text.
        Assert.EndsWith(": 2 " + LS(169) + " 5 " + LS(572), panel.colDownTimeLabel.Text, StringComparison.Ordinal);
        f.TapOnScreen("SurvivorTrialPanel/Main/StartBtn");
        // During the cool-down the start button explains itself in a pop-up instead of sending.
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LS(674), f.Shell.thePopUpPanel!.contentLabel!.Text);

        // An end one second in the past means no waiting, so the same tap now sends the start
        // request.
        panel.ApplyInfo(new C_SurvivorEnterResponse { countDownTime = GameTimeManager.instance.Local_MS - 1000 });
        f.TapOnScreen("SurvivorTrialPanel/Main/StartBtn");
        Assert.Equal(ProtoMsgDefine.C2S_SURVIVAL_BATTLE_BEGIN, Assert.Single(SentRequests.TakeQueued()).type);
    }

    [Fact]
    public void SurvivorTrial_Tabs_ShowOneViewEach_AndTheDescriptionKeepsTheMainView()
    {
        SurvivorTrialPanel panel = f.Open<SurvivorTrialPanel>(UIState.SurvivorTrial);

        f.TapOnScreen("SurvivorTrialPanel/Main/RewardBtn");
        // The reward view replaces the main one, whereas the description below opens on top of it.
        Assert.Equal((false, true), (panel.theMainRoot!.ActiveSelf, panel.theTrialRewardDetail!.GameObject.ActiveSelf));

        // Back to the main view first, as the description button belongs to it.
        f.TapOnScreen("SurvivorTrialPanel/Reward/BackBtn");
        f.TapOnScreen("SurvivorTrialPanel/Main/DescriptionBtn");
        Assert.Equal((true, true), (panel.theMainRoot.ActiveSelf, panel.theTrialDescriptionPanel!.GameObject.ActiveSelf));

        f.TapOnScreen("SurvivorTrialPanel/Description/CloseBtn");
        Assert.Equal(SurvivorTrialPanel.TrialState.MainState, panel.recentTrialState);
        Assert.False(panel.theTrialDescriptionPanel.GameObject.ActiveSelf);
    }
}
