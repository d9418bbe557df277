using Engine;
using Testing;
using static GuideConfigManager;

namespace Game.Tests.UI.Tutorial;

/// <summary>
/// A step that could never be finished in the scene it is shown in (no dialog for its story, no
/// template at all for its guide) is skipped with one warning, so a tutorial that paused the
/// battle still ends and lets the battle go on.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class TutorialWayOnTests : StaticStateTest
{
    private const int TutorialID = 901;

    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1, "no story dialog in this scene")]
    [InlineData(2, "no guide template")]
    public void UnfinishableStep_IsSkippedOnce_AndThePausedBattleGoesOn(int guideType, string why)
    {
        using var cap = Log.Capture();
        FunctionVersionManager.Instance.InitFunctionVersionManager(0);
        GuideDict.TryAdd(TutorialID, [new GUIDE_ITEM { GuideType = guideType, StoryID = 1, GuidePrefab = "Guide_4" }]);
        BattleManager battle = new GameObject("UIBattle").AddComponent<BattleManager>();
        BattleManager.Instance = battle;

        // As the battle starts its tutorials: pause only when the tutorial starts.
        bool started = TutorialManager.Instance.CheckTutorial(TutorialID, false, battle.ResumeFromTutorial);
        if (started)
        {
            battle.PauseForTutorial();
        }

        Assert.True(started);
        host.RunFrame();
        Assert.False(TutorialManager.Instance.InTutorial);
        Assert.False(battle.IsPause(BattleManager.Tutorial));
        Assert.Single(cap.Lines(LogLevel.Warning), line => line.Contains(why, StringComparison.Ordinal));
    }
}
