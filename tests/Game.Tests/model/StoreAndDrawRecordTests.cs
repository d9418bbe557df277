/*
 * Covers the small records behind the secret store, card draws and gift packs. Some tests build a
 * record by hand and check its text or its fragment form; others pass sparse protocol messages to
 * the ClientClass builders and check what is left empty, null or logged. Log.Capture collects
 * error lines during a test, so the expected complaints are compared as exact lists. The fragment
 * test also fills the static equipment and retinue dictionaries, which the conversion looks up by
 * ID.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>Text forms, prize forms and absent parts of the store, card-draw and gift records.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StoreAndDrawRecordTests : StaticStateTest
{
    [Fact]
    public void SecretStoreSlot_TextForm_ListsEveryFieldInOrder()
    {
        // The cost is larger than a 32-bit integer can hold, so the expected text also proves that
        // it is not cut down on the way.
        var slot = new C_SecretStoreItem { storeItemID = 7, relatedItemID = 40001, num = 2, type = 5, costType = 1, cost = 5_000_000_000 };

        Assert.Equal("storeItemID = 7 relatedItemID = 40001 num = 2 type = 5 costType = 1 cost = 5000000000 isSold = False relicPosition = 0 relicStar = 0 relicType = 0 relicPrice = 0 relicRank = 0", slot.ToString());
    }

    [Fact]
    public void GiftPack_TextForm_LeavesOutTheReward()
    {
        // The reward is set although the expected text has no trace of it, which shows that it is
        // left out even when present.
        var pack = new C_GiftInfo { name = "Pack", tag = "", reward = new C_Reward() };

        Assert.Equal("state: 0, leftTime: 0, rmb: 0, rechargeId: 0, limitCnt: 0, userCnt: 0, type: 0, subType: 0, name: Pack, preId: 0, id: 0, tag: ", pack.ToString());
    }

    [Fact]
    public void DrawPrize_CrackForm_ShowsTheFragmentsOfOneWholePiece()
    {
        // One row for each kind of prize: equipment 1001 breaks into 30 of item 701, companion 301
        // into 50 of item 801.
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(1001, new EquipmentConfigManger.EquipmentConfig { ID = 1001, crackID = 701, needCrackNum = 30 });
        RetinueConfigManger.retinueConfigDic.AddOrMoveToEnd(301, new RetinueConfigManger.RetinueConfig { ID = 301, relatedCrackNumID = 801, needCrackNum = 50 });
        using var cap = Log.Capture();

        // Reduces the converted item to ID, count and type, so that each case below fits on one
        // line.
        static (int, double, int) Crack(int id, int type, int amount, bool fragment)
        {
            C_Item item = new C_DrawCardReward { id = id, type = type, amount = amount, isFragMent = fragment }.GetCItemCrackVersion();
            return (item.ItemID, item.Num, item.type);
        }

        // A whole prize passes through with its own ID, amount and type.
        Assert.Equal((1001, 1.0, 6), Crack(1001, 6, 1, false));
        // For a fragment the count comes from needCrackNum, not from the prize: the amount of 9 is
        // ignored and 30 is returned. The type changes as well, from 6 to 1 here and from 7 to 2
        // for the companion below.
        Assert.Equal((701, 30.0, 1), Crack(1001, 6, 9, true));
        Assert.Equal((801, 50.0, 2), Crack(301, 7, 1, true));
        // Type 5 has no fragment form here, so the result is a blank item.
        Assert.Equal((0, 0.0, 0), Crack(40001, 5, 4, true));
        // An unknown equipment ID leaves ID and count at 0 but still gives type 1, and it accounts
        // for the one error line checked below.
        Assert.Equal((0, 0.0, 1), Crack(9999, 6, 1, true));
        Assert.Equal(new[] { "GetEquipmentConfig failed ID = 9999" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void DrawReplyWithoutPrizes_HasAnEmptyList()
    {
        C_DrawCardResponse draw = ClientClass.S2C_BuildDrawCardResponse(new DrawCardResponseProto { result = 3 });

        Assert.NotNull(draw.drawCardRewardList);
        Assert.Empty(draw.drawCardRewardList);
    }

    [Fact]
    public void AbsentParts_GiveEmptyOrNoRecords_CheckedOnesAreLogged()
    {
        using var cap = Log.Capture();

        C_StoreCardBag bag = ClientClass.S2C_Build_StoreCardBag(new StoreCardBagProto { cardBagId = 1 });
        C_BuyCardBagResult bought = ClientClass.S2C_Build_StoreCardDrawed(new StoreBuyCardBagResultProto { result = 2 });
        C_MysteryStoreBuyResult mystery = ClientClass.S2C_Build_MysteryStoreBuyResult(new MysteryStoreBuyResultProto { result = 4 });
        C_Store store = ClientClass.S2C_Build_Store(new StoreProto());
        C_CouponReward coupon = ClientClass.S2C_Build_CouponReward(new CouponRewardProto { result = 1 });
        C_SevenDaysStoreItem offer = ClientClass.S2C_Build_SevenDaysStoreItem(new SevenDaysStoreItemProto { id = 3 });
        C_SevenDaysStoreBuyResult failedBuy = ClientClass.S2C_BuildSevenDaysStoreBuyResult(new SevenDaysStoreBuyResultProto { result = 9 });

        Assert.Empty(bag.ShowCards);
        Assert.Empty(bought.cardIDList);
        Assert.Equal((4, null), (mystery.result, mystery.rewardItem));
        Assert.Equal((0, 0), (store.CardBags.Count, store.Items.Count));
        Assert.Empty(coupon.Reward.Items);
        Assert.Null(offer.item);
        Assert.Null(failedBuy.item);
        // Seven sparse messages give exactly three error lines, in call order. The other absent
        // parts must stay silent, so a new log call in one of these builders fails this check.
        Assert.Equal(new[] { "proto.showCards == null", "proto.card == null", "proto.item == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void GiftPack_LeftTimeMinusOne_StaysMinusOneInTheLongField()
    {
        // The sign has to survive the widening to long: going through an unsigned 32-bit value
        // would turn -1 into 4294967295.
        Assert.Equal(-1L, ClientClass.S2C_Build_GiftInfo(new Gift2InfoProto { leftTime = -1 }).leftTime);
    }
}
