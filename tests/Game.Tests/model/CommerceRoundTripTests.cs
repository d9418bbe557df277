/*
 * Runs reply messages through the codec and then through their ClientClass converters, and
 * compares the resulting records with values written out by hand. Each entry in Cases is a
 * delegate that builds its messages, passes them through Wire and returns an expected and an
 * actual tuple; the single theory runs one entry by name. Fields next to each other mostly carry
 * different values, so a swapped mapping shows up as a mismatch. A new converter is covered by
 * adding an entry, since the theory takes its names from the dictionary keys.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// The plain converters of the commerce, event, activity and guild replies: a filled message
/// goes through the codec and its record holds every value where its mapping says.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CommerceRoundTripTests : StaticStateTest
{
    /// <summary>
    /// Encoding and decoding gives the converter a message as it arrives from the wire, not the
    /// object the test filled. A field that the codec loses or misnumbers therefore fails the case
    /// too.
    /// </summary>
    private static T Wire<T>(T message) where T : class => ProtoModel.Codec.Decode<T>(ProtoModel.Codec.Encode(message));

    /// <summary>
    /// Turns a list into one string, because tuples compare their members with Equals and two
    /// separate lists with the same content would not be equal.
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) => string.Join(",", values);

    /// <summary>
    /// The count num is always 1 while the amount goes into dNum. Records that show the amount
    /// prove that the converter reads dNum.
    /// </summary>
    private static ActivityItemProto Line(int type, int id, double amount) => new() { type = type, id = id, num = 1, dNum = amount };

    /// <summary>
    /// Wraps one item in a reward message. Like the activity line, it sends its amount as dNum,
    /// which the cases read back as Items[0].Num.
    /// </summary>
    private static RewardProto Reward(int id, double amount)
    {
        var reward = new RewardProto();
        reward.items.Add(new RewardItemProto { type = 8, id = id, dNum = amount });
        return reward;
    }

    /// <summary>
    /// The delegates delay the work until the theory has prepared the item table. Both results are
    /// boxed as object, so their tuple types have to match exactly: an expected 900 instead of 900L
    /// would fail against a long even though the number is the same. That is why the literals carry
    /// suffixes or decimals.
    /// </summary>
    private static readonly Dictionary<string, Func<(object Expected, object Actual)>> Cases = new()
    {
        ["plane vote"] = () =>
        {
            // The vote holds planes, and a plane holds items, so this checks two levels of
            // nesting. The item count is sent as the integer 6 and expected as 6.0, because the
            // record keeps it as a double.
            var proto = new PlanesVoteProto { endTime = 900, voteValue = 3, haveVoted = true };
            var plane = new PlanesVoteInfoProto { planesId = 7, planesName = "Ash", planesType = 2, votes = 11, guildTarget = true, planesSquare = 4, guardEnemy = 5, mainEnemy = "Wyrm" };
            plane.items.Add(new PlanesItemProto { id = 40001, num = 6, type = 5 });
            proto.planes.Add(plane);
            C_PlanesVote vote = ClientClass.S2C_Build_PlanesVote(Wire(proto));
            C_PlaneVoteInfo info = vote.planesVoteInfoList[0];
            return ((900L, 3, true, (7, "Ash", 2, 11, true, 4, 5, "Wyrm"), (40001, 6.0, 5)),
                (vote.endTime, vote.voteValue, vote.haveVoted, (info.planeID, info.planeName, info.planeType, info.votes, info.guildTarget, info.planesSqure, info.guardEnemy, info.mainEnemy),
                 (info.itemList[0].ItemID, info.itemList[0].Num, info.itemList[0].type)));
        },
        ["plane move"] = () =>
        {
            // The boss's instId is not sent and arrives as 0. The land's buildingRootState has no
            // value in the message and is expected as -1, so 0 would be wrong there. The
            // 8,000,000,000 hit points exceed the int range and show that the value stays a long
            // all the way.
            var proto = new PVEMoveResponseProto { result = 0, sp = 9, landInfo = new LandProto { id = 12, landType = 2, buildingType = 3, ownerId = 4, ownerName = "o" }, bossInfo = new LandBossProto { bossId = 5, type = 6, level = 7, curHP = 8_000_000_000 } };
            C_PVEMoveResponse move = ClientClass.S2C_BuildPVEMoveResponse(Wire(proto));
            return ((9, (12, 2, 3, 4, "o", -1), (0, 5, 6, 7, 8_000_000_000L)),
                (move.sp, (move.landInfo!.id, move.landInfo.landType, move.landInfo.buildingType, move.landInfo.ownerID, move.landInfo.ownerName, move.landInfo.buildingRootState),
                 (move.landBoss!.instID, move.landBoss.bossID, move.landBoss.type, move.landBoss.level, move.landBoss.curHP)));
        },
        ["catalogue store"] = () =>
        {
            var proto = new StoreProto { storeType = 2 };
            // The card list sits in a wrapper message of its own on the wire; the record holds it
            // as a plain list, in the sent order. BuyTimeLeft is a long in the record, hence 3L in
            // the expected tuple.
            var bag = new StoreCardBagProto { cardBagId = 1, name = "n", desc = "d", buyNumLeft = 2, buyTimeLeft = 3, refreshType = 4, consumeItemId = 5, diamondPrice = 6, multiDrawNum = 7, multiDrawPrice = 8, saleInfo = "s", status = 9, iconType = 10, iconName = "i", iconBorder = "b", bgId = 11, buyNumTotal = 12, priority = 13, originalPrice = 99, showCards = new IntValuesProto() };
            bag.showCards.values.AddRange(new[] { 301, 302 });
            proto.cardBags.Add(bag);
            // The item's normal and multiple-purchase prices are 20 and 90 and its original price
            // is 30, so taking one for another cannot pass unnoticed.
            proto.items.Add(new StoreItemProto { itemId = 40001, price = 20, originalPrice = 30, multiBuyNum = 5, multiBuyPrice = 90, saleInfo = "x", bgId = 3, priority = 4 });
            C_Store store = ClientClass.S2C_Build_Store(Wire(proto));
            C_StoreCardBag b = store.CardBags[0];
            C_StoreItem item = store.Items[0];
            return ((2, (1, "n", "d", 2, 3L, 4, 5, 6, 7, 8, "s", 9), (10, "i", "b", 11, 12, 13, "301,302"), (40001, 20, 30, 5, 90, "x", 3, 4)),
                (store.StoreType, (b.CardBagID, b.Name, b.Desc, b.BuyNumLeft, b.BuyTimeLeft, b.RefreshType, b.ConsumeItemID, b.DiamondPrice, b.MultiDrawNum, b.MultiDrawPrice, b.SalesInfo, b.Status),
                 (b.IconType, b.IconName, b.IconBorder, b.BgID, b.BuyNumTotal, b.priority, Join(b.ShowCards)),
                 (item.ItemID, item.Price, item.OriginalPrice, item.MultiBuyNum, item.MultiBuyPrice, item.SalesInfo, item.BgID, item.priority)));
        },
        ["mystery store and secret store"] = () =>
        {
            var mystery = new MysteryStoreProto { refreshMysteryDiamondNum = 50 };
            // The values 1 to 6 are spread over index, currency, price, type, id and num, so any
            // two of them changing places breaks the comparison.
            mystery.items.Add(new MysteryStoreItemProto { index = 1, bought = true, currency = 2, price = 3, type = 4, id = 5, num = 6 });
            C_MysteryStoreItem slot = ClientClass.S2C_Build_MysteryStore(Wire(mystery)).itemList[0];
            var refresh = new StoreRefreshResponseProto { result = 0, storeId = 5, freeRefreshTimes = 2 };
            // Two IDs travel here: id is the place in the store and becomes storeItemID, while
            // itemId names the goods and becomes relatedItemID. The cost of 5,000,000,000 needs a
            // long.
            refresh.item.Add(new RefreshItemProto { id = 3, itemId = 40001, cost = 5_000_000_000 });
            C_SecretStoreRefreshResponse refreshed = ClientClass.S2C_BuildSecretStoreRefreshResponse(Wire(refresh));
            // The reply's id is again the store entry, so 3 must arrive in storeItemID and not in
            // storeID, which is 5.
            C_SecretStoreBuyItemResponse bought = ClientClass.S2C_BuildSecretStoreBuyItemResponse(Wire(new StoreBuyItemResponseProto { result = 1, storeId = 5, id = 3, getRelicId = 77 }));
            C_DiamondBuyCommodityResponse commodity = ClientClass.S2C_BuildDiamondBuyCommodityResponse(Wire(new DiamondBuyCommodityResponseProto { result = 0, itemId = 9, itemNum = 10, diamondCost = 11 }));
            return (((1, true, 2, 3, 4, 5, 6), (5, 3, 40001, 5_000_000_000L), (1, 5, 3, 77), (9, 10, 11)),
                ((slot.index, slot.bought, slot.currency, slot.price, slot.type, slot.id, slot.num),
                 (refreshed.storeID, refreshed.secretStoreItemList[0].storeItemID, refreshed.secretStoreItemList[0].relatedItemID, refreshed.secretStoreItemList[0].cost),
                 (bought.result, bought.storeID, bought.storeItemID, bought.getRelicID), (commodity.itemID, commodity.itemNum, commodity.diamondCost)));
        },
        ["recharge and vip"] = () =>
        {
            var info = new RechargeStaticInfoProto();
            var step = new RechargeItemStaticInfoProto { requireRechargeNum = 60 };
            step.rewardItems.Add(new RewardItemProto { type = 9, id = 9, dNum = 300 });
            info.items.Add(step);
            // This step has no reward items. Its record must still hold a list that can be summed,
            // which gives the "120:0" part of the expected string.
            info.items.Add(new RechargeItemStaticInfoProto { requireRechargeNum = 120 });
            C_RechargeStaticInfo steps = ClientClass.S2C_Build_RechargeStaticInfo(Wire(info));
            // The due date is larger than an int can hold and must come through as a long. The
            // first-purchase flag and the diamonds gained are sent apart from the price.
            C_BuyMonthCardResponse card = ClientClass.S2C_BuildBuyMonthCardResponse(Wire(new BuyMonthCardResponseProto { result = 0, id = 2, DueDate = 5_000_000_000_000, MoneyMinus = 30, isFirst = true, diamandGet = 300 }));
            C_BuyDiamandResponse diamond = ClientClass.S2C_BuildBuyDiamondResponse(Wire(new BuyDiamandResponseProto { amount = 6, MoneyMinus = 6, isFirst = true, diamandGet = 60 }));
            // The experience is fractional, so 1500.5 would show a conversion to int; the increase
            // of 60 is expected as 60.0 for the same reason.
            C_VIPExpChange vip = ClientClass.S2C_BuildVIPExpChangeResponse(Wire(new VipExpChangeProto { vipLevel = 4, vipExp = 1500.5, increaseExp = 60 }));
            C_CouponReward coupon = ClientClass.S2C_Build_CouponReward(Wire(new CouponRewardProto { result = 0, reward = Reward(8, 1000) }));
            return (("60:300,120:0", (2, 5_000_000_000_000L, 30, true, 300), (6, 6, true, 60), (4, 1500.5, 60.0), 1000.0),
                (Join(steps.rechargeItemStaticList.Select(s => $"{s.requireRechargeNum}:{s.rewardItemList.Sum(r => r.Num)}")),
                 (card.id, card.DueDate, card.MoneyMinus, card.isFirst, card.diamandGet), (diamond.amount, diamond.MoneyMinus, diamond.isFirst, diamond.diamandGet),
                 (vip.vipLevel, vip.vipExp, vip.increaseExp), coupon.Reward.Items[0].Num));
        },
        ["vip gifts and packs"] = () =>
        {
            var weekly = new WeeklyGiftProto();
            var level = new WeeklyGiftItemProto { level = 3, oldPrice = 100, newPrice = 60, hasGot = 1 };
            // An amount of 3e10 is beyond the int range, so the record must take it from dNum and
            // keep it as a double.
            level.items.Add(Line(5, 40001, 3e10));
            weekly.item.Add(level);
            C_WeeklyGiftItem gift = ClientClass.S2C_Build_WeeklyGift(Wire(weekly)).itemList[0];
            // A leftTime of -1 has to survive as a negative long and must not be clamped to 0. The
            // reward is optional in the record, which is why the comparison reads it with a
            // null-forgiving operator.
            var pack = new Gift2InfoProto { state = 1, leftTime = -1, rmb = 6, rechargeId = 2, limitCnt = 3, userCnt = 1, type = 3, subType = 2, name = "Pack", preId = 4, id = 5, tag = "Tag", reward = Reward(8, 10) };
            C_GiftInfo info = ClientClass.S2C_Build_GiftInfo(Wire(pack));
            return (((3, 100, 60, 1, 3e10), (1, -1L, 6, 2, 3, 1, 3, 2, "Pack", 4, 5, "Tag", 10.0)),
                ((gift.level, gift.oldPrice, gift.newPrice, gift.hasGot, gift.activityItemList[0].num),
                 (info.state, info.leftTime, info.rmb, info.rechargeId, info.limitCnt, info.userCnt, info.type, info.subType, info.name, info.preId, info.id, info.tag, info.reward!.Items[0].Num)));
        },
        ["card draw"] = () =>
        {
            var proto = new DrawCardResponseProto { result = 0, lastRecruitTime = 77, freeRecruitTimes = 2, sureTimes = 9 };
            // The wire's num becomes amount in the record, and isFragment becomes isFragMent. The
            // reply's own counters are checked beside the drawn card.
            proto.reward.Add(new DrawCardRewardProto { id = 301, type = 7, num = 1, isFragment = true });
            C_DrawCardResponse draw = ClientClass.S2C_BuildDrawCardResponse(Wire(proto));
            return ((77L, 2, 9, (301, 7, 1, true)),
                (draw.lastRecruitTime, draw.freeRecruitTimes, draw.sureTimes, (draw.drawCardRewardList[0].id, draw.drawCardRewardList[0].type, draw.drawCardRewardList[0].amount, draw.drawCardRewardList[0].isFragMent)));
        },
        ["daily tasks and seven days"] = () =>
        {
            var vitality = new VitalityProto { result = 0 };
            // A finished task whose reward is still uncollected: finish is true and gotten false,
            // so exchanging the two flags would fail. The required number 5 is stored as maxNum.
            vitality.items.Add(new VitalityItemProto { id = 4, icon = "ic", desc = "d", currentNum = 2, requireNum = 5, unit = "u", finish = true, gotten = false, reward = Reward(8, 50) });
            C_VitalityItem task = ClientClass.S2C_Build_VitalityInfo(Wire(vitality)).vitalityItemList![0];
            var seven = new SevenDaysInfoProto();
            // Progress 4.5 of 9 shows that both numbers are doubles here, unlike the int counts of
            // the daily task above.
            seven.item.Add(new SevenDaysItemProto { id = 1, day = 2, tab = 3, title = "t", desc = "d", currentNum = 4.5, maxNum = 9, achieved = true, gotten = true, type = 6 });
            C_SevenDaysTargetItem target = ClientClass.S2C_Build_SevenDaysTargetInfo(Wire(seven)).itemList![0];
            var store = new SevenDaysStoreInfoProto();
            // The offer wraps a single activity line, and the record keeps it as an object whose
            // id is 40001; the limits and price belong to the offer itself.
            store.item.Add(new SevenDaysStoreItemProto { id = 8, day = 2, title = "o", item = Line(5, 40001, 2), currentNum = 1, maxNum = 3, price = 40, bought = true });
            C_SevenDaysStoreItem offer = ClientClass.S2C_Build_SevenDaysStoreInfo(Wire(store)).storeItemList![0];
            // In this message the day and the item are separate numbers, 3 and 8, so a change
            // could not be booked on the wrong one without failing the case.
            C_SevenDaysStoreNumChange change = ClientClass.S2C_BuildSevenDaysStoreNumChange(Wire(new SevenDaysStoreNumChangeProto { day = 3, itemId = 8, currentNum = 2 }));
            return (((4, "ic", "d", 2, 5, "u", true, false, 50.0), (1, 2, 3, "t", "d", 4.5, 9.0, true, true, 6), (8, 2, "o", 40001, 1, 3, 40, true), (3, 8, 2)),
                ((task.vitalityID, task.vitalityIcon, task.description, task.currentNum, task.maxNum, task.unit, task.isFinished, task.isGotten, task.reward!.Items[0].Num),
                 (target.id, target.day, target.tab, target.title, target.desc, target.currentNum, target.maxNum, target.achieved, target.gotten, target.type),
                 (offer.id, offer.day, offer.title, offer.item!.id, offer.currentNum, offer.maxNum, offer.price, offer.bought), (change.day, change.itemID, change.currenNum)));
        },
        ["era brief"] = () =>
        {
            // The three rates have different fractions, which catches both rounding and a mix-up
            // of their order.
            C_TimesBriefInfo brief = ClientClass.S2C_BuildTimesBriefInfo(Wire(new TimesInfoProto { id = 3, name = "Iron", tab = "T", desc = "D", leftDay = 4, rate1 = 1.5, rate2 = 2.5, rate3 = 3.5 }));
            return ((3, "Iron", "T", "D", 4, 1.5, 2.5, 3.5), (brief.id, brief.name, brief.tab, brief.desc, brief.leftDay, brief.rate1, brief.rate2, brief.rate3));
        },
        ["charge activities"] = () =>
        {
            var recharge = new ActivityRechargeProto { mainId = 2001 };
            // The step's rewardGotten flag and its two counts are checked next to the reward,
            // whose amount 100 again comes from dNum and not from the fixed count of 1.
            var step = new ActivityRechargeItemProto { id = 1, endTime = "e", currentNum = 30, maxNum = 60, rewardGotten = true, startTime = "s" };
            step.reward.Add(Line(9, 9, 100));
            recharge.items.Add(step);
            C_TLActivityRechargeInfo info = ClientClass.S2C_Build_ActivityRechargeInfo(Wire(recharge));
            C_TLRechargeItem r = info.itemList![0];
            var sale = new ActivitySeckillProto { mainId = 2002, startTime = "a", endTime = "b" };
            // An offer has two lists, target and provide. They carry the items 40001 and 40002, so
            // the comparison can tell them apart. The single start and end times are stored as
            // longs, while the other times remain strings.
            var offer = new ActivitySeckillItemProto { id = 4, startTime = "c", endTime = "d", currentNum = 1, maxNum = 5, bought = true, singleStartTime = 10, singleEndTime = 20 };
            offer.target.Add(Line(5, 40001, 1));
            offer.provide.Add(Line(5, 40002, 3));
            sale.items.Add(offer);
            C_TLSecKillItem o = ClientClass.S2C_Build_ActivitySecKillInfo(Wire(sale)).itemList![0];
            // The purchase result names both the activity group 2002 and the offer 4, since the
            // offer ID alone would not say which group it belongs to.
            C_SecKillBuyResult buy = ClientClass.S2C_BuildSecKillBuyResult(Wire(new ActivitySeckillBuyResultProto { result = 0, reward = Reward(8, 5), mainId = 2002, activityId = 4 }));
            return ((2001, (1, "e", 30, 60, true, "s", 100.0), (4, "c", "d", 1, 5, 40001, 40002, true, 10L, 20L), (2002, 4, 5.0)),
                (info.mainID, (r.id, r.endTime, r.currentNum, r.maxNum, r.rewardGotten, r.startTime, r.reward![0].num),
                 (o.id, o.startTime, o.endTime, o.currentNum, o.maxNum, o.target!.id, o.provide![0].id, o.bought, o.singleStartTime, o.singleEndTime),
                 (buy.mainID, buy.activityID, buy.reward!.Items[0].Num)));
        },
        ["analytics"] = () =>
        {
            var onEvent = new TalkingDataOnEventProto { actionId = "level" };
            // The string pair becomes a dictionary entry with stringValue1 as key and stringValue2
            // as value. The dictionary's values are not typed as strings, so the check casts
            // before comparing.
            onEvent.parameters.Add(new StringStringProto { stringValue1 = "k", stringValue2 = "v" });
            C_TalkingDataOnEvent ev = ClientClass.S2C_BuildTalkingDataOnEvent(Wire(onEvent));
            // Only the order ID is sent. The remaining fields are expected as empty strings and
            // zeros, so code that reads the record does not meet null in those strings.
            C_TalkingDataChargeSuccess charge = ClientClass.S2C_BuildTalkingDataChargeSuccess(Wire(new TalkingDataChargeSuccessProto { orderId = "o1" }));
            C_TalkingDataOnPurchase purchase = ClientClass.S2C_BuildTalkingDataOnPurchase(Wire(new TalkingDataOnPurchaseProto { item = "gem", itemNumber = 2, price = 30 }));
            return (("level", "v", ("o1", "", 0, 0, ""), ("gem", 2, 30)),
                (ev.actionID, (string)ev.dic["k"], (charge.orderID, charge.productName, charge.currencyAmountInFen, charge.virtualCurrencyAmount, charge.paymentType), (purchase.item, purchase.itemNumber, purchase.price)));
        },
        ["sign reply and funds"] = () =>
        {
            // The reward of a sign reply is a list of items directly in the message, without the
            // wrapper that Reward builds.
            var sign = new ContSignResponseProto { result = 0, lastSignDay = 20_001, signNum = 3, isGotten = 2 };
            sign.reward.Add(new RewardItemProto { type = 9, id = 9, dNum = 20 });
            C_ContSignResponse reply = ClientClass.S2C_Build_ContSignResponse(Wire(sign));
            var funds = new FundGrowInfoProto();
            // The second reward is not sent, yet the record holds a reward with zero items in its
            // place, so reward2 can be read without a null check. States 1 and 0 differ to keep
            // the two sides apart.
            funds.list.Add(new FundGrowListProto { id = 1, type = 2, desc = "lv 10", rewardInfo1 = Reward(9, 100), state1 = 1, state2 = 0, isBuy = 1 });
            C_FundGrowItemInfo row = ClientClass.S2C_BuildFundGrowInfo(Wire(funds))[0];
            var foundation = new ActivityFoundationNumProto { result = 0, mainId = 3001, totalBuyNum = 42, isBuy = true };
            // The expected 7 comes from the nested item, while 42 and the purchase flag belong to
            // the reply as a whole.
            foundation.items.Add(new ActivityUpgradeItemProto { id = 7, currentNum = 1, maxNum = 2 });
            C_ActivityFoundationNumProto numbered = ClientClass.S2C_BuildActivityFoundationNumProto(Wire(foundation));
            return (((20_001, 3, 2, 20.0), (1, 2, "lv 10", 100.0, 0, 1, 0, 1), (3001, 42, true, 7)),
                ((reply.lastSignDay, reply.signNum, reply.isGotten, reply.rewardItemList[0].Num),
                 (row.id, row.type, row.desc, row.reward1!.Items[0].Num, row.reward2!.Items.Count, row.state1, row.state2, row.isBuy),
                 (numbered.mainID, numbered.totalBuyNum, numbered.isBuy, numbered.itemList[0].id)));
        },
        ["event options and ranks"] = () =>
        {
            // One difficulty and one level on the wire fill two fields each in the record: 4
            // appears as both NewDiff and OldDiff, and 12 as both NewLevel and OldLevel. The two
            // start out equal, so a later difference can only come from a change made after
            // conversion.
            var option = new EndlessStageOptionProto { difficulty = 4, level = 12, maxDifficulty = 6, maxLevel = 30 };
            option.stageList.Add(new EndlessStageBriefInfoProto { stageId = 10101, specialEvent = 2, scoreRate = 1.5f });
            C_EndlessStageOption endless = ClientClass.S2C_Build_EndlessStageOption(Wire(option));
            var ranks = new RaidpvpMaxContWinRankListProto { rankType = 2 };
            // The honours are a repeated field and are joined to "5,6", which checks their order
            // as well as their content.
            var row = new RaidpvpMaxContWinRankInfoProto { rank = 1, playerId = 9, playerName = "p", playerLevel = 50, playerIcon = 3, relation = 1, maxContWin = 12, groupLevel = 4, tid = "x" };
            row.honours.AddRange(new[] { 5, 6 });
            ranks.list.Add(row);
            C_RaidpvpMaxContWinRankInfo r = ClientClass.S2C_Build_RaidpvpMaxContWinRankList(Wire(ranks)).List[0];
            var treasure = new TreasureStageOptionProto { hunterLevel = 3 };
            // Levels, pieces and maximum pieces are parallel lists that belong together by index:
            // level 1 goes with 3 of 5 pieces, level 2 with 4 of 6. Their order must therefore
            // survive the conversion.
            treasure.treasureLevel.AddRange(new[] { 1, 2 });
            treasure.pieceNum.AddRange(new[] { 3, 4 });
            treasure.pieceMaxNum.AddRange(new[] { 5, 6 });
            treasure.stageList.Add(new TreasureStageBriefInfoProto { stageId = 1, raceId = 2, mapId = 3, specialEvent = 4 });
            C_TreasureStageOption t = ClientClass.S2C_Build_TreasureStageOption(Wire(treasure));
            // The nine values count up from 1, so the joined string reads "1,2,3,4,5,6,7,8,9" only
            // if the record's members are filled in this order.
            C_RaidbossScoreStatistic raid = ClientClass.S2C_Build_RaidbossScoreStatistic(Wire(new RaidbossScoreStatisticProto { damageScore = 1, attackScore = 2, friendX = 3, comradeX = 4, comboNum = 5, comboX = 6, mvpNumber = 7, mvpX = 8, totalScore = 9 }));
            return (((4, 4, 12, 12, 6, 30, 10101, 1.5f), (1, 9, "p", 50, 3, 1, 12, "5,6", 4), (3, "1,2", "3,4", "5,6", (1, 2, 3, 4)), "1,2,3,4,5,6,7,8,9"),
                ((endless.NewDiff, endless.OldDiff, endless.NewLevel, endless.OldLevel, endless.MaxDifficulty, endless.MaxLevel, endless.StageList[0].StageID, endless.StageList[0].ScoreRate),
                 (r.Rank, r.PlayerID, r.PlayerName, r.PlayerLevel, r.PlayerIcon, r.Relation, r.MaxContWin, Join(r.Honours), r.groupLevel),
                 (t.HunterLevel, Join(t.TreasureLevel), Join(t.PieceNum), Join(t.PieceMaxNum), (t.StageList[0].StageId, t.StageList[0].RaceId, t.StageList[0].MapId, t.StageList[0].SpecialEvent)),
                 Join(new[] { raid.DamageScore, raid.AttackScore, raid.FriendX, raid.ComradeX, raid.ComboNum, raid.ComboX, raid.MvpNum, raid.MvpX, raid.TotalScore })));
        },
        ["activity hub"] = () =>
        {
            var enter = new EnterActivityProto();
            enter.activityInfo.Add(new EnterActivityDetailProto { mainId = 2001, activityIcon = "i", activityTitle = "t", activityType = 3, activityRemark = "r" });
            // The second entry has nothing but its main ID. It must still appear, and behind the
            // first, because the joined IDs are compared in order.
            enter.activityInfo.Add(new EnterActivityDetailProto { mainId = 2002 });
            C_EnterActivityResponse hub = ClientClass.S2C_BuildEnterActivityResponse(Wire(enter));
            C_EnterActivityDetail first = hub.activityDetailList[0];
            // The main ID sits on the outer message and the text on the nested one. The wire's
            // activityRemark ends up as activityContent here, but as activityDescription in the
            // hub entry above.
            C_ActivityAnnounceInfo announce = ClientClass.S2C_BuildActivityAnnouncementResponse(Wire(new ActivityAnnounceProto { mainId = 9, announce = new ActivityAnnounceItemProto { id = 2, startTime = "s", endTime = "e", activityRemark = "text" } }));
            return (("2001,2002", ("i", "t", "r", 3), (9, 2, "s", "e", "text")),
                (Join(hub.activityDetailList.Select(a => a.mainID)), (first.activityIcon, first.activityTitle, first.activityDescription, first.activityType),
                 (announce.mainID, announce.ID, announce.startTime, announce.endTime, announce.activityContent)));
        },
        ["time-limited activities"] = () =>
        {
            // Two main IDs are sent: 1 on the outer message and 2005 inside drawTimes. The
            // record's relatedMainID has to be the inner one.
            var cube = new ActivityCubeProto { mainId = 1, drawTimes = new ActivityCubeDrawTimesProto { mainId = 2005, drawTimes = 2 } };
            cube.items.Add(new ActivityCubeItemProto { id = 3, consume = 100, lowest = 50, highest = 500, showLowest = 80, startTime = "s", endTime = "e", vipLimit = 4 });
            C_TLActivityCubeInfo c = ClientClass.S2C_Build_ActivityCubeInfo(Wire(cube));
            C_TLActivityCubeItem tier = c.itemList![0];
            // This variant counts points where the other cube has a price, and its draw count and
            // main ID lie directly on the message with no nested part.
            var newCube = new ActivityNewCubeProto { mainId = 7, canDraw = true, drawBeginTime = "b", drawNum = 2, curPoints = 90 };
            newCube.items.Add(new ActivityNewCubeItemProto { id = 3, needPoints = 30, highest = 400, showLowest = 10, vipLimit = 2 });
            C_ActivityNewCubeInfo points = ClientClass.S2C_BuildActivityNewCubeInfo(Wire(newCube));
            var altar = new ActivityAltarProto();
            // The window's times are numbers and become longs, unlike the string times of the cube
            // tiers.
            altar.items.Add(new ActivityAltarItemProto { id = 1, beginTime = 10, endTime = 20, rewardGotten = true });
            C_TLActivityAltarItem window = ClientClass.S2C_Build_ActivityAltarInfo(Wire(altar)).itemList![0];
            // Three plain numbers, 5, 6 and 3, with the activity, its entry and the number of
            // exchanges kept distinct.
            C_ActivityExchangeExchangeResult exchange = ClientClass.S2C_Build_ActivityExchangeExchangeResult(Wire(new ActivityExchangeExchangeResultProto { result = 0, mainId = 5, activityId = 6, times = 3 }));
            return (((2005, 2, (3, 100, 50, 500, 80, "s", "e", 4)), (7, true, "b", 2, 90, (3, 30, 400, 10, 2)), (1, 10L, 20L, true), (5, 6, 3)),
                ((c.relatedMainID, c.drawTimes, (tier.id, tier.consume, tier.lowest, tier.highest, tier.showLowest, tier.startTime, tier.endTime, tier.VIPLevelNeeded)),
                 (points.mainID, points.canDraw, points.drawBeginTime, points.drawNum, points.curPt, (points.itemList[0].ID, points.itemList[0].needPoints, points.itemList[0].higheset, points.itemList[0].showLowest, points.itemList[0].vipLimit)),
                 (window.id, window.beginTime, window.endTime, window.rewardGotten), (exchange.mainID, exchange.activityID, exchange.times)));
        },
        ["equipment draw"] = () =>
        {
            var proto = new ActivityEquipResponseProto { result = 0, tabId = 10, score = 20, freeDrawTimes = 1, roundDrawTimes = 2, rank = 3, startTime = "s", endTime = "e", rankInfo = new ActivityRankInfoProto() };
            // Drawn items are wrapped with the number of their block, so the record keeps block 4
            // beside item 40001. The loose item 40002 below goes into a list of its own.
            proto.blockItem.Add(new BlockItemProto { block = 4, item = new ItemProto { id = 40001, num = 2, type = 5 } });
            proto.items.Add(new ItemProto { id = 40002, num = 1, type = 5 });
            // The rank rewards are nested two levels down, in rankInfo.detail, and the record
            // offers them directly as rewardList. The rank 1 here belongs to the reward row; the
            // player's own rank is 3.
            proto.rankInfo.detail.Add(new ActivityRankDetailInfoProto { rank = 1, item = Reward(9, 500) });
            C_ActivityEquipmentResponse equip = ClientClass.S2C_Build_ActivityEquipmentResponse(Wire(proto));
            return ((10, 20, 1, 2, 3, "s", "e", (4, 40001), 40002, (1, 500.0)),
                (equip.tabID, equip.score, equip.freeDrawTimes, equip.roundDrawTimes, equip.rank, equip.startTime, equip.endTime, (equip.blockItemList[0].block, equip.blockItemList[0].item!.ItemID),
                 equip.itemList[0].ItemID, (equip.rewardList[0].rank, equip.rewardList[0].reward!.Items[0].Num)));
        },
        ["draw leaderboard"] = () =>
        {
            var proto = new ActivityRankResponseProto { result = 0, tabId = 12 };
            // The server is sent as the number 3 and becomes the display name "S3". The board's
            // tab ID is stored as its mainID.
            proto.detail.Add(new RankListResponseDetailProto { rank = 1, playerId = 9, playerName = "p", serverId = 3, battlePower = 5 });
            C_ActivityRankInfo board = ClientClass.S2C_Build_ActivityRankInfo(Wire(proto));
            C_RankListResponseDetail row = board.rankDetailList[0];
            return ((12, 1, 9, "p", "S3"), (board.mainID, row.rank, row.playerID, row.playerName, row.serverName));
        },
        ["guild replies"] = () =>
        {
            var donate = new UnionDonateResponseProto { result = 0, process = 40, gottenProcess = 5, gottenExp = 12.5, isCrit = true, gottenGold = 30 };
            // Reached and claimed rewards are two lists with different lengths, so one cannot
            // stand where the other belongs. The wire's gottenGold becomes unionGold in the
            // record.
            donate.reachedReward.AddRange(new[] { 1, 2 });
            donate.gottenReward.Add(1);
            C_UnionDonateResponse d = ClientClass.S2C_BuildUnionDonateResponse(Wire(donate));
            // Damage is sent twice, as the number 1 and as the text "15E3". The record must use
            // the text, which parses to 15 * 1000 = 15000, and so can hold damage beyond the range
            // of the numeric field.
            C_GuildBossEnd end = ClientClass.S2C_BuildGuildBossEnd(Wire(new GuildBossEndBattleResponseProto { result = 0, newDamage = 1, newDamageBig = "15E3", unionGold = 4, instId = 5, challengeNum = 2, contributePoints = 7 }));
            var bosses = new GuildBossListProto { challengeTimes = 3 };
            // Both flags are true, so this case shows that they arrive but would not notice them
            // being exchanged. The required points 9 and the current points 4 are told apart by
            // value.
            bosses.bossList.Add(new GuildBossInfoProto { instId = 1, bossId = 2, level = 3, points = 4, status = 2, needGuildLevel = 5, hasEnoughPoints = true, hasReward = true, requiredPoints = 9 });
            C_UnionSingleBossInfo boss = ClientClass.S2C_BuildUnionBossListResponse(Wire(bosses)).unionSingleBossInfoList[0];
            // The request's id, the action taken and the union are three separate numbers; the
            // union ID 12 must not replace the ID 7 of the request.
            C_UnionApplyProcessResponse process = ClientClass.S2C_BuildUnionApplyProcessResponse(Wire(new UnionApplyProcessResponseProto { result = 0, id = 7, action = 1, unionId = 12 }));
            return (((40, "1,2", "1", 5, 12.5, true, 30), ((BigDecimal)15000, 4, 5, 2, 7), (1, 2, 3, 4, 2, 5, true, true, 9), (7, 1, 12)),
                ((d.process, Join(d.reachedRewardList!), Join(d.gottenRewardList!), d.gottenProcess, d.gottenExp, d.isCritical, d.unionGold),
                 (end.newDamage, end.unionGold, end.instID, end.challengeTimes, end.contributionPoints),
                 (boss.instID, boss.bossID, boss.level, boss.points, boss.status, boss.needGuildLevel, boss.hasEnoughPoints, boss.hasReward, boss.requeiredPoints),
                 (process.ID, process.action, process.unionID)));
        },
    };

    /// <summary>
    /// The theory gets names and not delegates, since a string can be shown in the test list and
    /// used to run a single case. The keys are read after the static fields are set, so Cases is
    /// ready by then.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void FilledMessage_BecomesItsRecord(string name)
    {
        // Rows for the two item IDs that the cases share go in before the delegate runs, because
        // the conversion happens inside that call.
        ModelTables.AddItem(40001, 5);
        ModelTables.AddItem(40002, 5);
        (object expected, object actual) = Cases[name]();
        // One comparison covers the whole nested tuple, so a single wrong field fails the case and
        // the message shows both tuples in full.
        Assert.Equal(expected, actual);
    }
}
