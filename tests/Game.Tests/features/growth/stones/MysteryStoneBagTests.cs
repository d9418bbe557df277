/*
 * Checks the stone bag, its two chooser modes, the stone pop-up and the local server's replies to
 * stone operations. The bag tests write a stone id into a weapon slot, apply the bag in one of its
 * modes and read the rows back in order through Shown. The pop-up tests open it through the shell
 * and read its labels and layouts. The last test leaves the screens out and calls the server
 * replies directly, each step relying on the state the previous one left.
 */
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth.Stones;

[Collection(StaticsCollection.Name)]
public sealed class MysteryStoneBagTests : StaticStateTest
{
    /// <summary>
    /// Stones 1 to 4 have rarities 5, 7, 5, 7 and stone 3 is set in the sword. The plain bag puts
    /// it first despite its rarity, while the chooser puts it last, behind 7, 7, 5.
    /// </summary>
    [Fact]
    public void PlainBag_ListsSetStonesFirst_TheChooserFreeOnesFirst_ThenHigherRarity()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 7, 5, 7);
        f.Player.Weapons!.Weapons[0].mysteryStoneID1 = 3;
        MysteryStoneBagPanel bag = f.Shell.theMysteryStoneBagPanel!;

        bag.ApplyInfo();
        // The set stone is shown by its id and the others by rarity. No stone here has rarity 3,
        // so the two cannot be confused.
        Assert.Equal([3, 7, 7, 5], Shown(bag).Select(s => s.id == 3 ? 3 : s.stoneRarity));
        Assert.Equal("4/" + SampleData.SampleTables.StoneBagCapacity, bag.capacityLabel!.Text);
        // Only the weapon's slot id was written above, yet the stone itself counts as set once the
        // bag is applied.
        Assert.True(f.Player.mysteryStoneInfoList![2].isInLay);

        // Passing a weapon and a slot number turns the bag into a chooser for that slot. The same
        // 6 comes back as inlayNum in the request below.
        bag.ApplyInfo(f.Player.Weapons.Weapons[0], 6);
        Assert.Equal([7, 7, 5, 3], Shown(bag).Select(s => s.id == 3 ? 3 : s.stoneRarity));
        // A stone set elsewhere opens its pop-up instead of being set.
        bag.theMysteryStoneBagStonePropRoot!.customPropList[3].GetComponent<MysteryStoneBagStoneProp>()!.OnClick();
        Assert.Empty(SentRequests.TakeQueued());
        Assert.True(f.Shell.theMysteryInfoPopUp!.GameObject.ActiveSelf);
        // Row 0 is a free stone of rarity 7, so the click sends the set request at once, without
        // the pop-up.
        bag.theMysteryStoneBagStonePropRoot.customPropList[0].GetComponent<MysteryStoneBagStoneProp>()!.OnClick();
        var set = SentRequests.Decode<OperationMysteryStoneRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((MysteryInfoPopUp.SetIntoSlot, StoneFixture.Sword, 6), (set.operationType, set.weaponId, set.inlayNum));
    }

    /// <summary>
    /// Stone 3 is set in the sword and stone 1 already lies in a refine slot, so of the rarity 6
    /// stones 1, 3, 4 and 6 just 4 and 6 are offered.
    /// </summary>
    [Fact]
    public void RefineChooser_OffersOnlyFreeStonesOfTheRarity_InNoSlot_NeverTheLowGrade()
    {
        using ScreenFixture f = StoneFixture.Create(0, 6, 4, 6, 6, 5, 6);
        f.Player.Weapons!.Weapons[0].mysteryStoneID2 = 3;
        MysteryStoneBagPanel bag = f.Shell.theMysteryStoneBagPanel!;
        C_MysteryStoneInfo?[] slots = new C_MysteryStoneInfo?[6];
        slots[0] = f.Player.mysteryStoneInfoList![0];

        bag.ApplyInfoForRefine(slots, 6);
        Assert.Equal([4, 6], Shown(bag).Select(s => s.id));

        // A rarity of -1 lifts the rarity limit. With empty slots stone 1 returns, while stone 2
        // of rarity 4 and the set stone 3 stay out; the order here is lowest rarity first.
        bag.ApplyInfoForRefine(new C_MysteryStoneInfo?[6], -1);
        Assert.Equal([5, 6, 6, 6], Shown(bag).Select(s => s.stoneRarity));
    }

    /// <summary>
    /// At level 3 a gem value of 50 is doubled twice, 50 to 100 to 200. Holding 150 falls short and
    /// turns red; holding exactly 200 is enough.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(200, false)]
    public void InfoPopUp_PricesTheNextLevelByDoubling_AndShowsAShortfallInRed(int ore, bool red)
    {
        using ScreenFixture f = StoneFixture.Create(ore, 6);
        // Pins the base price in the shared config, so the expected 200 does not depend on the
        // sample tables.
        ItemConfigManager.GetItemConfig(SampleData.SampleTables.StoneOf(6)).gemValue = 50;
        C_MysteryStoneInfo stone = StoneFixture.Stone(9, 6, level: 3);

        // The null weapon and slot -1 stand for a stone opened from the bag and not from a weapon,
        // which selects the break-down layout checked below.
        f.Shell.ShowTipsForMysteryStone(stone, null, -1, TipsFromScreenType.MysteryStoneFromMysteryBag);

        MysteryInfoPopUp popUp = f.Shell.theMysteryInfoPopUp!;
        Assert.Equal(red, popUp.mysteryOreNumLabel!.Text.StartsWith("[FF0000]", StringComparison.Ordinal));
        Assert.EndsWith("/200", popUp.mysteryOreNumLabel.Text, StringComparison.Ordinal);
        Assert.True(popUp.LongVersionBack_BreakDown!.ActiveSelf);
        Assert.False(popUp.normalVersionBack!.ActiveSelf);
        // An odd last entry still gets the six-space gap after it, so the second line ends in
        // blanks.
        Assert.Equal("a      b\nc      ", MysteryInfoPopUp.TwoPerLine(["a", "b", "c"]));
    }

    /// <summary>
    /// The rarity 4 stone is the one low-grade candidate and it is set in the sword, which leaves
    /// nothing to break down.
    /// </summary>
    [Fact]
    public void OneKeyBreakDown_WithNoFreeLowGradeStone_ExplainsAndSendsNothing()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 4);
        f.Player.Weapons!.Weapons[0].mysteryStoneID1 = 2;
        // Has to follow the slot change above; this test never applies the bag before pressing the
        // button.
        f.Player.PrepareEquipmentInfo();

        f.Shell.theMysteryStoneBagPanel!.OnOnBtnMeltBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.背包中没有可以一键分解的秘石), f.Shell.thePopUpPanel!.contentLabel!.Text);
    }

    /// <summary>
    /// The number of visible labels is worked out from the same BonusParts the row uses, so the
    /// test holds whatever bonuses the sample stone has.
    /// </summary>
    [Fact]
    public void BonusLines_ShowOneLabelPerLine_AndHideTheRest()
    {
        using ScreenFixture f = StoneFixture.Create(0, 7);
        MysteryStoneBagPanel bag = f.Shell.theMysteryStoneBagPanel!;

        bag.ApplyInfo();

        MysteryStoneBagStoneProp row = bag.theMysteryStoneBagStonePropRoot!.customPropList[0].GetComponent<MysteryStoneBagStoneProp>()!;
        // BonusParts returns one part more than there are lines, hence the minus one.
        int lines = MysteryStoneBagStoneProp.BonusParts(f.Player.mysteryStoneInfoList![0]).Length - 1;
        // Guards the comparison below, which would also pass with every label hidden if there were
        // no lines.
        Assert.True(lines >= 1);
        Assert.Equal(Enumerable.Range(0, 4).Select(k => k < lines), row.attributeLabels.Select(l => l!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The pop-up opens on stone 1 in slot 6, which is the sword's mysteryStoneID2. After that id
    /// changes to 2, Refresh must look the slot up again and not redraw the stone it was opened
    /// with.
    /// </summary>
    [Fact]
    public void LongLayout_Refresh_ShowsTheStoneTheSlotHoldsNow()
    {
        using ScreenFixture f = StoneFixture.Create(0, 5, 7);
        C_Weapon sword = f.Player.Weapons!.Weapons[0];
        sword.mysteryStoneID2 = 1;
        MysteryInfoPopUp popUp = f.Shell.theMysteryInfoPopUp!;
        f.Shell.ShowTipsForMysteryStone(f.Player.mysteryStoneInfoList![0], sword, 6, TipsFromScreenType.MysteryStoneFromEquipmentDetail);
        Assert.True(popUp.LongVersionBack_ChangeTakeOff!.ActiveSelf);

        sword.mysteryStoneID2 = 2;
        popUp.Refresh();

        Assert.Equal(2, popUp.targetMysteryStoneInfoCache!.id);
        Assert.StartsWith(ItemConfigManager.GetItemConfig(SampleData.SampleTables.StoneOf(7)).name, popUp.mysteryStoneNameLabel!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Walks one slot through its life: setting the first stone works, setting it again is refused,
    /// and so is breaking it down while set. Putting the second stone into the same slot frees the
    /// first, which can then be broken down and leaves the list.
    /// </summary>
    [Fact]
    public void Server_SetsFreesAndBreaksDownStones()
    {
        EnterGameCharProto player = Peers.LocalServerReplies.Player();
        // The sword is ranked far enough for its first stone slot.
        Peers.PlayerWallet.Weapon(player, 1)!.rank = SampleData.SampleTables.FirstStoneSlotRank;
        MysteryStoneInfoProto first = player.MysteryStone!.msInfo[0];
        MysteryStoneInfoProto second = player.MysteryStone.msInfo[1];
        // This request object is sent three times; before the last its id is switched to the
        // second stone.
        var set = new OperationMysteryStoneRequestProto { id = first.id, operationType = MysteryInfoPopUp.SetIntoSlot, weaponId = 1, inlayNum = 5 };

        // The result is read from the last message of the reply, and 0 means accepted.
        Assert.Equal(0, SentRequests.Decode<OperationMysteryStoneResponseProto>(Peers.StoneReplies.Operate(player, set)[^1]).result);
        Assert.Equal(first.id, Peers.PlayerWallet.Weapon(player, 1)!.inlay5);
        Assert.NotEqual(0, SentRequests.Decode<OperationMysteryStoneResponseProto>(Peers.StoneReplies.Operate(player, set)[^1]).result);
        var breakSet = new OperationMysteryStoneRequestProto { id = first.id, operationType = MysteryInfoPopUp.BreakDown, weaponId = -1, inlayNum = -1 };
        Assert.NotEqual(0, SentRequests.Decode<OperationMysteryStoneResponseProto>(Peers.StoneReplies.Operate(player, breakSet)[^1]).result);

        set.id = second.id;
        Peers.StoneReplies.Operate(player, set);
        Assert.Equal(second.id, Peers.PlayerWallet.Weapon(player, 1)!.inlay5);
        Assert.False(first.isInlay);
        Assert.Equal(0, SentRequests.Decode<OperationMysteryStoneResponseProto>(Peers.StoneReplies.Operate(player, breakSet)[^1]).result);
        Assert.DoesNotContain(first, player.MysteryStone.msInfo);
    }

    /// <summary>
    /// Evaluated lazily, so the result must be read before the bag is applied again, or it shows
    /// the newer rows.
    /// </summary>
    private static IEnumerable<C_MysteryStoneInfo> Shown(MysteryStoneBagPanel bag) =>
        bag.theMysteryStoneBagStonePropRoot!.customPropList.Select(row => row.GetComponent<MysteryStoneBagStoneProp>()!.infoCache!);
}
