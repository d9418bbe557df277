/*
 * Checks that a kill dropping a lesson item reports the lesson as done when the player no longer
 * needs it. KillDropping connects to the test server and makes the item the only drop of the
 * current stage; the test then arranges the player, fights, reports the death and reads the frames
 * the server received.
 */
using Engine;
using Game.Tests.Net;
using morvik;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The gem lessons a normal-stage drop starts are reported done when the player is already past them.</summary>
public class DropTutorialTests : SocketClientTest
{
    private void KillDropping(int itemID)
    {
        // These requests are registered as ignored before connecting, so the server expects no
        // scripted answer for them.
        Server.Ignore(ProtoMsgDefine.C2S_STAGE_CONTINUE);
        Server.Ignore(ProtoMsgDefine.C2S_ENDBATTLE_SKILL);
        Server.Ignore(ProtoMsgDefine.C2S_GUIDE_DONE);
        Connect();
        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        brief.normalStageDetailList.Clear();
        brief.normalStageDetailList.Add(new C_NormalStageDetail { type = 0, itemlist = [new C_Item(itemID, 1)] });
        brief.recentFightingEnemyID = 0;
    }

    public static TheoryData<string, int, Action<C_PlayerInfo>, int> PastTheLesson => new()
    {
        { "orb pieces anywhere in the bag", 50005, p => p.Items = new C_Items { Items = { new C_Item(7, 1), new C_Item(41002, 10) } }, 12 },
        { "the orb already owned", 50005, p => p.notEquipppedWeaponList.Add(new C_Weapon { ItemID = 1002 }), 12 },
        { "no main-hand weapon worn", 58201, _ => { }, 16 },
    };

    /// <summary>
    /// Both orb cases report guide 12, by pieces or by ownership, and the weapon case reports 16.
    /// </summary>
    [Theory]
    [MemberData(nameof(PastTheLesson))]
    public void DropOfALessonItem_ThePlayerIsPast_ReportsTheLessonDone(string why, int itemID, Action<C_PlayerInfo> arrange, int guide)
    {
        using var battle = new BattleFixture();
        KillDropping(itemID);
        arrange(GameData.Instance.playerInfo);
        using var cap = Log.Capture();
        battle.Fight(BattleFixture.Monster(30));

        battle.Manager.OnEnemyDead();
        battle.Host.RunUntil(() => battle.Manager.waitingServerConfirm, 200);

        // Other requests arrive as well, so the frames are filtered by ID before exactly one
        // report is demanded.
        var guides = Server.WaitForFrames(3).Where(f => f.Id == ProtoMsgDefine.C2S_GUIDE_DONE).ToList();
        Assert.True(guides.Count == 1, why);
        Assert.Equal(guide, SentRequests.Decode<IntValueProto>(guides[0]).value);
        // The trailing space keeps 12 from matching a longer number such as 120.
        Assert.True(cap.Contains(LogLevel.Error, "Tutorial" + guide + " "));
    }
}
