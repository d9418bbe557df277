/*
 * Exercises config rows whose array and skill members are derived from the raw columns. A test
 * puts raw rows into an in-memory source, installs it, runs the manager's Init and fetches the row
 * by id; the miss test skips all of that and asks for an unknown id. Retinue supplies the raw
 * numbers, ExpectedRetinueParts the objects they should become, and RetinueParts reads the real
 * ones in the same order. The managers and the installed source are static state shared by the
 * whole process, so the class runs in the statics collection.
 */
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

/// <summary>
/// Gem slots, rune slots and retinue skill records are made from the row's numbers on their first
/// read: each equals what the row's columns make, column for column (every column a different
/// prime, so a swapped column fails), and is made once.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SlotAndSkillPartsTests : StaticStateTest
{
    /// <summary>
    /// PassiveSkill1IS, spelled so, is the column whose 7 must arrive as the first argument of the
    /// first passive skill.
    /// </summary>
    private static m.EntourageConfig Retinue(int id) => new()
    {
        ID = id, Name = "R" + id,
        ActiveSkillID = 2, ActiveSkillUnlockRank = 3, ActiveSkillAdvanceRank = 5,
        PassiveSkill1IS = 7, PassiveSkill1UnlockRank = 11, PassiveSkill1AdvanceRank = 13,
        PassiveSkill2ID = 17, PassiveSkill2UnlockRank = 19, PassiveSkill2AdvanceRank = 23,
        PassiveSkill3ID = 29, PassiveSkill3UnlockRank = 31, PassiveSkill3AdvanceRank = 37,
        PeakActiveSkill = 41, PeakPassiveSkill1 = 43, PeakPassiveSkill2 = 47, PeakPassiveSkill3 = 53,
        RuneSlot1 = 59, RuneSlot2 = 61, RuneSlot3 = 67, RuneSlot4 = 71,
    };

    /// <summary>
    /// The order of the four parts must match RetinueParts, because the two arrays are compared
    /// position by position. The offset moves only the active skill's id: 100 gives 102, the value
    /// the override test pushes.
    /// </summary>
    private static object ExpectedRetinueParts(int offset = 0) => new object[]
    {
        new RetinueConfigManger.RetinueSkill(2 + offset, 3, 5),
        new[] { new RetinueConfigManger.RetinueSkill(7, 11, 13), new RetinueConfigManger.RetinueSkill(17, 19, 23), new RetinueConfigManger.RetinueSkill(29, 31, 37) },
        new[] { 43, 47, 53 },
        new[] { 59, 61, 67, 71 },
    };

    /// <summary>
    /// Each call reads the four members anew, so comparing two calls by reference shows whether a
    /// second read built new objects.
    /// </summary>
    private static object[] RetinueParts(RetinueConfigManger.RetinueConfig row)
        => [row.retinueActiveSkill, row.retinuePassiveSkill, row.peakPassiveSkills, row.runeSlots];

    [Fact]
    public void FirstReadParts_EqualTheRowsColumns_AndAreMadeOnce()
    {
        // The source has to be installed before the Init calls, which load from it.
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 5, Name = "E", ItemType = 1, GemSlot1 = 3, GemSlot2 = 5, GemSlot3 = 7, GemSlot4 = 11 })
            .Put("EntourageConfig", Retinue(1))
            .Put("EntourageRankConfig", new m.EntourageRankConfig { RankID = 2, RuneSlot1 = 13, RuneSlot2 = 17, RuneSlot3 = 19, RuneSlot4 = 23 })
            .Install();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();

        EquipmentConfigManger.EquipmentConfig equipment = EquipmentConfigManger.GetEquipmentConfig(5);
        RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(1);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(2);
        Assert.Equal([3, 5, 7, 11], equipment.gemSlots);
        Assert.Equal([13, 17, 19, 23], rank.runeSlots);
        // The parts are kept from this first read so that the last assertion can compare them with
        // a second read.
        object[] parts = RetinueParts(retinue);
        List<string> differences = ObjectGraphs.Compare(ExpectedRetinueParts(), parts, "retinue");
        Assert.True(differences.Count == 0, string.Join("\n", differences));
        Assert.Equal(41, retinue.peakActiveSkill);

        Assert.Same(equipment.gemSlots, equipment.gemSlots);
        Assert.Same(rank.runeSlots, rank.runeSlots);
        // Comparing by reference matters here: a rebuilt array with equal numbers would pass a
        // comparison by value.
        Assert.Equal(parts, RetinueParts(retinue), ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void FirstReads_FromManyThreads_SeeOneObject()
    {
        new MemoryResourceSource().Put("EntourageConfig", Retinue(1)).Install();
        RetinueConfigManger.Init();
        RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(1);

        // No part has been read when the loop starts, so the first reads themselves compete. Each
        // iteration writes only its own slot, so the array needs no lock.
        object[][] seen = new object[8][];
        Parallel.For(0, seen.Length, i => seen[i] = RetinueParts(retinue));

        Assert.All(seen, parts => Assert.Equal(seen[0], parts, ReferenceEqualityComparer.Instance));
    }

    [Fact]
    public void OverrideRows_MakeTheirOwnParts_AndWrittenPartsStay()
    {
        new MemoryResourceSource().Put("EntourageConfig", Retinue(1)).Install();
        RetinueConfigManger.Init();
        RetinueConfigManger.RetinueConfig loaded = RetinueConfigManger.GetRetinueConfig(1);
        var written = new RetinueConfigManger.RetinueSkill(97, 0, 0);
        // The write comes before any read of this member, so the read after it must return the
        // written object and not one made from the columns.
        loaded.retinueActiveSkill = written;
        Assert.Same(written, loaded.retinueActiveSkill);

        m.EntourageConfig pushed = Retinue(1);
        pushed.ActiveSkillID = 102;
        // The pushed row has the same id 1, and the row is fetched again afterwards: its active
        // skill must carry 102, neither the loaded 2 nor the written 97.
        RetinueConfigManger.ReceiveNewData([pushed]);

        List<string> differences = ObjectGraphs.Compare(ExpectedRetinueParts(offset: 100), RetinueParts(RetinueConfigManger.GetRetinueConfig(1)), "pushed");
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Fact]
    public void MissRows_HaveEmptyPartsOfTheFullLength()
    {
        // Nothing is installed or initialised in this test, yet the lookup must return a usable
        // row, since callers index into its arrays: three passive skills, three peak skills and
        // four slots, all zero.
        RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(404);
        Assert.Equal(3, retinue.retinuePassiveSkill.Length);
        Assert.All(retinue.retinuePassiveSkill, skill => Assert.Equal(0, skill.SkillID));
        Assert.Equal(0, retinue.retinueActiveSkill.SkillID);
        Assert.Equal(new int[3], retinue.peakPassiveSkills);
        Assert.Equal(new int[4], retinue.runeSlots);
        Assert.Equal(new int[4], RetinueConfigManger.GetRetinueRankConfig(404).runeSlots);
        Assert.Equal(new int[4], EquipmentConfigManger.GetEquipmentConfig(404).gemSlots);
    }
}
