/*
 * Plays one level-up exchange in process, with a server-side player and the client's player built
 * from it. A button on the row queues a request, RetinueGrowthReplies answers it from the server's
 * player, and NetReceiver applies the answer frames to GameData. The tables must be loaded and the
 * books added before the client's player is built, so that both sides start equal.
 */
using Engine;
using morvik;
using Peers;
using SampleData;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// The battle's quick-upgrade bar levels a companion with the request the training screen sends:
/// its request goes to the local server's answer, and the answer, read by the client's dispatch
/// in the stage scene, levels the companion.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class QuickUpgradeLevelUpReplyTests : StaticStateTest
{
    [Theory]
    [InlineData(false, 1)]   // one level
    [InlineData(true, 4)]    // the bar's ten-levels button, capped by the books held
    public void TheBarsLevelUp_GetsTheServersAnswer_AndTheCompanionLevels(bool many, int levels)
    {
        using var battle = new BattleFixture();
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        EnterGameCharProto server = LocalServerReplies.Player();
        server.lv = 20;
        // The number of books equals the expected levels, so with four books the ten-levels button
        // asks for 4 and not 10.
        server.items!.items.Add(new ItemProto { id = RetinueGrowthReplies.ExpBookID, num = levels, type = 5 });
        GameData.Instance.playerInfo = ClientClass.S2C_Build_EnterGameChar(server);
        C_Retinue companion = GameData.Instance.playerInfo.GetRetinue(LocalServerReplies.CompanionID);
        var hud = new GameObject("Bar").AddComponent<FastImprovementHUD>();
        battle.Manager.theFastImprovementHUD = hud;
        FastImprovementRetinueProp row = new GameObject("Row").AddComponent<FastImprovementRetinueProp>();
        row.ApplyInfo(companion, hud);
        // Empties the queue of anything the set-up sent, so that Assert.Single below sees only the
        // request of the button press.
        SentRequests.TakeQueued();

        if (many)
        {
            row.OnLeftFastStrengthenBtnClicked();
        }
        else
        {
            row.OnStrengthenBtnClicked();
        }

        RetinueLevelUpRequestProto request = SentRequests.Decode<RetinueLevelUpRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        List<PeerFrame> answer = RetinueGrowthReplies.LevelUp(server, request);
        Assert.Equal(ProtoMsgDefine.S2C_RETINUE_LEVELUP, answer[^1].Id);
        Assert.Equal((levels, 0), (request.times, ProtoModel.Codec.Decode<RetinueLevelUpResponseProto>(answer[^1].Body).result));
        var queue = new Queue<Kestrel.ProtoMessage>(answer.Select(frame => new Kestrel.ProtoMessage(frame.Id, new MemoryStream(frame.Body, writable: false))));
        var receiver = new NetReceiver();
        using var log = Log.Capture();
        // Bounded by the number of frames, so a dispatch that stops taking frames ends in the
        // Assert.Empty failure and not in an endless loop.
        for (int call = 0; call < answer.Count && queue.Count > 0; call++)
        {
            receiver.DisposeProtoMsg(() => queue.Count > 0 ? queue.Dequeue() : null);
        }
        Assert.Empty(queue);
        // Leaving out the first letter matches both "Exception" and "exception" under the ordinal
        // comparison.
        Assert.DoesNotContain(log.Lines(LogLevel.Error), line => line.Contains("xception", StringComparison.Ordinal));

        // The companion starts at level 1, so the two cases end at levels 2 and 5, at one book per
        // level.
        Assert.Equal(1 + levels, GameData.Instance.playerInfo.GetRetinue(LocalServerReplies.CompanionID).LV);
        Assert.Equal(0, GameData.Instance.playerInfo.GetItemNum(RetinueGrowthReplies.ExpBookID));
    }
}
