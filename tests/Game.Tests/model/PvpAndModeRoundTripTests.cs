/*
 * Fills protobuf messages, passes them through the codec and a ClientClass converter, and compares
 * chosen fields of the records with hand-written values. Each entry in Cases is one test row whose
 * lambda builds the messages, converts them and returns an expected and an actual tuple of the
 * same shape. Wire makes the codec trip, while D and Join turn big numbers and lists into text
 * that a tuple can compare. The theory at the end receives a case name, runs that lambda and
 * compares the two tuples, so a new mapping is covered by adding an entry.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// One filled message per feature group goes through the codec; its record holds each value where
/// the mapping puts it, renamed fields and odd sources included.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PvpAndModeRoundTripTests : StaticStateTest
{
    /// <summary>
    /// The converter gets a freshly decoded object and not the one the test filled, so a value that
    /// the codec loses shows up as a mismatch.
    /// </summary>
    private static T Wire<T>(T message) where T : class => ProtoModel.Codec.Decode<T>(ProtoModel.Codec.Encode(message));

    /// <summary>
    /// A list inside a tuple would be compared by reference, so lists are flattened to text and
    /// compared by content and order.
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) => string.Join(",", values);

    /// <summary>
    /// The tuples are boxed as objects, so element types must agree as well as values: a long needs
    /// 70L and a double 6.0, or the comparison fails even though the numbers are equal. Elements
    /// are matched by position, so a field added to one tuple must go to the same place in the
    /// other.
    /// </summary>
    private static readonly Dictionary<string, Func<(object Expected, object Actual)>> Cases = new()
    {
        ["arena refresh"] = () =>
        {
            var proto = new RefreshOpponentResponseProto { result = 3, alreadyFreshTimes = 2, totalFreshTimes = 5 };
            // battlePowerBig is text with an exponent, so 15E3 must come out as 15000; hp and CriX
            // are plain numbers and land in baseBattleInfo.
            var opponent = new OpponentProto { id = 9, name = "n", lv = 40, rank = 12, battlePowerBig = "15E3", hp = 100, CriX = 4, reborns = 2, isReal = true, peakArenaGrade = 3 };
            // An entry with retinueId 0 must be dropped from an opponent's companions. If it were
            // kept, Single() below would throw.
            opponent.retinueInfo.Add(new RetinueInfoProto { retinueId = 0 });
            // hps is given twice with different values. The record must hold 3, so the plain field
            // is read and hpsBig passed over, unlike battlePowerBig above.
            opponent.retinueInfo.Add(new RetinueInfoProto { formationId = 1, retinueId = 7, hp = 1500, hps = 3, hpsBig = "9E9", lv = 5 });
            proto.opponentProto.Add(opponent);
            C_RefreshOpponentResponse r = ClientClass.S2C_BuildRefreshOpponentResult(Wire(proto));
            C_OpponentInfo o = r.opponentInfoList[0];
            C_ArenaRetinueInfo c = o.retinueInfoList.Single();
            return ((3, 2, 5, 9, 40, 12, "15000", "100", "4", 2, true, 3, 7, "1500", "3"),
                (r.result, r.alreadyRefreshedTimes, r.totalRefreshedTimes, o.ID, o.level, o.rank, D(o.battlePower), D(o.baseBattleInfo.HP),
                 D(o.baseBattleInfo.criticalRate), o.rebornTimes, o.isReal, o.peakArenaGrade, c.retinueID, D(c.HP), D(c.hps)));
        },
        ["arena replies"] = () =>
        {
            var shop = new RefreshShopResponseProto { result = 1, alreadyFreshShopTimes = 2, totalFreshShopTimes = 4 };
            shop.itemProto.Add(new ItemProto { id = 5, num = 6, type = 1 });
            C_RefreshShopResponse s = ClientClass.S2C_BuildRefreshShop(Wire(shop));
            C_BuyTimesResponse b = ClientClass.S2C_BuildBuyItemResult(Wire(new BuyTimesResponseProto { result = 0, type = 2, battleTimes = 3, buyTimes = 1 }));
            var formation = new ArenaFormationChangeResponseProto();
            formation.retinueFormation.Add(new RetinueFormationProto { formationId = 2, retinueId = 30 });
            C_ArenaFormationChangeResponse f = ClientClass.S2C_BuildArenaFormationChangeResponse(Wire(formation));
            C_ArenaReward a = ClientClass.S2C_BuildArenaReward(Wire(new ArenaRewardProto { arenaGoldReward = 8, goldsReward = 2.5, rebornStone = 1 }));
            // arenaGoldReward ends up in arenaTokenReward and goldsReward in goldReward, so the 8
            // and the 2.5 show that the two are not mixed up. The item's num of 6 is expected as
            // 6.0 because Num is a double.
            return ((1, 2, 4, 5, 6.0, 2, 3, 1, 2, 30, 8, 2.5, 1),
                (s.result, s.alreaqdyRefreshSopTimes, s.totalRefreshShopTimes, s.shopItemList[0].ItemID, s.shopItemList[0].Num, b.type, b.battleTimes, b.buyTimes,
                 f.retinueFormationList[0].formationID, f.retinueFormationList[0].retinueID, a.arenaTokenReward, a.goldReward, a.rebornStoneReward));
        },
        ["arena battle report"] = () =>
        {
            // myHp has just its plain number and gives 10, while the enemy's value is given as
            // exponent text, 2E2, and gives 200.
            var detail = new ArenaBattleInfoDetailProto { round = 2, myHp = 10, enemyHpBig = "2E2", myMasterDamage = 4 };
            var skill = new ArenaBattleSkillDetailProto { myposition = 1, skillId = 40, type = 3, isDisabled = true, enemyskillId = 41, value = 0.5 };
            skill.damages.Add(new ArenaBattleDamageProto { enemyposition = 2, damage = 70, fromposition = 1 });
            detail.myActiveSkill.Add(skill);
            // Goes to enemyThirdDmageDeadRetinueList, whose name differs from the message field.
            detail.enemyThirdDeadRetinue.Add(55);
            // Both notations meet in one record: 5E1 becomes 50 for my companion's HP, and the
            // plain 6 stays 6 for the enemy's damage.
            detail.secondDamage.Add(new ArenaRetinueSecondDamangeProto { formationId = 3, second = 1.5, myRetinueHpBig = "5E1", enemyRetinueDamage = 6 });
            var info = new ArenaBattleInfoProto { finalStatus = new ArenaBattleFinalStatusProto { myScore = 3, enemyHp = 9 } };
            // Unlike the opponent list in the arena refresh case, the report keeps an entry with
            // retinueId 0, so the expected count is 1.
            info.myRetinueInfo.Add(new RetinueInfoProto { retinueId = 0 });
            info.detail.Add(detail);
            info.finalStatus.myFormation.Add(new RetinueBattleInfoProto { formationId = 1, retinueId = 8, hp = 2, isDead = true });
            // result is left at 0 and battleInfo is filled, so a report must be built; an error
            // reply with an empty battleInfo gives null instead.
            var proto = new StartArenaResponseProto { opponentId = 4, battleTimes = 2, isWin = true, opponentRank = 9, rank = 3, battleInfo = info, gold = 70, arenatoken = 5 };
            C_StartArenaResponse r = ClientClass.S2C_BuildStartArenaResponse(Wire(proto));
            C_ArenaBattleInfo report = r.arenaBattleInfo!;
            C_ArenaBattleInfoDetail round = report.arenaBattleInfoDetailList[0];
            C_ArenaBattleSkillDetail s = round.myActiveSkill[0];
            C_ArenaSecondDamageInfo second = round.secondDamageList[0];
            C_RetinueBattleInfo end = report.finalStatus!.myFormationList[0];
            return ((4, 2, true, 9, 3, 70L, 5L, 1, 2, "10", "200", "4", (1, 40, 3, true, 41, 0.5), (2, "70", 1), "55", (3, 1.5, "50", "6"), (3, "9", 1, 8, "2", true)),
                (r.opponentID, r.battleTimes, r.isWin, r.opponentRank, r.rank, r.gold, r.arenaToken, report.myArenaRetinueInfoList.Count, round.round,
                 D(round.myHP), D(round.enemyHP), D(round.myMasterDamage), (s.myPosition, s.skillID, s.type, s.isDisabled, s.enemyskillID, s.value),
                 (s.damageList[0].enemyPosition, D(s.damageList[0].damage), s.damageList[0].fromPosition), Join(round.enemyThirdDmageDeadRetinueList),
                 (second.formationID, second.second, D(second.myRetinueHP), D(second.enemyRetinueDamage)),
                 (report.finalStatus.myScore, D(report.finalStatus.enemyHP), end.formationID, end.retinueID, D(end.HP), end.isDead)));
        },
        ["pvp"] = () =>
        {
            var opponent = new PvPOpponentProto { id = 3, name = "x", isMale = true, level = 9 };
            // The list has no names, so position decides: ATK, MIG, AGI, DEF, HPCOM, LUCK. Six
            // different numbers make a swapped pair visible, and HPCOM is a long, hence 50L.
            opponent.propertyValues.AddRange([10, 20, 30, 40, 50, 60]);
            // The training values follow another order than propertyValues (HP, ATK, DEF, MIG,
            // AGI), so the running numbers 1 to 8 tie each one to its own field.
            opponent.defenceCards.Add(new PvPCardInfoProto { id = 1, level = 2, awakeTime = 3, HPTrain = 4, ATKTrain = 5, DEFTrain = 6, MIGTrain = 7, AGITrain = 8 });
            opponent.equippedWeapons.Add(new PvPWeaponInfoProto { id = 11, level = 12 });
            var proto = new PvPAttackResultProto { result = 0, attackType = 2, opponentIndex = 1, formationId = 4, seed = 99, campAPct = 60, campBPct = 40, opponent = opponent };
            proto.eliteAPct.Add(100);
            C_PvPAttackResult r = ClientClass.S2C_Build_PvPAttackResult(Wire(proto));
            PROPERTY_VALUE p = r.Opponent!.AdditionProperty!;
            C_PvPCardInfo card = r.Opponent.DefenceCards[0];
            return ((2, 1, 4, 99L, 60, 40, "100", (10, 20, 30, 40, 50L, 60), (1, 2, 3, 4, 5, 6, 7, 8), (11, 12)),
                (r.AttackType, r.OpponentIndex, r.FormationID, r.Seed, r.CampAPct, r.CampBPct, Join(r.EliteAPct), (p.ATK, p.MIG, p.AGI, p.DEF, p.HPCOM, p.LUCK),
                 (card.ID, card.Level, card.AwakeTime, card.HPTrain, card.ATKTrain, card.DEFTrain, card.MIGTrain, card.AGITrain),
                 (r.Opponent.EquippedWeapons[0].ID, r.Opponent.EquippedWeapons[0].Level)));
        },
        ["peak arena"] = () =>
        {
            // challengeTimes and buyTimes count what is used, but the record holds what is left:
            // 10 - 3 = 7 challenges and 4 - 1 = 3 purchases, with the totals taken from the
            // enclosing paInfo. remainRefreshTimes is a remainder already and stays 2.
            var player = new PAPlayerInfoProto { points = 900, rank = 4, challengeTimes = 3, buyTimes = 1, remainRefreshTimes = 2, warriorGold = 70, grade = 5 };
            player.opponents.Add(new PAOpponentProto
            {
                instanId = 8, serverId = 2, serverName = "two", points = 800, grade = 4, hasDefeated = true,
                opponent = new PeakArenaOpponentProto { playerInfo = new PVPHeroPAProto { heroProto = new PVPHeroProto { name = "h", sex = 0 } } },
            });
            var reward = new PARewardProto { id = 1, type = 2, reachNum = 3, totalNum = 4, hasGot = true };
            // num and dNum differ on purpose: a reward takes dNum, so 5.5 is expected.
            reward.reward.Add(new ActivityItemProto { id = 50, type = 1, num = 5, dNum = 5.5 });
            player.rewardList.Add(reward);
            var shop = new ShopInfoProto { id = 6, exchangeNum = 1, totalNum = 2, needGrade = 3 };
            // A shop's source item has the same two numbers as the reward above but takes num, so
            // 5.0 is expected.
            shop.source.Add(new ActivityItemProto { id = 51, type = 1, num = 5, dNum = 5.5 });
            player.shop.Add(shop);
            var proto = new EnterPeakArenaProto
            {
                paInfo = new PeakArenaInfoProto { totalChallengeTimes = 10, totalBuyTimes = 4, curSeasonEndTime = 777, totalPlayerNum = 300, upgradePercent = 15, degradePercent = 20, playerInfo = player },
                bossProto = new PAChallengeBossProto { hasDefeated = true, killerId = 66, serverId = 12, killerName = "k", cdTime = 555 },
            };
            // The player, opponent and shop data are all reached through this one record, so a
            // part that was not converted stops the case with an exception before any values are
            // compared.
            C_PeakArenaInfoResponse info = ClientClass.S2C_BuildEnterPeakArenaResponse(Wire(proto)).peakArenaInfo!;
            C_PAPlayerInfo pi = info.paPlayerInfo!;
            C_PAOpponent o = pi.paOpponents[0];
            return ((10, 4, 777L, 300, 15, 80, (900, 4, 7, 3, 2, 70, 5), (8, 2, "two", true, true, "h", 800, 4), 5.5, 5.0, (true, 66, "S12", "k", 555L)),
                (info.totalChallengeTimes, info.totalBuyTimes, info.endTimeMS, info.totalPlayerNum, info.upGradePercent, info.stayGradePercent,
                 (pi.points, pi.rank, pi.challengeTimes, pi.buyTimes, pi.remainRefreshTimes, pi.warriorGold, pi.grade),
                 (o.instanID, o.serverID, o.serverName, o.hasDefeated, o.isMale, o.name, o.points, o.grade),
                 pi.paRewards[0].rewards[0].Num, pi.shopInfos[0].sourceItems[0].Num, (pi.bossDefeated, pi.killerID, pi.killerServer, pi.killerName, pi.cdTime)));
        },
        ["peak ladder"] = () =>
        {
            var difficulty = new PLDifficultyProto { difficulty = 2 };
            var detail = new PLDifficultyDetailProto { id = 1, name = "d", increaseNum = 3 };
            detail.targets.Add(new PLTargetProto { id = 4, type = 5, value = 6, stars = 7, isFinished = true });
            detail.enemy.Add(new RetinueFormationProto { formationId = 1, retinueId = 2 });
            difficulty.detail.Add(detail);
            var info = new PeakLadderInfoProto { type = 1, challengeNum = 2, totalNum = 3, highestStarLv = 9, difficulty = difficulty };
            info.rewards.Add(new PLRewardProto { starLv = 3, get = true });
            // The reads below go down the whole nesting, from plInfo through difficulty and its
            // detail to a target, so a level lost in conversion throws instead of comparing
            // unequal.
            C_PeakLadderInfo r = ClientClass.S2C_BuildPLEnterResponse(Wire(new PLEnterResponseProto { result = 0, plInfo = info })).plInfo!;
            C_PLDifficultyDetail d = r.difficulty!.detailList[0];
            C_PLTarget t = d.targetsList[0];
            // Several fields change their names on the way: get becomes isGotten, stars becomes
            // star and increaseNum becomes increasNum.
            return ((1, 2, 3, 9, 3, true, 2, 3, 2, (4, 5, 6, 7, true)),
                (r.type, r.challengeNum, r.totalNum, r.highestStarLv, r.rewardList[0].starLv, r.rewardList[0].isGotten, r.difficulty.difficulty, d.increasNum, d.enemy[0].retinueID,
                 (t.id, t.type, t.value, t.star, t.isFinished)));
        },
        ["ranking"] = () =>
        {
            var proto = new RankListResponseProto { rankType = 2, totalNum = 40 };
            // The row's server name is made from serverId, so 3 gives S3; damage comes from the
            // text 2E3 and battlePower from its plain number.
            proto.detail.Add(new RankListResponseDetailProto { playerId = 5, rank = 1, serverId = 3, damageBig = "2E3", battlePower = 8, peakArenaGrade = 2, hitNum = 6 });
            // A row with playerId 0 must be left out, which is why the joined IDs are 5,7.
            // totalNum is a count of its own and stays 40.
            proto.detail.Add(new RankListResponseDetailProto { playerId = 0 });
            proto.detail.Add(new RankListResponseDetailProto { playerId = 7, rank = 2 });
            C_RankListResponse r = ClientClass.S2C_BuildRankListResponse(Wire(proto));
            C_RankListResponseDetail row = r.rankListDetailList[0];
            // An empty valueBig must not be parsed as a number; the plain value 3 is used in its
            // place.
            C_RankChange change = ClientClass.S2C_BuildRankChange(Wire(new RankPersonProto { type = 2, rank = 4, value = 3, valueBig = "" }));
            // No reward was sent for the first row, and its rewardItems must still be an object
            // with an empty list, hence the 0.
            return ((2, 40, "5,7", "S3", "2000", "8", 2, 6, 0, (2, 4, "3")),
                (r.rankType, r.totalPlayerNum, Join(r.rankListDetailList.Select(d => d.playerID)), row.serverName, D(row.damage), D(row.battlePower), row.peakArenaGrade,
                 row.hitNum, row.rewardItems.Items.Count, (change.type, change.rank, D(change.value))));
        },
        ["alchemy and stones"] = () =>
        {
            var alchemy = new AlchemyProto { nextFreeTime = 88 };
            var formula = new AlchemyFormulaProto { id = 1, increaseType = 2, increaseNum = 3 };
            formula.needItems.Add(new ItemProto { id = 4, num = 5 });
            alchemy.formula.Add(formula);
            C_AlchemyInfo a = ClientClass.S2C_BuildAlchemyInfo(Wire(alchemy));
            var gamble = new GambleStoneResponseProto { result = 0, isUnlockNextMaster = true, onekeyResultType = 2 };
            // Each reward is either a stone or ore, and the IDs decide: stoneEssence with ID 0
            // counts as absent, so this one yields stone 9 alone.
            gamble.reward.Add(new GambleStoneRewardProto { stoneEssence = new ItemProto { id = 0 }, ms = new MysteryStoneInfoProto { id = 9, stoneId = 8 } });
            gamble.reward.Add(new GambleStoneRewardProto { stoneEssence = new ItemProto { id = 21, num = 40 } });
            // Both IDs are 0, so neither member may be set; yet the entry stays in the list, so
            // rewards keep their positions.
            gamble.reward.Add(new GambleStoneRewardProto { stoneEssence = new ItemProto { id = 0 }, ms = new MysteryStoneInfoProto { id = 0 } });
            // Three messages with one master each must give three separate lists. Merging them
            // into one would make the count 1.
            for (int draw = 0; draw < 3; draw++)
            {
                var masters = new GambleStoneInfoProto();
                masters.gsMaster.Add(new GambleStoneMasterProto { id = draw, isUnlock = true });
                gamble.gsMaster.Add(masters);
            }
            C_GambleStoneResponse g = ClientClass.S2C_BuildGambleStoneResponse(Wire(gamble));
            // originalNum ends up as mysteryStoneOreNum, while apartNum keeps its name.
            var apart = new oneKeyApartResponseProto { originalNum = 7, apartNum = 2, msInfo = new MysteryStoneProto() };
            // A stone with num 0 is still a change and must be kept in changeInfoList.
            apart.msInfo.msInfo.Add(new MysteryStoneInfoProto { id = 3, num = 0 });
            C_MysteryStoneOneBtnApartResultResponse o = ClientClass.S2C_Build_MysteryStoneOneBtnApartResult(Wire(apart));
            return ((88L, 1, 2, 3, 4, 9, 21, true, 3, 2, true, (7, 2, 3)),
                (a.nextFreeTime, a.formulaList[0].ID, a.formulaList[0].increaseType, a.formulaList[0].increateNum, a.formulaList[0].needItemList[0].ItemID,
                 g.gamebleStoneRewardList[0].mysteryStoneInfo!.id, g.gamebleStoneRewardList[1].mysteryStoneOreItem!.ItemID,
                 g.gamebleStoneRewardList[2] is { mysteryStoneInfo: null, mysteryStoneOreItem: null }, g.masterInfoListList.Count, g.onekeyResultType, g.isUnlockNext,
                 (o.mysteryStoneOreNum, o.apartNum, o.changeInfoList[0].id)));
        },
        ["smelt, relic and wish"] = () =>
        {
            // This energy goes into the item with ID 13 and not into the record's own energy,
            // which is expected to be 0.
            var melt = new MeltResponseProto { energy = 120, rulemana = 0 };
            // The 5 sent here is overridden by the 120 above, while item 14 below keeps its own
            // number, 2.
            melt.items.Add(new ItemProto { id = 13, type = 13, num = 5 });
            melt.items.Add(new ItemProto { id = 14, type = 14, num = 2 });
            C_MeltResponse m = ClientClass.S2C_BuildMeltREsponse(Wire(melt));
            var wish = new WishResponseProto { itemId = 5, chargeTimes = 2, itemTotalTimes = 30, wishCnt = 4 };
            // The pairs are split into two parallel lists, IDs 501,502 and ranks 3,1, so an ID and
            // its rank must keep the same index.
            wish.newItemRank.Add(new IntIntProto { intValue1 = 501, intValue2 = 3 });
            wish.newItemRank.Add(new IntIntProto { intValue1 = 502, intValue2 = 1 });
            C_WishResponse w = ClientClass.S2C_BuildWishResponse(Wire(wish));
            C_RelicInlayResult inlay = ClientClass.S2C_BuildRelicInlayResult(Wire(new RelicInlayResultProto { result = 0, inlayProto = new RelicInlayProto { instId = 7, retinueId = 8, slotId = 2 } }));
            // exchangeResult is text and stays text, so the expected value is the string "12" and
            // not a number.
            C_RelicSpiritExchangeResponse x = ClientClass.S2C_BuildExchangeResponse(Wire(new ExchangeResponseProto { exchangeType = 2, curExchangeTimes = 3, curConsume = 1.5, exchangeResult = "12" }));
            return ((120.0, 2.0, 0.0, "501,502", "3,1", (5, 2, 30, 4), (7, 8, 2), (2, 3, 1.5, "12")),
                (m.itemList[0].Num, m.itemList[1].Num, m.energy, Join(w.newItemIDList), Join(w.newItemRankList), (w.itemID, w.chargeTimes, w.itemTotalTimes, w.wishCnt),
                 (inlay.info!.instID, inlay.info.retinueID, inlay.info.slotId), (x.exchangeType, x.curExchangeTimes, x.curConsume, x.exchangeResultString)));
        },
        ["secret place"] = () =>
        {
            var auto = new AutoUpGreateSPResponseProto { greateSP = new GreateSecretPlaceProto { level = 4 } };
            // Rewards with the same ID are merged: item 8 gives 100 + 50 = 150. It keeps its first
            // position and the type of its first entry, 1, so the type 2 of the later entry is
            // lost.
            auto.reward.Add(new ItemProto { id = 8, num = 100, type = 1 });
            auto.reward.Add(new ItemProto { id = 9, num = 5, type = 3 });
            auto.reward.Add(new ItemProto { id = 8, num = 50, type = 2 });
            C_GrandSecretPlaceAutoUpResponse a = ClientClass.S2C_BuildGSPAutoUpResponse(Wire(auto));
            // isWin is a number in the message and a bool in the record. The 2 must read as false,
            // so treating any non-zero value as a win would be wrong.
            C_BattleGreatSPResponse fight = ClientClass.S2C_BuildBattleGreatSPRepsonse(Wire(new BattleSecretPlaceResponseProto { isWin = 2 }));
            // The seven fields carry rising numbers, so any two that trade places show in the
            // comparison; 6.5 also shows that advanceExp keeps its fraction.
            C_MysteryCaveGetItem item = ClientClass.S2C_Build_MysteryCaveGetItem(Wire(new GetItemProto { itemId = 1, itemtype = 2, itemnum = 3, turnRemain = 4, dayRemain = 5, advanceExp = 6.5, curLevel = 7 }));
            return ((4, "8:150:1,9:5:3", false, (1, 2, 3, 4, 5, 6.5, 7)),
                (a.greateInfo!.level, Join(a.rewardItemList.Select(i => $"{i.ItemID}:{i.Num}:{i.type}")), fight.isWin,
                 (item.itemId, item.itemtype, item.itemnum, item.turnRemain, item.dayRemain, item.advanceExp, item.curLevel)));
        },
        ["wanted"] = () =>
        {
            // findReward is not sent and must come out as an item with ID 0, not null. The boss's
            // HP is given as text, 15E3, and the player's as a plain 250.
            var end = new WantedBattleEndResponseProto { instanId = 4, hasShared = true, curHPBig = "15E3", playerCurHP = 250, finderId = 9, killNum = 3, killReward = new ItemProto { id = 7, num = 1 } };
            C_WantedBattleEnd e = ClientClass.S2C_Build_WantedBattleEnd(Wire(end));
            // The boss sits in bossListInfo in the message but in BossInfo in the record, and
            // instId becomes instanceID.
            var change = new BossInfoChangeProto { changeType = 2, bossListInfo = new WantedBossDetailProto { instId = 5, curHP = 10 } };
            C_BossListChange c = ClientClass.S2C_Build_BossListChange(Wire(change));
            C_WantedBattleBegin b = ClientClass.S2C_Build_WantedBattleBegin(Wire(new WantedBattleBeginResponseProto { battleType = 2, bossInfo = new WantedBossInfoProto { instId = 1, multiValue = 3, difficulty = 4 } }));
            return ((4, true, "15000", "250", 9, 3, 7, 0, 2, 5, (2, 1, 3, 4)),
                (e.instanceID, e.hasShared, D(e.bossCurHp), D(e.playerHp), e.finderID, e.killNum, e.killReward!.ItemID, e.findReward!.ItemID, c.changeType, c.BossInfo!.instanceID,
                 (b.battleType, b.bossInfo!.instanceID, b.bossInfo.multiValue, b.bossInfo.difficulty)));
        },
        ["mine"] = () =>
        {
            var dig = new MineResponseProto { mineTimes = 2, gold = 30, level = 3, accumulateTimes = 4 };
            // With three details numbered by the loop, the joined texts 1,2,3 and 101,102,103
            // prove both the order and that each detail keeps its own item.
            for (int i = 1; i <= 3; i++)
            {
                var detail = new MineDetailProto { time = i, critValue = 2, luckValue = 1 };
                detail.items.Add(new ItemProto { id = 100 + i, num = i });
                dig.detail.Add(detail);
            }
            C_MineResponse d = ClientClass.S2C_BuildMineResponse(Wire(dig));
            // The key belongs to the nested mineDetail message, but the record holds it on the
            // area itself, next to ID and freeTime.
            var area = new CliffMountainDetailProto { id = 2, isOpen = true, freeTime = 60, mineDetail = new CliffMountainAreaProto { key = 11 } };
            // ownerInfo is converted with the opponent mapping and stored as opponentInfo, so the
            // owner's ID 77 is read from there.
            area.mineDetail.CliffMountain.Add(new CliffMountainMineProto { id = 1, mineType = 5, level = 3, outPutNum = 9, ownerInfo = new OpponentProto { id = 77 } });
            var cliff = new CliffMountainProto();
            cliff.detailProto.Add(area);
            C_CliffMountainDetailInfo a = ClientClass.S2C_BuildCliffMountainInfo(Wire(cliff)).mountainDetailInfoList[0];
            C_CliffMountainMineInfo mine = a.cliffMountainMineInfoList[0];
            return ((2, 30.0, 3, 4, "1,2,3", "101,102,103", (2, true, 60L, 11), (1, 5, 3, 9, 77)),
                (d.mineTimes, d.gold, d.level, d.accumulatedTimes, Join(d.mineDetailList.Select(x => x.time)), Join(d.mineDetailList.Select(x => x.itemList[0].ItemID)),
                 (a.ID, a.isOpen, a.freeTime, a.key), (mine.id, mine.mineType, mine.level, mine.outputNum, mine.opponentInfo!.ID)));
        },
        ["belief"] = () =>
        {
            // A step can hold another step of the same type, so the converter has to recurse: 3,
            // then 6, then 8. The absent moveByEvent on the last one must stay null, as it is what
            // ends the chain.
            var step = new BeliefGoResultProto { currentIndex = 3, step = 4, seed = 9, moveByEvent = new BeliefGoResultProto { currentIndex = 6, moveByEvent = new BeliefGoResultProto { currentIndex = 8 } } };
            // bufferList becomes buffIDList, and its entries stay pairs instead of being split as
            // in the wish reply.
            step.bufferList.Add(new IntIntProto { intValue1 = 31, intValue2 = 2 });
            C_BeliefGoResult g = ClientClass.S2C_BuildBeliefGoResult(Wire(step));
            // Only result is sent, so stepInBlock must be null and not an empty step.
            C_BeliefFightEndResponse end = ClientClass.S2C_BuildBeliefFightEndResponse(Wire(new BeliefFigheEndResponseProto { result = 0 }));
            return ((3, 4, 9L, 6, 8, true, 31, true),
                (g.currentIndex, g.step, g.seed, g.moveByEvent!.currentIndex, g.moveByEvent.moveByEvent!.currentIndex, g.moveByEvent.moveByEvent.moveByEvent == null,
                 g.buffIDList[0].intValue1, end.stepInBlock == null));
        },
        ["challenge modes"] = () =>
        {
            // hitNum is not carried over: 57 is sent and the record must hold 0. damageBig wins
            // over the plain damage of 1, giving 12300.
            C_SkillBattleEndResponse skill = ClientClass.S2C_BuildSkillBattleEndResponse(Wire(new SkillBattleEndResponseProto { hitNum = 57, damage = 1, damageBig = "123E2", rank = 3 }));
            // The boss is filled in, yet wave must be null for this reply, whose result is 12. The
            // end reply below does get its wave from the same type of message.
            C_SurvivorTrialBeginResponse begin = ClientClass.S2C_BuildSurvivorTrialBeginResponse(Wire(new SurvivalBattleBeginResponseProto { result = 12, bossInfo = new SurvivalBossProto { id = 1 } }));
            C_SurvivorTrialEndResponse next = ClientClass.S2C_BuildSurvivorTrialEndResponse(Wire(new SurvivalBattleEndResponseProto
            {
                nextBossInfo = new SurvivalBossProto { id = 2, bossId = 3, prefixId = 4, addSkillId = 5, bossDifficult = 6, altarType = 7 },
            }));
            C_SurvivorWaveInfo w = next.wave!;
            C_EventGoblinStartResponse goblin = ClientClass.S2C_BuildEventGoblinStartResponse(Wire(new EventGBLStartResponseProto { battleTimes = 1, GoldRatio = 3, timeAllowed = 30 }));
            return ((0, "12300", 3, true, (2, 3, 4, 5, 6, 7), (1, 3, 30)),
                (skill.hitNum, D(skill.damage), skill.rank, begin.wave == null, (w.waveID, w.bossID, w.prefixID, w.addSkillID, w.difficulty, w.altarID),
                 (goblin.battleTimes, goblin.goldRatio, goblin.timeAllowed)));
        },
    };

    /// <summary>
    /// Goes through double and the invariant culture, so the text doesn't depend on the machine's
    /// language settings. A double holds whole numbers exactly up to 2^53, so test values should
    /// stay well below that.
    /// </summary>
    private static string D(BigDecimal value) => ((double)value).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Hands out names alone, since a delegate can't be serialised by xUnit; the lambda is fetched
    /// by name when the row runs.
    /// </summary>
    public static TheoryData<string> CaseNames() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void FilledMessage_ConvertsEveryValueWhereItsMappingSays(string name)
    {
        (object expected, object actual) = Cases[name]();
        // Both sides are boxed tuples, so this is a single check per case, and one wrong field or
        // type fails the whole row.
        Assert.Equal(expected, actual);
    }
}
