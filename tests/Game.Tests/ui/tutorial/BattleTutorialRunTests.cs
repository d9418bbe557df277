using Engine;
using Engine.UI;
using Game.Tests.Battle.Scene;
using Testing;
using SampleData;
using static GuideConfigManager;

namespace Game.Tests.UI.Tutorial;

/// <summary>
/// A tutorial in the stage battle against the scripted game server: the level-up that starts it
/// pauses the battle, the player taps through its story and its guide, and the battle goes on
/// afterwards, also when a step's template is missing.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class BattleTutorialRunTests : StaticStateTest
{
    private readonly StageRoadFixture road;

    public BattleTutorialRunTests()
    {
        road = new StageRoadFixture();
        GuideTemplates.Register();
        FunctionVersionManager.Instance.InitFunctionVersionManager(0);
        // Past the spawn tutorials, as the local player is.
        GameData.Instance.playerInfo.GuideList.AddRange(SampleTables.BattleTutorials);
    }

    public override void Dispose()
    {
        road.Dispose();
        base.Dispose();
    }

    private static TutorialManager Engine => TutorialManager.Instance;

    // The player's taps between the frames, as a player who fights along; always true.
    private bool TapWhileFighting(BattleManager battle, ref int frame)
    {
        if (frame++ % 5 == 0 && battle.pauseFlag == 0)
        {
            road.Tap();
        }
        return true;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TapTutorial_AtLevelTwo_EndsWithTheBattleGoingOn(bool guideTemplateMissing)
    {
        if (guideTemplateMissing)
        {
            GuideDict[SampleTables.TapTutorial][1].GuidePrefab = "Guide_NotShipped";
        }
        road.EnterStage();
        BattleManager battle = road.Battle;

        // The next kill's reply levels the player up to 2, which starts the tutorial.
        road.Stage.PlayerLevel = 2;
        int frame = 0;
        road.RunUntil(() => TapWhileFighting(battle, ref frame) && Engine.InTutorial && Engine.recentTutorialID == SampleTables.TapTutorial, "the tap tutorial to start");
        Assert.True(battle.IsPause(BattleManager.Tutorial));

        // The story: its dialog lies over the battle and takes a tap after a moment.
        TutorialDialog dialog = Engine.theTutorialDialog ?? throw new InvalidOperationException("the battle UI has no tutorial dialog");
        Assert.True(dialog.GameObject.IsChildOf(battle.GameObject));
        road.RunUntil(() => dialog.TapEnabled, "the story to take taps");
        Assert.Equal(TapResult.Tapped, UITouch.Tap(dialog.GameObject));

        // The guide: the rest of the battle is masked; three taps (or one on the fall-back) end the tutorial.
        GameObject guide = Engine.recentOperatingGuidePrefab ?? throw new InvalidOperationException("no guide in the battle");
        GameObject home = HelperTools.FindChildTransform(battle.Transform, BattleUILayout.HomeButtonName, false)!.GameObject;
        Assert.Equal(TapResult.Covered, UITouch.Check(home));
        int strikesBefore = battle.clickDamageList.Count;
        int taps = 0;
        while (Engine.InTutorial && taps < 5)
        {
            Assert.Equal(TapResult.Tapped, UITouch.Tap(guide));
            taps++;
        }
        Assert.Equal(guideTemplateMissing ? 1 : 3, taps);
        Assert.Equal(guideTemplateMissing ? 0 : 3, battle.clickDamageList.Count - strikesBefore);

        Assert.False(Engine.InTutorial);
        Assert.False(battle.IsPause(BattleManager.Tutorial));
        road.Host.RunFrame();
        Assert.Equal(TapResult.Tapped, UITouch.Check(home));
        int reported = road.Stage.ReportCount;
        road.RunUntil(() => TapWhileFighting(battle, ref frame) && road.Stage.ReportCount > reported, "the next kill after the tutorial");
    }
}
