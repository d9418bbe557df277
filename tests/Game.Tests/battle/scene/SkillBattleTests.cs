/*
 * Exercises the boss places of a skill battle: filling and clearing them, tapping a boss down, and
 * a boss's attack on the trial clock. The constructor hangs a SkillBattleManager, the trial clock
 * and a watch per place onto a BattleFixture. The tests then fill places through Boss and act on
 * the manager directly or through BattleManager's tap path. One place number indexes the boss
 * data, the model and the watch alike, so the three must be set together. Game time moves when a
 * test runs a frame, which separates what a call changes at once from what waits for a clip.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class SkillBattleTests : StaticStateTest
{
    private readonly BattleFixture battle;
    private readonly SkillBattleManager skill;
    private readonly GoblinBattleStopWatch trialClock;

    public SkillBattleTests()
    {
        // Built after the base constructor has reset the statics.
        battle = new BattleFixture();
        skill = new GameObject("SkillBattle", battle.Manager.GameObject).AddComponent<SkillBattleManager>();
        battle.Manager.skillBattleManager = skill;
        trialClock = new GameObject("TrialClock", battle.Manager.GameObject).AddComponent<GoblinBattleStopWatch>();
        battle.Manager.skillBattleStopWatch = trialClock;
        battle.Manager.recentBattleStageTypeCache = BattleStageType.SkillBattle;
        // Each place needs its watch and label before Init, because Init switches the watch
        // objects off and later taps write the remaining HP to the label.
        for (int i = 0; i < SkillBattleManager.maxEnemyNum; i++)
        {
            var watch = new GameObject("Watch" + i, skill.GameObject).AddComponent<SkillBattleStopWatch>();
            watch.HPLabel = new GameObject("HP", watch.GameObject).AddComponent<UILabel>();
            skill.skillEnemyWatchs[i] = watch;
        }
        // An empty schedule means no boss turns up by itself, so the bosses in a test are those it
        // places.
        skill.Init([], 0);
    }

    public override void Dispose()
    {
        // Torn down in reverse of construction: the battle first, then the base class's state.
        battle.Dispose();
        base.Dispose();
    }

    /// <summary>Puts a boss of <paramref name="hp"/> taps with a model into <paramref name="place"/>.</summary>
    private (EnemyBattleInfo Boss, GameObject Model) Boss(int place, double hp, double attackMs = 0)
    {
        // HP counts taps rather than damage, while damageAttack holds the milliseconds the boss's
        // attack costs.
        var boss = new EnemyBattleInfo { HP = hp, recentHP = hp, damageAttack = attackMs, isImmortal = true };
        var model = new GameObject("Boss" + place);
        var clips = model.AddComponent<Engine.Animation>();
        clips.AddClip(new AnimationClip("Idle", 1f, loop: true));
        clips.AddClip(new AnimationClip("Hurt", 0.2f));
        clips.AddClip(new AnimationClip("Die", 0.3f));
        clips.AddClip(new AnimationClip("Attack", 0.4f));
        // The place is filled by hand instead of through the schedule, so the watch that Init
        // switched off has to be switched on here too.
        skill.skillEnemyInfos[place] = boss;
        skill.enemyGOs[place] = model;
        skill.skillEnemyWatchs[place]!.GameObject.SetActive(true);
        return (boss, model);
    }

    /// <summary>
    /// The schedule goes in latest first and must come out ordered by appearTime. A critical rate
    /// of 0.5 ends as 0.25 in enemyParryRate. The boss in place 2 gives the clearing something to
    /// remove.
    /// </summary>
    [Fact]
    public void Init_SortsTheSchedule_FreesEveryPlace_AndHalvesTheCriticalRate()
    {
        (_, GameObject model) = Boss(2, 3);
        var late = new SkillBossInfo { appearTime = 9000 };
        var early = new SkillBossInfo { appearTime = 1000 };

        skill.Init([late, early], 0.5);
        battle.Host.RunFrame();

        Assert.Equal([early, late], skill.skillBossList);
        Assert.All(skill.skillEnemyInfos, Assert.Null);
        Assert.True(model.IsDestroyed);
        Assert.All(skill.skillEnemyWatchs, w => Assert.False(w!.GameObject.ActiveSelf));
        Assert.Equal(0.25, (double)skill.enemyParryRate);
    }

    /// <summary>
    /// An ordinary tap takes 1 and a critical 2. From 3 HP a critical leaves 1 and a tap then
    /// leaves 0; a critical on 1 HP stops at 0 instead of -1; two ordinary taps on 4 HP leave 2, so
    /// that boss survives.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { true, false }, new[] { 1, 0 })]
    [InlineData(1, new[] { true }, new[] { 0 })]
    [InlineData(4, new[] { false, false }, new[] { 3, 2 })]
    public void Taps_TakeOneHpOrTwoOnACritical_FlooredAtZero(double hp, bool[] criticals, int[] shown)
    {
        (EnemyBattleInfo boss, _) = Boss(1, hp);
        SkillBattleStopWatch watch = skill.skillEnemyWatchs[1]!;

        for (int i = 0; i < criticals.Length; i++)
        {
            skill.PlayerClick(1, criticals[i]);
            Assert.Equal(shown[i], watch.Hp);
            Assert.Equal(shown[i].ToString(), watch.HPLabel!.Text);
        }

        // HP is read from the boss object kept by the test, since its place is already empty when
        // the last tap killed it.
        Assert.Equal(shown[^1], (double)boss.recentHP);
        Assert.Equal(shown[^1] == 0, skill.skillEnemyInfos[1] == null);
    }

    [Fact]
    public void DeadBoss_LeavesItsPlaceAfterTheHurtAndDieClips()
    {
        (_, GameObject model) = Boss(0, 1);

        skill.PlayerClick(0, false);

        Assert.Null(skill.skillEnemyInfos[0]);
        Assert.False(skill.skillEnemyWatchs[0]!.GameObject.ActiveSelf);
        // Hurt lasts 0.2 s and Die 0.3 s, so the model must outlive the first 0.4 s and be gone by
        // 0.6 s, although the place itself was freed by the tap.
        battle.Host.RunFrame(0.4f);
        Assert.False(model.IsDestroyed);
        battle.Host.RunFrame(0.2f);
        Assert.True(model.IsDestroyed);
        Assert.Null(skill.enemyGOs[0]);
    }

    [Fact]
    public void Attack_TakesItsMillisecondsOffTheTrial_AndLaterTapsThereAreIgnored()
    {
        (_, GameObject model) = Boss(4, 3, attackMs: 5000);
        // A fight is running, as in the tap test below, so the zero click count comes from the
        // emptied place and not from a battle that never began.
        battle.Fight(new EnemyBattleInfo(), damageAttack: 10);
        float before = trialClock.accumulatedTime;

        skill.EnemyAttack(4);
        battle.Manager.OnSkillVersionClick(4);

        // The clock counts in seconds: the boss's 5000 ms add 5 to accumulatedTime.
        Assert.Equal(before + 5f, trialClock.accumulatedTime, 3);
        Assert.True(model.GetComponent<Engine.Animation>()!.IsPlayingClip("Attack"));
        Assert.Null(skill.skillEnemyInfos[4]);
        Assert.Equal(0, trialClock.GetClickTimes());
        // Half a second outlasts the 0.4 s Attack clip, after which the model goes.
        battle.Host.RunFrame(0.5f);
        Assert.True(model.IsDestroyed);
    }

    /// <summary>
    /// One tap has two separate effects: the main enemy takes the full click damage of 10, while
    /// the boss in place 3 loses a single HP, from 3 to 2.
    /// </summary>
    [Fact]
    public void SkillAreaTap_SumsTheClickDamage_RegistersTheClick_AndHurtsTheBoss()
    {
        (EnemyBattleInfo boss, GameObject model) = Boss(3, 3);
        battle.Fight(new EnemyBattleInfo { accumulatedDamage = 0 }, damageAttack: 10);
        var area = new GameObject("Area3").AddComponent<BattleAreaSkillVersionClickingArea>();
        area.skillAreaNum = 3;

        area.OnPress(true);
        area.OnPress(false);

        Assert.Equal(10, (double)battle.Manager.enemyBattleInfo.accumulatedDamage);
        Assert.Single(battle.Manager.clickDamageList);
        Assert.Single(battle.Manager.clickTimeList);
        Assert.Equal(1, trialClock.GetClickTimes());
        Assert.Equal(2, (double)boss.recentHP);
        Assert.True(model.GetComponent<Engine.Animation>()!.IsPlayingClip("Hurt"));
    }

    /// <summary>
    /// The paused row taps the occupied place 3, so the pause alone must stop it. The other rows
    /// tap places where no boss was put, among them -1, which is no array index and still must not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    [InlineData(false, -1)]
    [InlineData(false, 6)]
    public void SkillAreaTap_WhilePausedOrWithoutABoss_IsIgnored(bool paused, int place)
    {
        Boss(3, 3);
        battle.Fight(new EnemyBattleInfo { accumulatedDamage = 0 }, damageAttack: 10);
        if (paused)
        {
            battle.Manager.Pause(BattleManager.PopUpPause);
        }

        battle.Manager.OnSkillVersionClick(place);

        Assert.Empty(battle.Manager.clickDamageList);
        Assert.Equal(0, trialClock.GetClickTimes());
        Assert.Equal(3, (double)skill.skillEnemyInfos[3]!.recentHP);
    }
}
