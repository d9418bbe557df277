/*
 * Converts the bag, hero level-up and card replies into records, and builds the request bodies for
 * selling, stalls, card searches and orders. Replies go from message to record, with list entries
 * handed one by one to a smaller converter; requests go the other way and copy their arguments
 * unchanged. What an absent part gives differs: a missing pair is (0, 0), missing cards are an
 * empty collection, and a missing hero level-up or week card is null.
 */
using morvik;

/// <summary>Bag result, hero level-up, card converters and the card and card-market request bodies.</summary>
public static partial class ClientClass
{
    public static C_ItemUseResult S2C_Build_ItemUseResult(ItemUseResultProto proto)
    {
        var use = new C_ItemUseResult { Result = proto.result, UseInfo = PairOrZero(proto.useInfo) };
        // In these pairs intValue1 is the item id and intValue2 the amount, so (1001, 5) means
        // five of item 1001. The type is not in the message and is looked up in the item config,
        // so the id has to be known there.
        foreach (IntIntProto gained in proto.getItems)
        {
            use.getItemList.Add(new C_Item { ItemID = gained.intValue1, type = ItemConfigManager.GetItemConfig(gained.intValue1).itemType, Num = gained.intValue2 });
        }
        // Relic pairs are read differently: the id is in intValue2 and intValue1 is not used. Each
        // pair counts as one relic with a fixed type and no config lookup, so three relics take
        // three pairs.
        foreach (IntIntProto relic in proto.relicItems)
        {
            use.relicGetItemList.Add(new C_Item { ItemID = relic.intValue2, type = HelperTools.Relic, Num = 1 });
        }
        return use;
    }

    public static C_ItemSoldResult S2C_BuildItemSoldResult(ItemSoldResultProto proto)
    {
        return new C_ItemSoldResult { result = proto.result, soldInfo = PairOrZero(proto.soldInfo) };
    }

    /// <summary>Absent when the reply has no level-up part; every user accepts that.</summary>
    public static C_MasterLevelUp? S2C_Build_HeroLevelUp(HeroLevelUpProto? proto)
    {
        if (proto == null)
        {
            return null;
        }
        // IsLevelUp is worked out from the levels alone: level 12 to 12 with more experience gives
        // false, 12 to 14 gives true. It tests for a difference, not for an increase.
        return new C_MasterLevelUp
        {
            OldLevel = proto.oldLevel,
            OldExp = proto.oldExp,
            NewLevel = proto.newLevel,
            NewExp = proto.newExp,
            increaseExp = proto.increaseExp,
            IsLevelUp = proto.oldLevel != proto.newLevel,
        };
    }

    public static C_Cards S2C_Build_Cards(CardsProto? proto)
    {
        // Without a message the caller gets empty lists and the default counters, so it can loop
        // over the cards without a null check.
        var cards = new C_Cards();
        if (proto == null)
        {
            return cards;
        }
        foreach (CardProto card in proto.cards)
        {
            cards.Cards.Add(S2C_Build_Card(card));
        }
        // Cards on the market are kept in their own list and are not added to Cards; code that
        // wants every card has to read both.
        foreach (CardProto card in proto.cardsInMarket)
        {
            cards.CardsInMarket.Add(S2C_Build_Card(card));
        }
        cards.NextCardInstanceID = proto.nextCardInstId;
        cards.BestCardId = proto.bestCardId;
        cards.CardNumLimit = proto.cardNumLimit;
        return cards;
    }

    public static C_CardLevelUp S2C_Build_CardLevelUp(CardLevelUpProto proto)
    {
        return new C_CardLevelUp { InstanceID = proto.cardInstId, OldLevel = proto.oldLevel, OldExp = proto.oldExp, NewLevel = proto.newLevel, NewExp = proto.newExp };
    }

    public static C_CardsLevelUp S2C_Build_CardsLevelUp(CardsLevelUpProto? proto)
    {
        // An absent message and one without cards give the same result, an empty list.
        var levelUps = new C_CardsLevelUp();
        if (proto == null)
        {
            return levelUps;
        }
        foreach (CardLevelUpProto card in proto.cards)
        {
            levelUps.Cards.Add(S2C_Build_CardLevelUp(card));
        }
        return levelUps;
    }

    public static C_CardAwakeResult S2C_Build_CardAwakeResult(CardAwakeResultProto proto)
    {
        return new C_CardAwakeResult { CardInstanceID = proto.cardInstId, AwakeTimes = proto.awakeTime, LockEndTime = proto.lockEndTime };
    }

    public static C_CardStrengthenResult S2C_Build_CardStrengthenResult(CardStrengthenResultProto proto)
    {
        return new C_CardStrengthenResult
        {
            InstanceID = proto.cardInstId,
            HPTrain = proto.HPTrain,
            ATKTrain = proto.ATKTrain,
            DEFTrain = proto.DEFTrain,
            MIGTrain = proto.MIGTrain,
            AGITrain = proto.AGITrain,
        };
    }

    public static C_CardSoldResult S2C_Build_CardSoldResult(CardSoldResultProto proto)
    {
        // The gold is one total for the sale, while each box becomes a separate reward in the
        // order sent.
        var sold = new C_CardSoldResult { Gold = proto.gold };
        foreach (RewardProto box in proto.boxes)
        {
            sold.Boxes.Add(S2C_Build_Reward(box));
        }
        return sold;
    }

    public static C_CardLevelExperience S2C_Build_CardLevelExperience(CardLevelExperienceProto proto)
    {
        return new C_CardLevelExperience { CardInstanceID = proto.cardInstId, Level = proto.level, Experience = proto.experience };
    }

    public static C_CardBagDetail S2C_BuildCardBagDetail(CardBagDetailProto proto)
    {
        // The week card is optional, and its absence is normal: it stays null and is not reported.
        // The price called consumeTen5Times in the message is stored as consumeFiftyTimes.
        var bag = new C_CardBagDetail
        {
            cardType = proto.cardType,
            cardName = proto.cardName,
            cardDescription = proto.cardDescription,
            weekCard = proto.weekCard != null ? S2C_BuildDrawCardReward(proto.weekCard) : null,
            lastRecruitTime = proto.lastRecruitTime,
            freeRecruitTimes = proto.freeRecruitTimes,
            vipLevel = proto.vipLevel,
            consumeType = proto.consumeType,
            consumeOneTime = proto.consumeOneTime,
            consumeTenTimes = proto.consumeTenTimes,
            consumeFiftyTimes = proto.consumeTen5Times,
            sureTimes = proto.sureTimes,
        };
        // The week card is not added to this list; a reader that shows all prizes has to take it
        // from its own field.
        foreach (DrawCardRewardProto prize in proto.reward)
        {
            bag.drawCardRewardList.Add(S2C_BuildDrawCardReward(prize));
        }
        return bag;
    }

    public static CardSoldRequestProto C2S_Build_CardSoldRequest(List<int> cardInstanceIDList)
    {
        var request = new CardSoldRequestProto();
        // The ids are copied into the message, so later changes to the caller's list do not reach
        // the request. A null list throws here; an empty one gives a request without cards.
        request.cardInstIds.AddRange(cardInstanceIDList);
        return request;
    }

    public static StallAddProto C2S_Build_AddStallProto(int stallId, int cardInstId, int requireType, int requireId, int requireNum)
    {
        return new StallAddProto { stallId = stallId, cardInstId = cardInstId, requireType = requireType, requireId = requireId, requireNum = requireNum };
    }

    public static SearchCardRequestProto C2S_Build_SearchCardRequestProto(int type, int cardId, int pageNum, int numEachPage)
    {
        // The page number and size are passed on as given, with no check or shift, so the caller
        // has to count pages the way the server does.
        return new SearchCardRequestProto { requestType = type, cardId = cardId, pageNum = pageNum, numEachPage = numEachPage };
    }

    public static AcceptOrderRequestProto C2S_Build_AcceptOrderRequestProto(long orderId, int cardInstId)
    {
        // The order id is a long while the card id is an int; narrowing the first would cut off
        // large order ids.
        return new AcceptOrderRequestProto { orderId = orderId, cardInstId = cardInstId };
    }

    /// <summary>An absent pair reads as (0, 0).</summary>
    private static C_IntPair PairOrZero(IntIntProto? pair) => pair != null ? new C_IntPair(pair) : new C_IntPair(0, 0);
}
