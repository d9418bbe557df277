/*
 * Exercises the tutorial manager against a small hand-built scene. The constructor sets function
 * version 5, adds the three-line story 7 and passes a mask, a dialog and a guide root to the
 * manager through ApplySceneParts. Tests register step lists with AddTutorial or directly, then
 * start them through CheckTutorial, which may refuse and records the id, or through StartTutorial,
 * which skips those checks. Step calls, dialog taps and host frames move recentTutorialIndex on,
 * and stepping past the last entry ends the tutorial and runs the finish action.
 */
using Engine;
using Engine.UI;
using static GuideConfigManager;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Tutorial;

[Collection(StaticsCollection.Name)]
public sealed class TutorialManagerTests : StaticStateTest
{
    private const int Empty = 0;
    private const int Story = 1;

    private readonly HeadlessHost host = new();
    private readonly TutorialManager engine;
    private readonly TutorialDialog dialog;
    private readonly GameObject mask;

    public TutorialManagerTests()
    {
        FunctionVersionManager.Instance.InitFunctionVersionManager(5);
        GameData.Instance.playerInfo.Name = "Hero One";
        GameData.Instance.playerInfo.IsMale = true;
        // Equals the speaker name of the first story line; the dialog shows such a line under the
        // player's own name and portrait, here Hero One and MalePortrait.
        LSCManager.ScriptConfigDic.TryAdd(25, new LSCManager.ScriptConfig { ID = 25, Description = "主角" });
        StoryDict.TryAdd(7, new List<STORY_ITEM>
        {
            new() { Icon = "Hero", Name = "主角", Text = "one" },
            new() { Icon = "Elder", Name = "Elder", Text = "two" },
            new() { Icon = "Elder", Name = "Elder", Text = "three" },
        });
        engine = TutorialManager.Instance;
        var scene = new GameObject("SceneParts").AddComponent<TutorialManagerInSpecificScene>();
        mask = new GameObject("Mask");
        dialog = new GameObject("Dialog").AddComponent<TutorialDialog>();
        dialog.tutorialTitleLabel = new GameObject("Title", dialog.GameObject).AddComponent<UILabel>();
        dialog.tutorialContentLabel = new GameObject("Content", dialog.GameObject).AddComponent<UILabel>();
        dialog.tutorialPortrait = new GameObject("Portrait", dialog.GameObject).AddComponent<UISprite>();
        // Hidden at the start, so that an active dialog in a test proves that a story opened it.
        dialog.GameObject.SetActive(false);
        scene.theInvisibleMask = mask;
        scene.theTutorialDialog = dialog;
        scene.theGuidePrefabRoot = new GameObject("GuideRoot");
        engine.ApplySceneParts(scene);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Makes one step per type, each pointing at story 7 whether it is a story or not. TryAdd
    /// leaves an existing id alone, so a test must use an id that is not registered yet.
    /// </summary>
    private static void AddTutorial(int id, int versionNeeded, params int[] types) =>
        GuideDict.TryAdd(id, types.Select(t => new GUIDE_ITEM { GuideType = t, StoryID = 7, functionVersionNeeded = versionNeeded }).ToList());

    [Fact]
    public void Check_StartsOnce_AndRecordsTheTutorial()
    {
        AddTutorial(1, 0, Empty, Empty);

        Assert.True(engine.CheckTutorial(1, false));
        Assert.True(engine.InTutorial);
        Assert.Contains(1, GameData.Instance.playerInfo.GuideList);

        engine.EndTutorial();
        // Ending does not take the id out of GuideList, so a finished tutorial is refused from
        // then on.
        Assert.False(engine.CheckTutorial(1, false));
        Assert.False(engine.InTutorial);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void Check_RefusesANewerFunctionVersionOrAnUnknownTutorial(int versionNeeded)
    {
        AddTutorial(2, versionNeeded, Empty);
        // The row with 6 asks for more than the version 5 set in the constructor; the row with -1
        // switches to id 99, which is not registered.
        int id = versionNeeded < 0 ? 99 : 2;

        Assert.False(engine.CheckTutorial(id, false));
        Assert.Empty(GameData.Instance.playerInfo.GuideList);
    }

    [Fact]
    public void EmptySteps_AdvanceOnlyByTheEmptyStepCall_AndTheLastStepEndsTheTutorial()
    {
        AddTutorial(3, 0, Empty, Story, Empty);
        int finished = 0;
        engine.CheckTutorial(3, false, () => finished++);

        Assert.True(engine.OnTutorialStepForEmptyStep());
        Assert.Equal(1, engine.recentTutorialIndex);
        // Step 1 is a story, so the call for empty steps returns false and leaves the index alone.
        Assert.False(engine.OnTutorialStepForEmptyStep());
        Assert.Equal(1, engine.recentTutorialIndex);

        // An id that is not the running tutorial's is ignored; the same call with 3 advances from
        // step 1 to step 2.
        engine.OnTutorialStep(42);
        Assert.Equal(1, engine.recentTutorialIndex);
        engine.OnTutorialStep(3);
        Assert.True(engine.OnTutorialStepForEmptyStep());

        // Step 2 was the last of three, so advancing from it ends the tutorial and runs the finish
        // action.
        Assert.False(engine.InTutorial);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void FinishAction_OfATutorialThatDidNotStart_RunsAtTheEndOfTheNextOne()
    {
        AddTutorial(4, 0, Empty);
        // Marks the tutorial as done, so CheckTutorial refuses it, yet the manager keeps the
        // finish action that came with the call.
        GameData.Instance.playerInfo.GuideList.Add(4);
        int finished = 0;

        Assert.False(engine.CheckTutorial(4, false, () => finished++));
        // Starts without looking at GuideList; with a single step, the next step call ends the
        // tutorial and runs the kept action.
        engine.StartTutorial(4);
        engine.OnTutorialStep();

        Assert.Equal(1, finished);
    }

    [Fact]
    public void TwoLateSteps_InOneFrame_AdvanceOneStep()
    {
        AddTutorial(5, 0, Empty, Empty, Empty);
        engine.StartTutorial(5);

        host.RunOnNextFrame(() =>
        {
            engine.LateTutorialStep();
            engine.LateTutorialStep();
        });

        // With three steps, two advances would have shown index 2, so 1 proves that the calls in
        // one frame were merged.
        Assert.Equal(1, engine.recentTutorialIndex);
    }

    [Fact]
    public void DelayedStep_AdvancesAfterItsWait()
    {
        AddTutorial(6, 0, Empty, Empty);
        engine.StartTutorial(6);

        engine.DelayedTutorialStep(0.2f);
        host.RunFrame();
        // One frame is shorter than the 0.2 second wait, so the index must not have moved yet.
        Assert.Equal(0, engine.recentTutorialIndex);
        host.RunUntil(() => engine.recentTutorialIndex == 1, 30);
    }

    [Fact]
    public void Story_ShowsEachLine_FirstTapAfterHalfASecond_ThenAdvances()
    {
        AddTutorial(8, 0, Story, Empty);
        engine.StartTutorial(8);

        Assert.True(mask.ActiveSelf);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal("Hero One", dialog.tutorialTitleLabel!.Text);
        Assert.Equal("MalePortrait", dialog.tutorialPortrait!.SpriteName);
        // The first line starts locked, so a tap still under way when the story opens cannot skip
        // it.
        Assert.False(dialog.TapEnabled);

        host.RunUntil(() => dialog.TapEnabled, 30);
        dialog.OnClicked();
        Assert.Equal("Elder", dialog.tutorialTitleLabel.Text);
        // The wait applies to the first line only; the second takes a tap at once.
        Assert.True(dialog.TapEnabled);
        dialog.OnClicked();
        Assert.Equal("three", dialog.tutorialContentLabel!.Text);
        // The third line is showing but not yet tapped away, so the story is still the current
        // step.
        Assert.Equal(0, engine.recentTutorialIndex);

        dialog.OnClicked();
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(1, engine.recentTutorialIndex);
        Assert.False(mask.ActiveSelf);
    }

    [Fact]
    public void StoryWithoutLines_ShowsAnEmptyDialog_AndATapAfterHalfASecondAdvances()
    {
        StoryDict.TryAdd(9, new List<STORY_ITEM>());
        GuideDict.TryAdd(10, new List<GUIDE_ITEM>
        {
            new() { GuideType = Story, StoryID = 7 },
            new() { GuideType = Story, StoryID = 9 },
            new() { GuideType = Empty, StoryID = 7 },
        });
        engine.StartTutorial(10);
        host.RunUntil(() => dialog.TapEnabled, 30);
        // Three taps use up the three lines of story 7, and the third leads straight into story 9,
        // which has none.
        dialog.OnClicked();
        dialog.OnClicked();
        dialog.OnClicked();

        Assert.Equal(1, engine.recentTutorialIndex);
        // The dialog stays open for the empty story with both labels cleared, and its half second
        // wait starts anew.
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal("", dialog.tutorialTitleLabel!.Text);
        Assert.Equal("", dialog.tutorialContentLabel!.Text);
        Assert.False(dialog.TapEnabled);

        host.RunUntil(() => dialog.TapEnabled, 30);
        // Without lines a single tap is enough to close the dialog and move on.
        dialog.OnClicked();
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(2, engine.recentTutorialIndex);
    }

    [Fact]
    public void GuideTap_FiresOnlyOncePerStep()
    {
        using var cap = Log.Capture();
        AddTutorial(9, 0, Empty, Empty);
        engine.StartTutorial(9);

        // The first call claims the current step and returns true; the next returns false and logs
        // an error, although the step has not advanced.
        Assert.True(engine.CheckRecentGuideItemAlreadyTriggered());
        Assert.False(engine.CheckRecentGuideItemAlreadyTriggered());
        Assert.True(cap.Contains(LogLevel.Error, "AlreadyTriggered"));

        // Fetching the list again clears the guard.
        engine.StartTutorial(9);
        Assert.True(engine.CheckRecentGuideItemAlreadyTriggered());
    }

    [Fact]
    public void MainScene_HidesTheButtonEffects_WhileATutorialRuns()
    {
        AddTutorial(10, 0, Empty);
        UIMain shell = UIMainShell.Build();
        // The manager must see the main scene as the current one for this test, as the effects
        // belong to its shell.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;

        engine.StartTutorial(10);
        Assert.False(shell.theFxHideFlagManager.EffectsShown);
        engine.OnTutorialStep();
        Assert.True(shell.theFxHideFlagManager.EffectsShown);
    }

    [Fact]
    public void ParentPaths_WalkTheMainOrTheBattleUi_AndOtherFormsFallBackToTheGuideRoot()
    {
        UIMain shell = UIMainShell.Build();
        var bar = new GameObject("Bar", shell.GameObject);
        var button = new GameObject("Btn", bar);
        var battle = new GameObject("UIBattle").AddComponent<BattleManager>();
        BattleManager.Instance = battle;
        var skill = new GameObject("Skill", battle.GameObject);

        // The first part of the path picks the root object and the others are child names walked
        // down from it.
        Assert.Same(button.Transform, engine.GetGuidePrefabParentFormString("UIMain:Bar:Btn"));
        // A known root with a missing child gives null, whereas an unknown root form gives the
        // guide root.
        Assert.Null(engine.GetGuidePrefabParentFormString("UIMain:Bar:Missing"));
        Assert.Same(skill.Transform, engine.GetGuidePrefabParentFormString("UIBattle:Skill"));
        Assert.Same(engine.theGuidePrefabRoot!.Transform, engine.GetGuidePrefabParentFormString("Special:Unknown:3"));
        Assert.Same(engine.theGuidePrefabRoot.Transform, engine.GetGuidePrefabParentFormString("Elsewhere:A"));

        // A manager created without a game object has no hierarchy to walk, and the lookup must
        // return null instead of throwing.
        BattleManager.Instance = new BattleManager();
        Assert.Null(engine.GetGuidePrefabParentFormString("UIBattle:Skill"));
    }
}
