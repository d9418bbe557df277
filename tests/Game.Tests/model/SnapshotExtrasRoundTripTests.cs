/*
 * Checks the converters that turn snapshot messages into client records. The simple ones sit in a
 * table of named cases; a theory runs each by name, and each case fills a message, passes it
 * through the codec, converts it and returns an expected and an actual tuple to compare. Separate
 * tests cover null blocks, an arena opponent and the wanted board, where the converters filter
 * entries or choose between two sources, or where the record computes counts. Log output is
 * captured where an error is part of the expected behaviour.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// The plain converters of the snapshot's stage and mode blocks: a filled message goes through
/// the codec and its record holds every value where its mapping says.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SnapshotExtrasRoundTripTests : StaticStateTest
{
    /// <summary>
    /// Encoding and decoding first means a converter sees what a received message would hold, so a
    /// field the codec loses fails the case as surely as a wrong mapping.
    /// </summary>
    private static T Wire<T>(T message) where T : class => ProtoModel.Codec.Decode<T>(ProtoModel.Codec.Encode(message));

    /// <summary>
    /// Lists inside a tuple would compare by reference, so they are flattened to text, which also
    /// checks their order.
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) => string.Join(",", values);

    /// <summary>
    /// Each value is a function, so nothing is converted while the table is built; the work happens
    /// inside the running test. The tuples are compared as objects, so component types must match
    /// as well as values: a long field needs 55L and a float field 1.5f. To add a case, give the
    /// fields differing values so that two swapped ones show.
    /// </summary>
    private static readonly Dictionary<string, Func<(object Expected, object Actual)>> Cases = new()
    {
        ["mine"] = () =>
        {
            // The message's totalTimes ends up as todayMineTimes, so the 4 must not be read as a
            // lifetime count in the record.
            C_MineInfo mine = ClientClass.S2C_BuildMineInfo(Wire(new MinerProto { level = 2, mineTimes = 3, totalTimes = 4 }));
            return ((2, 3, 4), (mine.level, mine.mineTimes, mine.todayMineTimes));
        },
        ["secret place"] = () =>
        {
            C_SecretPlaceInfo place = ClientClass.S2C_BuildSecretPlaceInfo(Wire(new SecretPlaceInfoProto { currentFloor = 8, preFloor = 7, highestFloor = 9, autoUpTime = 55, resetTimes = 1 }));
            // The message's autoUpTime becomes autoUpEndTime and is held as a long.
            return ((8, 7, 9, 55L, 1), (place.currentFloor, place.preFloor, place.highestFloor, place.autoUpEndTime, place.resetTimes));
        },
        ["union"] = () =>
        {
            // The two boss flags get opposite values so that swapping them fails. hasDonated is
            // filled in but not compared.
            var proto = new UnionInfoProto { unionGold = 240, unionId = 12, lastQuitTime = 99, bossChallengeTime = 2, bossBoxHited = true, bossUnionGold = false, hasDonated = true };
            proto.unionApplyId.AddRange(new[] { 5, 6 });
            C_UnionInfo union = ClientClass.S2C_Build_UnionInfo(Wire(proto));
            return ((240, 12, 99L, "5,6", 2, true, false),
                (union.unionGold, union.unionID, union.lastQuitTime, Join(union.unionApplyIDList), union.bossChallengeTimes, union.bossBoxClaimed, union.bossUnionGoldClaimed));
        },
        ["belief"] = () =>
        {
            // The ten plain numbers all differ, so any two crossed fields fail, and the -5 shows
            // that a percentage keeps its sign. Some names change on the way:
            // buyMobileDiceNumToday becomes buyControlledDiceTimes.
            var proto = new BeliefProto { currentBlockIndex = 3, diceNum = 4, beliefPoint = 66, beliefThisRound = 7, beliefAddPct = -5, battleAddPct = 10, buyDiceNumToday = 1, buyMobileDiceNumToday = 2, waitingForBuildIndex = 9, beliefDecrease = 8 };
            proto.blocks.Add(new BeliefBlockProto { index = 1, type = 2, structureId = 3, bossId = 4, bossDifficulty = 5, isBigBlock = true, brotherIndex = 2, specialStructureId = 6 });
            proto.eventIds.Add(new IntIntProto { intValue1 = 31, intValue2 = 1 });
            C_BeliefInfo belief = ClientClass.S2C_BuildBeliefInfo(Wire(proto));
            C_BeliefBlockInfo block = belief.blockList[0];
            return ((3, 4, 66, 7, -5, 10, 1, 2, 9, 8, 31, (1, 2, 3, 4, 5, true, 2, 6)),
                (belief.currentBlockIndex, belief.diceNum, belief.beliefPoint, belief.beliefThisRound, belief.beliefAddPct, belief.battleAddPct,
                 belief.buyDiceTimes, belief.buyControlledDiceTimes, belief.waitingForBuildIndex, belief.beliefDecreasePt, belief.eventIds[0].intValue1,
                 (block.index, block.type, block.structureId, block.bossId, block.bossDifficulty, block.isBigBlock, block.brotherIndex, block.specialStructureId)));
        },
        ["sign-in"] = () =>
        {
            var proto = new ContSignProto { signMonth = 12, signNum = 2, lastSignDay = 20_000 };
            var day = new ContSignDetailProto { day = 1, viplevel = 2, isGotten = 1 };
            // The reward's amount is read from dNum, since num is not set here, and arrives as
            // 500.0.
            day.reward.Add(new RewardItemProto { type = 8, id = 8, dNum = 500 });
            proto.detail.Add(day);
            // Only the day is set, so the VIP level and the claim state must come out as zeros:
            // "2:0:0".
            proto.detail.Add(new ContSignDetailProto { day = 2 });
            C_ContSign sign = ClientClass.S2C_Build_ContSign(Wire(proto));
            return ((12, 2, 20_000, "1:2:1,2:0:0", 500.0),
                (sign.signMonth, sign.signNum, sign.lastSignDay, Join(sign.contSignDetailList.Select(d => $"{d.day}:{d.vipLevel}:{d.isGottenState}")), sign.contSignDetailList[0].rewardList[0].Num));
        },
        ["special store"] = () =>
        {
            var proto = new StoreInfoProto { id = 2, refreshTimes = 3, buyTimes = 4 };
            // The cost of 5,000,000,000 does not fit in an int, so narrowing it anywhere on the
            // way would change the result. Here id becomes storeItemID and itemId becomes
            // relatedItemID.
            proto.items.Add(new RefreshItemProto { id = 1, itemId = 40001, num = 3, type = 5, costType = 1, cost = 5_000_000_000, isSold = true, relicPos = 2, relicStar = 3, relicType = 4, relicPrice = 5, relicRank = 6 });
            C_SpecialStoreInfo store = ClientClass.S2C_BuildSpecialStoreInfo(Wire(proto));
            C_SecretStoreItem slot = store.secretStoreItemList[0];
            return ((2, 3, 4, (1, 40001, 3, 5, 1, 5_000_000_000L, true), (2, 3, 4, 5, 6)),
                (store.ID, store.refreshTimes, store.buyTimes, (slot.storeItemID, slot.relatedItemID, slot.num, slot.type, slot.costType, slot.cost, slot.isSold),
                 (slot.relicPosition, slot.relicStar, slot.relicType, slot.relicPrice, slot.relicRank)));
        },
        ["black market"] = () =>
        {
            var proto = new BlackMarketProto { refreshNum = 1, captureNum = 2, hitNum = 3 };
            // The ids land the other way round from the special store, though the record type is
            // the same: itemId 20001 becomes storeItemID and id 4 becomes relatedItemID. Code that
            // reads a C_SecretStoreItem has to know which shop it came from.
            proto.hitItems.Add(new BlackMarketItemProto { id = 4, itemId = 20001, num = 2, type = 3, costType = 0, cost = 70, isSold = true, pos = 9 });
            proto.showItems.Add(new BlackMarketItemProto { id = 1, itemId = 20002 });
            proto.showItems.Add(new BlackMarketItemProto { id = 2, itemId = 20003 });
            C_BlackMarketInfo market = ClientClass.S2C_Build_BlackMarketInfo(Wire(proto));
            C_SecretStoreItem pot = market.hitItemList[0];
            // The two -1 values are not in the message; the converter sets them when a block is
            // present.
            return ((1, 2, 3, -1, -1, (20001, 4, 2, 3, 0, 70L, true), "20002,20003"),
                (market.refreshNum, market.captureNum, market.hitNum, market.showPlayerHitID, market.npcPotID,
                 (pot.storeItemID, pot.relatedItemID, pot.num, pot.type, pot.costType, pot.cost, pot.isSold), Join(market.showItemList.Select(s => s.storeItemID))));
        },
        ["mystery cave"] = () =>
        {
            var proto = new MysteryCaveProto { turnRemain = 5, dayRemain = 6, advanceExp = 12.5, curLevel = 2, countDown = 77 };
            proto.tool.Add(new ToolProto { type = 1, level = 3 });
            proto.tool.Add(new ToolProto { type = 2, level = 1 });
            // Both amounts are set and dNum wins: the record holds 3e10, not 1.
            proto.item.Add(new ActivityItemProto { type = 5, id = 40001, num = 1, dNum = 3e10 });
            C_MysteryCaveInfo cave = ClientClass.S2C_Build_MysteryCaveInfo(Wire(proto));
            return ((5, 6, 12.5, 2, 77L, "1:3,2:1", (5, 40001, 3e10)),
                (cave.turnRemain, cave.dayRemain, cave.advanceExp, cave.curLevel, cave.countDown, Join(cave.toolList.Select(t => $"{t.type}:{t.level}")),
                 (cave.itemList[0].type, cave.itemList[0].id, cave.itemList[0].num)));
        },
        ["event brief"] = () =>
        {
            // The score is above the int range to prove it stays a long, and status 2 must map to
            // StatusOn. No next reward is sent, yet the record still has a NextReward with an
            // empty item list, so callers can read its count.
            var proto = new EventBriefInfoProto { eventId = 3, eventType = 9, eventStatus = 2, eventEndTime = 50, score = 6_000_000_000, rank = 4, anotherRank = 8, nextRewardScoreLeft = 10, eventName = "Raid", noticeId = 11, scoreX = 2, scoreXEndTime = 60 };
            proto.elites.Add(new EventEliteProto { heroId = 301, awakeTime = 1, attributeX = 1.5f });
            C_EventBriefInfo brief = ClientClass.S2C_Build_EventBriefInfo(Wire(proto));
            return ((3, 9, ACTIVITY_STATE.StatusOn, 50L, 6_000_000_000L, 4, 8, 10, "Raid", 11, 2, 60L, (301, 1, 1.5f), 0),
                (brief.EventID, (int)brief.EventType, brief.EventStatus, brief.EventEndTime, brief.Score, brief.Rank, brief.OtherRank, brief.NextRewardScoreLeft,
                 brief.EventName, brief.NoticeID, brief.ScoreX, brief.ScoreXEndTime, (brief.EventElites[0].heroId, brief.EventElites[0].awakeTime, brief.EventElites[0].attributeX), brief.NextReward.Items.Count));
        },
        ["pvp brief"] = () =>
        {
            var proto = new PvPBriefProto { instId = 5, finishTime = 99, currentIndex = 1, pvpContNum = 2, groupLevel = 3 };
            // The opponent's seven basic values all differ in kind or number, so a crossed mapping
            // fails. The card's IntBool pair becomes ID and Value.
            var opponent = new PvPOpponentBriefProto { id = 7, name = "x", isMale = true, level = 8, icon = 9, score = 10, power = 11 };
            opponent.defenceCardIds.Add(new IntBoolProto { intValue = 12, boolValue = true });
            opponent.equippedWeaponIds.AddRange(new[] { 13, 14 });
            proto.opponents.Add(opponent);
            C_PvPBrief brief = ClientClass.S2C_Build_PvPBrief(Wire(proto));
            C_PvPOpponentBrief first = brief.Opponents[0];
            return ((5, 99L, 1, 2, 3, (7, "x", true, 8, 9, 10, 11), (12, true), "13,14"),
                (brief.InstanceID, brief.FinishTime, brief.CurrentIndex, brief.PvPContNum, brief.groupLevel,
                 (first.ID, first.Name, first.IsMale, first.Level, first.Icon, first.Score, first.power), (first.DefenceCards[0].ID, first.DefenceCards[0].Value), Join(first.EquippedWeaponIDs)));
        },
        ["cards"] = () =>
        {
            var proto = new CardsProto { nextCardInstId = 12, bestCardId = 5, cardNumLimit = 100 };
            // Item id and instance id differ in both lists, so mixing them up fails, as would
            // putting a market card among the held ones. The market card has no level and must
            // read 0.
            proto.cards.Add(new CardProto { id = 5, instId = 11, level = 3 });
            proto.cardsInMarket.Add(new CardProto { id = 6, instId = 10 });
            C_Cards cards = ClientClass.S2C_Build_Cards(Wire(proto));
            return ((12, 5, 100, "5:11:3", "6:10:0"),
                (cards.NextCardInstanceID, cards.BestCardId, cards.CardNumLimit, Join(cards.Cards.Select(c => $"{c.ItemID}:{c.InstanceID}:{c.Level}")), Join(cards.CardsInMarket.Select(c => $"{c.ItemID}:{c.InstanceID}:{c.Level}"))));
        },
    };

    /// <summary>
    /// Only the names are handed to xUnit, as plain strings, so each case is reported as its own
    /// test and the functions stay unexecuted until looked up by name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void FilledMessage_BecomesItsRecord(string name)
    {
        (object expected, object actual) = Cases[name]();

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void AbsentBlocks_GiveEmptyRecords_UnionAbsenceIsLogged()
    {
        using var cap = Log.Capture();

        // A null block must give a usable record with non-null lists, not an exception.
        Assert.Equal((0, 0, 0), (ClientClass.S2C_BuildMineInfo(null).level, ClientClass.S2C_BuildSecretPlaceInfo(null).currentFloor, ClientClass.S2C_Build_MysteryCaveInfo(null).toolList.Count));
        C_BlackMarketInfo market = ClientClass.S2C_Build_BlackMarketInfo(null);
        // Both ids are 0 here but -1 when a block is present, so neither value alone can serve as
        // the sign of "none".
        Assert.Equal((0, 0, 0), (market.showPlayerHitID, market.npcPotID, market.hitItemList.Count));
        Assert.Empty(ClientClass.S2C_BuildBeliefInfo(null).blockList);
        // An absent brief is marked by instance id -1, not 0.
        Assert.Equal(-1, ClientClass.S2C_Build_PvPBrief(null).InstanceID);
        Assert.Empty(ClientClass.S2C_Build_Cards(null).Cards);
        Assert.Empty(ClientClass.S2C_BuildGrandSecretInfo(null).retinueFormationList);
        Assert.Empty(ClientClass.S2C_Build_UnionInfo(null).unionApplyIDList);
        // The log check covers the union block alone; nothing is asserted about logging for the
        // other null blocks.
        Assert.Contains("UnionInfoProto is NULL", cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void Opponent_SkipsEmptySlots_BigValuesPreferTheirText_HpsComesFromTheDouble()
    {
        // battlePower has both sources and the text wins, 15000 over 1. The hp, clickDamage and
        // CriX values have no text and fall back to their doubles.
        var proto = new OpponentProto { id = 9, battlePower = 1, battlePowerBig = "15E3", hp = 900, clickDamage = 8, CriX = 0.5, reborns = 2, isReal = true };
        // Ids 0 and -1 stand for empty slots and are skipped without leaving gaps, so five entries
        // become three in their original order.
        foreach (int retinue in new[] { 401, 0, 402, -1, 403 })
        {
            proto.retinueInfo.Add(new RetinueInfoProto { retinueId = retinue, hp = 1500, hpBig = "", secondDamageBig = "2E2", hps = 7, hpsBig = "9E9" });
        }

        C_OpponentInfo opponent = ClientClass.S2C_BuildOpponentInfo(Wire(proto));

        Assert.Equal(new[] { 401, 402, 403 }, opponent.retinueInfoList.Select(r => r.retinueID));
        C_ArenaRetinueInfo first = opponent.retinueInfoList[0];
        // hps breaks the usual preference: it stays 7 although hpsBig says "9E9". The empty hpBig
        // counts as absent, giving 1500, and secondDamage is 200 from its text.
        Assert.Equal(((BigDecimal)1500, (BigDecimal)200, (BigDecimal)7), (first.HP, first.secondDamage, first.hps));
        Assert.Equal((BigDecimal)15000, opponent.battlePower);
        Assert.Equal(((BigDecimal)900, (BigDecimal)8, (BigDecimal)0.5), (opponent.baseBattleInfo.HP, opponent.baseBattleInfo.damageAttack, opponent.baseBattleInfo.criticalRate));
        Assert.Equal((2, true), (opponent.rebornTimes, opponent.isReal));
    }

    [Fact]
    public void Wanted_BuildsBoardListRewardsAndAlertCounts()
    {
        var proto = new WantedProto { killNum = 10, challengeTimes = 2 };
        proto.wanted.Add(new WantedBossDetailProto { instId = 1, initHPBig = "15E3", curHP = 250, quality = 4, isAttend = true, hasShare = true });
        // These three bosses cover the alert rule: a boss counts when its health is 0 and the
        // player took part. The first qualifies, the second still has 0.5 health, which must not
        // be cut down to 0, and the third was not attended.
        proto.bossList.Add(new WantedBossDetailProto { instId = 2, curHP = 0, isAttend = true });
        proto.bossList.Add(new WantedBossDetailProto { instId = 3, curHP = 0.5, isAttend = true });
        proto.bossList.Add(new WantedBossDetailProto { instId = 4, curHP = 0, isAttend = false });
        // With 10 kills, the rewards at 5 and 10 are reached and the one at 15 is not. Reward 1 is
        // already claimed, so one alert remains, and reaching the threshold exactly is enough.
        foreach ((int id, int kills) in new[] { (1, 5), (2, 10), (3, 15) })
        {
            proto.totalReward.Add(new WantedRewardProto { id = id, killNum = kills, rewards = { new ItemProto { id = 40001, num = 1, type = 5 } } });
        }
        proto.alreadyGot.Add(1);

        C_Wanted wanted = ClientClass.S2C_Build_Wanted(Wire(proto));

        C_WantedBoss board = Assert.Single(wanted.wantedList);
        // The maximum health comes from the text "15E3" and the current health from the double
        // 250.
        Assert.Equal(((BigDecimal)15000, (BigDecimal)250, 4, true, true), (board.maxHp, board.curHp, board.rarity, board.isAttack, board.isShare));
        Assert.Equal((10, 2, 3), (wanted.killNum, wanted.diamondTimes, wanted.shareList.Count));
        Assert.Equal(1, wanted.AlertNumOnReward());
        Assert.Equal(1, wanted.AlertNumOnBossList());
        // A record never filled from a message must still be countable and give no alerts.
        Assert.Equal(0, new C_Wanted().AlertNumOnReward() + new C_Wanted().AlertNumOnBossList());
    }
}
