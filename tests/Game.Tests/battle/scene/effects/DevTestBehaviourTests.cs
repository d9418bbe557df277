/*
 * Exercises the tick-box helpers that developers use in the scene: setting a flag makes the
 * component act on the next frame and clear the flag again. The animation tests share SeriesRig,
 * which builds a boss model with short clips, and RunSeries, which steps the battle and collects
 * the stage names shown on the status label. The expected order of stages is then compared with
 * that list.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public class DevTestBehaviourTests : StaticStateTest
{
    /// <summary>
    /// The flag must be false again after one frame, which makes a tick a single action instead of
    /// one repeated every frame.
    /// </summary>
    [Fact]
    public void TestTranslation_FormatsOnceWhenTicked()
    {
        using var host = new HeadlessHost();
        var test = new GameObject("T").AddComponent<TestTranslation>();
        test.inputValue = 123456789;
        test.toTest = true;

        host.RunFrame();

        Assert.False(test.toTest);
        Assert.Equal(HelperTools.TranslateLongToGString(123456789), test.outputValue);
    }

    [Fact]
    public void ChangeBossStage_SwitchesAreaWhenTicked()
    {
        using var battle = new BattleFixture();
        // The component is given no manager of its own, so the static instance must point to this
        // fixture's manager before the frame runs.
        BattleManager.Instance = battle.Manager;
        var test = new GameObject("T").AddComponent<TESTchangeBossStage>();
        test.targetBattleAreaType = BattleAreaType.AvoidAttack;
        test.toChange = true;

        battle.Host.RunFrame();

        Assert.False(test.toChange);
        Assert.Equal(BattleAreaType.AvoidAttack, battle.Manager.theBattleAreaManager!.recentBattleAreaType);
    }

    /// <summary>
    /// Prepares a tester that can play a series at once. Every clip lasts half a second, and the
    /// label is the manager's buffStateLabel, where the series writes its stage names.
    /// </summary>
    private static (TestCharacterPrefab Test, UILabel Label, Animation Model) SeriesRig(BattleFixture battle)
    {
        var label = new GameObject("Status", battle.Manager.GameObject).AddComponent<UILabel>();
        battle.Manager.buffStateLabel = label;
        var model = new GameObject("Model").AddComponent<Animation>();
        foreach (var clip in new[] { "Idle", "Hit", "Attack", "Ready", "Charge", "Skill", "Die", "Trick" })
        {
            model.AddClip(new AnimationClip(clip, 0.5f));
        }
        battle.Manager.theEnemyController!.bossCharacterController = model;
        var test = new GameObject("Tester").AddComponent<TestCharacterPrefab>();
        test.theBattleManager = battle.Manager;
        // Both flags are set by hand to present the character as loaded and created, so the series
        // starts without a template.
        test.loadingFinished = true;
        test.alreadyCreateTargetPrefab = true;
        return (test, label, model);
    }

    /// <summary>
    /// Returns the stage names in the order shown. Consecutive repeats are merged except for Hit,
    /// where each showing counts as one blow. The limit of 400 frames, or 50 seconds, keeps a
    /// series that never finishes from hanging the test.
    /// </summary>
    private static List<string> RunSeries(BattleFixture battle, TestCharacterPrefab test, UILabel label, Func<bool> running)
    {
        var stages = new List<string>();
        battle.Host.RunFrame(0.125f);
        for (int frame = 0; frame < 400 && running(); frame++)
        {
            if (label.Text.Length > 0 && (stages.Count == 0 || stages[^1] != label.Text || label.Text == "Hit"))
            {
                stages.Add(label.Text);
            }
            // Blanking the label after each reading separates a newly written Hit from one left
            // over from the previous frame.
            label.Text = "";
            battle.Host.RunFrame(0.125f);
        }
        // The frame that ends the series can also write its last stage. The loop stops before
        // reading it, so it is picked up here.
        if (label.Text.Length > 0)
        {
            stages.Add(label.Text);
        }
        return stages;
    }

    /// <summary>
    /// Hits are due every 0.2 seconds, but time advances by 0.125, so each one lands on the second
    /// frame, 0.25 seconds apart. From 1.125 to 3.875 that makes 2.75 / 0.25 + 1 = 12.
    /// </summary>
    [Fact]
    public void MinionSeries_RunsItsStagesInOrder_HittingEveryFifthOfASecond()
    {
        using var battle = new BattleFixture();
        var (test, label, model) = SeriesRig(battle);
        test.toTestAnimation = true;

        var stages = RunSeries(battle, test, label, () => test.inAnimationForZako);

        Assert.Equal(["Idle"], stages.Take(1));
        int hits = stages.Count(s => s == "Hit");
        Assert.Equal(12, hits); // 1.125 s to 3.875 s in 0.125 s frames: one every second frame
        Assert.Equal(["Attack", "Ready-->Charge", "Attack", "Skill", "Die"], stages.Skip(1 + hits));
        Assert.False(test.inAnimationForZako);
        Assert.Equal("Die", model.CurrentClip?.Name);
    }

    /// <summary>
    /// The boss series has a second charge and a Trick stage between Skill and Die. Idle and Hit
    /// are skipped because only the order after them is checked.
    /// </summary>
    [Fact]
    public void BossSeries_ChargesAndTricksBeforeDying()
    {
        using var battle = new BattleFixture();
        var (test, label, _) = SeriesRig(battle);
        test.toTestAnimationForBoss = true;

        var stages = RunSeries(battle, test, label, () => test.inAnimationForBoss);

        Assert.Equal(["Attack", "Ready-->Charge", "Attack", "Skill", "Ready-->Charge", "Trick", "Die"], stages.SkipWhile(s => s is "Idle" or "Hit"));
        // The end is noticed on a whole frame, so the time may pass 23 seconds by up to one step
        // of 0.125; the range allows for that.
        Assert.InRange(test.accumulatedTime, 23f, 23.2f);
    }

    /// <summary>
    /// With no template assigned, ticking the box must leave a warning and keep the created flag
    /// false, so that later steps do not treat a character as present.
    /// </summary>
    [Fact]
    public void CreateTarget_WithoutTemplate_LogsAndKeepsNoCharacter()
    {
        using var battle = new BattleFixture();
        var test = new GameObject("Tester").AddComponent<TestCharacterPrefab>();
        test.theBattleManager = battle.Manager;
        test.loadingFinished = true;
        test.toCreateTargetPrefab = true;
        using var cap = Log.Capture();

        battle.Host.RunFrame();

        Assert.True(cap.Contains(LogLevel.Warning, "characterPrefab is empty"));
        Assert.False(test.alreadyCreateTargetPrefab);
    }
}
