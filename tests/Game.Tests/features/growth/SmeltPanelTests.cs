/*
 * Covers the smelting screen, where items are melted for essence or a weapon or companion is reset
 * for a refund, together with the local server's melt answer. Most screen tests open the panel
 * through Fixture, give the player items or gear, tap by path, and compare the static pick lists
 * with the request that is sent. Price, reward and server tests call the static helpers directly.
 * The picks live in CheckedItemRecord and RebornSmeltDetail, both static, which is why the class
 * runs inside one collection.
 */
using morvik;
using Peers;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class SmeltPanelTests : StaticStateTest
{
    private const int GemType = 3;

    [Fact]
    public void GemAutoPick_TakesTheSixLowestRarities_WithTheirWholeAmounts()
    {
        using ScreenFixture f = Fixture();
        // Seven gems compete for six slots. Ids run from 90001 and amounts from 10, so 90007 with
        // rarity 5 is the one left out, and 90006 goes in with its full 15.
        int[] rarities = [1, 1, 2, 3, 3, 4, 5];
        for (int i = 0; i < rarities.Length; i++)
        {
            Item(90001 + i, rarities[i], GemType);
            f.Player.Items!.Items.Add(new C_Item { ItemID = 90001 + i, type = GemType, Num = 10 + i });
        }

        f.TapOnScreen("SmeltPanel/Melt/GemBtn");

        Assert.Equal(6, CheckedItemRecord.checkedItemList.Count);
        Assert.DoesNotContain(CheckedItemRecord.checkedItemList, pick => pick.ItemID == 90007);
        Assert.Contains(CheckedItemRecord.checkedItemList, pick => pick.ItemID == 90006 && pick.Num == 15);
        // The box about leftover items must stay hidden, although one gem was not taken.
        Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        Assert.True(f.FindOnScreen("SmeltPanel/Melt/Slots/Slot5/Icon")!.ActiveSelf);
        // A filled slot names its pick beside the amount.
        Assert.Contains(f.Screen().Items, item => item.Path.EndsWith("/Melt/Slots/Slot5", StringComparison.Ordinal) && item.Text == "g90006 15");

        f.TapOnScreen("SmeltPanel/Melt/SmeltBtn");
        var melt = SentRequests.Decode<MeltRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal(6, melt.items.Count);
    }

    [Fact]
    public void ShardsOfWornOrUnownedPieces_AreLeft_AndTheBoxSaysSo()
    {
        using ScreenFixture f = Fixture();
        // The shard belongs to weapon 1, which the player owns and wears, so the automatic pick
        // must leave it alone.
        f.Player.Items!.Items.Add(new C_Item { ItemID = SampleData.SampleTables.FragmentOf(1), type = 1, Num = 3 });
        f.Player.Weapons = new C_Weapons { Weapons = [new C_Weapon(1) { LV = 1, rank = 1, raise = 0 }], EquippedIDs = [1] };
        f.Player.PrepareEquipmentInfo();

        f.TapOnScreen("SmeltPanel/Melt/EquipmentShardBtn");

        Assert.Empty(CheckedItemRecord.checkedItemList);
        Assert.Equal(LSCManager.GetLS(LSInfo.剩余碎片对应装备或随从您可能会用到_如需分解请手动自行放入), f.Shell.thePopUpPanel!.contentLabel!.Text);
        // With no picks, the melt button only replaces the box text and queues nothing.
        f.TapOnScreen("SmeltPanel/Melt/SmeltBtn");
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.请选择需要熔炼的物品), f.Shell.thePopUpPanel.contentLabel.Text);
    }

    [Theory]
    [InlineData(12, 10, 3, 0f, 0f, 30)]
    [InlineData(12, 10, 3, 10f, 5f, 24)]
    [InlineData(8, 10, 1, 0f, 0f, 0)]
    public void RebirthCost_FollowsRaiseRankAndTheDiscountTalent(int raise, int startRaise, int rank, float primary, float growth, int cost)
    {
        // Without the talent on the page the full price applies. At level 3 the discount is 10 + 5
        // × 2 = 20 percent, which lowers 30 to 24. The last case has a raise of 8, below the
        // starting 10, and must cost 0 rather than a negative amount.
        var page = new C_TalentSystem { tabID = 1, isEnabled = true };
        if (primary > 0)
        {
            page.talentSkillList.Add(new C_TalentSkill { ID = RebornSmeltDetail.DiscountTalentID, level = 3 });
            TalentConfigManger.talentConfigDic.Remove(RebornSmeltDetail.DiscountTalentID);
            TalentConfigManger.talentConfigDic.TryAdd(RebornSmeltDetail.DiscountTalentID, new TalentConfigManger.TalentConfig { ID = RebornSmeltDetail.DiscountTalentID, primaryAttibutes = primary, attributeGrowth = growth });
        }

        Assert.Equal(cost, RebornSmeltDetail.Cost(RebornSmeltDetail.BasePrice(raise, startRaise, rank), RebornSmeltDetail.RebirthDiscount(page)));
    }

    [Fact]
    public void RebirthRewards_ListItemsThenOnlyTheAmountsAboveZero()
    {
        // Only energy is set, so it alone adds an entry after the two real items. It is listed
        // under item id 13 with the amount in Num; the amounts left at zero add no entry.
        var reply = new C_RebirthResponse { energy = 50, getItemList = [new C_Item { ItemID = 1 }, new C_Item { ItemID = 2 }] };

        List<C_Item> items = RebornSmeltDetail.RewardItems(reply);

        Assert.Equal([1, 2, 13], items.Select(i => i.ItemID));
        Assert.Equal(50, items[2].Num);
    }

    [Fact]
    public void PickLists_OfferUpgradedSparePiecesAndFreeCompanions_AndARowIsTheOnePick()
    {
        using ScreenFixture f = Fixture();
        // Weapon 1 is at its base level and rank, so there is nothing to reset. Weapon 3 is
        // upgraded but tied to companion 1 through specialWeaponID. That leaves weapons 2 and 4.
        f.Player.Weapons = new C_Weapons { Weapons = [new C_Weapon(1) { LV = 1, rank = 1, raise = 0 }, new C_Weapon(2) { LV = 2, rank = 1, raise = 0 }, new C_Weapon(3) { LV = 5, rank = 4, raise = 0 }, new C_Weapon(4) { LV = 3, rank = 3, raise = 0 }] };
        f.Player.PrepareEquipmentInfo();
        f.Player.retinueList.Clear();
        // Companion 1 stands in a formation and companion 2 is bound to it through
        // specialRetinueID, so only companion 3 is free.
        f.Player.retinueList.AddRange([
            new C_Retinue { ItemID = 1, LV = 5, rank = 2, relatedFormationID = 0, specialWeaponID = 3, specialRetinueID = 2, runeInSlotList = [-1, -1] },
            new C_Retinue { ItemID = 2, LV = 5, rank = 2, relatedFormationID = -1, runeInSlotList = [-1] },
            new C_Retinue { ItemID = 3, LV = 5, rank = 2, relatedFormationID = -1, runeInSlotList = [-1, -1, -1, -1, -1, -1] },
        ]);
        SmeltPanel panel = f.Panel<SmeltPanel>()!;

        f.TapOnScreen("SmeltPanel/Melt/ToRebornBtn");
        f.TapOnScreen("SmeltPanel/Reborn/Select/TargetSlot");

        Assert.Equal([2, 4], EquipmentList.Candidates(f.Player).Select(w => w.ItemID));
        Assert.Equal([3], RetinueList.Candidates(f.Player).Select(r => r.ItemID));
        Assert.NotNull(f.FindOnScreen("SmeltPanel/Reborn/Lists/Equipment/Grid/equipmentInfo2"));
        f.TapOnScreen("SmeltPanel/Reborn/Lists/Equipment/Grid/equipmentInfo1");
        // Picking a row returns to the select view, so the slot has to be tapped again to reach
        // the list. The second pick, weapon 4, must replace weapon 2 instead of joining it.
        f.TapOnScreen("SmeltPanel/Reborn/Select/TargetSlot");
        f.TapOnScreen("SmeltPanel/Reborn/Lists/Equipment/Grid/equipmentInfo2");

        Assert.Equal(4, Assert.Single(RebornSmeltDetail.rebornWeaponList).ItemID);
        Assert.Empty(RebornSmeltDetail.rebornRetinueList);
        Assert.Equal("20", panel.theRebornSmeltDetail!.consumeCoinCount!.Text);
        Assert.True(panel.theRebornSmeltDetail.rebornSelectPanel!.ActiveSelf);
        f.TapOnScreen("SmeltPanel/Reborn/Select/BeginBtn");
        var sent = SentRequests.Decode<RebirthRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // A weapon travels as type 1 with its own id.
        Assert.Equal((1, 4), (Assert.Single(sent.items).type, sent.items[0].id));
    }

    [Fact]
    public void Server_MeltsHeldItemsForEssence_AndRefusesASeventhKindOrAShortfall()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        int gem = SampleData.SampleTables.Gem(4, 3);
        var request = new MeltRequestProto();
        request.items.Add(new ItemProto { id = gem, num = 2, type = GemType });

        List<PeerFrame> frames = SmeltReplies.Melt(player, request);

        // The answer is the last frame, and a result of 0 means the melt was accepted. Both gems
        // are gone afterwards, so sending the same request again must fail for lack of items.
        Assert.Equal(0, SentRequests.Decode<MeltResponseProto>(frames[^1]).result);
        Assert.Equal(0, PlayerWallet.Count(player, gem));
        Assert.Equal(2, PlayerWallet.Count(player, SmeltReplies.EssenceItem));
        Assert.Equal(ServerErrors.ItemsShort, SentRequests.Decode<MeltResponseProto>(SmeltReplies.Melt(player, request)[^1]).result);
        // Six more kinds bring the request to seven. The gem is still missing at this point, so
        // getting BadRequest instead of ItemsShort shows that the number of kinds is checked
        // before the holdings.
        request.items.AddRange(Enumerable.Range(1, 6).Select(i => new ItemProto { id = i, num = 1, type = 1 }));
        Assert.Equal(ServerErrors.BadRequest, SentRequests.Decode<MeltResponseProto>(SmeltReplies.Melt(player, request)[^1]).result);
    }

    /// <summary>
    /// Registers the config row that supplies an item's rarity and name. The name is "g" plus the
    /// id, which the slot text check relies on.
    /// </summary>
    private static void Item(int id, int rarity, int type)
    {
        ItemConfigManager.itemConfigDic.Remove(id);
        ItemConfigManager.itemConfigDic.TryAdd(id, new ItemConfigManager.ItemConfig { ID = id, rarity = rarity, itemType = type, name = "g" + id });
    }

    /// <summary>
    /// Opens the screen with one active talent page, which the tests need not fill. Items and gear
    /// may be added afterwards, since the buttons look at the player when tapped. The caller
    /// disposes the result.
    /// </summary>
    private static ScreenFixture Fixture()
    {
        var f = new ScreenFixture();
        f.Unlock(C_FunctionUnlock.BlackSmith);
        f.Player.Items ??= new C_Items();
        f.Player.talentSystemList.Add(new C_TalentSystem { tabID = 1, isEnabled = true });
        f.Open<SmeltPanel>(UIState.SmeltState);
        SentRequests.TakeQueued();
        return f;
    }
}
