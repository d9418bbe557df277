/*
 * Checks the equipment detail panel: the state of its gem slots, its mystery stone slots, its
 * buttons and its redraw of a piece. Each test case gets a fresh fixture, puts gems, essence,
 * stones or weapons into the player's profile through it, then calls the panel or one slot
 * directly. Results are read from returned states and from widget properties such as sprite names
 * and active flags. The tables and the profile are static state, so the class belongs to the
 * statics collection and builds on the base class's reset.
 */
using Testing;
using static EquipmentDetailPanel;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentDetailPanelTests : StaticStateTest
{
    /// <summary>
    /// TargetGem is derived from this rank, so the test weapons and the expected gem move together.
    /// It must stay above 1, or LesserGem would be the same gem as TargetGem.
    /// </summary>
    private const int Rank = 3;
    private readonly EquipmentDetailFixture f;

    // Built after the base reset, which runs after field initialisers.
    public EquipmentDetailPanelTests() => f = new EquipmentDetailFixture();

    // Slot 0 is colour 1: at rank 3 it needs gem 58103; the tier-1 gem of colour 1 is 58101.
    private static readonly int TargetGem = HelperTools.GetTargetGemNeededForInsert(1, Rank);
    private static readonly int LesserGem = HelperTools.GetTargetGemNeededForInsert(1, 1);

    /// <summary>
    /// Teardown runs in the reverse order of setup: the base reset came before the fixture, so the
    /// fixture goes before the base.
    /// </summary>
    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The need is reported when essence falls short, and it is the full cost: with 79 of 80 the
    /// answer is 80, not the missing 1. The last row shows that plenty of essence does not help
    /// without a lesser gem to start from.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, GemSlotState.DirectInsertAvailable, 0)]
    [InlineData(false, true, 80, GemSlotState.CompoundAndInsertAvailable, 0)]
    [InlineData(false, true, 79, GemSlotState.GemEssenceNotEnough, 80)]
    [InlineData(false, false, 1000, GemSlotState.NotEvenHaveABaseGem, 0)]
    public void EmptyGemSlot_StateFollowsOwnedGemsAndEssence(bool ownTarget, bool ownLesser, double essence, GemSlotState expected, double expectedNeed)
    {
        // The two gem values set the compounding cost: 90 - 10 = 80, which is why the rows above
        // use 80 and 79 as the edge.
        EquipmentDetailFixture.Gem(TargetGem, 90);
        EquipmentDetailFixture.Gem(LesserGem, 10);
        if (ownTarget)
        {
            f.Own(TargetGem, 1);
        }
        if (ownLesser)
        {
            f.Own(LesserGem, 1);
        }
        f.Profile.Energy = essence;
        // CheckGemSlotState takes a slot index and reads the weapon from this cache, so the cache
        // must be set before the call. No gems are passed, which leaves slot 0 empty.
        f.Panel.operatingEquipmentCache = f.Weapon(Rank);

        GemSlotState state = f.Panel.CheckGemSlotState(0, out int target, out double need);

        Assert.Equal(expected, state);
        // The target gem is reported in all four cases, even when the player owns nothing that
        // leads to it.
        Assert.Equal(TargetGem, target);
        Assert.Equal(expectedNeed, need);
    }

    /// <summary>
    /// Gems are given in slot order, so here slot 0 is filled and the rest are empty. A filled slot
    /// answers -1 as its target, unlike the lesser gem search below, which answers 0 for no gem.
    /// </summary>
    [Fact]
    public void FilledGemSlot_IsInsertedWithNoTarget()
    {
        f.Panel.operatingEquipmentCache = f.Weapon(Rank, TargetGem, 0, 0, 0);

        Assert.Equal(GemSlotState.InsertGem, f.Panel.CheckGemSlotState(0, out int target, out double need));
        Assert.Equal(-1, target);
        Assert.Equal(0, need);
    }

    /// <summary>
    /// With tiers 2 and 4 of colour 2 owned, a search for rank 5 picks 2, not the nearer 4. A
    /// search for rank 2 finds nothing because the target tier itself is excluded, and colour 3
    /// finds nothing because none of it is owned.
    /// </summary>
    [Fact]
    public void LesserGemSearch_TakesTheLowestOwnedTierBelowTheRank()
    {
        f.Own(HelperTools.GetTargetGemNeededForInsert(2, 2), 1);
        f.Own(HelperTools.GetTargetGemNeededForInsert(2, 4), 1);

        Assert.Equal(HelperTools.GetTargetGemNeededForInsert(2, 2), f.Panel.FindLesserGemForTargetGem(2, 5));
        Assert.Equal(0, f.Panel.FindLesserGemForTargetGem(2, 2));
        Assert.Equal(0, f.Panel.FindLesserGemForTargetGem(3, 5));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 10 and 11 for the first slot, 15 and 16 for the
    /// second. Both slots get the same arguments, so the rank each one asks for comes from the slot
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(11, false, true)]
    [InlineData(15, false, true)]
    [InlineData(16, false, false)]
    public void MysteryStoneSlots_OpenAtRanksElevenAndSixteen(int rank, bool firstLocked, bool secondLocked)
    {
        C_Weapon weapon = f.Weapon(rank);
        f.Panel.mysteryStoneSlot1!.ApplyInfo(0, weapon);
        f.Panel.mysteryStoneSlot2!.ApplyInfo(0, weapon);

        Assert.Equal(firstLocked, f.Panel.mysteryStoneSlot1.state == EquipmentDetailMysteryStoneSlot.MysteryStoneSlotStatus.NotOpen);
        Assert.Equal(secondLocked, f.Panel.mysteryStoneSlot2.state == EquipmentDetailMysteryStoneSlot.MysteryStoneSlotStatus.NotOpen);
        Assert.Equal(firstLocked, f.Panel.mysteryStoneSlot1.lockMark!.ActiveSelf);
    }

    [Fact]
    public void EmptyOpenStoneSlot_PlusIsGreenOnlyWhileAnOwnedStoneIsFree()
    {
        EquipmentDetailMysteryStoneSlot slot = f.Panel.mysteryStoneSlot1!;
        // Rank 11 is the lowest that opens the first slot; a lower one would test the locked state
        // instead.
        C_Weapon weapon = f.Weapon(11);
        slot.ApplyInfo(0, weapon);
        Assert.True(slot.noMStoneMark!.ActiveSelf);
        Assert.False(slot.plusIcon!.GameObject.ActiveSelf);

        f.Profile.mysteryStoneInfoList!.Add(new C_MysteryStoneInfo { id = 71, stoneID = 5001 });
        slot.ApplyInfo(0, weapon);
        Assert.Equal("greenPlus", slot.plusIcon.SpriteName);

        // A second weapon now wears the stone, by its own id 71 and not its config id 5001. The
        // stone is still owned but no longer free, so the plus stays and turns yellow.
        f.Weapon(1).mysteryStoneID2 = 71;
        slot.ApplyInfo(0, weapon);
        Assert.Equal("yellowPlus", slot.plusIcon.SpriteName);
        Assert.Equal(EquipmentDetailMysteryStoneSlot.MysteryStoneSlotStatus.NotEquipped, slot.state);
    }

    [Fact]
    public void FilledStoneSlot_ShowsTheStonesIconAndRarity()
    {
        // Two ids are in play: 71 finds the stone in the profile, and its stoneID 5001 finds this
        // row, which supplies the icon and the rarity.
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(5001, new ItemConfigManager.ItemConfig { ID = 5001, icon = "Stone5001", rarity = 9 });
        var stone = new C_MysteryStoneInfo { id = 71, stoneID = 5001 };
        f.Profile.mysteryStoneInfoList!.Add(stone);
        EquipmentDetailMysteryStoneSlot slot = f.Panel.mysteryStoneSlot1!;

        slot.ApplyInfo(71, f.Weapon(11));

        Assert.Equal(EquipmentDetailMysteryStoneSlot.MysteryStoneSlotStatus.Equipped, slot.state);
        Assert.Same(stone, slot.relatedMysteryStoneInfoCache);
        Assert.Equal("Stone5001", slot.mysteryStoneInsertedIcon!.SpriteName);
        Assert.Equal("MysteryStoneSlotBack_" + HelperTools.GetRarityName(9), slot.rarityBack!.SpriteName);
        Assert.False(slot.plusIcon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void LockedStoneSlot_Click_ExplainsWhatOpensIt()
    {
        // At rank 11 the second slot is still locked, and ApplyInfo has to record that before the
        // click can answer with the explanation.
        f.Panel.mysteryStoneSlot2!.ApplyInfo(0, f.Weapon(11));

        f.Panel.mysteryStoneSlot2.OnClick();

        Assert.True(f.BoxShown);
        Assert.Equal(LSCManager.GetLS(LSInfo.该秘石槽位未解锁_需要装备进阶至橙色后开启), f.Box.contentLabel!.Text);
    }

    [Fact]
    public void Drawing_AllGemsIn_ShowsRankUpAndOneEmptySlotBringsBackOneKeyInlay()
    {
        f.Panel.ApplyInfo(f.Weapon(Rank, 1, 2, 3, 4), true);
        Assert.True(f.Panel.rankUpBtnGO!.ActiveSelf);
        Assert.False(f.Panel.oneBtnInsertBtnGO!.ActiveSelf);

        // One zero among the four gems is enough to swap the buttons. The one-key button appears
        // even though the player owns no gem to put into slot index 2.
        f.Panel.ApplyInfo(f.Weapon(Rank, 1, 2, 0, 4), true);
        Assert.False(f.Panel.rankUpBtnGO.ActiveSelf);
        Assert.True(f.Panel.oneBtnInsertBtnGO.ActiveSelf);
        Assert.Equal(GemSlotState.NotEvenHaveABaseGem, f.Panel.gemSlots[2].gemSlotState);
        Assert.True(f.Panel.gemSlots[2].noGemMark!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drawing_ShowsArrowsAndChangeButtonOnlyFromTheHeroScreen(bool fromHeroScreen)
    {
        f.Panel.ApplyInfo(f.Weapon(Rank), fromHeroScreen);

        Assert.Equal(fromHeroScreen, f.Panel.leftArrow!.ActiveSelf);
        Assert.Equal(fromHeroScreen, f.Panel.rightArrow!.ActiveSelf);
        Assert.Equal(fromHeroScreen, f.Panel.changeEquipmentBtn!.ActiveSelf);
        // The flag is also remembered, because later redraws and the swipe cards depend on it.
        Assert.Equal(fromHeroScreen, f.Panel.showChangeEquipmentbtnCache);
    }

    [Fact]
    public void RankOneWeapon_PreviewsTheRankTwoEffectInGrey()
    {
        C_Weapon weapon = f.Weapon(1);
        var atRankTwo = new C_Weapon();
        // The expected text is made from a copy, so the last assert can show that the panel's
        // preview leaves the real weapon at rank 1.
        atRankTwo.Copy(weapon);
        atRankTwo.rank = 2;

        f.Panel.ApplyInfo(weapon, true);

        Assert.Equal("[808080]" + HelperTools.GetWeaponSpecailEffectChineseString(atRankTwo), f.Panel.anotherEquipmentAttributeLabel!.Text);
        Assert.Equal(1, weapon.rank);
    }

    [Fact]
    public void RefreshScreen_DrawsThePlayersCurrentRecordOfThePiece()
    {
        C_Weapon shown = f.Weapon(Rank);
        f.Panel.ApplyInfo(shown, false);
        // The shown object leaves the list and another takes over its ItemID, so the refresh must
        // look the piece up by id. Left in place, the old record would compete for the same id.
        f.Profile.Weapons!.Weapons.Remove(shown);
        C_Weapon current = f.Weapon(Rank, 1, 1, 1, 1);
        current.ItemID = shown.ItemID;

        f.Panel.RefreshScreen();

        Assert.Same(current, f.Panel.operatingEquipmentCache);
        Assert.True(f.Panel.rankUpBtnGO!.ActiveSelf);
        Assert.False(f.Panel.leftArrow!.ActiveSelf);
    }

    [Fact]
    public void Aptitude_CountsThePiecesAlchemyPoints_AndTheStarsReadAsTheirCount()
    {
        // This is the table's own row, so the panel reads the changed numbers too.
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(EquipmentDetailFixture.EquipmentID);
        (row.HP, row.damage, row.damageReduction) = (40, 30, 20);
        C_Weapon weapon = f.Weapon(Rank);
        weapon.raise = 7;
        weapon.alchemyAttribute.HP = 6;
        weapon.alchemyAttribute.criticalDamage = 4;

        f.Panel.ApplyInfo(weapon, false);

        // 90 of the row and 10 of alchemy: the grade of 100, not of the row's 90 alone.
        Assert.Equal(100f, RetinueAptitudeRoot.TotalAptitude(weapon, row));
        string grade = AptitudeStringConfigManager.GetAptitudeStringConfig(100).aptitudeString;
        // Guards the test itself: if 90 and 100 shared a grade, the label could not show whether
        // alchemy was counted.
        Assert.NotEqual(AptitudeStringConfigManager.GetAptitudeStringConfig(90).aptitudeString, grade);
        Assert.Equal(grade, f.Panel.theAptitudeRoot!.aptitudeLabel!.Text);
        string screen = f.Ui.Screen().ToString();
        Assert.Contains(LSCManager.GetLS(LSInfo.资质) + "\n   " + grade + "\n", screen, StringComparison.Ordinal);
        Assert.Contains("星级\n   7\n", screen, StringComparison.Ordinal);
    }
}
