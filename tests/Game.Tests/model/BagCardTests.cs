/*
 * Checks how ClientClass turns bag, hero, card and recruiting replies into client objects, and how
 * it builds the matching requests. Each test fills a wire message by hand, passes it to one or
 * more builders and compares the copied fields. Item types are not on the wire, so the item-use
 * test first registers its item in the static model tables. The builders treat missing input
 * differently, giving null, an empty list or a zero pair, and the tests fix which one applies
 * where.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public sealed class BagCardTests : StaticStateTest
{
    [Fact]
    public void ItemUse_TakesGainedTypesFromTheTable_RelicsAreType33CountOne()
    {
        // The message holds only an id and a count, so the type 5 expected below can only come
        // from this table entry.
        ModelTables.AddItem(50004, (int)REWARD_ITEM_TYPE.ConsumeItem);
        var proto = new ItemUseResultProto { useInfo = new IntIntProto { intValue1 = 50001, intValue2 = 2 } };
        proto.getItems.Add(new IntIntProto { intValue1 = 50004, intValue2 = 3 });
        // A relic pair keeps its id in intValue2, here 7002, while an ordinary item pair keeps it
        // in intValue1.
        proto.relicItems.Add(new IntIntProto { intValue1 = 1, intValue2 = 7002 });

        C_ItemUseResult use = ClientClass.S2C_Build_ItemUseResult(proto);
        C_ItemSoldResult sold = ClientClass.S2C_BuildItemSoldResult(new ItemSoldResultProto { result = 4 });

        Assert.Equal((50001, 2), (use.UseInfo.Value1, use.UseInfo.Value2));
        Assert.Equal(new[] { (50004, 5, 3.0) }, use.getItemList.Select(i => (i.ItemID, i.type, i.Num)));
        Assert.Equal(new[] { (7002, 33, 1.0) }, use.relicGetItemList.Select(i => (i.ItemID, i.type, i.Num)));
        // The sold reply was sent without its sold pair, yet soldInfo is still an object that
        // reads 0 and 0, so callers can read it without a null check.
        Assert.Equal((4, 0, 0), (sold.result, sold.soldInfo.Value1, sold.soldInfo.Value2));
    }

    /// <summary>
    /// Experience rises from 1 to 2 in both cases, so the 20 to 20 row shows that gained experience
    /// alone does not count as a level-up.
    /// </summary>
    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(20, 21, true)]
    public void HeroLevelUp_IsALevelUpOnlyWhenTheLevelChanges(int oldLevel, int newLevel, bool levelUp)
    {
        C_MasterLevelUp up = ClientClass.S2C_Build_HeroLevelUp(new HeroLevelUpProto { oldLevel = oldLevel, newLevel = newLevel, oldExp = 1, newExp = 2, increaseExp = 3 })!;

        Assert.Equal((levelUp, oldLevel, newLevel, 1.0, 2.0, 3.0), (up.IsLevelUp, up.OldLevel, up.NewLevel, up.OldExp, up.NewExp, up.increaseExp));
        // A null message gives null here, which is why the call above needs the null-forgiving
        // operator.
        Assert.Null(ClientClass.S2C_Build_HeroLevelUp(null));
    }

    [Fact]
    public void CardBag_WithoutWeekCard_KeepsItAbsent_FiftyDrawPriceAndText()
    {
        var proto = new CardBagDetailProto { cardType = 1, cardName = "Gold", lastRecruitTime = 5, freeRecruitTimes = 2, sureTimes = 9, consumeTen5Times = 900 };
        proto.reward.Add(new DrawCardRewardProto { id = 301, type = 7, num = 1, isFragment = true });
        proto.reward.Add(new DrawCardRewardProto { id = 302, type = 7, num = 1 });

        C_CardBagDetail bag = ClientClass.S2C_BuildCardBagDetail(proto);

        Assert.Null(bag.weekCard);
        // The fifty-draw price arrives in the field consumeTen5Times: 900 there becomes
        // consumeFiftyTimes 900.
        Assert.Equal(900, bag.consumeFiftyTimes);
        Assert.True(bag.drawCardRewardList[0].isFragMent);
        // After the reward count the text lists each reward's id, here 301 and 302; type, number
        // and the fragment flag are not printed.
        Assert.Equal("cardType = 1 cardName = Gold lastRecruitTime = 5 freeRecruitTime = 2 sureTimes = 9 drawCardRewardList.Count = 2 301 302", bag.ToString());
    }

    [Fact]
    public void CardReplies_AndRequests_CopyTheirFields()
    {
        var levelUps = new CardsLevelUpProto();
        levelUps.cards.Add(new CardLevelUpProto { cardInstId = 4, oldLevel = 1, newLevel = 2, oldExp = 3, newExp = 4 });
        var soldProto = new CardSoldResultProto { gold = 70 };
        // Even a box with no content must be converted, so the sold result below counts one box.
        soldProto.boxes.Add(new RewardProto());

        C_CardLevelUp level = Assert.Single(ClientClass.S2C_Build_CardsLevelUp(levelUps).Cards);
        C_CardSoldResult sold = ClientClass.S2C_Build_CardSoldResult(soldProto);
        CardSoldRequestProto request = ClientClass.C2S_Build_CardSoldRequest([7, 8]);
        SearchCardRequestProto search = ClientClass.C2S_Build_SearchCardRequestProto(1, 2, 3, 4);

        Assert.Equal((4, 1, 2, 3.0, 4.0), (level.InstanceID, level.OldLevel, level.NewLevel, level.OldExp, level.NewExp));
        // Unlike the hero level-up, a null card message gives a result object with an empty list.
        Assert.Empty(ClientClass.S2C_Build_CardsLevelUp(null).Cards);
        Assert.Equal((70.0, 1), (sold.Gold, sold.Boxes.Count));
        Assert.Equal(new[] { 7, 8 }, request.cardInstIds);
        Assert.Empty(ClientClass.C2S_Build_CardSoldRequest([]).cardInstIds);
        Assert.Equal((1, 2, 3, 4), (search.requestType, search.cardId, search.pageNum, search.numEachPage));
        Assert.Equal((9L, 5), (ClientClass.C2S_Build_AcceptOrderRequestProto(9, 5).orderId, ClientClass.C2S_Build_AcceptOrderRequestProto(9, 5).cardInstId));
    }
}
