/*
 * Follows the friend button's mark from login to the last answered request. One test feeds in the
 * relation and then the request, accept and reject messages, and after each step FriendButton runs
 * a frame and reads the button's line from the printed screen. The pending count goes 2, 3, 1, 0.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social;

/// <summary>
/// The friend button's mark on the whole main scene: it reads the count of pending requests as
/// the requests arrive and are answered, and goes once none is left.
/// </summary>
public sealed class FriendRequestMarkTests : DispatchTest
{
    private readonly ScreenFixture f;

    public FriendRequestMarkTests()
    {
        f = ScreenFixture.MainScene();
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private static BriefPlayerProto Player(int id) => new() { id = id, name = "P" + id, level = id, inGame = true };

    // The friend button as the function menu shows it.
    private string FriendButton()
    {
        f.Host.RunFrame();
        // Single throws unless exactly one printed line names the button, so a missing or doubled
        // button fails here.
        string line = f.Screen().ToString().Split('\n').Single(l => l.Contains("<UIMain/FunctionMenu/FriendBtn>", StringComparison.Ordinal));
        // Cuts the line before the two spaces and the path, so the result ends with the count and
        // EndsWith can check it.
        return line[..line.IndexOf("  <", StringComparison.Ordinal)];
    }

    [Fact]
    public void FriendMark_ReadsThePendingRequests_AsTheyArriveAndAreAnswered()
    {
        var relation = new RelationProto { friends = new BriefPlayersProto(), beFriendRequests = new BriefPlayersProto(), friendNumLimit = 20 };
        relation.beFriendRequests.players.AddRange([Player(101), Player(102)]);
        Drain(Received(S2C_LOGIN_RELATION, relation));
        // The mark is refreshed by hand once after login; the later messages update it without
        // this call.
        f.Shell.UpdateAlerts();
        f.Tap("UIMain/NavBar/MoreBtn");

        Assert.EndsWith("好友 ● 2", FriendButton(), StringComparison.Ordinal);
        Assert.Same(f.Shell.singleAlertMark_Friend, f.Shell.friendBtnAlertMark);

        Drain(Received(S2C_SOCIAL_FRIEND_GET_REQ, Player(103)));
        Assert.EndsWith("好友 ● 3", FriendButton(), StringComparison.Ordinal);

        // An accept and a reject each take one request away, so 3 becomes 1.
        Drain(Received(S2C_SOCIAL_FRIEND_ACCEPT, new VariableValueProto { id = 101, value = 0 }));
        Drain(Received(S2C_SOCIAL_FRIEND_REJECT, new VariableValueProto { id = 102, value = 0 }));
        Assert.EndsWith("好友 ● 1", FriendButton(), StringComparison.Ordinal);

        Drain(Received(S2C_SOCIAL_FRIEND_REJECT, new VariableValueProto { id = 103, value = 0 }));
        // At zero the text ends with the bare name, with neither dot nor number.
        Assert.EndsWith("好友", FriendButton(), StringComparison.Ordinal);
        Assert.False(f.Shell.singleAlertMark_Friend!.GameObject.ActiveSelf);
    }
}
