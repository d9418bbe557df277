/*
 * Drives the arena screen as a player would: the profile is filled, the screen opened, then
 * buttons are tapped or replies handed to the panel, and labels, rows and sent requests are
 * compared. The constructor gives every test the same starting profile, and Arena() opens the
 * screen from whatever the profile holds at that moment. Values changed later show only after
 * something makes the panel redraw. The main view, ranking, reward bands and shop are parts of one
 * ArenaPanel, so many tests check that showing one hides another. SentRequests is a shared queue
 * and is emptied before a tap whose requests are counted.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.Arena;

/// <summary>
/// The arena screen built from its layout over the sample tables' arena bands (1 to 10, 11-20,
/// 21-50, 51-100, then the open band): the main view and its opponent rows, the fight's replay
/// hand-over, the ranking list, the reward bands and the in-screen shop.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ArenaPanelTests : StaticStateTest
{
    /// <summary>
    /// Ranking lines with this playerID count as the player's own; the other lines in these tests
    /// use 1 to 3 or 100 and up.
    /// </summary>
    private const int PlayerID = 7;

    private readonly ScreenFixture f;

    public ArenaPanelTests()
    {
        f = new ScreenFixture();
        // Fixes text 215 to a known pattern, so the reward view's range can be compared literally:
        // band 11-20 becomes "位于11-20之间".
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(215, new LSCManager.ScriptConfig { ID = 215, Description = "位于{0}之间" });
        f.Player.ID = PlayerID;
        f.Player.arenaInfo = new C_ArenaInfo { rank = 21, isBattleFirst = true };
        f.Player.arenaChallengeInfo = new C_ChallengeInfo { ID = 2, totalTimes = 5 };
        f.Unlock(C_FunctionUnlock.Tournament);
        // Drops anything queued during setup, so that a later Assert.Single sees only the request
        // of the tap under test.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Turns a numeric text key into the localized text, so expectations follow the text table
    /// instead of repeating it.
    /// </summary>
    private static string LS(int key) => LSCManager.GetLS((LSInfo)key);

    /// <summary>
    /// Opens the arena through the shell and runs one frame before looking the panel up. Set the
    /// profile first if the opening view is to show it. When no panel is found, the exception
    /// carries a dump of the screen, which tells more than a null reference would.
    /// </summary>
    private ArenaPanel Arena()
    {
        f.Shell.FadeToArenaPanel();
        f.Host.RunFrame();
        return f.Panel<ArenaPanel>() ?? throw new InvalidOperationException("no arena\n" + f.Screen());
    }

    /// <summary>
    /// Only a null name falls back to "p" plus the ID; an empty one stays empty, which the row test
    /// needs. Battle power is 1000 times the ID, so opponent 4 has 4000.
    /// </summary>
    private static C_OpponentInfo Opponent(int id, int rank, bool real = true, string? name = null) =>
        new() { ID = id, rank = rank, isReal = real, name = name ?? "p" + id, battlePower = 1000 * id };

    /// <summary>
    /// Builds one ranking line. Each reward's item ID is the number of its type, and a call without
    /// items gives an empty reward list, not a null one.
    /// </summary>
    private static C_RankListResponseDetail Line(int id, int rank, params (REWARD_ITEM_TYPE Type, double Num)[] items) => new()
    {
        playerID = id, rank = rank, playerName = "p" + id,
        rewardItems = new C_Reward { Items = [.. items.Select(item => new C_RewardItem { Type = item.Type, ID = (int)item.Type, Num = item.Num })] },
    };

    /// <summary>
    /// Tries left are totalTimes, 5 from the constructor, minus the battles used: 2 used gives
    /// "3/5". While isBattleFirst is set, the rank of 21 is withheld and the "not ranked" text
    /// appears instead.
    /// </summary>
    [Theory]
    [InlineData(true, 21, 0, "178", "5/5")]
    [InlineData(false, 21, 2, "21", "3/5")]
    [InlineData(false, 3, 5, "3", "0/5")] // none left: the label only reads 0, the screen does not block
    public void MainView_ShowsTheRankOrNotRanked_TheTriesLeft_AndTheTokens(bool first, int rank, int used, string rankText, string tries)
    {
        f.Player.arenaInfo = new C_ArenaInfo { rank = rank, isBattleFirst = first };
        f.Player.arenaChallengeInfo!.battleTimes = used;
        f.Player.arenaToken = 345;

        ArenaPanel panel = Arena();

        Assert.Equal(UIState.ArenaState, f.Shell.RecentUISTate);
        // In the test data "178" is a text key and not a rank, so it is looked up; the other
        // values are compared as they stand.
        Assert.Equal(rankText == "178" ? LS(178) : rankText, panel.myRankingLabel!.Text);
        Assert.Equal((tries, "345"), (panel.restChallengeTimesLabel!.Text, panel.arenaCoinLabel!.Text));
        Assert.True(panel.theArenaMainRoot!.ActiveSelf);
        Assert.False(panel.theArenaRankingPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Opponents_NotRealPlayersFirst_ThenByRank_AtMostTenRowsDownTheList()
    {
        // Twelve opponents: the two stand-in fighters rank worst but come first.
        f.Player.arenaInfo!.opponentList = [.. Enumerable.Range(1, 10).Select(i => Opponent(i, 30 - i)), Opponent(11, 90, real: false), Opponent(12, 80, real: false)];

        ArenaPanel panel = Arena();

        // Fighter 12 (rank 80) comes before 11 (rank 90). The real players have rank 30 minus ID,
        // so ID 10 leads with rank 20 and ID 3 closes with 27. IDs 2 and 1, at ranks 28 and 29,
        // fall beyond the tenth row.
        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], panel.propList.Select(row => row.GetComponent<PlayerArenaDetail>()!.opponentInfo!.ID));
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "PlayerInfo" + i), panel.propList.Select(row => row.Name));
        // Rows start at 105 and step down by 163: 105, -58, -221 and so on to -1362 for the tenth.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 105f - (163f * i)), panel.propList.Select(row => row.Transform.LocalPosition.Y));
        // Sorting and cutting to ten must work on a copy; the profile keeps all twelve.
        Assert.Equal(12, f.Player.arenaInfo.opponentList.Count);
        Assert.False(panel.palyerInfoTemplate!.ActiveSelf);

        // A refill replaces the rows.
        panel.Refresh();
        f.Host.RunFrame();
        // Destroyed rows are left out of the count, as they may still be listed under their
        // parent. Twenty here would mean that the refill added rows without removing the old ones.
        Assert.Equal(10, panel.playerInfoRoot!.Children.Count(child => !child.IsDestroyed));
    }

    /// <summary>
    /// Grade 0 uses the plain frame "ItemBack", a higher grade appends its number, so 3 gives
    /// "ItemBack3". The empty name belongs to the first row, which must show dashes and not a
    /// blank.
    /// </summary>
    [Theory]
    [InlineData("", false, 0, "---", "FemalePortrait", "ItemBack")]
    [InlineData("Brana", true, 3, "Brana", "MalePortrait", "ItemBack3")]
    public void OpponentRow_ShowsNameOrDashes_PortraitBySex_AndTheGradeFrame(string name, bool male, int grade, string shown, string portrait, string frame)
    {
        C_OpponentInfo opponent = Opponent(4, 17, name: name);
        (opponent.isMale, opponent.peakArenaGrade) = (male, grade);
        f.Player.arenaInfo!.opponentList = [opponent];

        PlayerArenaDetail row = Arena().propList[0].GetComponent<PlayerArenaDetail>()!;

        Assert.Equal((shown, "17", HelperTools.TranslateBigDecimalToGString(4000)), (row.playerNameLabel!.Text, row.rankingLabel!.Text, row.combatPowerLabel!.Text));
        Assert.Equal((portrait, frame), (row.playerHeadIcon!.SpriteName, row.border!.SpriteName));
    }

    /// <summary>
    /// Each tap must queue exactly one request and raise the wait overlay. The bodies are decoded
    /// only for the two messages whose fields matter here.
    /// </summary>
    [Theory]
    [InlineData("Main/RefreshBtn", ProtoMsgDefine.C2S_REFRESH_OPPONENT)]
    [InlineData("Main/RankingBtn", ProtoMsgDefine.C2S_RANKLIST)]
    [InlineData("Main/ShopBtn", ProtoMsgDefine.C2S_SECRETSTORE_REFRESH)]
    public void MainButtons_SendTheirRequests_BehindTheWaitOverlay(string button, int request)
    {
        Arena();

        f.TapOnScreen("ArenaPanel/" + button);

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(request, sent.type);
        Assert.True(f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        if (request == ProtoMsgDefine.C2S_RANKLIST)
        {
            // Rank type 2 is also the type used for the ranking replies and the rank push in the
            // tests below.
            Assert.Equal(2, SentRequests.Decode<RankListRequestProto>(sent).rankType);
        }
        if (request == ProtoMsgDefine.C2S_SECRETSTORE_REFRESH)
        {
            StoreRefreshRequestProto body = SentRequests.Decode<StoreRefreshRequestProto>(sent);
            // Opening the shop asks with isFirst 1; the refresh paid for inside the shop sends 0
            // in the same field, as the last test shows.
            Assert.Equal((1, 1, 1), (body.storeId, body.isFirst, body.refreshType));
        }
    }

    [Fact]
    public void Description_OpensAndCloses()
    {
        ArenaPanel panel = Arena();

        f.TapOnScreen("ArenaPanel/Main/DescriptionBtn");
        Assert.True(panel.descriptionRoot!.ActiveSelf);
        f.TapOnScreen("ArenaPanel/Description/CloseBtn");
        Assert.False(panel.descriptionRoot.ActiveSelf);
    }

    [Fact]
    public void ComingBackFromTheShop_RewritesTheTokens()
    {
        ArenaPanel panel = Arena();
        // Changed after the screen was drawn, so the label can read 42 only if coming back writes
        // it again.
        f.Player.arenaToken = 42;

        f.Shell.FadeToUIState(UIState.SecretShopState);
        f.Host.RunFrame();
        f.Shell.ReturnToLastUIState();
        f.Host.RunFrame();

        Assert.Equal("42", panel.arenaCoinLabel!.Text);
    }

    /// <summary>
    /// Gold becomes item 8 and tokens item 11, in that order, and a zero amount gives no entry.
    /// With 120 gold and 15 tokens the list is item 8 with 120, then item 11 with 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new int[0])]
    [InlineData(120, 0, new[] { 8 })]
    [InlineData(0, 15, new[] { 11 })]
    [InlineData(120, 15, new[] { 8, 11 })]
    public void FightRewards_GoldAsTheGoldCurrencyBeforeTokens_NoneWhenTheReplyCarriesNeither(long gold, long tokens, int[] items)
    {
        List<C_Item> rewards = ArenaPanel.RewardItems(new C_StartArenaResponse { gold = gold, arenaToken = tokens });

        Assert.Equal(items, rewards.Select(item => item.ItemID));
        Assert.Equal(items.Select(id => id == 11 ? (double)tokens : gold), rewards.Select(item => item.Num));
        // Each entry's type is its currency's own, so the gold never reads as the reborn stone (item 50002).
        Assert.Equal(items, rewards.Select(item => item.type));
    }

    [Fact]
    public void FightResult_AddsTheOpponentsLineUpToTheEnemySide_AndRedrawsFromTheProfile()
    {
        ArenaPanel panel = Arena();
        // The profile is replaced before the result is handed over, because the panel redraws from
        // the profile. The fought opponent is 5 while the profile lists 3, so a row showing 3
        // proves which source was used.
        f.Player.arenaInfo = new C_ArenaInfo { rank = 9, isBattleFirst = false, opponentList = [Opponent(3, 4)] };
        var fought = Opponent(5, 8);
        fought.retinueInfoList = [new C_ArenaRetinueInfo { formationID = 0, retinueID = 2 }, new C_ArenaRetinueInfo { formationID = 6, retinueID = 3 }];
        var battle = new C_ArenaBattleInfo();

        panel.OnStartArenaResult(new C_StartArenaResponse { isWin = true, arenaBattleInfo = battle, opponentInfo = fought, gold = 10 });

        // The reply's battle record starts without enemies; the panel has to copy the opponent's
        // line-up into it, in order, before the fight can be replayed.
        Assert.Equal([2, 3], battle.enemyArenaRetinueInfoList.Select(retinue => retinue.retinueID));
        Assert.Equal("9", panel.myRankingLabel!.Text);
        Assert.Equal(3, Assert.Single(panel.propList).GetComponent<PlayerArenaDetail>()!.opponentInfo!.ID);

        // A reply without a record to replay only redraws.
        panel.OnStartArenaResult(new C_StartArenaResponse { opponentInfo = fought });
        Assert.Single(panel.propList);
    }

    [Fact]
    public void RankChangePush_RewritesBothRankLabels_OnlyOnTheArena()
    {
        ArenaPanel panel = Arena();
        // With the first battle still pending, both labels would read "not ranked" whatever the
        // rank.
        f.Player.arenaInfo!.isBattleFirst = false;

        NetReceiverHandler.instance.HandleRankChange(new C_RankChange { type = 2, rank = 6 });

        Assert.Equal(("6", "6"), (panel.myRankingLabel!.Text, panel.theArenaRankingPanel!.rankingLabel!.Text));
    }

    /// <summary>
    /// The player's own rewards come from the lines carrying the player's ID. With two such lines,
    /// 120 and 12 are written first and then replaced by 95 and 9.5; nothing is added up. Without
    /// one, the labels must show dashes.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "120", "12")]
    [InlineData(true, 2, "95", "9.5")] // every line of the player counts, the last one written stays
    [InlineData(false, 1, "---", "---")] // the player's line is missing: unranked in this list
    [InlineData(false, 0, "---", "---")] // an empty list
    public void Ranking_TakesTheOwnRewardsFromThePlayersLines_AndStaysAtDashesWithoutOne(bool ownLine, int lines, string tokens, string crystals)
    {
        ArenaPanel panel = Arena();
        var list = new C_RankListResponse { rankType = 2 };
        // Strangers' lines are added only when the player has none. Their 999 would show up in the
        // labels if the view took rewards from the wrong line.
        list.rankListDetailList.AddRange(Enumerable.Range(0, ownLine ? 0 : lines).Select(i => Line(100 + i, i + 1, (REWARD_ITEM_TYPE.ArenaToken, 999), (REWARD_ITEM_TYPE.Crystal, 999))));
        if (ownLine)
        {
            // The gold entry has no label of its own in this view and must not disturb the other
            // two.
            list.rankListDetailList.Add(Line(PlayerID, 1, (REWARD_ITEM_TYPE.ArenaToken, 120), (REWARD_ITEM_TYPE.Crystal, 12), (REWARD_ITEM_TYPE.Gold, 5)));
        }
        if (lines == 2)
        {
            list.rankListDetailList.Add(Line(PlayerID, 2, (REWARD_ITEM_TYPE.ArenaToken, 95), (REWARD_ITEM_TYPE.Crystal, 9.5)));
        }

        panel.ApplyRankList(list);

        ArenaRankingPanel view = panel.theArenaRankingPanel!;
        Assert.True(view.GameObject.ActiveSelf);
        Assert.False(panel.theArenaMainRoot!.ActiveSelf);
        // Every line gets a row, the player's included, even where two lines belong to the same
        // player.
        Assert.Equal(list.rankListDetailList.Count, view.rankListPropList.Count);
        Assert.Equal((tokens, crystals), (view.myArenaTokenRewardNumLabel!.Text, view.myCrystalRewardNumLabel!.Text));
        // Not ranked before the first fight, even with the player's line in the list.
        Assert.Equal(LS(178), view.rankingLabel!.Text);
    }

    [Fact]
    public void RankingRows_AreNamedAndPlaced_AndEachFillShowsOnlyTheRewardsItsLineCarries()
    {
        ArenaPanel panel = Arena();
        f.Player.arenaInfo!.isBattleFirst = false;
        var list = new C_RankListResponse { rankType = 2 };
        // The three lines carry both rewards, tokens only and none, which gives the two visibility
        // patterns checked below.
        list.rankListDetailList.AddRange([Line(1, 1, (REWARD_ITEM_TYPE.ArenaToken, 300), (REWARD_ITEM_TYPE.Crystal, 30)), Line(2, 2, (REWARD_ITEM_TYPE.ArenaToken, 280)), Line(3, 3)]);

        panel.ApplyRankList(list);

        ArenaRankingPanel view = panel.theArenaRankingPanel!;
        Assert.Equal("21", view.rankingLabel!.Text);
        Assert.Equal(["playerInfo1", "playerInfo2", "playerInfo3"], view.rankListPropList.Select(row => row.Name));
        // Rows sit 146 apart: 160, 14, -132.
        Assert.Equal([160f, 14f, -132f], view.rankListPropList.Select(row => row.Transform.LocalPosition.Y));
        RankingPlayerInfo[] rows = [.. view.rankListPropList.Select(row => row.GetComponent<RankingPlayerInfo>()!)];
        // A count shows with its caption, and a kind the line lacks hides both.
        static bool Shown(Engine.UI.UILabel? count) => LayoutParts.ValueHolder(count!).ActiveSelf;
        Assert.Equal([true, true, false], rows.Select(row => Shown(row.arenaTokenLabel)));
        Assert.Equal([true, false, false], rows.Select(row => Shown(row.crystalNumLabel)));
        Assert.Equal(LSCManager.GetLS(LSInfo.钻石) + LSCManager.GetLS(LSInfo.奖励), LayoutParts.CaptionBeside(rows[0].crystalNumLabel!.GameObject)!.Text);

        // The same row filled again with a line of fewer rewards keeps nothing of the first.
        rows[0].ApplyInfo(Line(1, 1, (REWARD_ITEM_TYPE.Crystal, 10)));
        Assert.Equal((false, true, "10"), (Shown(rows[0].arenaTokenLabel), Shown(rows[0].crystalNumLabel), rows[0].crystalNumLabel!.Text));
    }

    [Fact]
    public void RankingViews_RewardButtonShowsTheBands_AndTheBackButtonsLeadToTheMainView()
    {
        ArenaPanel panel = Arena();
        // An empty list is enough to open the ranking view, from which the reward button is
        // reached.
        panel.ApplyRankList(new C_RankListResponse { rankType = 2 });

        f.TapOnScreen("ArenaPanel/Ranking/RewardBtn");
        Assert.Equal((true, false), (panel.theArenaRewardDetail!.GameObject.ActiveSelf, panel.theArenaRankingPanel!.GameObject.ActiveSelf));
        // Back leads one step at a time: from the bands to the ranking, and only from there to the
        // main view.
        f.TapOnScreen("ArenaPanel/Reward/BackBtn");
        Assert.Equal((false, true), (panel.theArenaRewardDetail.GameObject.ActiveSelf, panel.theArenaRankingPanel.GameObject.ActiveSelf));
        f.TapOnScreen("ArenaPanel/Ranking/BackBtn");
        Assert.Equal((true, false), (panel.theArenaMainRoot!.ActiveSelf, panel.theArenaRankingPanel.GameObject.ActiveSelf));

        // A refill (a fight's result, new opponents) while the bands are up shows the main view alone.
        panel.ApplyRankList(new C_RankListResponse { rankType = 2 });
        f.TapOnScreen("ArenaPanel/Ranking/RewardBtn");
        // Refresh is called with the bands on top. It has to close them as well as the ranking, or
        // two views would lie over each other.
        panel.Refresh();
        Assert.Equal((true, false, false), (panel.theArenaMainRoot.ActiveSelf, panel.theArenaRewardDetail.GameObject.ActiveSelf, panel.theArenaRankingPanel.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The ranks sit on the band edges. Ranks 1 to 10 have a band each and need no range text, 11
    /// opens 11-20, 100 closes 51-100 and 101 falls into the open band. Rank 0 shows text 216 with
    /// zero rewards; 101 leaves the rank label empty and shows text 214 as its range.
    /// </summary>
    [Theory]
    [InlineData(0, "216", "", "0", "0")]
    [InlineData(1, "1", "", "300", "30")]
    [InlineData(10, "10", "", "160", "16")]
    [InlineData(11, "11", "位于11-20之间", "120", "12")]
    [InlineData(100, "100", "位于51-100之间", "80", "8")]
    [InlineData(101, "", "214", "50", "5")]
    public void RewardView_PlacesTheRankInItsBand_AndListsEveryBand(int rank, string label, string range, string tokens, string stones)
    {
        f.Player.arenaInfo = new C_ArenaInfo { rank = rank };

        // The reward view is read without being opened, so opening the arena must already have
        // filled it from the profile's rank.
        ArenaRewardDetail view = Arena().theArenaRewardDetail!;

        // Only "216" and "214" stand for text keys; every other value is the literal label. A rank
        // of 216 or 214 in the test data would be mistaken for a key.
        string Key(string text) => text is "216" or "214" ? LS(int.Parse(text, CultureInfo.InvariantCulture)) : text;
        Assert.Equal((Key(label), Key(range)), (view.myRankingLabel!.Text, view.myRankingRangeLabel!.Text));
        Assert.Equal((tokens, stones), (view.rewardArenaTokenLabel!.Text, view.rewardRaiseStoneLabel!.Text));
        string[] bands = [.. view.rankingRewardList.Select(row => row.GetComponent<ArenaRewardInfo>()!.rankingRewardLabel!.Text)];
        // Single ranks are written as one number, wider bands as "from-to". The open band has no
        // upper end, so its label ends in a dash and a space.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11-20", "21-50", "51-100", "101- "], bands);
        ArenaRewardInfo open = view.rankingRewardList[^1].GetComponent<ArenaRewardInfo>()!;
        Assert.Equal(("50", "5"), (open.rankingArenaTokenNumLabel!.Text, open.rankingRaiseStoneNumLabel!.Text));
    }

    [Fact]
    public void RewardView_ARankInNoBand_KeepsTheRangeAndRewardsShownBefore()
    {
        ArenaRewardDetail view = Arena().theArenaRewardDetail!;
        view.ApplyInfo(15);
        (string, string, string) before = (view.myRankingRangeLabel!.Text, view.rewardArenaTokenLabel!.Text, view.rewardRaiseStoneLabel!.Text);
        // Rank 15 lies in band 11-20 and so fills the range label. Without this check, two empty
        // texts could be equal and the test would prove nothing.
        Assert.NotEqual("", before.Item1);

        // No band holds -5, not even the open one. The rank label is rewritten all the same, while
        // range and rewards keep the values of rank 15.
        view.ApplyInfo(-5);

        Assert.Equal("-5", view.myRankingLabel!.Text);
        Assert.Equal(before, (view.myRankingRangeLabel.Text, view.rewardArenaTokenLabel.Text, view.rewardRaiseStoneLabel.Text));
    }

    [Fact]
    public void ShopView_ShowsTheGoodsTokensAndStones_APurchaseRewritesThem_AndBackShowsTheMainView()
    {
        ArenaPanel panel = Arena();
        // Set after the arena has opened, so the shop has to read the tokens when it is shown.
        f.Player.arenaToken = 90;
        var reply = new C_SecretStoreRefreshResponse { storeID = 1 };
        reply.secretStoreItemList.Add(new C_SecretStoreItem { storeItemID = 5, relatedItemID = 1, num = 2, costType = 4, cost = 40 });

        panel.OpenArenaShopImpl(reply);

        ArenaShopDetail shop = panel.theArenaShopDetail!;
        Assert.Equal((true, false), (shop.GameObject.ActiveSelf, panel.theArenaMainRoot!.ActiveSelf));
        Assert.Equal(("90", "0"), (shop.theArenaTokenNumLabel!.Text, shop.refreshStone200003NumLabel!.Text));
        // The profile gets the new balance, 90 minus the cost of 40, before the confirmation. The
        // panel takes the amount from there, as the confirmation names only the store and the
        // item.
        f.Player.arenaToken = 50;
        panel.OnServerConfirmed(new C_SecretStoreBuyItemResponse { storeID = 1, storeItemID = 5 });
        Assert.Equal(("50", "50"), (shop.theArenaTokenNumLabel.Text, panel.arenaCoinLabel!.Text));
        // Rows without a cached item are filtered out. Exactly one filled row may remain, and the
        // confirmation must have marked it as sold by its storeItemID.
        Assert.True(shop.theShopItemRoot!.GetComponentsInChildren<SecretShopItemProp>().Single(row => row.secretStoreItemCache != null).secretStoreItemCache!.isSold);

        f.TapOnScreen("ArenaPanel/Shop/BackBtn");
        Assert.Equal((false, true), (shop.GameObject.ActiveSelf, panel.theArenaMainRoot.ActiveSelf));
    }

    /// <summary>
    /// A refresh costs one stone or, without a stone, 20 diamonds. With 19 diamonds the up-sell
    /// names the shortfall, 20 - 19 = 1. A value of 0 for sent means that the tap itself may send
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, ProtoMsgDefine.C2S_SECRETSTORE_REFRESH)] // a refresh stone: at once
    [InlineData(0, 19, 0)] // no stone, 19 diamonds: asks for the one diamond missing
    [InlineData(0, 20, 0)] // no stone, enough diamonds: asks first
    public void ShopRefresh_SpendsAStone_OrAsksForDiamonds(int stones, int diamonds, int sent)
    {
        // The product's message box and the main scene's diamond up-sell.
        f.Shell.thePopUpPanel = LayoutParts.MessageBox(f.Shell.GameObject);
        GameObject upsellObject = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        upsellObject.SetParent(f.Screens);
        f.Shell.theVIPHoneyTrapPanel = upsellObject.GetComponent<VIPHoneyTrapPanel>();
        ArenaPanel panel = Arena();
        ArenaShopDetail shop = panel.theArenaShopDetail!;
        panel.OpenArenaShopImpl(new C_SecretStoreRefreshResponse { storeID = 1 });
        // Set after the shop has opened, because opening fills this count and would overwrite it;
        // the button decides by it.
        shop.refreshStoneNumCache = stones;
        f.Player.Diamond = diamonds;
        SentRequests.TakeQueued();

        f.TapOnScreen("ArenaPanel/Shop/RefreshBtn");

        // With a stone the request goes out on the tap. In the diamond rows the queue must still
        // be empty, since the player has not agreed to anything yet.
        Assert.Equal(sent == 0 ? [] : [sent], SentRequests.TakeQueued().Select(request => request.type));
        VIPHoneyTrapPanel upsell = f.Shell.theVIPHoneyTrapPanel!;
        Assert.Equal(diamonds == 19, upsell.GameObject.ActiveSelf);
        if (diamonds == 19)
        {
            // The shortfall of 1 is formatted into text 154.
            Assert.Equal(TextFormat.Format(LS(154), 1), upsell.contentLabel!.Text);
        }
        if (diamonds == 20)
        {
            Assert.Equal(LS(218), f.Shell.thePopUpPanel!.contentLabel!.Text);
            f.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
            // The request is looked for only once the box has closed and one more frame has run,
            // so the confirm action has had its time to send.
            f.Host.RunUntil(() => !f.Shell.thePopUpPanel.GameObject.ActiveSelf);
            f.Host.RunFrame();
            StoreRefreshRequestProto body = SentRequests.Decode<StoreRefreshRequestProto>(Assert.Single(SentRequests.TakeQueued()));
            // The same store and refresh type as when the shop is opened, but isFirst is 0.
            Assert.Equal((1, 0, 1), (body.storeId, body.isFirst, body.refreshType));
        }
    }
}
