using Testing;
using SampleData;

namespace Game.Tests.Battle.Scene;

/// <summary>The battle UI the stage scene builds, on the sample tables, one frame run.</summary>
public abstract class BattleUITest : StaticStateTest
{
    protected readonly HeadlessHost host = new();
    protected readonly BattleManager battle;

    protected BattleUITest()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        battle = BattleUILayout.Build().GetComponent<BattleManager>()!;
        host.RunFrame();
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }
}
