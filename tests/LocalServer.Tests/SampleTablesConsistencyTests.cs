/*
 * Loads the sample tables through the client's own config managers and checks rows against each
 * other and against what the server sends. The constructor runs before each test case and fills
 * the managers' static dictionaries and lists, which the tests then read. That state is shared by
 * the whole process, so the class belongs to the statics collection, whose tests xUnit does not
 * run in parallel with each other. Many checks walk a whole loaded table, so a new row is covered
 * without a change here.
 */
using System.Reflection;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The sample tables read as the client reads them agree with themselves and with the server:
/// every item a row names exists, the star-mark and resonance levels ask more with each level and
/// raise more by a step their texts show, every reborn asks for stones, a stage's monsters have
/// more life than the last stage's and less than its boss, every function a player can meet locked has the row that says what opens it, the survivor
/// trial has a level row for every wave the server hands out, every item a player starts with, card-draw prize and equipment
/// slot type has its row, the dig prices outrun a player's gold, and the word filter catches the
/// words it should and no sample name.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SampleTablesConsistencyTests : StaticStateTest
{
    public SampleTablesConsistencyTests()
    {
        // Install must come first, because LoadAllTables fills the managers' static tables from
        // what is installed.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    private static bool IsItem(int id) => ItemConfigManager.itemConfigDic.ContainsKey(id);

    [Fact]
    public void EveryItemARowNames_IsAnItemOfTheItemTable()
    {
        var named = new List<(string Where, int Item)>();
        named.AddRange(RuleAndRealmConfigManager.ruleConfigDic.Values.Select(rule => ("rule " + rule.ruleID + " fruit", rule.levelUpNeedFruitID)));
        foreach (EquipmentConfigManger.EquipmentConfig piece in EquipmentConfigManger.equipmentConfigDic.Values)
        {
            named.Add(("equipment " + piece.ID + " fragment", piece.crackID));
            named.Add(("equipment " + piece.ID + " awakening", piece.awakeConsumeItemID));
        }
        foreach (RetinueConfigManger.RetinueConfig companion in RetinueConfigManger.retinueConfigDic.Values)
        {
            named.Add(("companion " + companion.ID + " fragment", companion.relatedCrackNumID));
            named.Add(("companion " + companion.ID + " awakening", companion.awakeConsumeItemID));
        }
        foreach (DifficultyConfigManager.DifficultyConfig difficulty in DifficultyConfigManager.difficultyConfigDic.Values)
        {
            IEnumerable<C_Item?> drops = difficulty.dropGroupIDListList.SelectMany(group => group).Concat([difficulty.starNumReward1, difficulty.starNumReward2, difficulty.starNumReward3]);
            // OfType drops star rewards that are null. Entries of a type other than ConsumeItem
            // are left out, so their ItemID is not checked here.
            named.AddRange(drops.OfType<C_Item>().Where(item => item.type == (int)REWARD_ITEM_TYPE.ConsumeItem).Select(item => ("difficulty " + difficulty.ID + " drop", item.ItemID)));
        }

        // An id of 0 or less passes as naming no item; an id above 0 must be in the item table.
        Assert.DoesNotContain(named, row => row.Item > 0 && !IsItem(row.Item));
        // A building's cost is shown as items whose tap opens their tips: a currency there is its own item too.
        IEnumerable<C_Item> costs = PreachingConfigManager.beliefConstructionConfigDic.Values.SelectMany(b => b.buildingCostItemList)
            .Concat(PreachingConfigManager.beliefSpecialConstructionConfigDic.Values.SelectMany(b => b.buildingCostItemList));
        Assert.All(costs, cost => Assert.True(IsItem(cost.ItemID), "a belief building costs the unknown item " + cost.ItemID));
        // The rule fruit is its own item, not one of the finds.
        Assert.All(RuleAndRealmConfigManager.ruleConfigDic.Values, rule => Assert.Equal("法则果实", ItemConfigManager.GetItemConfig(rule.levelUpNeedFruitID).name));
        // Together with the check above this means the rules share one fruit: each rule's item has
        // this name, and just one item carries it.
        Assert.Single(ItemConfigManager.itemConfigDic.Values, item => item.name == "法则果实");
    }

    [Fact]
    public void EveryCardDrawPrize_IsAnItemOfTheItemTable_ACurrencyUnderItsOwnItem()
    {
        Assert.All(CardDrawReplies.Pool, prize => Assert.True(IsItem(prize.ID), "the card draw hands out the unknown item " + prize.ID));
        // For the currency types, from Gold up and without SecretStone, the prize's id must equal
        // its type number, so the prize is that currency's own item.
        Assert.All(CardDrawReplies.Pool.Where(prize => prize.Type >= (int)REWARD_ITEM_TYPE.Gold && prize.Type != (int)REWARD_ITEM_TYPE.SecretStone),
            prize => Assert.Equal(prize.Type, prize.ID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryItemAPlayerStartsWith_IsAnItemOfTheItemTable(bool veteran)
    {
        using var probe = new ReplyProbe();
        if (veteran)
        {
            VeteranPlayer.Apply(probe.Replies);
        }
        // A player without an item list gives an empty one, which NotEmpty then fails; without
        // that check the one after it would pass with nothing to look at.
        List<morvik.ItemProto> held = probe.Player.items?.items ?? [];

        Assert.NotEmpty(held);
        Assert.All(held, item => Assert.True(IsItem(item.id), "the player holds the unknown item " + item.id));
    }

    [Fact]
    public void EveryEquipmentSlotType_HasItsSourceRow_WithANameAndKnownSources()
    {
        // Joins the slot types 1 to EquipmentSlotTypes with those the pieces use, so a piece with
        // a type outside that range needs a source row too.
        int[] types = [.. Enumerable.Range(1, SampleTables.EquipmentSlotTypes), .. EquipmentConfigManger.equipmentConfigDic.Values.Select(piece => piece.itemType)];
        foreach (int type in types.Distinct())
        {
            Assert.True(EquipmentSourceConfigManager.equipmentSourceConfigDic.TryGetValue(type, out EquipmentSourceConfigManager.EquipmentSourceConfig? source), "no source row for slot type " + type);
            Assert.NotEqual("", source.equipmentName);
            // Empty parts are kept in the split, so an empty string reaches int.Parse and throws:
            // each slot type needs at least one source. "3;7" looks up 3 and 7.
            Assert.All(source.itemHowToGetItString.Split(';'), id => Assert.True(ItemConfigManager.accessConfigDic.ContainsKey(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture))));
        }
    }

    [Fact]
    public void TheDigPrices_CoverEveryDigTheServerAllows_AndTheDaysLastDigIsBeyondAPlayersGold()
    {
        // The panel prices the dig after the day's last: past the table that is a miss, so no player's gold may reach it.
        Assert.Equal(SampleTables.DigsPerDay, MiningConfigManager.miningCostConfigDic.Count);
        // The count above fixes the table's length and this check each price, so the client's
        // table and the server's DigCost cannot drift apart.
        Assert.All(Enumerable.Range(1, SampleTables.DigsPerDay), dig => Assert.Equal(SampleTables.DigCost(dig), (double)MiningConfigManager.GetMiningCost(dig)));
        double wholeDay = Enumerable.Range(1, SampleTables.DigsPerDay).Sum(SampleTables.DigCost);
        // The whole day's sum must exceed 1000 times the veteran's gold, which leaves room for
        // what a player earns on top.
        Assert.True(wholeDay > 1000 * VeteranPlayer.Gold, "a whole day of digs costs only " + wholeDay);
    }

    [Fact]
    public void TheMainItems_ListWhereTheyComeFrom_AndEverySourceIsKnown()
    {
        int[] main = [1, 2, 3, ItemIds.RebornStone, ItemIds.ExpBook, ItemIds.EquipmentRaiseStone, ItemIds.RetinueRaiseStone, ItemIds.StoreDrawCard];
        // The loop below skips empty source strings, so this list is what makes the main items
        // name a source.
        Assert.All(main, id => Assert.NotEqual("", ItemConfigManager.GetItemConfig(id).itemHowToGetItString));
        foreach (ItemConfigManager.ItemConfig item in ItemConfigManager.itemConfigDic.Values)
        {
            foreach (string source in item.itemHowToGetItString.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                // Sources 2 and 31 are accepted without a row in the access table; others must be
                // found there.
                Assert.True(source is "2" or "31" || ItemConfigManager.accessConfigDic.ContainsKey(int.Parse(source, System.Globalization.CultureInfo.InvariantCulture)),
                    "item " + item.ID + " names the unknown source " + source);
            }
            // A boss entry names a stage whose drop group, at that difficulty, holds the item.
            foreach (string boss in item.itemHowToGetItFromBossString.Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                // An entry reads difficulty:stage, so 2:5 means small stage 5 at difficulty 2.
                int[] parts = [.. boss.Split(':').Select(part => int.Parse(part, System.Globalization.CultureInfo.InvariantCulture))];
                StageConfigManager.SmallStageConfig stage = StageConfigManager.GetSmallStageConfig(parts[1]);
                // relatedDropGroupID counts from 1 and the list from 0: group 1 is at index 0, and
                // a group id of 0 would throw here.
                List<C_Item> group = DifficultyConfigManager.GetDifficultyConfig(parts[0]).dropGroupIDListList[stage.relatedDropGroupID - 1];
                Assert.Contains(group, drop => drop.ItemID == item.ID);
            }
        }
    }

    [Fact]
    public void EveryStarMarkAndResonanceLevel_AsksMoreThanTheLast()
    {
        // Neither number may fall and at least one must rise. After (3, 2), the need (3, 3)
        // passes, (4, 1) fails because the second number fell, and (3, 2) fails as unchanged.
        static void Rising<T>(IReadOnlyList<T> levels, Func<T, (int A, int B)> need)
        {
            Assert.True(levels.Count > 1);
            for (int i = 1; i < levels.Count; i++)
            {
                (int a, int b) = need(levels[i]);
                (int lastA, int lastB) = need(levels[i - 1]);
                Assert.True(a >= lastA && b >= lastB && (a, b) != (lastA, lastB), "level " + (i + 1) + " asks no more than the last");
            }
        }

        // The star marks have one need, so the second number is a constant 0 and the first must
        // rise strictly.
        Rising(StarMarkAndResonanceConfigManager.equipmentStarMarkList, level => (level.totalStarNeeded, 0));
        Rising(StarMarkAndResonanceConfigManager.equipmentResonanceList, level => (level.equipmentNumNeeded, level.rankNeeded));
        Rising(StarMarkAndResonanceConfigManager.retinueStarMarkList, level => (level.totalStarNeeded, 0));
        Rising(StarMarkAndResonanceConfigManager.retinueResonanceList, level => (level.retinueNumNeeded, level.rankNeeded));
    }

    /// <summary>The four bonus tables' raises, level by level, as their pop-ups read them.</summary>
    public static TheoryData<string> BonusTables => new() { "equipment star mark", "equipment resonance", "companion star mark", "companion resonance" };

    [Theory]
    [MemberData(nameof(BonusTables))]
    public void EveryStarMarkAndResonanceLevel_RaisesMore_ByAStepItsEffectTextShows(string table)
    {
        // The last arm takes any name not listed above it, so a fifth name in BonusTables needs an
        // arm of its own, or it would check the companion resonance again.
        double[] raises = table switch
        {
            "equipment star mark" => [.. StarMarkAndResonanceConfigManager.equipmentStarMarkList.Select(level => level.attributePercentageUp)],
            "equipment resonance" => [.. StarMarkAndResonanceConfigManager.equipmentResonanceList.Select(level => level.attributePercentageUp)],
            "companion star mark" => [.. StarMarkAndResonanceConfigManager.retinueStarMarkList.Select(level => level.attributePercentageUp)],
            _ => [.. StarMarkAndResonanceConfigManager.retinueResonanceList.Select(level => level.attributePercentageUp)],
        };

        Assert.True(raises.Length > 1);
        Assert.True(raises[0] > 0, table + " level 1 raises nothing");
        // The pop-ups print the multiple (raise + 1) without decimals: each level must read above the last.
        string[] shown = [.. raises.Select(raise => HelperTools.TranslateDoubleToGString(raise + 1))];
        for (int i = 1; i < raises.Length; i++)
        {
            // Two checks, since a raise can grow without showing: 1.0 and 1.4 give the multiples 2
            // and 2.4, which read the same without decimals.
            Assert.True(raises[i] > raises[i - 1], table + " level " + (i + 1) + " raises no more than the last");
            Assert.True(shown[i] != shown[i - 1], table + " level " + (i + 1) + " reads x" + shown[i] + ", as the last");
        }
    }

    [Fact]
    public void EveryStagesMonsters_HaveMoreLifeThanTheLastStages_AndLessThanItsBoss()
    {
        int lastLife = 0;
        // Sorted by monster level, as a dictionary promises no order. The life must rise strictly,
        // so two stages with one monster level fail here too.
        foreach (StageConfigManager.SmallStageConfig stage in StageConfigManager.smallStageConfigDic.Select(row => row.Value).OrderBy(stage => stage.monsterLevel))
        {
            NewbieConfigManager.NewbieMonsterConfig monster = NewbieConfigManager.GetNewbieMonsterConfig(stage.monsterLevel);
            NewbieConfigManager.NewbieBossConfig boss = NewbieConfigManager.GetNewbieBossConfig(stage.bossID);
            Assert.Equal(stage.monsterLevel, monster.newbieMonsterLevel);
            Assert.Equal(stage.bossID, boss.newbieBossID);
            Assert.True(monster.newbieMonsterHP > lastLife, "stage " + stage.ID + "'s monsters have no more life than the last stage's");
            Assert.True(monster.newbieMonsterHP < boss.newbieBossHP, "stage " + stage.ID + "'s monsters outlive its boss");
            lastLife = monster.newbieMonsterHP;
        }
    }

    [Fact]
    public void EveryReborn_AsksForRebornStones_MoreThanTheLast()
    {
        int[] needs = [.. PlayerEXPConfigManager.rebornConfigDic.OrderBy(row => row.Key).Select(row => row.Value.needRebornStoneNum)];

        Assert.True(needs.Length > 1);
        Assert.True(needs[0] > 0, "the first reborn asks for no stones");
        // Pairs each need with the one before it: 5, 8, 12 gives (8, 5) and (12, 8), as Zip stops
        // at the shorter list.
        Assert.All(needs.Skip(1).Zip(needs), pair => Assert.True(pair.First > pair.Second, "a reborn asks no more stones than the last"));
    }

    /// <summary>The battle's encounter and drop switches: no screen checks them, so no player meets them locked.</summary>
    private static readonly int[] Unchecked = [FunctionIds.EncounterBlueMonster, FunctionIds.EncounterGoldMonster, FunctionIds.DropRune, FunctionIds.DropGem, FunctionIds.EncounterSpecial];

    [Fact]
    public void EveryFunctionANewPlayerHasLocked_HasTheRowThatSaysWhatOpensIt()
    {
        HashSet<int> open = [.. LocalServerReplies.OpenFunctions, .. LocalServerReplies.ShopFunctions, .. LocalServerReplies.GrowthFunctions];
        // Reads the constants of FunctionIds by reflection, so a new one counts as locked, and
        // needs an unlock row, until it is added to one of the open lists or to Unchecked.
        int[] locked = [.. typeof(FunctionIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!)
            .Where(id => !open.Contains(id) && !Unchecked.Contains(id))];

        // Guards against an empty list, for which the check below would pass without looking at a
        // row.
        Assert.Contains(FunctionIds.DeathMode, locked);
        Assert.All(locked, id => Assert.NotEqual("", UnlockConfigManager.GetUnlockConfig(id).GetUnlockString()));
        // What the reborns open, the rows ask for.
        Assert.All(SampleTables.RebornOpenedFunctions, opened => Assert.Equal(opened.Reborns, UnlockConfigManager.GetUnlockConfig(opened.Function).rebornTimes));
    }

    [Fact]
    public void EverySurvivorWave_HasItsLevelRow_WithAKnownBoss_AndAHarderDifficultyThanTheLast()
    {
        // Starts at 0, so the first wave's bonus must be above 0 as well; from there the rise is
        // strict from wave to wave.
        int lastBonus = 0;
        for (int wave = 1; wave <= SampleTables.SurvivorWaves; wave++)
        {
            morvik.SurvivalBossProto sent = SurvivorTrialReplies.Wave(wave);
            Assert.True(SurvivorConfigManager.survivorConfigDic.ContainsKey(wave), "no level row for wave " + wave);
            Assert.True(BossConfigManager.bossConfigDic.ContainsKey(sent.bossId), "wave " + wave + " names an unknown boss");
            Assert.True(DifficultyConfigManager.difficultyConfigDic.TryGetValue(sent.bossDifficult, out DifficultyConfigManager.DifficultyConfig? difficulty), "wave " + wave + " names an unknown difficulty");
            Assert.True(difficulty.monsterLevelBonous > lastBonus, "wave " + wave + " is no harder than the last");
            lastBonus = difficulty.monsterLevelBonous;
        }
        // After the last wave the trial stays on it, so the next wave is still one that has a
        // level row.
        Assert.Equal(SampleTables.SurvivorWaves, SurvivorTrialReplies.NextWave(SampleTables.SurvivorWaves));
    }

    [Fact]
    public void TheWordFilter_CatchesCommonInsults_AndNoSampleName()
    {
        KeywordsFilterManager filter = KeywordsFilterManager.Instance;
        // A filter that loaded few or no words would pass the name check below; the minimum of 36
        // rules that out.
        Assert.True(filter.m_keywords.Count >= 36);
        // The texts cover mixed case, a word run together with another, Chinese, and a word inside
        // a sentence.
        Assert.All(["fuck", "FuckYou", "傻逼", "你妈的", "Shit happens", "idiot"], text => Assert.True(filter.ContainIllegalityWords(text), text));
        string[] names = [.. SampleTables.CompanionNames, SampleTables.FriendlyPlayerName, SampleTables.RequestingPlayerName, "北风之盟", "Dawnfall", "旅人艾拉", "Visitor"];
        Assert.All(names, name => Assert.False(filter.ContainIllegalityWords(name), name));
    }
}
