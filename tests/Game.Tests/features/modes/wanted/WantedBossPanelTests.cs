/*
 * Opens the wanted-boss screen on a ScreenFixture and works it by taps and direct calls, checking
 * labels, rows and the requests left in the send queue. The constructor prepares player 7, an
 * empty C_Wanted and a set server clock; a test then fills the wanted, share or reward lists and
 * calls Open, which builds the tabs from them. Lists changed after opening need a refresh call or
 * a reply before the screen follows. Reading the queue through Sent empties it, so the order of
 * taps and reads is part of each check.
 */
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes;

/// <summary>The wanted-boss screen built from its layout: its tabs, the offered slots, the boss list's clock and clean-up, the fight's payment and the reward and rank lists.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WantedBossPanelTests : StaticStateTest
{
    private const string Root = "WantedBossPanel/";
    private readonly ScreenFixture f;

    public WantedBossPanelTests()
    {
        f = new ScreenFixture();
        f.Player.ID = 7;
        f.Player.Diamond = 1000;
        f.Player.wantedInfo = new C_Wanted();
        f.Player.Items = new C_Items();
        GameTimeManager.instance.SetServerTime(1_000_000);
        // Drops whatever was queued during the setup, so that tests see only requests caused by
        // their own steps.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private C_Wanted Wanted => f.Player.wantedInfo!;

    /// <summary>
    /// Read from the clock at each use, so escape times and clock moves are relative to the current
    /// server time.
    /// </summary>
    private static long Now => GameTimeManager.instance.Local_MS;

    /// <summary>
    /// By default a living boss with ten minutes left that the player has not hit. The level equals
    /// the instance number, which lets a level label tell which boss a slot shows; hp 0 makes a
    /// killed boss.
    /// </summary>
    private static C_WantedBoss Boss(int instance, double hp = 100, long escapeIn = 600_000, bool attacked = false) => new()
    {
        instanceID = instance, bossID = 101, level = instance, rarity = 2, maxHp = 100, curHp = hp, escapeTime = Now + escapeIn,
        finderID = 7, finderName = "Visitor", isAttack = attacked,
    };

    private void Hold(int itemID, int num) => f.Player.Items!.Items.Add(new C_Item { ItemID = itemID, Num = num, type = 5 });

    private WantedBossPanel Open() => f.Open<WantedBossPanel>(UIState.WantedBossState);

    /// <summary>
    /// Takes the whole queue and keeps one message type. Messages of other types are lost with it,
    /// so a second call sees only what was sent in between.
    /// </summary>
    private List<ProtoMessage> Sent(int id) => [.. SentRequests.TakeQueued().Where(m => m.type == id)];

    [Fact]
    public void MoreThanThreeOfferedBosses_FillTheThreeSlots_AndTheOfferOpensFirst()
    {
        Wanted.wantedList.AddRange(Enumerable.Range(1, 5).Select(i => Boss(i)));

        WantedBossPanel panel = Open();

        Assert.Equal(WantedBossPanel.WANTED_STATE.WantedState, panel.mWantedState);
        WantedLabel1 tab = panel.theWantedLabel1!;
        // Levels 1 to 5 are offered and only the first three get a slot. Rarity 2, which Boss
        // gives, shows as green in both the name's colour code and the border.
        Assert.Equal(["1", "2", "3"], tab.BossLVList.Select(label => label.Text));
        Assert.StartsWith("[00FF00]噩梦骷髅王", tab.BossNameList[2].Text, StringComparison.Ordinal);
        Assert.Equal("ItemBack_Green", tab.BossBorderList[0].SpriteName);
    }

    [Fact]
    public void AnEmptyOffer_OpensTheBossList_AndTheOfferTabShowsItsEmptyPart()
    {
        // Only the shared list is filled; with nothing offered, the screen starts on the boss list
        // instead of the offer.
        Wanted.shareList.Add(Boss(9));

        WantedBossPanel panel = Open();
        Assert.Equal(WantedBossPanel.WANTED_STATE.BossState, panel.mWantedState);
        Assert.Single(panel.Items1List);

        f.TapOnScreen(Root + "Tabs/item1");
        Assert.True(panel.theWantedLabel1!.emptyPart!.ActiveSelf);
        Assert.False(panel.theWantedLabel1.wantedPart!.ActiveSelf);
    }

    [Fact]
    public void LeavingTheBossList_ClearsEscapedAndUnhitKilledBosses_AndKeepsTheRest()
    {
        // One boss for each case: alive, about to escape in 500 ms, killed without a hit by the
        // player, and killed with one. Only the last has a reward to collect, so only its row
        // shows the reward button.
        Wanted.shareList.AddRange([Boss(1), Boss(2, escapeIn: 500), Boss(3, hp: 0), Boss(4, hp: 0, attacked: true)]);
        WantedBossPanel panel = Open();
        WantedItem1 escaping = panel.Items1List[1].Item!;
        Assert.Equal(WantedItem1.BOSS_STATE.AliveState, escaping.mBossState);
        Assert.True(panel.Items1List[3].Item!.RewardBtn!.ActiveSelf);
        Assert.False(panel.Items1List[2].Item!.RewardBtn!.ActiveSelf);

        // One second passes the 500 ms left to boss 2, and the frame run next lets its row notice.
        GameTimeManager.instance.SetServerTime(Now + 1_000);
        f.Host.RunFrame();
        Assert.Equal(WantedItem1.BOSS_STATE.EscapeState, escaping.mBossState);
        // Clears the queue so that what follows was sent by leaving the tab.
        SentRequests.TakeQueued();

        f.TapOnScreen(Root + "Tabs/item4");

        // The escaped boss 2 and the unhit boss 3 are cleared, while 1 is alive and 4 still owes a
        // reward. A request without the automatic flag would appear as -1 and fail the comparison.
        Assert.Equal([2, 3], Sent(ProtoMsgDefine.C2S_BOSS_OPERATE).Select(m => SentRequests.Decode<BossOperateRequestProto>(m)).Select(r => r.isAuto ? r.instId : -1));
    }

    [Fact]
    public void TheCountdown_ShowsWholeMinutesAndSeconds_AndChangesOnlyWithTheSecond()
    {
        Wanted.shareList.Add(Boss(1));
        WantedItem1 row = Open().Items1List[0].Item!;

        // A plain 7500 is taken as seconds left: 7500 / 60 is 125 minutes, with no hours part. The
        // calls based on Now pass an end time in milliseconds instead.
        row.SetLeftTime(7_500);
        Assert.Equal("125:00", row.LeftTime!.Text);
        // Overwriting the text by hand reveals whether the next call with the same second writes
        // the label again.
        row.LeftTime.Text = "kept";
        row.SetLeftTime(7_500);
        Assert.Equal("kept", row.LeftTime.Text);
        // 61,001 ms are rounded up to 62 seconds, hence 01:02. An end time already past stops at
        // 00:00 and does not go negative.
        row.SetLeftTime(Now + 61_001);
        Assert.Equal("01:02", row.LeftTime.Text);
        row.SetLeftTime(Now - 5);
        Assert.Equal("00:00", row.LeftTime.Text);
    }

    /// <summary>
    /// Battle type 1 costs one token and type 3 costs three. When paidWithTokens is 1 the test
    /// returns early, and the price column is not checked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1, 0)] // exactly the tokens: paid with them, no question
    [InlineData(3, 3, 0, 1, 0)]
    [InlineData(3, 1, 2, 0, 16)] // two tokens short: the consume rows of purchases 3 and 4
    [InlineData(1, 0, 0, 0, 3)]
    public void StartingAFight_PaysInTokens_OrPricesTheMissingOnesByTheNextPurchases(int battleType, int tokens, int bought, int paidWithTokens, int price)
    {
        Hold(WantedBossPanel.ChallengeTokenID, tokens);
        Wanted.diamondTimes = bought;
        Wanted.wantedList.Add(Boss(5));
        // Each missing token is priced by the consume row of the next purchase in turn. With 2
        // already bought, rows 3 and 4 get 3 and 13, so two missing tokens cost 16; with none
        // bought and one missing, only row 1 counts, for 3.
        RechargeConfigManager.GetConsumeConfig(bought + 1).wantedBossConsume = 3;
        RechargeConfigManager.GetConsumeConfig(bought + 2).wantedBossConsume = 13;
        WantedBossPanel panel = Open();
        // Slot 1 holds boss 5, and choosing it first is what the instance id 5 in the request
        // comes from.
        f.TapOnScreen(Root + "Wanted/Bosses/WantedBoss1");

        f.TapOnScreen(Root + (battleType == 1 ? "StartBattle/NormalBtn" : "StartBattle/ForceBtn"));

        List<ProtoMessage> begun = Sent(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS);
        if (paidWithTokens == 1)
        {
            WantedBattleBeginRequestProto request = SentRequests.Decode<WantedBattleBeginRequestProto>(Assert.Single(begun));
            Assert.Equal((5, battleType, 1), (request.instId, request.battleType, request.costType));
            Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
            return;
        }
        // Being short of tokens sends nothing yet; the price is shown in the pop-up, and the
        // request goes out only after the player agrees.
        Assert.Empty(begun);
        Assert.Equal(price, panel.mNeedDiamondNum);
        Assert.Contains(price.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Shell.thePopUpPanel!.contentLabel!.Text, StringComparison.Ordinal);
        // Called directly in place of agreeing in the pop-up. The request then carries cost type 2
        // for diamonds, where paying in tokens gives 1.
        panel.UseDiamondStartBossBattle();
        WantedBattleBeginRequestProto paid = SentRequests.Decode<WantedBattleBeginRequestProto>(Assert.Single(Sent(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS)));
        Assert.Equal((battleType, 2), (paid.battleType, paid.costType));
    }

    [Fact]
    public void ShortOfDiamonds_TheFightIsNotRequested()
    {
        Wanted.wantedList.Add(Boss(5));
        // Takes away the 1000 diamonds from the constructor. No tokens are held either, so neither
        // way of paying is open.
        f.Player.Diamond = 0;
        WantedBossPanel panel = Open();

        panel.ReceiveWantedBossStartBattle(Wanted.wantedList[0], WantedBossPanel.ForcedBattle);
        panel.UseDiamondStartBossBattle();

        Assert.Empty(Sent(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS));
    }

    // Rewards reached and unclaimed on the reward tab; killed bosses the player hit on the boss list.
    [Fact]
    public void TabMarks_ShowTheirCounts_AndHideAtNone()
    {
        // Three kills reach the thresholds 1, 2 and 3 but not 4, and reward 1 is already claimed,
        // which leaves 2 for the mark.
        Wanted.killNum = 3;
        Wanted.rewardList.AddRange(Enumerable.Range(1, 4).Select(id => new C_WantedReward { id = id, killNum = id }));
        Wanted.alreadyGotList.Add(1);
        // Only bosses 1 and 2 count: boss 3 was killed without a hit by the player, and boss 4 is
        // still alive.
        Wanted.shareList.AddRange([Boss(1, hp: 0, attacked: true), Boss(2, hp: 0, attacked: true), Boss(3, hp: 0), Boss(4, attacked: true)]);

        WantedBossPanel panel = Open();

        Assert.True(f.FindOnScreen(Root + "Tabs/item4/Mark")!.ActiveSelf);
        Assert.Equal("2", panel.singleAlertMarkOnRewardToggle!.alertNumLabel!.Text);
        Assert.True(f.FindOnScreen(Root + "Tabs/item2/Mark")!.ActiveSelf);
        Assert.Equal("2", panel.singleAlertMarkOnBossListToggle!.alertNumLabel!.Text);

        Wanted.alreadyGotList.AddRange([2, 3]);
        Wanted.shareList.RemoveAll(boss => boss.curHp <= 0);
        // The lists were changed behind the panel's back, so each mark has to be refreshed by
        // hand. Reward 4 is still out of reach and boss 4 still lives, so both counts are now 0.
        panel.RefreshSingleAlertMarkOnRewardToggle();
        panel.RefreshSingleAlertMarkOnBossToggle();

        Assert.False(panel.singleAlertMarkOnRewardToggle.GameObject.ActiveSelf);
        Assert.False(panel.singleAlertMarkOnBossListToggle.GameObject.ActiveSelf);
    }

    [Fact]
    public void Rewards_ClaimedFirstThenByThreshold_AndOnlyAFinishedRowClaims()
    {
        Wanted.killNum = 3;
        Wanted.rewardList.AddRange([
            new C_WantedReward { id = 1, killNum = 10, rewards = [new C_Item { ItemID = 2, Num = 1 }] },
            new C_WantedReward { id = 2, killNum = 1, rewards = [new C_Item { ItemID = 2, Num = 1 }] },
            new C_WantedReward { id = 3, killNum = 2, rewards = [new C_Item { ItemID = 2, Num = 1 }] },
        ]);
        Wanted.alreadyGotList.Add(3);
        WantedBossPanel panel = Open();

        f.TapOnScreen(Root + "Tabs/item4");

        // Reward 3 leads because it is claimed; the others follow by kills needed, 1 for reward 2
        // and then 10 for reward 1.
        Assert.Equal([3, 2, 1], panel.Items3List.Select(row => row.ID));
        // The shown progress stops at the threshold, so 3 kills read as 2/2 and 1/1, but as 3/10
        // where the goal is not reached.
        Assert.Equal(["2/2", "1/1", "3/10"], panel.Items3List.Select(row => row.Item!.CurDamageNum!.Text));
        Assert.False(panel.Items3List[0].Item!.GetRewardBtn!.ActiveSelf);
        Assert.Equal(0, WantedBossPanel.CompareWantedReward(null, null));
        // A null reward sorts after a real one, and two nulls count as equal.
        Assert.Equal(1, WantedBossPanel.CompareWantedReward(null, Wanted.rewardList[0]));

        // The number in the path is the row's position, not the reward's id: position 2 is the
        // unfinished reward 1, and position 1 is the finished reward 2.
        f.TapOnScreen(Root + "List/Rows/parent/2/GetBtn");
        Assert.Empty(Sent(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD));
        f.TapOnScreen(Root + "List/Rows/parent/1/GetBtn");
        Assert.Equal(2, SentRequests.Decode<WantedDamageRewardRequestProto>(Assert.Single(Sent(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD))).id);
    }

    [Fact]
    public void TheRanking_TakesTheFirstLineAsThePlayers_AndAListWithoutOneShowsUnranked()
    {
        Wanted.wantedList.Add(Boss(1));
        WantedBossPanel panel = Open();
        f.TapOnScreen(Root + "Tabs/item3");
        Assert.Equal(WantedBossPanel.RankType, SentRequests.Decode<RankListRequestProto>(Assert.Single(Sent(ProtoMsgDefine.C2S_RANKLIST))).rankType);

        panel.ReceiveRankList(new C_RankListResponse());
        // With no lines at all, the player's own rank still gets a text, the one for unranked.
        Assert.Equal(LSCManager.GetLS(LSInfo.未上榜), panel.MyRankNum!.Text);

        var list = new C_RankListResponse();
        // The first line fills the player's own part, where rank 0 reads as unranked and reborns 2
        // is the number shown. It gets no row, so the children start with the second line.
        list.rankListDetailList.AddRange([
            new C_RankListResponseDetail { playerID = 7, rank = 0, reborns = 2 },
            new C_RankListResponseDetail { playerID = 1, rank = 1, playerName = "a" },
            new C_RankListResponseDetail { playerID = 2, rank = 5, playerName = "b" },
        ]);
        panel.ReceiveRankList(list);
        Assert.Equal((LSCManager.GetLS(LSInfo.未上榜), "2"), (panel.MyRankNum.Text, panel.MyRewardNum!.Text));
        WantedItem2 first = panel.mParent!.GetChild(0).GetComponent<WantedItem2>()!;
        WantedItem2 fifth = panel.mParent.GetChild(1).GetComponent<WantedItem2>()!;
        // Rank 1 is shown by its own icon with an empty label, while rank 5 uses icon4 and writes
        // its number.
        Assert.Equal(("", "icon1"), (first.RankLabel!.Text, first.RankSprite!.SpriteName));
        Assert.Equal(("5", "icon4"), (fifth.RankLabel!.Text, fifth.RankSprite!.SpriteName));
    }

    [Fact]
    public void AnOperateReply_RemovesItsRow_AndPlacesTheRestAgain_ButAnUnknownInstanceTouchesNothing()
    {
        Wanted.shareList.AddRange([Boss(1, hp: 0, attacked: true), Boss(2)]);
        WantedBossPanel panel = Open();

        // No row has instance 99, so both rows must survive this reply.
        panel.ReceiveBossOparete(new C_BossOperate { instanceID = 99 });
        Assert.Equal(2, panel.Items1List.Count);
        panel.ReceiveBossOparete(new C_BossOperate { instanceID = 1 });

        WantedBossPanel.ITEM1 left = Assert.Single(panel.Items1List);
        // Boss 2 was the second row and is placed again at 148 once the row before it is gone.
        Assert.Equal((2, 148f), (left.InstanceID, left.Item!.GameObject.Transform.LocalPosition.Y));
    }
}
