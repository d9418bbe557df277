/*
 * Tests the skill battle's manager frame by frame: when scheduled bosses appear, which place they
 * take, what their attack timers do and where their models stand. The constructor builds a fixture
 * battle with six watches, a trial clock and two made-up bosses, and each test then calls Init
 * with its own schedule and advances the host. A place is one index shared by enemyGOs,
 * skillEnemyInfos and skillEnemyWatchs. Time moves only through RunFrame, so the sums of frame
 * lengths decide what is due.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The skill battle's schedule, places, attack timers and spawn points, on a battle in skill mode.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SkillBattleScheduleTests : StaticStateTest
{
    /// <summary>
    /// The two models differ in their clip names: this one has Idle and Attack, the other only
    /// Idle1 and Attack1.
    /// </summary>
    private const string Model = "SkillTestBoss";
    private const string PlainModel = "SkillTestBossIdle1";

    private readonly BattleFixture battle;
    private readonly SkillBattleManager skill;
    private readonly GoblinBattleStopWatch trialClock;

    /// <summary>
    /// The test framework creates a new instance for each test, so this runs before every one and
    /// no schedule or boss carries over.
    /// </summary>
    public SkillBattleScheduleTests()
    {
        battle = new BattleFixture();
        skill = new GameObject("SkillBattle", battle.Manager.GameObject).AddComponent<SkillBattleManager>();
        battle.Manager.skillBattleManager = skill;
        trialClock = new GameObject("TrialClock", battle.Manager.GameObject).AddComponent<GoblinBattleStopWatch>();
        battle.Manager.skillBattleStopWatch = trialClock;
        battle.Manager.recentBattleStageTypeCache = BattleStageType.SkillBattle;
        // Every place needs its own watch with a label and a mask, as a spawn writes the boss's HP
        // and timer progress to them.
        for (int i = 0; i < SkillBattleManager.maxEnemyNum; i++)
        {
            var watch = new GameObject("Watch" + i, skill.GameObject).AddComponent<SkillBattleStopWatch>();
            watch.HPLabel = new GameObject("HP", watch.GameObject).AddComponent<UILabel>();
            watch.progressMask = new GameObject("Mask", watch.GameObject).AddComponent<UISprite>();
            skill.skillEnemyWatchs[i] = watch;
        }
        // The path ends in the same name the config row carries in relatedPrefabName, which is how
        // a spawn finds its model.
        Templates.Register(GameDefine.HeroModelPath + Model, () => Character(Model, "Idle", "Attack"));
        Templates.Register(GameDefine.HeroModelPath + PlainModel, () => Character(PlainModel, "Idle1", "Attack1"));
        // Boss 1 attacks 2 s after it appears and costs the trial 4 s; boss 2 attacks after 1 s
        // and costs 1 s.
        Row(1, Model, hp: 3.7f, attackMs: 4000, beforeAttackMs: 2000);
        Row(2, PlainModel, hp: 2, attackMs: 1000, beforeAttackMs: 1000);
        battle.Fight(new EnemyBattleInfo(), damageAttack: 10);
        trialClock.InitStopWatch(60, null);
    }

    public override void Dispose()
    {
        battle.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Only the idle clip loops; Attack, Hurt and Die end after 0.4, 0.2 and 0.3 s, and the frame
    /// sums in the tests are chosen around these lengths.
    /// </summary>
    private static GameObject Character(string name, string idle, string attack)
    {
        var model = new GameObject(name);
        Engine.Animation clips = model.AddComponent<Engine.Animation>();
        clips.AddClip(new AnimationClip(idle, 1f, loop: true));
        clips.AddClip(new AnimationClip(attack, 0.4f));
        clips.AddClip(new AnimationClip("Hurt", 0.2f));
        clips.AddClip(new AnimationClip("Die", 0.3f));
        return model;
    }

    /// <summary>
    /// The attack's cost in milliseconds travels in damageMultiplier: 4000 there adds 4 s to the
    /// trial clock.
    /// </summary>
    private static void Row(int id, string model, float hp, float attackMs, int beforeAttackMs) =>
        MonsterConfigManager.skillConfigDic.AddOrMoveToEnd(id, new MonsterConfigManager.SkillsChallengeMConfig
        {
            ID = id, name = "boss " + id, relatedPrefabName = model, scaleRate = 1.5f, HPMultiplier = hp, damageMultiplier = attackMs, beforeAttackTime = beforeAttackMs,
        });

    private static SkillBossInfo At(long ms, params int[] ids) => new() { appearTime = ms, bossId = [.. ids] };

    // Short frames, so a clip started in one is still playing at its end.
    private void RunFor(float seconds)
    {
        // The small margin absorbs the rounding error of adding 0.05 repeatedly, so RunFor(1f)
        // runs 20 frames and not 21.
        for (float run = 0; run < seconds - 1e-4f; run += 0.05f)
        {
            battle.Host.RunFrame(0.05f);
        }
    }

    /// <summary>
    /// Counts records, not models: after an attack the record is gone while the model is still
    /// playing its clip.
    /// </summary>
    private int Living => skill.skillEnemyInfos.Count(record => record != null);

    [Fact]
    public void Entries_SpawnWhenTheirTimeComes_SameTimesInOneFrame_AndOneFindingNoFreePlaceIsDropped()
    {
        // The 5000 ms entry is listed first, so the entries due at 500 ms can only appear on time
        // if Init sorts the schedule.
        skill.Init([At(5000, 1), .. Enumerable.Range(0, 7).Select(_ => At(500, 1))], 0);

        // At 0.4 s nothing is due; the next frame reaches 0.6 s, and all seven entries due at 0.5
        // s are handled in it.
        battle.Host.RunFrame(0.4f);
        Assert.Equal(0, Living);
        battle.Host.RunFrame(0.2f);

        // Six places, six bosses, each place its own; the seventh entry is spent without a boss.
        Assert.Equal(6, Living);
        Assert.Equal(6, skill.enemyGOs.Distinct().Count(model => model != null));
        Assert.Equal(7, skill.nowBossIndex);
        // Two such clicks use up boss 1's 3.7 HP, and the 0.6 s that follow outlast the 0.3 s Die
        // clip, after which the place is free.
        skill.PlayerClick(0, true);
        skill.PlayerClick(0, true);
        battle.Host.RunFrame(0.6f);
        Assert.Null(skill.enemyGOs[0]);
        Assert.Equal(5, Living);
        // The dropped entry does not come back once a place is free; the next one does.
        battle.Host.RunFrame(0.2f);
        Assert.Equal(5, Living);
    }

    [Fact]
    public void ASpawn_DrawsAFreePlaceThenABoss_AndItsTimerAttacksOnce_ShorteningTheTrial()
    {
        skill.Init([], 0.4);
        // A model in enemyGOs is enough to make place 2 count as taken.
        skill.enemyGOs[2] = new GameObject("Taken");
        EngineRandom.Current = new ScriptedRandom().WithIntegers(2, 0);

        skill.SpawnOneEnemy([1, 2]);

        // Free places 0, 1, 3, 4, 5: the third is place 3; the first candidate is boss 1.
        EnemyBattleInfo boss = Assert.IsType<EnemyBattleInfo>(skill.skillEnemyInfos[3]);
        SkillBattleStopWatch watch = skill.skillEnemyWatchs[3]!;
        // The record keeps the fractional HP of 3.7 while the watch shows 3, and the parry rate is
        // half of the 0.4 given to Init.
        Assert.Equal((1, 3.7, 0.2), (boss.enemyID, Math.Round((double)boss.recentHP, 3), (double)boss.parryRate));
        Assert.Equal((true, 3, "3", 2f), (watch.GameObject.ActiveSelf, watch.Hp, watch.HPLabel!.Text, watch.targetTimeCache));
        GameObject model = skill.enemyGOs[3]!;
        Assert.Equal(new Vector3(1.5f), model.Transform.LocalScale);
        Assert.Equal(-skill.enemyHeight / 2, model.Transform.LocalPosition.Y, 3);

        RunFor(1f);
        Assert.Equal(0.5f, watch.progressMask!.FillAmount, 2);
        // Brings the timer to 2.05 s, just past its 2 s target, so the 0.4 s Attack clip is still
        // playing when it is checked.
        RunFor(1.05f);

        Assert.Null(skill.skillEnemyInfos[3]);
        Assert.False(watch.GameObject.ActiveSelf);
        Assert.Equal(1f, watch.SliderValue);
        Assert.True(model.GetComponent<Engine.Animation>()!.IsPlayingClip("Attack"));
        // 2 s of the trial gone, 4 s more taken by the attack.
        Assert.Equal(6f, trialClock.accumulatedTime, 1);
        // The place has no boss record any more, so a click there is not counted on the trial
        // clock.
        battle.Manager.OnSkillVersionClick(3);
        Assert.Equal(0, trialClock.GetClickTimes());
    }

    [Fact]
    public void AModelWithoutAnAttackClip_IdlesOnIdle1_AndAttacksWithAttack1()
    {
        skill.Init([At(0, 2)], 0);
        battle.Host.RunFrame(0.1f);
        // The place is drawn at random here, so the test looks up where the boss went.
        int place = Array.FindIndex(skill.enemyGOs, model => model != null);
        Engine.Animation clips = skill.enemyGOs[place]!.GetComponent<Engine.Animation>()!;
        Assert.True(clips.IsPlayingClip("Idle1"));

        skill.PlayerClick(place, false);
        // Longer than the 0.2 s Hurt clip, so the model must have returned to its idle clip by
        // now.
        RunFor(0.3f);
        Assert.True(clips.IsPlayingClip("Idle1"));
        RunFor(0.75f);

        Assert.True(clips.IsPlayingClip("Attack1"));
        // 1.15 s of the trial gone, 1 s more taken by the attack.
        Assert.Equal(2.15f, trialClock.accumulatedTime, 2);
    }

    [Fact]
    public void WhileTheBattleIsPaused_TheScheduleAndTheTimersStandStill()
    {
        skill.Init([At(0, 1), At(1000, 1)], 0);
        battle.Host.RunFrame(0.1f);
        SkillBattleStopWatch watch = skill.skillEnemyWatchs.First(w => w!.GameObject.ActiveSelf)!;
        float counted = watch.accumulatedTime;
        battle.Manager.Pause(BattleManager.PopUpPause);

        // If time ran, these 3 s would pass both the second entry's 1 s and the first boss's 2 s
        // attack timer.
        battle.Host.RunFrame(3f);

        Assert.Equal((0.1f, 1, 1), (skill.accumulatedTime, skill.nowBossIndex, Living));
        Assert.Equal(counted, watch.accumulatedTime);
    }

    [Fact]
    public void AnEntryWithoutCandidates_IsDroppedWithAnError()
    {
        skill.Init([], 0);
        using LogCapture cap = Log.Capture();

        skill.SpawnOneEnemy([]);

        Assert.Equal(0, Living);
        // Checks the models too, so a place taken without a boss record would also be caught.
        Assert.All(skill.enemyGOs, Assert.Null);
        Assert.True(cap.Contains(LogLevel.Error, "without a boss id"));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(200f, -300f, true)]
    [InlineData(0f, 0f, false)]
    public void SpawnPoint_IsWhereTheMainCamerasRayThroughThePlaceMeetsTheScene_OrZero(float x, float y, bool withPlane)
    {
        var lens = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        lens.AddComponent<Camera>();
        lens.Transform.LocalPosition = new Vector3(0, 3, -8);
        var ui = new GameObject("UICamera");
        ui.Transform.LocalPosition = new Vector3(0, 0, -1000);
        Camera uiCamera = ui.AddComponent<Camera>();
        uiCamera.Orthographic = true;
        uiCamera.OrthographicSize = 640;
        skill.uiCamera = uiCamera;
        if (withPlane)
        {
            var wall = new GameObject("Wall");
            wall.Transform.LocalPosition = new Vector3(0, 3, -2);
            // The quarter turn about X takes the local up direction to -Z, so the wall at z = -2
            // faces the main camera at z = -8.
            wall.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
            wall.AddComponent<PlaneCollider>();
        }
        // A tap area in front of the wall on the UI layer is not what the ray meets.
        var place = new GameObject("Place") { Layer = LayerMask.NameToLayer(SkillBattleManager.UILayerName) };
        place.Transform.LocalPosition = new Vector3(x, y, 0);
        place.AddComponent<BoxCollider>().Size = new Vector3(50, 50, 50);
        battle.Host.RunFrame();
        using LogCapture cap = Log.Capture();

        Vector3 point = skill.PrepareEnemyPoint(place.Transform);

        if (!withPlane)
        {
            Assert.Equal(Vector3.Zero, point);
            Assert.True(cap.Contains(LogLevel.Error, "PrepareEnemyPoint"));
            return;
        }
        Assert.Equal(-2f, point.Z, 3);
        // The place's screen point and the hit's screen point agree: the boss stands behind its place.
        Vector3 screen = uiCamera.WorldToScreenPoint(place.Transform.Position);
        // Both cameras must put their point at the same screen position; checking z alone would
        // accept a boss beside its place.
        Vector3 seen = lens.GetComponent<Camera>()!.WorldToScreenPoint(point);
        Assert.Equal((screen.X, screen.Y), (seen.X, seen.Y), new RoundedPoint());
        Assert.Empty(cap.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Treats two screen points as equal when both coordinates differ by less than half a unit,
    /// which absorbs the float error of projecting through two cameras.
    /// </summary>
    private sealed class RoundedPoint : IEqualityComparer<(float X, float Y)>
    {
        public bool Equals((float X, float Y) a, (float X, float Y) b) => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f;

        /// <summary>
        /// Points that compare equal need equal hash codes, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float X, float Y) obj) => 0;
    }

    [Fact]
    public void StopWatch_FillIsClamped_ItsActionRunsOnce_AndItCountsRecentClicks()
    {
        SkillBattleStopWatch watch = skill.skillEnemyWatchs[0]!;
        watch.GameObject.SetActive(true);
        var calls = new List<int>();
        // The target time is 1 s, and the third argument, 5, is the value the action receives when
        // the time is up.
        watch.InitStopWatch(1f, 4, 5, calls.Add);

        watch.RegisterAClick();
        battle.Host.RunFrame(0.6f);
        watch.RegisterAClick();
        watch.RegisterACriticalClick();
        // This frame reaches 1.1 s and ends the watch; the one after it must not run the action a
        // second time.
        battle.Host.RunFrame(0.5f);
        battle.Host.RunFrame(0.5f);

        Assert.Equal([5], calls);
        // The fill stops at 1 although 1.1 s of a 1 s target have passed, and the watch is no
        // longer playing.
        Assert.Equal((1f, 1f, false), (watch.SliderValue, watch.progressMask!.FillAmount, watch.isPlaying));
        // Plain and critical clicks are counted apart, so the critical one does not raise the
        // first number.
        Assert.Equal((2, 1), (watch.GetClickTimes(), watch.GetCriticalClickTimes()));
        // 0.6 s after the first click and 1.1 s after the start, only the second lies within the last second.
        watch.accumulatedTime = 1.1f;
        Assert.Equal(1, watch.GetClickTimesInPastOneSecond());
    }
}
