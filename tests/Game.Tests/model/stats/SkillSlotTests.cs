/*
 * Covers the active skill slots of a player: how a slot charges over time, how slots are rebuilt
 * from companions and stored state, and how FastCoolDown picks the slots it speeds up. A slot
 * gathers seconds in accumulatedTime and turns a full cooldown into one charge, up to its maximum.
 * Slots read their cooldown and charge limit from static skill rows, so the tests add those rows
 * before they construct a slot. The helpers below fill the rows and set a slot to a chosen state.
 */
using Engine;
using Testing;

namespace Game.Tests.Model.Stats;

[Collection(StaticsCollection.Name)]
public sealed class SkillSlotTests : StaticStateTest
{
    /// <summary>
    /// The key joins skill and rank as skillID x 100 + rank, so skill 2001 at rank 1 is stored
    /// under 200101. TryAdd keeps an existing row, so a second call for the same pair changes
    /// nothing.
    /// </summary>
    private static void AddSkill(int skillID, int coolDown, int charges, int rank = 1, int fastCoolDown = 0) =>
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(skillID * 100 + rank, new RetinueSkillConfigManager.RetinueActiveSkillConfig
        {
            ID = skillID, rank = rank, coolDownTimeInSecond = coolDown, maxChargeTimes = charges, fastCoolDownTimeInMilliSecond = fastCoolDown,
        });

    /// <summary>
    /// The active skill opens at unlockRank and advances at advanceRank; passives open at rank 1
    /// and advance at rank 3.
    /// </summary>
    private static void AddCompanion(int id, int skillID, int heroType = 1, int unlockRank = 1, int advanceRank = 5, List<int>? awakePowers = null, params int[] passives)
    {
        var row = new RetinueConfigManger.RetinueConfig { ID = id, heroType = heroType };
        row.retinueActiveSkill = new RetinueConfigManger.RetinueSkill { SkillID = skillID, SkillUnlockRank = unlockRank, skillAdvanceRank = advanceRank };
        row.retinuePassiveSkill = passives.Select(p => new RetinueConfigManger.RetinueSkill { SkillID = p, SkillUnlockRank = 1, skillAdvanceRank = 3 }).ToArray();
        row.awakePowerIDList = awakePowers ?? new List<int>();
        RetinueConfigManger.retinueConfigDic.TryAdd(id, row);
    }

    /// <summary>
    /// The constructor sets its own charges and progress, so the initializer overwrites both
    /// afterwards.
    /// </summary>
    private static PlayerSkillInfo Slot(int coolDown, int charges, int chargeTimes, float progress)
    {
        AddSkill(900, coolDown, charges);
        return new PlayerSkillInfo(1, 900, 0, false) { chargeTimes = chargeTimes, accumulatedTime = progress };
    }

    /// <summary>
    /// The reduction is subtracted in seconds, but a quarter of the base cooldown always remains:
    /// 20 - 18 = 2 is lifted to 20 / 4 = 5. A new slot has no charge but a full cooldown of
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(18, 5)]
    [InlineData(5, 15)]
    [InlineData(0, 20)]
    public void FreshSlot_CooldownReduction_StopsAtAQuarter(float reduction, float expected)
    {
        AddSkill(2001, 20, 2);

        var slot = new PlayerSkillInfo(1, 2001, reduction, false);

        Assert.Equal((expected, expected, 0, 2), (slot.coolDownInSecond, slot.accumulatedTime, slot.chargeTimes, slot.maxChargeTimes));
    }

    [Fact]
    public void FreshSlot_IsReadyAfterOneFrame()
    {
        AddSkill(2001, 20, 2);
        var slot = new PlayerSkillInfo(1, 2001, 0, false);

        // Progress starts at 20, so any positive step passes the cooldown: 20.016 - 20 leaves
        // 0.016 and one charge.
        slot.Update(0.016f);

        Assert.Equal(1, slot.chargeTimes);
        Assert.Equal(0.016f, slot.accumulatedTime, 3);
    }

    // (charges, max, progress, step) -> (charges, progress)
    [Theory]
    [InlineData(0, 3, 0f, 50f, 1, 30f)]
    [InlineData(1, 3, 30f, 0.1f, 2, 10.1f)]
    [InlineData(0, 3, 0f, 20f, 0, 20f)]
    [InlineData(2, 3, 15f, 6f, 3, 0f)]
    [InlineData(3, 3, 0f, 5f, 3, 0f)]
    public void Update_GrantsAtMostOneChargeOnStrictlyPassingTheCooldown(int charges, int max, float progress, float step, int expectedCharges, float expectedProgress)
    {
        PlayerSkillInfo slot = Slot(20, max, charges, progress);

        slot.Update(step);

        Assert.Equal(expectedCharges, slot.chargeTimes);
        Assert.Equal(expectedProgress, slot.accumulatedTime, 3);
    }

    [Fact]
    public void RestCoolDown_CountsTheMissingCharges()
    {
        PlayerSkillInfo slot = Slot(10, 3, 1, 4);
        // Two charges are missing, so (3 - 1) x 10 - 4 = 16 seconds remain.
        Assert.Equal(16f, slot.GetRestCoolDownTime());

        slot.InstantCoolDown();

        Assert.Equal((3, 0f, 0f), (slot.chargeTimes, slot.accumulatedTime, slot.GetRestCoolDownTime()));
    }

    private static C_Retinue Companion(int id, int slot, int rank = 1, int awake = 0) =>
        new() { ItemID = id, relatedFormationID = slot, rank = rank, awakeLevel = awake };

    /// <summary>
    /// With a last store time, the 95 seconds since calculationTime are added to the stored 10, and
    /// 105 - 20 leaves 85 after a single charge. A last store time of 0 skips the catch-up and
    /// keeps the stored state.
    /// </summary>
    [Theory]
    [InlineData(1L, 1, 85f)]
    [InlineData(0L, 0, 10f)]
    public void InitSkillIDList_RestoresTheStoredStateAndCatchesUpOnce(long lastStore, int charges, float progress)
    {
        AddSkill(2001, 20, 3);
        AddCompanion(11, 2001);
        GameTimeManager.instance.Local_MS = 1_000_000;
        var stored = new List<PlayerSkillInfo> { new() { retinueID = 11, skillID = 2001, chargeTimes = 0, accumulatedTime = 10, calculationTime = 1_000_000 - 95_000 } };
        var player = new PlayerBattleInfo();

        player.InitSkillIDList(new List<C_Retinue> { Companion(11, 2) }, stored, lastStore);

        PlayerSkillInfo slot = player.playerSkillInfoList[2];
        Assert.Equal((charges, 2001, 11), (slot.chargeTimes, slot.skillID, slot.retinueID));
        Assert.Equal(progress, slot.accumulatedTime, 3);
        // The companion's relatedFormationID is its index in the lists. Empty places hold -1, so
        // there are five entries however few companions take part.
        Assert.Equal(new[] { -1, -1, 11, -1, -1 }, player.retinueIDList);
        Assert.Equal(5, player.playerSkillInfoList.Count);
    }

    [Fact]
    public void InitSkillIDList_AwakeningSwapsTheSkillAndTriggersComeFromEveryFormationSlot()
    {
        AddSkill(2001, 20, 1);
        // Skill 3001 exists only at rank 2, so a cooldown of 30 proves that the slot used the
        // advanced row.
        AddSkill(3001, 30, 1, rank: 2);
        AwakePowerConfigManager.awakePowerDic.TryAdd(70, new AwakePowerConfigManager.AwakePowerConfig { AlternativeActiveSkillID = 3001 });
        AddCompanion(11, 2001, awakePowers: new List<int> { 70 }, passives: 500);
        AddCompanion(12, 2001, unlockRank: 4, passives: 501);
        RetinueSkillConfigManager.retinuePassiveSkillConfigDic.TryAdd(500, new RetinueSkillConfigManager.RetinuePassiveSkillConfig { ID = 500, triggerID = 41, advancedTriggerID = 42 });
        RetinueSkillConfigManager.retinuePassiveSkillConfigDic.TryAdd(501, new RetinueSkillConfigManager.RetinuePassiveSkillConfig { ID = 501, triggerID = 43, advancedTriggerID = 44 });
        var player = new PlayerBattleInfo();

        // Companion 11 has rank 1, below its advance rank of 5, so its advanced flag comes from
        // the awakening. Companion 12 sits in place 7, outside the five skill slots, with its
        // active skill still locked, yet its passive counts. At rank 3 that passive gives the
        // advanced trigger 44, while companion 11 gives the plain 41. Companion 13, at -1, adds
        // none.
        player.InitSkillIDList(new List<C_Retinue> { Companion(11, 0, rank: 1, awake: 1), Companion(12, 7, rank: 3), Companion(13, -1) }, new List<PlayerSkillInfo>(), 0);

        Assert.Equal((3001, true, 30f), (player.skillIDList[0], player.isAdvancedList[0], player.playerSkillInfoList[0].coolDownInSecond));
        Assert.Equal(new[] { 11, 12 }, player.activatedTriggerRelatedRetinueIDList);
        Assert.Equal(new[] { 41, 44 }, player.activatedTriggerSkillIDList);
    }

    /// <summary>
    /// Requires the skill rows to exist already, since the slot constructor looks them up.
    /// </summary>
    private static PlayerBattleInfo PlayerWithSlots(params (int retinue, int skill, float progress)[] slots)
    {
        var player = new PlayerBattleInfo();
        foreach ((int retinue, int skill, float progress) in slots)
        {
            player.playerSkillInfoList.Add(new PlayerSkillInfo(retinue, skill, 0, false) { chargeTimes = 0, accumulatedTime = progress });
        }
        return player;
    }

    [Fact]
    public void FastCoolDown_ToASkill_AddsWholeSeconds()
    {
        AddSkill(2001, 20, 2);
        PlayerBattleInfo player = PlayerWithSlots((11, 2001, 3f));

        // A positive target is a skill ID. 1500 ms count as one whole second here, so 3 becomes 4
        // and not 4.5.
        player.FastCoolDown(2001, 1500);

        Assert.Equal(4f, player.playerSkillInfoList[0].accumulatedTime);
    }

    [Fact]
    public void FastCoolDown_ToAllOrOneType_StepsOnlySlotsWithoutFastCooldown()
    {
        AddSkill(2001, 20, 2);
        AddSkill(2002, 20, 2);
        AddSkill(2003, 20, 2, fastCoolDown: 500);
        AddCompanion(11, 2001, heroType: 1);
        AddCompanion(12, 2002, heroType: 3);
        AddCompanion(13, 2003, heroType: 1);
        PlayerBattleInfo all = PlayerWithSlots((11, 2001, 1f), (12, 2002, 1f), (13, 2003, 1f));
        PlayerBattleInfo angels = PlayerWithSlots((11, 2001, 1f), (12, 2002, 1f), (13, 2003, 1f));

        // Target -2 means all slots and -4 those of hero type 3. Unlike the call by skill ID, both
        // keep the fraction and add 1.5. Slot 13 has a fast cooldown of its own and is passed
        // over.
        all.FastCoolDown(-2, 1500);
        angels.FastCoolDown(-4, 1500);

        Assert.Equal(new[] { 2.5f, 2.5f, 1f }, all.playerSkillInfoList.Select(s => s.accumulatedTime));
        Assert.Equal(new[] { 1f, 2.5f, 1f }, angels.playerSkillInfoList.Select(s => s.accumulatedTime));
    }

    [Fact]
    public void FastCoolDown_ToTheSlowest_PicksTheLargestRestTime()
    {
        AddSkill(2001, 20, 2);
        PlayerBattleInfo player = PlayerWithSlots((11, 2001, 5f), (12, 2001, 1f), (13, 2001, 1f));

        // With two charges missing, the rest times are 35, 39 and 39 seconds. On a tie the first
        // slot wins, so only the second one gains the 2 seconds.
        player.FastCoolDown(-1, 2000);

        Assert.Equal(new[] { 5f, 3f, 1f }, player.playerSkillInfoList.Select(s => s.accumulatedTime));
    }

    /// <summary>
    /// Neither 0 nor -6 is a skill ID or a known group, so the call must log an error and touch no
    /// slot.
    /// </summary>
    [Theory]
    [InlineData(0, "UnDefined target = 0")]
    [InlineData(-6, "UnDefined target = -6")]
    public void FastCoolDown_UnknownTarget_IsLoggedAndChangesNothing(int target, string line)
    {
        AddSkill(2001, 20, 2);
        PlayerBattleInfo player = PlayerWithSlots((11, 2001, 5f));
        using LogCapture cap = Log.Capture();

        player.FastCoolDown(target, 2000);

        Assert.True(cap.Contains(LogLevel.Error, line));
        Assert.Equal(5f, player.playerSkillInfoList[0].accumulatedTime);
    }
}
