/*
 * Checks the error logged when a boss brief's difficulty differs from the one computed from config
 * rows. The rank row gives a base of 30 and the chapter row adds 4, so 34 is expected. The test
 * fills both static dictionaries and the brief before calling PrepareEnemyBattleInfoForDModeBoss,
 * then keeps only the matching error lines.
 */
using Engine;
using Game.Tests.Net;

namespace Game.Tests.Battle.Scene;

/// <summary>The hard-mode boss brief check: the brief's difficulty against the one the rank and chapter rows give.</summary>
public class DModeBossBriefTests : SocketClientTest
{
    /// <summary>
    /// Only a fragment of the message, used to leave out unrelated errors; the full text is
    /// compared afterwards.
    /// </summary>
    private const string MismatchLine = "recentBossStageBrief.difficulty != bigStageConfig.difficulty";

    [Theory]
    [InlineData(34, null)]
    [InlineData(2, "GameData.Instance.recentBossStageBrief.difficulty != bigStageConfig.difficulty GameData.Instance.recentBossStageBrief.difficulty = 2bigStageConfig.difficulty = 34")]
    public void BriefDifficulty_IsCheckedAgainstTheComputedOne(int briefDifficulty, string? line)
    {
        using var battle = new BattleFixture();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        StageRankConfigManager.stageRankConfigDic.AddOrMoveToEnd(2, new StageRankConfigManager.StageRankConfig { rankID = 2, difficultyBase_DMode = 30 });
        StageConfigManager.bigStageConfigDic.AddOrMoveToEnd(1, new StageConfigManager.BigStageConfig { ID = 1, difficulty = 4 });
        GameData.Instance.recentBossStageBrief = new C_BossStageBrief { stageID = 1, rankID = 2, difficulty = briefDifficulty, enemyID = 101 };
        using var cap = Log.Capture();

        battle.Manager.PrepareEnemyBattleInfoForDModeBoss();

        string[] mismatches = [.. cap.Lines(LogLevel.Error).Where(l => l.Contains(MismatchLine, StringComparison.Ordinal))];
        Assert.Equal(line == null ? [] : [line], mismatches);
    }
}
