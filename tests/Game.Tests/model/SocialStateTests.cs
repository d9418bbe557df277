/*
 * Feeds friend, wanted-boss, chat and mail data through GameData's handlers and ClientClass's
 * builders and checks the lists that result. The friend and boss tests first place a relation or
 * wanted board in the shared GameData, then send changes in sequence, since each handler patches
 * what the earlier ones left. The chat and mail tests call the builders alone and leave that state
 * untouched.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// The handlers write to the single GameData.Instance. xUnit runs the classes of one collection one
/// after another, which keeps them from changing it under each other.
/// </summary>
[Collection(StaticsCollection.Name)]
public class SocialStateTests : StaticStateTest
{
    /// <summary>
    /// Reads the instance on each use instead of keeping a reference, so it follows GameData if the
    /// instance is replaced.
    /// </summary>
    private static GameData Store => GameData.Instance;

    [Fact]
    public void FriendChanges_PatchTheRelationLists()
    {
        var relationProto = new RelationProto { friends = new BriefPlayersProto(), beFriendRequests = new BriefPlayersProto(), friendNumLimit = 50 };
        relationProto.beFriendRequests.players.Add(new BriefPlayerProto { id = 7, battlepower = 3, battlepowerBig = "12E3" });
        Store.Relation = ClientClass.S2C_Build_Relation(relationProto);

        // Player 7 is both accepted and added, yet must end up in the friend list once and be gone
        // from the requests. Player 8 then arrives as a new request, and deleting the unknown id
        // 99 must leave the lists alone.
        Store.Handle_SocialFriendAccept(7);
        Store.Handle_SocialFriendAdd(new C_BriefPlayer { id = 7 });
        Store.Handle_SocialFriendGetReq(new C_BriefPlayer { id = 8 });
        Store.Handle_SocialFriendDelete(99);

        // A list the message omits stays null instead of becoming empty, so readers of comrades
        // must allow for null.
        Assert.Null(Store.Relation.comrades);
        Assert.Equal(50, Store.Relation.friendNumLimit);
        Assert.Equal(new[] { 7 }, Store.Relation.friends!.players.Select(p => p.id));
        Assert.Equal(new[] { 8 }, Store.Relation.beFriendRequests!.players.Select(p => p.id));
        Store.Handle_SocialFriendDelete(7);
        Assert.Empty(Store.Relation.friends.players);
    }

    [Fact]
    public void FriendChange_BeforeTheRelationArrives_ChangesNothing()
    {
        // Relies on no relation having been stored yet: both handlers must return without throwing
        // and without creating one.
        Store.Handle_SocialFriendAdd(new C_BriefPlayer { id = 1 });
        Store.Handle_SocialFriendAccept(1);

        Assert.Null(Store.Relation);
    }

    [Fact]
    public void WantedBossChanges_PatchTheBoardAndTheBossList()
    {
        var wanted = new C_Wanted();
        Store.playerInfo.wantedInfo = wanted;
        Store.playerInfo.ID = 5;
        // Kept in a variable because the board holds this very object: the later update is checked
        // through it.
        var shared = new C_WantedBoss { instanceID = 1, curHp = 100 };

        // Change type 1 adds the boss to the share list. Type 2 updates the entry with the same
        // instanceID, and for the unlisted boss 9 it adds nothing.
        Store.Handle_BossInfoChange(new C_BossListChange { changeType = 1, BossInfo = shared });
        Store.Handle_BossInfoChange(new C_BossListChange { changeType = 2, BossInfo = new C_WantedBoss { instanceID = 1, curHp = 40, isAttack = true, killerName = "k" } });
        Store.Handle_BossInfoChange(new C_BossListChange { changeType = 2, BossInfo = new C_WantedBoss { instanceID = 9, curHp = 1 } });
        // The boss survives this battle with 10 hp, so it stays listed. Its curHp remains 40, as
        // the end message updates the kill count but not the listed hit points.
        Store.Handle_EndWantedBoss(new C_WantedBattleEnd { instanceID = 1, bossCurHp = 10, killNum = 3 });

        Assert.Equal((40, true, "k"), ((int)(double)shared.curHp, shared.isAttack, shared.killerName));
        Assert.Single(wanted.shareList);
        Assert.Equal(3, wanted.killNum);

        // With 0 hp left the boss is dead, and the same handler now takes it off the share list.
        Store.Handle_EndWantedBoss(new C_WantedBattleEnd { instanceID = 1, bossCurHp = 0, killNum = 4 });
        Assert.Empty(wanted.shareList);

        wanted.wantedList.Add(new C_WantedBoss { instanceID = 2 });
        // The finder is player 5, the ID given to the local player above, and starting this battle
        // empties the player's own wanted list.
        var begin = new C_WantedBattleBegin { bossInfo = new C_WantedBossInfo { finderID = 5 } };
        Store.Handle_BeginWantedBoss(begin);
        Store.Handle_WantedDamageReward(new C_WantedDamageReward { reward = new C_WantedReward { id = 12 } });
        Store.Handle_WantedChallengeTimes(6);

        Assert.Same(begin, Store.wantedBattleBegin);
        Assert.Empty(wanted.wantedList);
        Assert.Equal(new[] { 12 }, wanted.alreadyGotList);
        Assert.Equal(6, wanted.diamondTimes);
    }

    [Fact]
    public void WantedBossRemoval_TakesEveryListedCopy_OthersStay()
    {
        var wanted = new C_Wanted();
        Store.playerInfo.wantedInfo = wanted;
        wanted.shareList.Add(new C_WantedBoss { instanceID = 1 });
        wanted.shareList.Add(new C_WantedBoss { instanceID = 2 });
        wanted.shareList.Add(new C_WantedBoss { instanceID = 1 });

        // Type 4 must leave the list as it is, even though the boss it names is there twice.
        Store.Handle_BossInfoChange(new C_BossListChange { changeType = 4, BossInfo = new C_WantedBoss { instanceID = 1 } });
        Assert.Equal(3, wanted.shareList.Count);

        // Type 3 removes by instanceID: both copies of boss 1 go, including the one after boss 2,
        // which a removal stopping at the first match would leave.
        Store.Handle_BossInfoChange(new C_BossListChange { changeType = 3, BossInfo = new C_WantedBoss { instanceID = 1 } });
        Assert.Equal(new[] { 2 }, wanted.shareList.Select(boss => boss.instanceID));
    }

    [Fact]
    public void ChatHistory_IsOneFlatList_EachLineKeepingItsTab()
    {
        // Both groups carry tab 9 while their lines carry 1 and 2, so the result shows that the
        // line's own tab is used, not the group's.
        var groups = new List<EnterChatProto> { new() { tabId = 9 }, new() { tabId = 9 } };
        groups[0].chatInfo.Add(new ChatProto { tabId = 1, content = "a" });
        groups[0].chatInfo.Add(new ChatProto { tabId = 1, content = "b" });
        groups[1].chatInfo.Add(new ChatProto { tabId = 2, content = "c" });

        Assert.Equal(new[] { ("a", 1), ("b", 1), ("c", 2) }, ClientClass.S2C_BuildChatList(groups).Select(l => (l.content!, l.tabId)));
    }

    [Fact]
    public void MailReward_ListLineWithoutIsAbsent_OpenedMailWithoutIsEmpty()
    {
        // In a mail list a null reward means none was sent; an opened mail gives an empty reward,
        // so its Items can be read without a null check.
        Assert.Null(ClientClass.S2C_Build_MailBrief(new MailBriefProto()).reward);
        Assert.Empty(ClientClass.S2C_Build_Mail(new MailProto()).reward!.Items);
    }
}
