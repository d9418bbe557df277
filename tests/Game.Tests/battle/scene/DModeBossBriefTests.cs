using Engine;
using Game.Tests.Net;
using morvik;

namespace Game.Tests.Battle.Scene;

/// <summary>The hard-mode boss brief check: the reply's rank fills the brief's difficulty, so only a brief that disagrees is an error.</summary>
public class DModeBossBriefTests : SocketClientTest
{
    private const string MismatchLine = "recentBossStageBrief.difficulty != bigStageConfig.difficulty";

    [Fact]
    public void BriefFromTheBossReply_LogsNoMismatch()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        GameData.Instance.recentBossStageBrief = ClientClass.S2C_Build_StageBossInfo(new StageBossBattleInfoProto { stageId = 1, rankid = 1, bossId = 101, bossLevel = 100 });
        using var cap = Log.Capture();

        battle.Manager.PrepareEnemyBattleInfoForDModeBoss();

        Assert.False(cap.Contains(LogLevel.Error, MismatchLine), string.Join("\n", cap.Lines(LogLevel.Error)));
    }

    [Fact]
    public void BriefWhoseDifficultyIsNotItsRank_IsLogged()
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 1, rankID = 2, difficulty = 1, enemyID = 101 };
        using var cap = Log.Capture();

        battle.Manager.PrepareEnemyBattleInfoForDModeBoss();

        Assert.True(cap.Contains(LogLevel.Error, MismatchLine));
    }
}
