/*
 * Runs the ClientClass converters that turn activity, target and event messages into client
 * records, and pins what they sort, compute, default or drop. The tests build messages by hand,
 * convert them and compare the records; several also compare the captured log, since a converter
 * may report odd input there and carry on. Item types need care: some converters look up a type of
 * 0 in the item table, others pass it on as sent. Tests of that lookup first register item 40001
 * with type 5 through ModelTables.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The calculations and stated quirks of the activity, target and event converters.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ActivityRecordTests : StaticStateTest
{
    /// <summary>
    /// Both amounts are 1, so two lines differ by type and id alone.
    /// </summary>
    private static ActivityItemProto Line(int type, int id) => new() { type = type, id = id, num = 1, dNum = 1 };

    [Fact]
    public void RankPage_SortsRowsAndBands_AndLinksEachBandToTheOneBefore()
    {
        var proto = new ActivityRankProto { mainId = 3, items = new ActivityRankItemProto { id = 1, rankType = "power" }, playerRankInfo = new ActivityRankDetailProto { rank = 40, score = 2, scoreBig = "7E20" } };
        foreach (int rank in new[] { 3, 1, 2 })
        {
            proto.rankDetail.Add(new ActivityRankDetailProto { rank = rank, playerId = rank * 10 });
        }
        // Rank 3 appears twice, so two bands tie; both must survive the sort.
        foreach (int rank in new[] { 10, 1, 3, 3 })
        {
            proto.rewards.Add(new ActivityRankRewardsProto { rank = rank });
        }

        C_ActivityGetRankInfo page = ClientClass.S2C_BuildActivityGetRankInfo(proto);

        Assert.Equal(new[] { 1, 2, 3 }, page.rankDetailList.Select(row => row.rank));
        // Each band's lastRank is the rank of the band before it. Sorting gives 1, 3, 3, 10, so
        // the second 3 starts at 3 and the 10 does too; the first band has nothing before it and
        // gets -1.
        Assert.Equal(new[] { (-1, 1), (1, 3), (3, 3), (3, 10) }, page.rewardList.Select(band => (band.lastRank, band.rank)));
        // The text in scoreBig wins over the plain score of 2.
        Assert.Equal(HelperTools.ConstructBigDecimal("7E20"), page.playerRankDetail.score);
    }

    [Fact]
    public void RankPage_WithoutBands_HasNone_AndOneBandStartsAtMinusOne()
    {
        var single = new ActivityRankProto { items = new ActivityRankItemProto(), playerRankInfo = new ActivityRankDetailProto() };
        single.rewards.Add(new ActivityRankRewardsProto { rank = 5 });

        Assert.Empty(ClientClass.S2C_BuildActivityGetRankInfo(new ActivityRankProto { items = new ActivityRankItemProto(), playerRankInfo = new ActivityRankDetailProto() }).rewardList);
        // A lone band is the first one, so it gets -1 as well.
        Assert.Equal(-1, Assert.Single(ClientClass.S2C_BuildActivityGetRankInfo(single).rewardList).lastRank);
    }

    [Fact]
    public void DrawActivities_OnlyTheCompanionDrawLogsMissingRankRewards_ItsRareItemKeepsTypeZero()
    {
        // With type 5 in the table, a type of 0 in a message reveals whether a converter looks it
        // up.
        ModelTables.AddItem(40001, 5);
        using var cap = Log.Capture();

        C_ActivityRetinueResponse retinue = ClientClass.S2C_BuildActivityRetinueResponse(new ActivityRetinueResponseProto { rareItem = new ItemProto { id = 40001, type = 0, num = 1 } });
        var equipProto = new ActivityEquipResponseProto();
        equipProto.items.Add(new ItemProto { id = 40001, type = 0, num = 1 });
        C_ActivityEquipmentResponse equip = ClientClass.S2C_Build_ActivityEquipmentResponse(equipProto);

        Assert.Empty(retinue.rewardList);
        Assert.Empty(equip.rewardList);
        // Both messages carry the same item with type 0: the rare item keeps the 0, while the
        // equipment list resolves it to 5.
        Assert.Equal(0, retinue.rareItem!.type);
        Assert.Equal(5, equip.itemList[0].type);
        // Neither reply carries rank rewards, yet the two conversions together leave a single
        // line.
        Assert.Equal(new[] { "proto.rankInfo == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void Dial_ReversesTheLuckyWinners_AndResolvesTypesOnlyForTheWheel()
    {
        ModelTables.AddItem(40001, 5);
        var items = new ActivityDialItemProto { id = 2, currentNum = 3, rechargeNum = 60 };
        items.rewardList.Add(new ActivityItemProto { type = 0, id = 40001, dNum = 1 });
        var total = new ActivityDialTotalInfoProto { curTotalNum = 900, nextNeedTotalNum = 1000 };
        foreach (string name in new[] { "A", "B", "C" })
        {
            total.luckyInfo.Add(new DialLuckyInfoProto { luckyPlayerName = name });
        }
        C_ActivityDialInfo dial = ClientClass.S2C_BuildActivityDialInfo(new ActivityDialProto { mainId = 5, items = items, totalInfo = total });

        var drawProto = new ActivityDialGetRewardResultProto { reward = new RewardProto() };
        drawProto.reward.items.Add(new RewardItemProto { type = 0, id = 40001, dNum = 2 });
        drawProto.newRewardList.Add(new ActivityItemProto { type = 0, id = 40001, dNum = 1 });
        C_DialGetRewardResult draw = ClientClass.S2C_BuildDialGetRewardResult(drawProto);

        // Sent as A, B, C and listed with the last one first.
        Assert.Equal(new[] { "C", "B", "A" }, dial.luckyInfolist.Select(winner => winner.luckyPlayerName));
        // The values come from different parts of the message: 5 is the mainId, 900 and 1000 are
        // from the totals, 60 is the items' rechargeNum, and the last 5 is the type looked up for
        // item 40001.
        Assert.Equal((5, 900, 1000, 60, 5), (dial.mainID, dial.curTotalNum, dial.nextNeedTotalNum, dial.playerRechargeNum, dial.rewardList[0].type));
        // In one draw result the two lists differ: the drawn reward keeps type 0 as sent, while
        // the new wheel entry is resolved to 5.
        Assert.Equal((0, 5), (draw.rewardList![0].type, draw.newRewardList![0].type));
    }

    [Fact]
    public void Contract_DropsApprovedButUncontractedFollowers_WithOneLogEach()
    {
        var proto = new ActivityContractProto { contractId = 4, totalContractExp = 100, returnValue = 2.5f };
        proto.followContract.Add(new ContractPlayerInfoProto { playerId = 1, isContract = true, isApproved = true });
        // Approved but without a contract is the pairing that gets dropped. Player 3 below has
        // neither flag set and stays.
        proto.followContract.Add(new ContractPlayerInfoProto { playerId = 2, isContract = false, isApproved = true });
        proto.followContract.Add(new ContractPlayerInfoProto { playerId = 3, recharge = 7 });
        using var cap = Log.Capture();

        C_ActivityContractInfo contract = ClientClass.S2C_BuildActivityContractInfo(proto);

        Assert.Equal(new[] { 1, 3 }, contract.mySlaveInfoList.Select(partner => partner.playerID));
        // Index 1 is player 3, because player 2 was dropped. No master was sent, so myMasterInfo
        // stays null.
        Assert.Equal((7, null, 100, 2.5f), (contract.mySlaveInfoList[1].rechargeTimes, contract.myMasterInfo, contract.contractTotalExp, contract.returningValue));
        Assert.Equal(new[] { "skip one" }, cap.Lines(LogLevel.Error));
        // A null message still gives a record, with an empty follower list.
        Assert.Empty(ClientClass.S2C_BuildActivityContractInfo(null).mySlaveInfoList);
    }

    [Fact]
    public void CubeAndAltarReplies_DefaultWhatIsMissing_PrayerAlwaysCountsAsDone()
    {
        // The reply names neither an activity nor a draw count; both are expected as 0 in the
        // record.
        C_TLActivityCubeResponse cube = ClientClass.S2C_BuildActivityCubeResponse(new ActivityCubeResponseProto { result = 0, diamondNum = 300 });
        C_ActivityNewCubeDrawResponse newCube = ClientClass.S2C_BuildActivityNewCubeDrawResponse(new ActivityNewCubeResponseProto { result = 0, curPoints = 40 });
        C_TLActivityAltarPrayResponse pray = ClientClass.S2C_Build_ActivityPrayResponse(new ActivityAltarResponseProto { result = 7, BossBattleTimes = 2 });

        Assert.Equal((0, 0, 300), (cube.relatedMainID, cube.drawTimes, cube.diamondNum));
        // No item was sent, but the record holds one with ID 0 and not null, so it can be read
        // without a check.
        Assert.Equal((40, 0), (newCube.newPt, newCube.item!.ID));
        // rewardGotten comes out true even with a result of 7, so it can't be used to tell whether
        // the prayer succeeded.
        Assert.Equal((7, 2, true), (pray.result, pray.bossBattleTimes, pray.rewardGotten));
    }

    [Fact]
    public void Offers_TakeTheFirstTarget_AnOfferWithoutOneIsLoggedAndHasNone()
    {
        var sale = new ActivitySeckillItemProto { id = 1 };
        // Two targets with different ids show which one is taken; the second is left out of the
        // record.
        sale.target.Add(Line(5, 40001));
        sale.target.Add(Line(5, 40002));
        var exchange = new ActivityExchangeItemProto { id = 2 };
        exchange.target.Add(Line(6, 1001));
        exchange.target.Add(Line(6, 1002));
        using var cap = Log.Capture();

        Assert.Equal(40001, ClientClass.S2C_Build_SecKillItem(sale).target!.id);
        Assert.Equal(1001, ClientClass.S2C_Build_ActivityExchangeItem(exchange).targetItem!.id);
        // An empty target list gives a null target, so a reader of the record has to allow for
        // that.
        Assert.Null(ClientClass.S2C_Build_SecKillItem(new ActivitySeckillItemProto()).target);
        // One line in all: the two offers that had targets logged nothing.
        Assert.Equal(new[] { "proto.target == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void SingleChargeTier_LogsItsCounts()
    {
        using var cap = Log.Capture();

        C_ActivitySingleChargeItem tier = ClientClass.S2C_BuildActivitySingleChargeItem(new ActivityOnceRechargeItemProto { currentNum = 2, maxNum = 5, rewardGotten = 1, needRchargeNum = 30 });

        Assert.Equal(30, tier.needRechargeNum);
        // This is an Info entry, written for ordinary input, and it shows the three counts as they
        // were sent.
        Assert.Equal(new[] { "currentNum = 2 maxNum = 5 rewardGotten = 1" }, cap.Lines(LogLevel.Info));
    }

    [Fact]
    public void AlertStatus_KeepsParallelListsInMessageOrder()
    {
        var proto = new ActivityStatusProto { alertNum = 2 };
        proto.alertActivity.Add(new IntIntProto { intValue1 = 2001, intValue2 = 0 });
        proto.alertActivity.Add(new IntIntProto { intValue1 = 5003, intValue2 = 2 });

        C_TLA_Status status = ClientClass.S2C_BuildTLAStatus(proto);

        // The two lists are paired by index: 2001 goes with 0 and 5003 with 2. An activity without
        // alerts keeps its place, since leaving out its 0 would shift the counts after it.
        Assert.Equal(new[] { 2001, 5003 }, status.bigIDList);
        Assert.Equal(new[] { 0, 2 }, status.alertNumList);
    }

    [Fact]
    public void ActivityItems_KeepBigAmounts_AndTheirTypeAsSent()
    {
        // The two amounts disagree, so the check can tell which is used. dNum wins with 5e12, a
        // value far beyond the range of an int.
        C_ActivityItem line = ClientClass.S2C_Build_ActivityItem(new ActivityItemProto { type = 0, id = 40001, num = 3, dNum = 5e12 });
        var special = new ActivitySpecialItemChangeProto { tabId = 9 };
        special.specialItems.Add(new ItemProto { id = 40001, type = 0, num = 4 });

        C_Item item = line.GetCItemVersion();
        C_ActivitySepcialItemChange change = ClientClass.S2C_BuildSpecialItemChange(special);

        Assert.Equal((5e12, 0), (item.Num, item.type));
        // The special item's type stays 0 as sent, and its amount of 4 is read back as a double.
        Assert.Equal((9, 0, 4.0), (change.mainID, change.specialItemList[0].type, change.specialItemList[0].Num));
    }

    [Fact]
    public void Achievement_IconIsText_BigValuesPreferTheirText_NextIdDefaultsToZero()
    {
        // currentNumBig is empty, so the plain 3 is used. maxNumBig holds "15E3", so the maximum
        // is 15000 and the plain 1 is passed over.
        C_AchievementItem item = ClientClass.S2C_Build_AchievementItem(new AchievementItemProto { id = 1, icon = 12, currentNum = 3, currentNumBig = "", maxNum = 1, maxNumBig = "15E3" });

        Assert.Equal(("12", (BigDecimal)3, (BigDecimal)15000, 0), (item.icon, item.currentNum, item.maxNum, item.nextAchievementID));
        // An unset icon is 0 in the message and becomes the text "0", not an empty one.
        Assert.Equal("0", ClientClass.S2C_Build_AchievementItem(new AchievementItemProto()).icon);
    }

    [Fact]
    public void EraTargets_WithOnlyServerTargets_HaveEmptyOtherLists_AndTheBriefGoesIntoTheStore()
    {
        var proto = new TimesTargetInfoProto();
        // The peak and personal targets are left out; their lists must come out empty and not
        // null, or the Count reads below would throw.
        proto.serverItem.Add(new TimesTargetItemProto { id = 4, maxNum = 10, currentNum = 2 });

        C_TimesTargetInfo info = ClientClass.S2C_BuildTimesTargetInfo(proto);
        // SetRecentAge spreads the converted brief over the store's recentAge fields, so the
        // values are read back from GameData and not from the record.
        GameData.Instance.SetRecentAge(ClientClass.S2C_BuildTimesBriefInfo(new TimesInfoProto { id = 6, name = "Iron", tab = "x", desc = "d", leftDay = 2, rate1 = 1, rate2 = 2, rate3 = 3 }));

        Assert.Equal((0, 0, 4), (info.peakItemList.Count, info.personalItemList.Count, info.serverItemList[0].id));
        GameData store = GameData.Instance;
        Assert.Equal((6, "Iron", "d", 2, 1.0, 2.0, 3.0), (store.recentAgeID, store.recentAgeName, store.recentAgeDescription, store.recentAgeLeftDay, store.recentAgeRate1, store.recentAgeRate2, store.recentAgeRate3));
    }

    [Fact]
    public void HegemonyStatus_StopsAtAFailure_ElseRefreshesFifteenSecondsOn()
    {
        // Fixes the local clock, so the refresh time is predictable: 1,000,000 ms plus 15 seconds
        // is 1,015,000.
        GameTimeManager.instance.Local_MS = 1_000_000;
        var ok = new HegemonyEventStatusProto { result = 0, level = 3, protectTime = 77, nextPermitGetTaxTime = 88, opponent = new HegemonyOpponentListProto() };
        ok.opponent.list.Add(new HegemonyOpponentProto { playerId = 9, stageId = 4 });

        // This message carries level 5 and a filled opponent list, yet the record holds the result
        // and defaults. The zeros show that the converter stops before copying anything else.
        C_HegemonyEventStatus failed = ClientClass.S2C_Build_HegemonyEventStatus(new HegemonyEventStatusProto { result = 3, level = 5, opponent = ok.opponent });
        C_HegemonyEventStatus status = ClientClass.S2C_Build_HegemonyEventStatus(ok);

        Assert.Equal((3, 0, 0L, 0), (failed.Result, failed.Level, failed.RefreshTime, failed.OpponentList.Count));
        // The protection and tax times are copied as sent, 77 and 88; the refresh time is worked
        // out from the clock.
        Assert.Equal((3, 77L, 88L, 1_015_000L, 9, 4), (status.Level, status.ProtectEndTime, status.NextGetTaxTime, status.RefreshTime, status.OpponentList[0].PlayerId, status.OpponentList[0].StageID));
        // The type isn't carried over: the message says 2 and the record 0.
        Assert.Equal(0, ClientClass.S2C_Build_HegemonyScoreStatistic(new HegemonyScoreStatisticProto { type = 2, totalScore = 5 }).Type);
    }

    [Fact]
    public void TreasureOption_WithRaceListsOfDifferentLengths_KeepsEachListAsSent()
    {
        var proto = new TreasureStageOptionProto { hunterLevel = 2 };
        proto.treasureLevel.AddRange(new[] { 1, 2, 3 });
        // Two entries against three in the other lists. The converter neither pads nor cuts to
        // match, and the empty log shows that it doesn't report the difference.
        proto.pieceNum.AddRange(new[] { 4, 5 });
        proto.pieceMaxNum.AddRange(new[] { 6, 7, 8 });
        using var cap = Log.Capture();

        C_TreasureStageOption option = ClientClass.S2C_Build_TreasureStageOption(proto);

        // Joined into text, so that the length and order of each list are compared in one go.
        Assert.Equal(("1,2,3", "4,5", "6,7,8"), (string.Join(",", option.TreasureLevel), string.Join(",", option.PieceNum), string.Join(",", option.PieceMaxNum)));
        Assert.Empty(cap.Entries);
    }
}
