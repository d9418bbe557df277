/*
 * Tests the rules that decide whether the game shows a hint that something can be done: rebirth,
 * mining, cave, sign-in, upgrades, gems, raising, equipping and composing. The rules object takes
 * most of its input from the static player profile, so each test edits that profile, adds the few
 * config rows it needs to the managers' static tables and then asks one question. Some rules
 * return the answer directly, while the CheckSingle methods write flags on the weapon or companion
 * they are given. Most cases sit on either side of a limit, to fix whether the limit itself
 * counts.
 */
using Testing;

namespace Game.Tests.Model.Hints;

[Collection(StaticsCollection.Name)]
public sealed class SasayakiSystemTests : StaticStateTest
{
    private readonly SasayakiSystem rules = new();
    /// <summary>
    /// The same object as GameData.Instance.playerInfo, so changes made through this field are what
    /// the rules see.
    /// </summary>
    private readonly C_PlayerInfo profile;

    public SasayakiSystemTests()
    {
        // Field initialisers run before the base reset; take the fresh profile here.
        profile = GameData.Instance.playerInfo;
        // Replaces the inventory and companion lists of the placeholder profile, so each test
        // starts with nothing owned and counts only what it adds.
        profile.Items = new C_Items();
        profile.equippedWeaponList = new List<C_Weapon>();
        profile.notEquipppedWeaponList = new List<C_Weapon>();
        profile.retinueList = new List<C_Retinue>();
    }

    /// <summary>
    /// Unlocks one feature in the current store. A test that skips this call has the feature
    /// locked.
    /// </summary>
    private static void Open(int functionID)
    {
        FunctionVersionManager.Instance.InitFunctionVersionManager(0);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(functionID);
    }

    private void Own(int itemID, double num) => profile.Items!.Items.Add(new C_Item { ItemID = itemID, Num = num });

    /// <summary>
    /// The level must equal 100 times the rebirths plus one: 100 with none, 300 with two. Level 150
    /// is past the mark and still gives false.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(150, 0, false)]
    [InlineData(300, 2, true)]
    [InlineData(99, 0, false)]
    public void PlayerCanReborn_OnlyExactlyAHundredAboveTheLastReborn(int level, int reborns, bool expected)
    {
        profile.Lv = level;
        profile.rebornTimes = reborns;
        Assert.Equal(expected, rules.PlayerCanReborn());
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void MineAlert_WhenNoMiningIsUsedToday_AMissingRecordCountingAsNone(int? fought, int? bought, bool expected)
    {
        Open(C_FunctionUnlock.Mining);
        // A null fought count means no record at all, and the bought count is then ignored.
        profile.mineChallengeInfo = fought is int f ? new C_ChallengeInfo { battleTimes = f, buyTimes = bought ?? 0 } : null;
        Assert.Equal(expected, rules.MineShowAlert());
    }

    /// <summary>
    /// Fifty itself is enough. The 80-day case fails only because the feature stays locked.
    /// </summary>
    [Theory]
    [InlineData(49, true, false)]
    [InlineData(50, true, true)]
    [InlineData(80, false, false)]
    public void CaveAlert_NeedsFiftyDaysAndTheFeature(int days, bool open, bool expected)
    {
        if (open)
        {
            Open(C_FunctionUnlock.CaveExploring);
        }
        profile.mysteryCaveInfo = new C_MysteryCaveInfo { dayRemain = days };
        Assert.Equal(expected, rules.CaveExploreShowAlert());
    }

    [Theory]
    // signNum 3 signed today: days 1-3 reachable; signed last yesterday: day 4 too.
    [InlineData(100, 4, 0, 0, 0, false)]
    [InlineData(99, 4, 0, 0, 0, true)]
    [InlineData(100, 3, 0, 0, 0, true)]
    // A claimed day with a VIP 3 extra: claimable for VIP 3, not for VIP 2.
    [InlineData(100, 2, 1, 3, 3, true)]
    [InlineData(100, 2, 1, 3, 2, false)]
    [InlineData(100, 2, 1, 0, 5, false)]
    public void SignIn_ReachableUnclaimedDay_OrVipExtra(int lastSignDay, int day, int gotten, int dayVip, int playerVip, bool expected)
    {
        // With Jetlag added back, the clock stands one second into day 100. A lastSignDay of 100
        // therefore means signed today, and 99 means signed yesterday.
        GameTimeManager.instance.Local_MS = (100 * GameTimeManager.One_Day) - GameTimeManager.Jetlag + 1000;
        profile.vipLevel = playerVip;
        profile.ContSign = new C_ContSign { signNum = 3, lastSignDay = lastSignDay };
        // Day 1 is already claimed and has no VIP extra, so it can never make the answer true; the
        // second entry alone decides.
        profile.ContSign.contSignDetailList.Add(new C_ContSignDetail { day = 1, isGottenState = 1 });
        profile.ContSign.contSignDetailList.Add(new C_ContSignDetail { day = day, isGottenState = gotten, vipLevel = dayVip });

        Assert.Equal(expected, rules.CanClaimSignInReward());
    }

    /// <summary>
    /// With the player at 60 and a threshold of 10, a level 50 weapon leaves a gap of exactly 10
    /// and passes, while level 51 leaves 9 and fails.
    /// </summary>
    [Theory]
    [InlineData(51, false)]
    [InlineData(50, true)]
    public void EquipmentLevelUp_NeedsThePlayerLevelAboveTheThreshold(int weaponLevel, bool expected)
    {
        profile.Lv = 60;
        // Far more gold than needed, so that cost cannot decide the result.
        profile.Gold = 1e30;
        profile.equippedWeaponList.Add(new C_Weapon { ItemID = 1, LV = weaponLevel });
        Assert.Equal(expected, rules.HaveEquipmentCanLevelUp(10));
    }

    /// <summary>
    /// The comparison is strict: the row asks for 5, owning 5 is not enough and owning 6 is.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Awakening_NeedsMoreMaterialThanAsked(int owned, bool expected)
    {
        var row = new EquipmentConfigManger.EquipmentConfig { ID = 7, awakeConsumeItemID = 4100, awakePowerIDList = [1, 2] };
        EquipmentConfigManger.equipmentConfigDic.TryAdd(7, row);
        AwakePowerConfigManager.awakeBaseDic.TryAdd(1, new AwakePowerConfigManager.AwakeBaseConfig { awakeLevel = 1, materialAmountNeeded = 5 });
        Own(4100, owned);
        var weapon = new C_Weapon { ItemID = 7, LV = 1, rank = 1, raise = 1 };

        rules.CheckSingleCWeaponSasayakiMark(weapon);

        Assert.Equal(expected, weapon.canAwake);
    }

    /// <summary>
    /// The wanted gem is worth 90 and the owned one 10, so the missing 80 must be paid from Energy.
    /// That is why 79 fails and 80 passes.
    /// </summary>
    [Fact]
    public void EmptyGemSlot_WithALesserGemAndEnoughEssence_HasAGemToInsert()
    {
        EquipmentConfigManger.equipmentConfigDic.TryAdd(8, new EquipmentConfigManger.EquipmentConfig { ID = 8, gemSlots = [2] });
        // The target has rank 3 like the weapon, and colour 2 as its gemSlots entry asks. The
        // lesser gem has the same colour at rank 1.
        int target = HelperTools.GetTargetGemNeededForInsert(2, 3);
        int lesser = HelperTools.GetTargetGemNeededForInsert(2, 1);
        ItemConfigManager.itemConfigDic.TryAdd(target, new ItemConfigManager.ItemConfig { ID = target, gemValue = 90 });
        ItemConfigManager.itemConfigDic.TryAdd(lesser, new ItemConfigManager.ItemConfig { ID = lesser, gemValue = 10 });
        Own(lesser, 1);
        var weapon = new C_Weapon { ItemID = 8, rank = 3 };
        // A zero in gemSlotList stands for an empty slot.
        weapon.gemSlotList.Add(0);

        profile.Energy = 79;
        Assert.False(rules.HaveGemToInsert(weapon, 0));
        profile.Energy = 80;
        Assert.True(rules.HaveGemToInsert(weapon, 0));
        // Once the slot holds the target gem there is nothing better to insert, even though the
        // Energy is still there.
        weapon.gemSlotList[0] = target;
        Assert.False(rules.HaveGemToInsert(weapon, 0));
    }

    /// <summary>
    /// For colour 2 the ID is 58200 plus the rank up to 99. Rank 100 would run on to 58300 but
    /// moves to a separate range at 72100.
    /// </summary>
    [Theory]
    [InlineData(1, 58201)]
    [InlineData(99, 58299)]
    [InlineData(100, 72100)]
    public void GemIds_ByColourAndRank(int rank, int expected) => Assert.Equal(expected, HelperTools.GetTargetGemNeededForInsert(2, rank));

    /// <summary>
    /// The table ends at raise 2, so a companion at 1 has a next row and one at 2 has none.
    /// </summary>
    [Fact]
    public void RetinueAtTheHighestRaise_NeverCanRaise()
    {
        RetinueConfigManger.retinueRaiseConfigDic.TryAdd(1, new RetinueConfigManger.RetinueRaiseConfig { raiseID = 1 });
        RetinueConfigManger.retinueRaiseConfigDic.TryAdd(2, new RetinueConfigManger.RetinueRaiseConfig { raiseID = 2 });
        var below = new C_Retinue { raise = 1, runeInSlotList = [0, 0, 0, 0] };
        var highest = new C_Retinue { raise = 2, runeInSlotList = [0, 0, 0, 0] };

        rules.CheckSingleRetinueSasayakiMark(below);
        rules.CheckSingleRetinueSasayakiMark(highest);

        Assert.True(below.canRaise);
        Assert.False(highest.canRaise);
    }

    [Fact]
    public void EquipAndCompose_FlagAnEmptySlotWithAFittingPiece_AndAShardPileOfAnUnownedPiece()
    {
        // The spare piece has the same equipmentType as the worn one, so it fills no empty slot
        // and must not raise the hint.
        profile.equippedWeaponList.Add(new C_Weapon { ItemID = 1, equipmentType = 1 });
        profile.notEquipppedWeaponList.Add(new C_Weapon { ItemID = 2, equipmentType = 1 });
        rules.CheckEquipmentToEquipAndToCompose();
        Assert.False(rules.HaveEquipmentToEquip());

        // Type 4 is worn by nobody, so this spare does fit an empty slot.
        profile.notEquipppedWeaponList.Add(new C_Weapon { ItemID = 3, equipmentType = 4 });
        var crack = new ItemConfigManager.ItemConfig { ID = 901, itemType = 1 };
        // The rows go into the managers' lists and not their dictionaries, unlike in the tests
        // above, and that is enough for the compose check to find them.
        ItemConfigManager.itemConfigList.Add(crack);
        EquipmentConfigManger.equipmentConfigList.Add(new EquipmentConfigManger.EquipmentConfig { ID = 20, crackID = 901, needCrackNum = 10 });
        // Exactly the 10 shards that piece 20 needs, so meeting the number is enough here, unlike
        // the strict awakening rule.
        Own(901, 10);
        // The check has to run again after the profile changes, before the two questions below are
        // asked.
        rules.CheckEquipmentToEquipAndToCompose();

        Assert.True(rules.HaveEquipmentToEquip());
        Assert.True(rules.HaveEquipmentToCompose());
    }
}
