/*
 * Checks the hero screen: the equipment set selector, the slots, the attribute numbers, the rarity
 * glow and the formulas behind the percentages. Most tests change the profile, call
 * ApplyPlayerInfo to fill the whole screen, and then read the slots and labels or click a slot.
 * The constructor adds the rank rows and the glow template before it makes the screen, because
 * filling a slot depends on both. The formula tests at the end call static methods and need no
 * filled screen.
 */
using Engine;
using Engine.UI;
using Testing.Screens;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentHUDTests : StaticStateTest
{
    private const int SwordID = 1001;
    private const int RingID = 1002;
    private readonly ScreenFixture ui;
    private readonly EquipmentHUD hero;
    private readonly LeadingPanelEquipmentSlot weaponSlot;
    private readonly LeadingPanelEquipmentSlot ringSlot;
    private readonly LeadingPanelEquipmentSlot hatSlot;

    public EquipmentHUDTests()
    {
        ui = new ScreenFixture();
        // The add is asserted because TryAdd changes nothing when the key exists; the tests would
        // then run on other values. Colours 8 and 9 lie on either side of the limit above which a
        // slot shines.
        Assert.True(EquipmentConfigManger.equipmentRankConfigDic.TryAdd(108, new EquipmentConfigManger.EquipmentRankConfig { rankID = 108, rarityColorID = 8, suffix = "+8" }));
        Assert.True(EquipmentConfigManger.equipmentRankConfigDic.TryAdd(109, new EquipmentConfigManger.EquipmentRankConfig { rankID = 109, rarityColorID = 9, suffix = "+9" }));
        var shineTemplate = new GameObject("ShineTemplate");
        shineTemplate.AddComponent<UISprite>();
        // Slots make their glow from the template held by this component, so it must exist before
        // a piece with a shining rarity is drawn.
        new GameObject("Main").AddComponent<UpdateRarityShinningEffect>().shinningEffectGO = shineTemplate;

        hero = ui.Instantiate<EquipmentHUD>("SmallPanel/LeadingPanel");
        weaponSlot = SlotOfType(1);
        ringSlot = SlotOfType(2);
        hatSlot = SlotOfType(9);
    }

    private C_PlayerInfo Profile => GameData.Instance.playerInfo;

    public override void Dispose()
    {
        ui.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The general set is offered without any unlock, and a list with that one entry is hidden. The
    /// expected arrays also fix the order: general, hang-up, peak.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, new[] { nameof(LSInfo.通用装备) })]
    [InlineData(false, true, true, new[] { nameof(LSInfo.通用装备), nameof(LSInfo.巅峰装备) })]
    [InlineData(true, true, true, new[] { nameof(LSInfo.通用装备), nameof(LSInfo.挂机装备), nameof(LSInfo.巅峰装备) })]
    public void SetSelector_OffersOnlyUnlockedSets_AndHidesWithoutExtraSets(bool hang, bool peak, bool shown, string[] entries)
    {
        // The entries are built while the profile is applied, so the unlocks have to come first.
        if (hang)
        {
            ui.Unlock(C_FunctionUnlock.OffLineEquipmentSet);
        }
        if (peak)
        {
            ui.Unlock(C_FunctionUnlock.PeakEquipmentSet);
        }

        hero.ApplyPlayerInfo(Profile);

        Assert.Equal(shown, hero.theEquipmentSetPopUpList!.GameObject.ActiveSelf);
        Assert.Equal(entries, hero.theEquipmentSetPopUpList.Items.Select(i => i.Text));
        Assert.Equal(EquipmentHUD.EquipmentSetType.GeneralEquipment, hero.recentSelectingType);
    }

    /// <summary>
    /// Type 1 has a worn piece, type 2 has one that is owned but not worn, and type 9 has neither,
    /// which gives one slot for each state. The text +8 comes from the row for rank 108, not from
    /// the piece.
    /// </summary>
    [Fact]
    public void Slots_ShowWornPiece_GreenPlusForAnUnwornOne_OrNothingToWear()
    {
        var sword = new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 108 };
        Profile.equippedWeaponList = [sword];
        Profile.notEquipppedWeaponList = [new C_Weapon { ItemID = RingID, equipmentType = 2, rank = 108 }];

        hero.ApplyPlayerInfo(Profile);

        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.Equipped, weaponSlot.recentType);
        Assert.Equal("1001", weaponSlot.equipmentIcon!.SpriteName);
        Assert.Equal("+8", weaponSlot.rankPlusValueLabel!.Text);
        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.NotEquipped, ringSlot.recentType);
        Assert.True(ringSlot.greenPlusIcon!.ActiveSelf);
        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.NotAny, hatSlot.recentType);
        Assert.False(hatSlot.greenPlusIcon!.ActiveSelf);
        Assert.Equal("EquipmentRarityWhite", hatSlot.raritySprite!.SpriteName);
    }

    [Fact]
    public void TappingAnEmptySlotWithAnUnwornPiece_OpensTheChangeList()
    {
        Profile.notEquipppedWeaponList = [new C_Weapon { ItemID = RingID, equipmentType = 2, rank = 108 }];
        hero.ApplyPlayerInfo(Profile);

        ringSlot.OnClick();

        Assert.Equal(UIState.EquipmentListChangeEquipmentState, ui.Shell.RecentUISTate);
    }

    [Fact]
    public void TappingAWornPiece_OpensItsDetail()
    {
        Profile.equippedWeaponList = [new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 108 }];
        hero.ApplyPlayerInfo(Profile);

        weaponSlot.OnClick();

        Assert.Equal(UIState.EquipmentDetailState, ui.Shell.RecentUISTate);
    }

    /// <summary>
    /// The screen carries some numbers twice, in two labels each, and a fill has to write both or
    /// they would drift apart.
    /// </summary>
    [Fact]
    public void GeneralSet_FillsBothCopiesOfTheRightNumbers()
    {
        hero.ApplyPlayerInfo(Profile);

        Assert.EndsWith("%", hero.criticalRateLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(hero.criticalRateLabel.Text, hero.anotherCriticalRateLabel!.Text);
        Assert.NotEqual("", hero.vitaNumLabel!.Text);
    }

    // The reborn bonus is a double, in the shared number text: 12.5 rounds to 13 where the
    // big-number text would cut it to 12.
    [Fact]
    public void RebornBonus_IsThePercentAboveOne_InTheSharedNumberText()
    {
        // A level multiplier of 1 is neutral, so the bonus comes from the reborn row alone.
        PlayerEXPConfigManager.levelRaiseConfigDic.AddOrMoveToEnd(0, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 0, levelAttributeMultiplier = 1f });
        // The key matches the two reborns set below: 1.125 - 1 = 0.125, or 12.5 percent, shown as
        // 13%.
        PlayerEXPConfigManager.levelRaiseConfigDic.AddOrMoveToEnd(2, new PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelOrRebornID = 2, rebornAttributeMultiplier = 1.125 });
        Profile.rebornTimes = 2;

        hero.ApplyPlayerInfo(Profile);

        Assert.Equal("13%", hero.rebornAndLevelAttributeBonusLabel!.Text);
        Assert.Equal("13%", hero.anotherRebornAndLebelAttributeBonusLabel!.Text);
    }

    [Fact]
    public void TappingAnEmptySlotWithNothingToWear_StaysOnTheScreen()
    {
        hero.ApplyPlayerInfo(Profile);
        // The screen was made directly and not through a state change, so the test compares with
        // the state found here rather than naming one.
        UIState before = ui.Shell.RecentUISTate;

        hatSlot.OnClick();

        Assert.Equal(before, ui.Shell.RecentUISTate);
    }

    [Fact]
    public void HangUpSet_WearsItsOwnList_AndCountsPiecesNotWornThere()
    {
        ui.Unlock(C_FunctionUnlock.OffLineEquipmentSet);
        var sword = new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 108 };
        var ring = new C_Weapon { ItemID = RingID, equipmentType = 2, rank = 108 };
        // The sword is worn in the general set but missing from the hang-up ids, so the hang-up
        // set must treat it as a piece that could still be worn: its slot becomes NotEquipped, not
        // NotAny.
        Profile.Weapons = new C_Weapons { Weapons = [sword, ring], EquippedIDsHangUp = [RingID] };
        Profile.equippedWeaponList = [sword];
        Profile.equippedWeaponListHangUp = [ring];
        hero.ApplyPlayerInfo(Profile);

        // Setting the list's value stands for the player picking an entry; the list's change
        // handler then switches the set and refills the slots.
        hero.theEquipmentSetPopUpList!.Set(nameof(LSInfo.挂机装备));

        Assert.Equal(EquipmentHUD.EquipmentSetType.HangUpEquipment, hero.recentSelectingType);
        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.Equipped, ringSlot.recentType);
        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.NotEquipped, weaponSlot.recentType);
        Assert.Equal([false, false, true], new[] { hero.dataRootNormal!, hero.dataRootPeak!, hero.dataRootHang! }.Select(r => r.ActiveSelf));
        Assert.Equal(nameof(LSInfo.挂机装备), hero.theEquipmentSetLabel!.Text);
    }

    [Fact]
    public void PeakSet_ChangesSlotsAndRoots_ButLeavesTheNumbers()
    {
        ui.Unlock(C_FunctionUnlock.PeakEquipmentSet);
        Profile.equippedWeaponList = [new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 108 }];
        hero.ApplyPlayerInfo(Profile);
        // A marker text: had the switch to the peak set written the numbers again, it would be
        // gone.
        hero.vitaNumLabel!.Text = "before";

        hero.theEquipmentSetPopUpList!.Set(nameof(LSInfo.巅峰装备));

        Assert.Equal("before", hero.vitaNumLabel.Text);
        // The sword worn in the general set does not carry over, so the same slot turns empty.
        Assert.Equal(LeadingPanelEquipmentSlot.equipmentSlotType.NotAny, weaponSlot.recentType);
        Assert.True(hero.dataRootPeak!.ActiveSelf);
        Assert.False(hero.dataRootNormal!.ActiveSelf);
    }

    [Fact]
    public void RememberedSet_IsShownAgainOnTheNextEntry()
    {
        ui.Unlock(C_FunctionUnlock.PeakEquipmentSet);
        hero.ApplyPlayerInfo(Profile);
        hero.theEquipmentSetPopUpList!.Set(nameof(LSInfo.巅峰装备));

        // A second fill stands for entering the screen again. It must keep the chosen set, where a
        // first fill starts with the general one, and the list has to show the same choice.
        hero.ApplyPlayerInfo(Profile);

        Assert.Equal(EquipmentHUD.EquipmentSetType.PeakEquipment, hero.recentSelectingType);
        Assert.Equal(nameof(LSInfo.巅峰装备), hero.theEquipmentSetPopUpList.Value);
    }

    /// <summary>
    /// A null profile ends the fill before any label is written, so the old text stays and nothing
    /// is thrown.
    /// </summary>
    [Fact]
    public void NullProfile_LeavesTheScreenUnchanged()
    {
        hero.levelNumLabel!.Text = "kept";

        hero.ApplyPlayerInfo(null);

        Assert.Equal("kept", hero.levelNumLabel.Text);
    }

    [Fact]
    public void Shine_TakesTheColourOfEachFill_SoAReusedGlowNeverKeepsAnotherRaritysColour()
    {
        // The glow takes the end colour of the row whose target rarity matches: red for 9, blue
        // for 10.
        AptitudeStringConfigManager.aptitudeStringConfigList.Add(new() { targetRarityID = 9, endColor = new ConfigColor(1f, 0f, 0f, 1f) });
        AptitudeStringConfigManager.aptitudeStringConfigList.Add(new() { targetRarityID = 10, endColor = new ConfigColor(0f, 0f, 1f, 1f) });
        UISprite frame = new GameObject("Frame").AddComponent<UISprite>();

        // Passing null makes a new glow. Passing that glow back reuses the object, so its colour
        // must be written again on each call or it would stay red.
        GameObject glow = RarityShine.Apply(null, frame, frame.GameObject, 9)!;
        Assert.Same(glow, RarityShine.Apply(glow, frame, frame.GameObject, 10));

        Assert.Equal(new Color(0f, 0f, 1f, 1f), glow.GetComponent<UISprite>()!.Color);
    }

    [Theory]
    [InlineData(108, false)]
    [InlineData(109, true)]
    public void Shine_ShowsOnlyAboveRarityColorEight(int rank, bool shown)
    {
        // Fixed frame sizes make the glow's size checkable: 90 - 12 = 78 wide and 120 - 8 = 112
        // high.
        weaponSlot.raritySprite!.Width = 90;
        weaponSlot.raritySprite.Height = 120;
        // Drawing rank 109 first creates the glow. The second fill then shows that rank 108 hides
        // an existing glow, which matters because slots are filled again with other pieces.
        weaponSlot.ApplyInfo(new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = 109 });
        weaponSlot.ApplyInfo(new C_Weapon { ItemID = SwordID, equipmentType = 1, rank = rank });

        Assert.Equal(shown, weaponSlot.shinningEffect!.ActiveSelf);
        UISprite shine = weaponSlot.shinningEffect.GetComponent<UISprite>()!;
        Assert.Equal((78, 112), (shine.Width, shine.Height));
    }

    /// <summary>
    /// A chance equal to the cap already shows the maximum text. Just below it the value is a
    /// percent with two decimals: 0.9499 becomes 94.99%.
    /// </summary>
    [Theory]
    [InlineData(0.95, "95%(MAX)")]
    [InlineData(0.9499, "94.99%")]
    [InlineData(0.0, "0.00%")]
    public void CriticalChanceText_CapsAtItsMaximum(double chance, string text)
    {
        Assert.Equal(text, EquipmentHUD.ChanceText(chance, 0.95, "95%(MAX)"));
    }

    /// <summary>
    /// Equal values give 0.05. The extra is in percent points, so 10 adds 0.10 and makes 0.15. A
    /// huge ratio stops at the cap of 0.95, and an own value of 0 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0f, 0.95, 0.05)]
    [InlineData(0, 1000, 0f, 0.95, 0.0)]
    [InlineData(1_000_000, 1, 0f, 0.95, 0.95)]
    [InlineData(100, 100, 10f, 0.95, 0.15)]
    public void Chance_GrowsWithTheRatio_AndIsClamped(int own, int enemys, float extra, double cap, double expected)
    {
        Assert.Equal(expected, EquipmentHUD.Chance(own, enemys, extra, cap), 6);
    }

    /// <summary>
    /// Protection is a whole number, so integer division would lose the result. The same 100 points
    /// are worth 0.75 with no reborns and half of that, 0.375, with 20; zero protection gives 0 and
    /// no division error.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0)]
    [InlineData(0, 100, 0.75)]
    [InlineData(20, 100, 0.375)]
    public void ProtectionReduction_KeepsTheFraction(int reborn, long protection, double expected)
    {
        Assert.Equal(expected, EquipmentHUD.ProtectionReduction(reborn, protection), 6);
    }

    [Fact]
    public void AttributeText_ShowsTheTotalAndItsParts()
    {
        Profile.rebornTimes = 3;

        string text = hero.GetAttributeValue(1);

        // The total is the sum of the parts in brackets, 3 + 0 + 0 + 0. Each of the last three
        // parts sits between a colour tag and its closing [-], and the text after the bracket is
        // left unchecked.
        Assert.StartsWith("3 (3+[FDD794]0[-]+[00FF00]0[-]+[5E45DE]0[-])", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Single throws when a type is missing or appears twice, so a broken layout fails in the
    /// constructor instead of giving a test the wrong slot.
    /// </summary>
    private LeadingPanelEquipmentSlot SlotOfType(int type) => hero.equipmentSlots.Single(slot => slot.equipmentTypeID == type);
}
