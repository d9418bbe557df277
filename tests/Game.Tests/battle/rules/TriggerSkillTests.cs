/*
 * Exercises trigger skills and boss rage, with a RecordingBattleController installed as
 * BattleController.Current so that a firing leaves a text line in battle.Calls. A trigger test
 * puts rows in triggerConfigDic, pairs retinue ids with trigger ids through Triggers.AddTrigger,
 * reports a timing with ExternalTriggerSkillOfType and then counts the recorded lines. The row has
 * to exist before its id is paired, because pairing an unknown id stores an entry whose TriggerID
 * is -1. Config tables, trigger list and controller are static, so the class joins the statics
 * collection, whose tests xUnit does not run in parallel.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Rules;

[Collection(StaticsCollection.Name)]
public sealed class TriggerSkillTests : StaticStateTest
{
    private readonly RecordingBattleController battle = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with an empty call log.
    /// </summary>
    public TriggerSkillTests() => BattleController.Current = battle;

    private static BattleManagerTriggerSkillManager Triggers => BattleManagerTriggerSkillManager.Instance;

    /// <summary>
    /// TryAdd keeps the first row for an id, so a second call with the same id changes nothing. The
    /// default limit of -1 puts no cap on firings.
    /// </summary>
    private static void AddTrigger(int id, int timing, int skill, int coolDown = 0, int limit = -1) =>
        TriggerConfigManager.triggerConfigDic.TryAdd(id, new TriggerConfigManager.TriggerConfig
        {
            triggerID = id, triggerTiming = timing, triggerActiveSkillID = skill, triggerCoolDownInMilliSecond = coolDown, maxTriggerTimesEveryBattle = limit,
        });

    /// <summary>
    /// The spaces around the id make it match as a whole word: 300 does not count a line for 3001.
    /// </summary>
    private int Firings(int skill) => battle.Calls.Count(c => c.StartsWith("skill ", StringComparison.Ordinal) && c.Contains(" " + skill + " ", StringComparison.Ordinal));

    [Fact]
    public void Trigger_CoolsDownInWholeMillisecondsOfFrameTime()
    {
        AddTrigger(1, 2, 3001, coolDown: 1500);
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1 });

        Triggers.ExternalTriggerSkillOfType(2);
        var remaining = new List<int>();
        // 0.0009 s is less than one whole millisecond, so the counter stays at 1500.
        Triggers.ExternalUpdate(0.0009f);
        remaining.Add(Triggers.activatedTriggerSkillInfoList[0].timeNeededToCoolDownInMilliSecond);
        for (int i = 0; i < 4; i++)
        {
            // Reported while the trigger is still cooling, so it must not fire. The updates take
            // off 400 ms each, and the last one, 300 - 400, stops at 0, which lets the call after
            // the loop make the second firing.
            Triggers.ExternalTriggerSkillOfType(2);
            Triggers.ExternalUpdate(0.4f);
            remaining.Add(Triggers.activatedTriggerSkillInfoList[0].timeNeededToCoolDownInMilliSecond);
        }
        Triggers.ExternalTriggerSkillOfType(2);

        Assert.Equal(new[] { 1500, 1100, 700, 300, 0 }, remaining);
        Assert.Equal(2, Firings(3001));
        Assert.Contains("skill 11 3001 False True", battle.Calls);
        Assert.Equal(2, AttributeChangeManager.attributeChangeSingleLineQueue.Count(l => l.triggerSkillInfoCache != null));
    }

    /// <summary>
    /// Five reports give five firings with -1, none with 0 and two with 2. After the reset one more
    /// report fires once, except where the limit is 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void Trigger_LimitPerFight_IsResetForANewEnemy(int limit, int firings)
    {
        AddTrigger(1, 1, 3001, limit: limit);
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1 });

        for (int i = 0; i < 5; i++)
        {
            Triggers.ExternalTriggerSkillOfType(1);
        }
        Assert.Equal(firings, Firings(3001));

        Triggers.ResetTriggerTimes();
        Triggers.ExternalTriggerSkillOfType(1);
        Assert.Equal(firings + (limit == 0 ? 0 : 1), Firings(3001));
    }

    [Fact]
    public void BuffTriggers_AreRebuiltFreshAndSkipIdsAlreadyListed()
    {
        AddTrigger(1, 1, 3001, coolDown: 5000);
        AddTrigger(2, 1, 3002, coolDown: 5000);
        // Trigger 1 is listed twice on purpose: pairs given directly are kept even when they
        // repeat an id, unlike those from buffs.
        Triggers.AddTrigger(new List<int> { 11, 12 }, new List<int> { 1, 1 });
        var buffs = new List<BuffInfo>
        {
            new(900, "a", 10f, 1) { isTrigger = true, triggerID = 1, retinueID = 13 },
            new(901, "b", 10f, 1) { isTrigger = true, triggerID = 2, retinueID = 14 },
            new(902, "c", 10f, 1) { isTrigger = true, triggerID = 2, retinueID = 15 },
        };
        // Buff "a" is skipped because trigger 1 is already listed, and "c" because "b" has just
        // added trigger 2. The report that follows puts all three entries on a 5000 ms cooldown.
        Triggers.AddTriggerFromBuffManager(buffs);
        Triggers.ExternalTriggerSkillOfType(1);

        // The second pass replaces the buff entry, so its cooldown is back at 0, while the two
        // direct entries keep their 5000.
        Triggers.AddTriggerFromBuffManager(buffs);

        Assert.Equal(new[] { (1, false, 5000), (1, false, 5000), (2, true, 0) },
            Triggers.activatedTriggerSkillInfoList.Select(t => (t.TriggerID, t.isFromBuff, t.timeNeededToCoolDownInMilliSecond)));
    }

    [Fact]
    public void Walk_VisitsEntriesAddedByAFiring()
    {
        AddTrigger(1, 1, 3001);
        AddTrigger(2, 1, 3002);
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1 });
        // The list grows while it is being walked; the new entry must be reached in the same walk
        // without an enumeration error.
        battle.OnTriggerSkill = skill =>
        {
            if (skill == 3001)
            {
                Triggers.AddTrigger(new List<int> { 12 }, new List<int> { 2 });
            }
        };

        Triggers.ExternalTriggerSkillOfType(1);

        Assert.Equal((1, 1), (Firings(3001), Firings(3002)));
    }

    [Fact]
    public void Trigger_ThatReportsItsOwnTiming_StopsAtTheNestingGuard()
    {
        AddTrigger(1, 4, 3001);
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1 });
        // Each firing reports timing 4 again, so without a depth guard this would recurse until
        // the stack overflows.
        battle.OnTriggerSkill = _ => Triggers.ExternalTriggerSkillOfType(4);
        using LogCapture cap = Log.Capture();

        Triggers.ExternalTriggerSkillOfType(4);

        Assert.InRange(Firings(3001), 2, 64);
        Assert.True(cap.Contains(LogLevel.Warning, "nested too deep"));
    }

    [Fact]
    public void AddTrigger_WithShortRetinueList_SkipsTheUnpairedTriggers()
    {
        AddTrigger(1, 1, 3001);
        AddTrigger(2, 1, 3002);
        using LogCapture cap = Log.Capture();

        // Pairs go by index: 11 goes with 1, and trigger 2 has no retinue, so it is logged and
        // left out.
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1, 2 });

        Assert.Equal(new[] { (11, 1) }, Triggers.activatedTriggerSkillInfoList.Select(t => (t.relatedRetinueID, t.TriggerID)));
        Assert.True(cap.Contains(LogLevel.Error, "triggerID = 2"));
    }

    [Fact]
    public void MissingTriggerRow_NeverFires()
    {
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 404 });

        for (int timing = 1; timing <= 12; timing++)
        {
            Triggers.ExternalTriggerSkillOfType(timing);
        }

        Assert.Equal((-1, 0), (Triggers.activatedTriggerSkillInfoList[0].TriggerID, battle.Calls.Count));
    }

    [Fact]
    public void Rage_RisesOncePerCallEveryThirtySeconds()
    {
        AddTrigger(1, 11, 3001);
        Triggers.AddTrigger(new List<int> { 11 }, new List<int> { 1 });
        var rage = new BattleManagerBossRageManager();
        rage.Init();

        // 70 s covers two 30 s periods, but one call raises the level once and keeps 70 - 30 = 40
        // s. The tiny second update then uses the next period, and each rise reports timing 11.
        rage.Update(70f);
        Assert.Equal((1, 40f), (rage.bossRageLevel, rage.accumulatedTime));
        rage.Update(0.01f);
        Assert.Equal(2, rage.bossRageLevel);
        Assert.Equal(2, Firings(3001));

        rage.Init();
        for (int i = 0; i < 1800; i++)
        {
            rage.Update(1f / 60);
        }
        // 1800 frames of 1/60 s add up to 30 s only roughly in single precision, so one extra
        // frame makes sure the threshold is passed.
        rage.Update(1f / 60);
        Assert.Equal(1, rage.bossRageLevel);
    }

    /// <summary>
    /// At rage level 2 the multiplier is 3 in stage types 2 and 3, and stays 1 elsewhere.
    /// </summary>
    [Theory]
    [InlineData(2, 3f)]
    [InlineData(3, 3f)]
    [InlineData(0, 1f)]
    [InlineData(7, 1f)]
    public void RageMultiplier_AppliesOnlyInBossStages(int stage, float expected)
    {
        battle.RecentBattleStageTypeCache = stage;
        var rage = new BattleManagerBossRageManager { bossRageLevel = 2 };

        Assert.Equal(expected, rage.GetRageMultiplierForDamage());
    }

    [Fact]
    public void RageText_ShowsLevelAndTimeToTheNextLevel()
    {
        LSCManager.ScriptConfigDic.TryAdd(226, new LSCManager.ScriptConfig { ID = 226, Description = "R" });
        LSCManager.ScriptConfigDic.TryAdd(424, new LSCManager.ScriptConfig { ID = 424, Description = "N" });
        var rage = new BattleManagerBossRageManager { bossRageLevel = 2, accumulatedTime = 12.5f };

        // The time left is 30 - 12.5 = 17.5 s. At level 0 the "Rx" line is dropped altogether.
        Assert.Equal("Rx2\nN\n17.500s", rage.GetRageInfoString());
        rage.bossRageLevel = 0;
        Assert.Equal("N\n17.500s", rage.GetRageInfoString());
    }
}
