/*
 * Drives guide step scripts from the tap to its effects. StartOn registers a two-step tutorial on
 * the named template and returns the guide object the manager made, and Tap sends a UI tap to it.
 * The asserts then read the shell's UI state, the message types drained by Sent, and Advanced,
 * which tells whether the second step was reached. The constructor registers the templates and
 * hands over the scene parts first, so StartOn can build a guide. The last two tests instead
 * compare the script classes found by reflection with the step table and the templates.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;
using static GuideConfigManager;

namespace Game.Tests.UI.Tutorial;

/// <summary>
/// Step scripts as the player meets them: a tutorial whose first step is the guide under test
/// and whose second step is empty, on the screens of <see cref="ScreenFixture"/> with the main
/// scene's tutorial parts and every guide template registered. A tap on the guide must press the covered control and move the tutorial
/// on when the script says, and never leave it stuck.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuideStepScriptTests : StaticStateTest
{
    private const int TutorialID = 900;
    private const int GuideType = 2;

    private readonly ScreenFixture screens;
    private readonly HeadlessHost host;
    private readonly TutorialManager engine;
    private readonly UIMain shell;

    public GuideStepScriptTests()
    {
        screens = new ScreenFixture();
        host = screens.Host;
        shell = screens.Shell;
        GuideTemplates.Register();
        engine = TutorialManager.Instance;
        engine.ApplySceneParts(TutorialLayout.Build(shell.GameObject, 150));
    }

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    /// <summary>Starts the tutorial on a guide made from the named template; returns the guide object.</summary>
    private GameObject StartOn(string template)
    {
        // The empty second step keeps the tutorial running at index 1 after an advance, which
        // Advanced relies on. TryAdd keeps an existing list, so a second call in one test with
        // another template would start the first one again.
        GuideDict.TryAdd(TutorialID,
        [
            new GUIDE_ITEM { GuideType = GuideType, GuidePrefab = template, guidePrefabParent = "" },
            new GUIDE_ITEM { GuideType = 0 },
        ]);
        engine.StartTutorial(TutorialID);
        return engine.recentOperatingGuidePrefab ?? throw new InvalidOperationException("no guide object");
    }

    /// <summary>
    /// Fails at once when something covers the guide, so later asserts can take it that the script
    /// received the tap.
    /// </summary>
    private static void Tap(GameObject guide) => Assert.Equal(TapResult.Tapped, UITouch.Tap(guide));

    private bool Advanced => engine.recentTutorialIndex == 1;

    /// <summary>
    /// Takes the messages off the queue, so a second call returns just what was sent since the
    /// first.
    /// </summary>
    private static int[] Sent() => SentRequests.TakeQueued().Select(m => m.type).ToArray();

    [Theory]
    [InlineData("Guide_10", UIState.LeadingState)]
    [InlineData("Guide_11", UIState.EquipmentListState)]
    [InlineData("Guide_52", UIState.ChallengeState)]
    [InlineData("Guide_67", UIState.MineState)]
    [InlineData("Guide_85", UIState.SecretPlaceState)]
    [InlineData("Guide_99", UIState.BlackMarketeerState)]
    [InlineData("Guide_138", UIState.RelicPalaceState)]
    public void StateSteps_EnterTheirState_AndAdvanceAtOnce(string template, UIState expected)
    {
        GameObject guide = StartOn(template);

        Tap(guide);

        Assert.Equal(expected, shell.RecentUISTate);
        Assert.True(Advanced);
        // The step change replaces the current guide object, so the tapped one must no longer be
        // the manager's.
        Assert.NotSame(guide, engine.recentOperatingGuidePrefab);
        Assert.Empty(Sent());
    }

    [Fact]
    public void GoblinStep_EntersTheGoblinScreen_WhichAsksForItsQuickFinish()
    {
        GameObject guide = StartOn("Guide_97");

        Tap(guide);

        Assert.Equal(UIState.GoblinsTreasuresState, shell.RecentUISTate);
        Assert.True(Advanced);
        // Unlike the plain state steps, entering this screen itself queues a request.
        Assert.Equal([ProtoMsgDefine.C2S_GBL_INFO], Sent());
    }

    [Theory]
    [InlineData("Guide_8", ProtoMsgDefine.C2S_ACHIEVEMENT_GET_INFO, false)]
    [InlineData("Guide_15", ProtoMsgDefine.C2S_WEAPON_EQUIP, false)]
    [InlineData("Guide_89", ProtoMsgDefine.C2S_ENTER_DAMAGE, false)]
    [InlineData("Guide_128", ProtoMsgDefine.C2S_SURVIVAL_ENTER, false)]
    [InlineData("Guide_90", ProtoMsgDefine.C2S_START_DAMAGE, true)]
    [InlineData("Guide_55", ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, true)]
    public void RequestSteps_SendTheirRequest_AndAdvanceNowOrLeaveItToTheReply(string template, int request, bool advancesNow)
    {
        // Set before the tap so that the Guide_55 row can see the flag being cleared; the check
        // would prove nothing if it started out false.
        GameData.Instance.enterNextStageAfterBossBattle = true;
        GameObject guide = StartOn(template);

        Tap(guide);

        Assert.Equal([request], Sent());
        // In the rows with false the step stays current, because no reply is delivered here.
        Assert.Equal(advancesNow, Advanced);
        if (template == "Guide_55")
        {
            Assert.False(GameData.Instance.enterNextStageAfterBossBattle);
        }
    }

    [Fact]
    public void GuardedStep_TappedTwice_ActsOnce_AndTheSecondTapOnlyLogs()
    {
        using var cap = Log.Capture();
        GameObject guide = StartOn("Guide_8");

        Tap(guide);
        Tap(guide);

        // Both taps reach the same guide, since Guide_8 does not advance by itself; the guard
        // stops the second one before it sends.
        Assert.Single(Sent());
        Assert.True(cap.Contains(LogLevel.Error, "AlreadyTriggered"));
        Assert.False(Advanced);
    }

    [Fact]
    public void UnguardedAlchemyStep_SendsAgainOnEveryTap()
    {
        // Unlocked first, because a step whose function is locked may send nothing, as the
        // Guide_107 test shows.
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(52);
        GameObject guide = StartOn("Guide_118");

        Tap(guide);
        Tap(guide);

        // Two equal entries: the step does not move on, and no guard holds back the second tap.
        Assert.Equal([ProtoMsgDefine.C2S_ENTER_ALCHEMY, ProtoMsgDefine.C2S_ENTER_ALCHEMY], Sent());
        Assert.False(Advanced);
    }

    [Fact]
    public void LockedFunction_GuardAndUnlockForm_SendsNothing_AndStaysOnTheStep()
    {
        GameObject guide = StartOn("Guide_107");

        Tap(guide);
        Tap(guide);

        Assert.Empty(Sent());
        Assert.False(Advanced);
        // Here the advance sits behind the unlock check together with the action, so the same
        // guide remains and can be tapped again.
        Assert.Same(guide, engine.recentOperatingGuidePrefab);
    }

    [Fact]
    public void LockedFunction_ActionOnlyForm_SkipsTheAction_ButAdvances()
    {
        GameObject guide = StartOn("Guide_109");

        Tap(guide);

        // Only the action depends on the unlock, so the state is not entered while the tutorial
        // still moves on.
        Assert.NotEqual(UIState.EnchantState, shell.RecentUISTate);
        Assert.True(Advanced);
    }

    [Fact]
    public void MainStateStep_AdvancesAndReturnsToTheMainScreen()
    {
        // Leaves the main screen first; otherwise the state check below would hold even if the
        // step did nothing.
        shell.FadeToUIState(UIState.LeadingState);
        GameObject guide = StartOn("Guide_72");

        Tap(guide);

        Assert.Equal(UIState.MainState, shell.RecentUISTate);
        Assert.True(Advanced);
    }

    [Theory]
    [InlineData("Guide_123", UIState.RetinueListState)]
    [InlineData("Guide_1", UIState.LevelSelectState)]
    public void DelayedSteps_ActAtOnce_AndAdvanceAfterTheShortWait(string template, UIState expected)
    {
        GameObject guide = StartOn(template);

        Tap(guide);

        Assert.Equal(expected, shell.RecentUISTate);
        // No frame has run since the tap, so the state change is immediate while the advance still
        // waits for host time.
        Assert.False(Advanced);
        host.RunUntil(() => Advanced, 30);
        Assert.NotSame(guide, engine.recentOperatingGuidePrefab);
    }

    [Fact]
    public void MissingTemplate_FallsBackToTheDumpGuide_WhichOnlyAdvances()
    {
        using var cap = Log.Capture();
        GameObject guide = StartOn("Guide_NoSuchStep");

        Assert.NotNull(guide.GetComponent<Guide_Dump>());
        Assert.True(cap.Contains(LogLevel.Error, "Guide_NoSuchStep is not existed!"));
        Tap(guide);

        Assert.True(Advanced);
        // The shell is still in its starting state and nothing was sent, which shows that the
        // fall-back pressed no control.
        Assert.Equal(UIState.MainState, shell.RecentUISTate);
        Assert.Empty(Sent());
    }

    [Theory]
    [InlineData("Guide_14", "the hero screen is not there")]
    [InlineData("Guide_4", "the battle is not there")]
    [InlineData("Guide_9", "the achievement list is not there")]
    [InlineData("Guide_40", "the first player skill is not there")]
    public void MissingTarget_FallsBack_AndLogsOnce(string template, string why)
    {
        using var cap = Log.Capture();
        GameObject guide = StartOn(template);

        Tap(guide);

        Assert.True(Advanced);
        Assert.NotSame(guide, engine.recentOperatingGuidePrefab);
        // Single fails on no match as well as on two, so a target that is looked up repeatedly
        // must still warn one time.
        Assert.Single(cap.Lines(LogLevel.Warning), line => line.Contains(template + ": " + why, StringComparison.Ordinal));
    }

    [StandIn("tests")]
    private sealed class NotBuiltScreen : Component
    {
    }

    [Fact]
    public void StepThatWaitsForAScreenNotBuiltYet_FallsBack_InsteadOfWaitingForever()
    {
        using var cap = Log.Capture();
        GameObject guide = StartOn("Guide_75");
        // The component exists and hangs under the shell, yet Reach must refuse it; this is the
        // case of a target that is present but not built, unlike the absent ones above.
        NotBuiltScreen screen = new GameObject("NotBuilt", shell.GameObject).AddComponent<NotBuiltScreen>();

        // No tap is made in this test, so the advance checked below can come only from Reach,
        // which gives up the wait instead of returning false and leaving the step open.
        Assert.False(GuideStep.Reach(guide.GetComponent<Guide_75>()!, screen, "the screen", out NotBuiltScreen? _, awaitsCompletion: true));

        Assert.True(Advanced);
        Assert.True(cap.Contains(LogLevel.Warning, "Guide_75: the screen is not built yet"));
    }

    [Fact]
    public void TeamFightStep_SendsTheFightRequest_AndWaitsForItsResult()
    {
        BattleSimulationPanel fight = shell.theBattleSimulationPanel!;
        // The panel has to be opened with this battle type before the guide starts, as the
        // expected request belongs to it.
        fight.PopUp(BattleSimulationPanel.GrandSecretBattleType, [], new C_OpponentInfo(), null);
        GameObject guide = StartOn("Guide_75");
        // Drops what the set-up may have queued, so that Sent shows just the effect of the tap.
        SentRequests.TakeQueued();

        Tap(guide);

        Assert.Equal([ProtoMsgDefine.C2S_BATTLE_GREATESP], Sent());
        Assert.False(Advanced);
    }

    [Fact]
    public void MineStep_DigsOnce_AndWaitsForTheReply()
    {
        // Gives the shell a mining panel for the step to act on; without a target a step falls
        // back and advances, and the test would see no request.
        shell.theMiningPanel = new GameObject("Mining", shell.GameObject).AddComponent<MiningPanel>();
        GameObject guide = StartOn("Guide_68");
        SentRequests.TakeQueued();

        Tap(guide);

        Assert.Equal([ProtoMsgDefine.C2S_MINER_REQUEST], Sent());
        Assert.False(Advanced);
    }

    [Fact]
    public void GuideStep_LiesOverTheMasks_WhileTheMainScreenBelowIsCovered()
    {
        var button = LayoutParts.Button(shell.GameObject, "Below", "below", null);
        GameObject guide = StartOn("Guide_Dump");

        Assert.Equal(TapResult.Covered, UITouch.Check(button));
        Assert.Equal(TapResult.Tapped, UITouch.Check(guide));
        Tap(guide);
        // The tap moved on to the empty step, which must take the masks away and free the control
        // below.
        Assert.Equal(TapResult.Tapped, UITouch.Check(button));
    }

    [Fact]
    public void ChallengeEntryLowInTheList_IsScrolledIntoTheHubsWindow_WhenTheGuideAppears()
    {
        FunctionVersionManager.Instance.FunctionVersion = 4;
        shell.FadeToUIState(UIState.ChallengeState);
        host.RunFrame();
        ChallengePanel hub = shell.theChallengePanel!;
        UIPanel window = hub.challengeItemRoot!.GetComponent<UIPanel>()!;
        float survivorY = hub.survivorTrialChallengeProp!.Transform.LocalPosition.Y;
        // The entry's y is read once but the clip region on each call, because scrolling moves the
        // region against the list and not the entry within it.
        bool Shown() => window.FinalClipRegion.Min.Y <= survivorY && survivorY <= window.FinalClipRegion.Max.Y;
        Assert.False(Shown());
        float before = hub.challengeItemRoot.Transform.LocalPosition.Y;

        StartOn("Guide_128");

        // Moving the list root up brings lower entries into the window.
        Assert.True(hub.challengeItemRoot.Transform.LocalPosition.Y > before);
        Assert.True(Shown());
        // No frame runs after StartOn, so the list must have jumped into place; a SpringPanel
        // would mean that a scroll is still under way.
        Assert.Null(hub.challengeItemRoot.GetComponent<SpringPanel>());
    }

    [Fact]
    public void EveryStepScript_ButTheTapCountingAndTheFallBackOne_HasItsRowInTheStepTable()
    {
        // A step script is recognised by its name prefix and by being a click handler, so a new
        // class that meets both needs a table row or an entry in the exceptions.
        Type[] scripts = typeof(Guide_Dump).Assembly.GetTypes()
            .Where(t => t.Name.StartsWith("Guide_", StringComparison.Ordinal) && typeof(IClickHandler).IsAssignableFrom(t))
            .Except([typeof(Guide_4), typeof(Guide_Dump)])
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .ToArray();

        // Both sides are sorted by ordinal name, so the order of the table is free, but a missing,
        // extra or doubled row fails.
        Assert.Equal(scripts, GuideStepTable.Steps.OrderBy(t => t.Name, StringComparer.Ordinal));
    }

    [Fact]
    public void EveryStepScript_HasItsTemplate_CarryingThatScript()
    {
        Type[] scripts = typeof(Guide_Dump).Assembly.GetTypes()
            .Where(t => t.Name.StartsWith("Guide_", StringComparison.Ordinal) && typeof(IClickHandler).IsAssignableFrom(t))
            .ToArray();

        // Keeps the loop from passing on an empty or shortened list; adding or removing a script
        // means changing this number.
        Assert.Equal(149, scripts.Length);
        foreach (Type script in scripts)
        {
            // The class name is also the template name, so renaming a script without its template
            // fails here.
            GameObject? guide = HelperTools.NewGuide(script.Name);
            Assert.True(guide != null, script.Name);
            // Compares the exact type, so a template carrying a derived script would not count.
            Assert.Contains(guide.GetComponents<Component>(), c => c.GetType() == script);
            Assert.NotNull(guide.GetChild(0).GetComponent<UIWidget>());
        }
    }
}
