/*
 * Starts a one-step tutorial whose guide names the stage button as its parent, on the full main
 * scene. The test collects the button's visible caption first, then expects the guide's hint label
 * to carry the same text and the guide object to hang under the guide root, not under the button.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;
using static GuideConfigManager;

namespace Game.Tests.UI.Tutorial;

/// <summary>A guide on the main scene the client builds reads as the control it lies over.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuideHintTests : StaticStateTest
{
    private const int TutorialID = 12;
    private const string StageButton = "UIMain/Screens/MainScreen/Buttons/StageBtn";

    private readonly ScreenFixture screens;

    public GuideHintTests()
    {
        screens = ScreenFixture.MainScene();
        GuideTemplates.Register();
        TutorialManager.Instance.ApplySceneParts(screens.Shell.theTutorialManager!);
    }

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGuideOnTheStageButton_RepeatsItsCaption_AndLiesUnderTheGuideRoot()
    {
        GameObject button = UIDriver.Find(StageButton) ?? throw new InvalidOperationException("no stage button");
        // Joins the non-empty texts of the active labels with spaces, in component order; the hint
        // must be put together the same way to match.
        string caption = string.Join(' ', button.GetComponentsInChildren<UILabel>(includeInactive: false).Select(l => l.Text).Where(t => t.Length != 0));
        Assert.Contains(LSCManager.GetLS(LSInfo.前往关卡), caption);
        // Guide parent paths are separated by colons, so the slash path used for the lookup is
        // converted.
        GuideDict.TryAdd(TutorialID, [new GUIDE_ITEM { GuideType = 2, GuidePrefab = "Guide_1", guidePrefabParent = StageButton.Replace('/', ':') }]);

        TutorialManager engine = TutorialManager.Instance;
        engine.StartTutorial(TutorialID);

        GameObject guide = engine.recentOperatingGuidePrefab!;
        Assert.Equal(caption, guide.Transform.FindChild(GuideTemplates.HintName)!.GameObject.GetComponent<UILabel>()!.Text);
        Assert.Same(engine.theGuidePrefabRoot, guide.Parent);
    }
}
