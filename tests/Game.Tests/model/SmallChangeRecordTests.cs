/*
 * Checks three converters from server messages to client records: the daily reset, a bulk item
 * change and another player's details. Messages may carry a number twice, as a double and as text
 * in a field ending in Big; the tests pin that text wins when present and that the double is used
 * otherwise. The bulk item test goes one step further and applies the converted pairs to the bag
 * of the shared static profile.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class SmallChangeRecordTests : StaticStateTest
{
    [Fact]
    public void DailyReset_TakesTheDoubleWithoutText_AndLeavesTheGiftListsEmpty()
    {
        // The empty text must count as absent, so the total comes from the double 2.5.
        var proto = new ZeroOclockRefreshProto { wantedTotalDamage = 2.5, wantedTotalDamageBig = "", killNum = 4, wishTimes = 2 };
        proto.weeklyGiftGot.Add(1);
        proto.dailyGiftGot.Add(2);
        proto.wantedAlreadyGot.AddRange(new[] { 7, 8 });
        proto.mysteryCaveTool.Add(new ToolProto { type = 1, level = 3 });

        C_ZeroClockRefreshResponse reset = ClientClass.S2C_BuildZeroClockRefresh(proto);

        Assert.Equal(HelperTools.ConstructBigDecimal(null, 2.5), reset.wantedTotalDamage);
        // The message has one entry in each gift list, yet the record's lists stay empty;
        // wantedAlreadyGot, by contrast, is carried over.
        Assert.Empty(reset.weeklyGiftGotList);
        Assert.Empty(reset.dailyGiftGotList);
        Assert.Equal(new[] { 7, 8 }, reset.wantedAlreadyGot);
        Assert.Equal((4, 2, 3), (reset.wantedBossKillNum, reset.wishTimes, Assert.Single(reset.mysteryCaveTool).level));
    }

    [Fact]
    public void OneKeyItems_SetTheBagLikeACountChange()
    {
        // SetBagCount is given each item's config, so both ids have to be registered before the
        // pairs are applied.
        ModelTables.AddItem(20001, 3);
        ModelTables.AddItem(20002, 3);
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        profile.Items = new C_Items { Items = { new C_Item { ItemID = 20001, Num = 3 }, new C_Item { ItemID = 20002, Num = 2 } } };
        var proto = new OneKeyItemsChangeProto();
        // The second value is the new total, not a difference: 20001 goes from 3 to 0, a gain of
        // -3, and 20002 from 2 to 5, a gain of 3.
        proto.idNum.Add(new IntIntProto { intValue1 = 20001, intValue2 = 0 });
        proto.idNum.Add(new IntIntProto { intValue1 = 20002, intValue2 = 5 });

        C_OneKeyItemsChange change = ClientClass.S2C_BuildOneKeyItemsChange(proto);
        // ToList runs the lazy Select at once; without it the bag would still be unchanged until
        // gains is first enumerated.
        var gains = change.itemIDPairList!.Select(pair => GameData.SetBagCount(profile, pair.Value1, pair.Value2, ItemConfigManager.GetItemConfig(pair.Value1))).ToList();

        Assert.Equal(new[] { -3.0, 3.0 }, gains);
        // An item whose count reaches 0 leaves the bag instead of staying with a zero.
        Assert.Equal(new[] { (20002, 5.0) }, profile.Items.Items.Select(i => (i.ItemID, i.Num)));
        Assert.Empty(change.relicItemPairList!);
    }

    [Fact]
    public void PlayerDetail_ReadsTheBigNumbers_AndTheGuildContributionsWhenPresent()
    {
        var proto = new FriendDetailProto { id = 3, viplevel = 5, battlePower = 1, battlePowerBig = "42E2", battleInfo = new BaseBattleInfoProto { hp = 9, CriXBig = "3E1" } };
        proto.retinueFormation.Add(new RetinueFormationProto { formationId = 2, retinueId = 301 });

        C_PlayerDetail withoutGuild = ClientClass.S2C_Build_PlayerDetail(proto);
        // The same message is converted before and after the guild block is added, so the
        // contributions are the only difference under test: zeros without it, then process 6 as
        // today's and totalProcess 60 as the total.
        proto.unionInfo = new UnionPrivateInfoProto { process = 6, totalProcess = 60 };
        C_PlayerDetail withGuild = ClientClass.S2C_Build_PlayerDetail(proto);

        Assert.Equal(HelperTools.ConstructBigDecimal("42E2"), withoutGuild.battlePower);
        Assert.Equal(HelperTools.ConstructBigDecimal("3E1"), withoutGuild.battleInfo!.criticalRate);
        // Inside one battle block each field picks its own source: hp has no text and uses the
        // double 9, while the critical rate uses "3E1".
        Assert.Equal(HelperTools.ConstructBigDecimal(null, 9), withoutGuild.battleInfo.hp);
        Assert.Equal((5, 0, 0), (withoutGuild.vipLevel, withoutGuild.todayContribution, withoutGuild.totalContribution));
        Assert.Equal((6, 60), (withGuild.todayContribution, withGuild.totalContribution));
        Assert.Equal(301, Assert.Single(withGuild.retinueFormation).retinueID);
    }
}
