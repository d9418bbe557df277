/*
 * Puts a test in front of the guild panel without a server: the constructor builds the main scene,
 * unlocks the guild function, fills in the player's profile and empties the request queue.
 * OpenList or OpenGuild then taps the guild button, checks the one request that tap sent, feeds
 * the matching reply through Drain and runs a frame. Shown and Message read the resulting screen.
 */
using morvik;
using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.Features.Social.Guild;

/// <summary>The main scene with the guild open, and the guild replies the screens are fed.</summary>
public abstract class GuildScreenTest : DispatchTest
{
    protected const string Panel = "GuildPanel/";
    protected const int Me = 77;

    protected GuildScreenTest()
    {
        F = ScreenFixture.MainScene();
        F.Unlock(C_FunctionUnlock.Guild);
        Profile.ID = Me;
        Profile.unionInfo = new C_UnionInfo();
        // Requests queued during set-up are dropped, so a later TakeQueued can be compared with
        // the exact list a tap sent.
        SentRequests.TakeQueued();
    }

    protected ScreenFixture F { get; }

    protected GuildPanel Guild => F.Shell.theGuildPanel!;

    public override void Dispose()
    {
        F.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// An empty name becomes "G" plus the id, so guild 3 reads "G3".
    /// </summary>
    protected static UnionSummaryProto Summary(int id, int level, int num, string name = "") =>
        new() { id = id, UnionLevel = level, num = num, UnionName = name.Length > 0 ? name : "G" + id, chairman = "M", recruitment = "" };

    protected static UnionMemberProto Member(int id, int type) => new() { id = id, type = type, name = "P" + id };

    /// <summary>Taps the guild button and answers with the list.</summary>
    protected void OpenList(params UnionSummaryProto[] guilds)
    {
        TapGuildButton();
        Assert.Equal([C2S_UNION_LIST], SentRequests.TakeQueued().Select(r => r.Type));
        var list = new UnionListResponseProto();
        list.unionInfo.AddRange(guilds);
        Drain(Received(S2C_UNION_LIST, list));
        F.Host.RunFrame();
    }

    /// <summary>Taps the guild button as a member of guild 9 and answers with its detail.</summary>
    protected void OpenGuild(int level = 2, int myType = 2, params UnionMemberProto[] others)
    {
        // Must come before the tap: with a guild id set, the button asks for that guild's detail
        // instead of the list.
        Profile.unionInfo!.unionID = 9;
        TapGuildButton();
        Assert.Equal([C2S_UNION_DETAIL], SentRequests.TakeQueued().Select(r => r.Type));
        var detail = new UnionDetailProto { id = 9, UnionName = "Nine", UnionLevel = level, notice = "N", recruitment = "R" };
        detail.members.Add(Member(Me, myType));
        detail.members.AddRange(others);
        Drain(Received(S2C_UNION_DETAIL, new UnionDetailResponseProto { detail = detail }));
        F.Host.RunFrame();
    }

    protected bool Shown(string path) => F.FindOnScreen(Panel + path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Empty text covers a missing pop-up, a hidden one and one without a content label.
    /// </summary>
    protected string Message() => F.Shell.thePopUpPanel is { GameObject.ActiveSelf: true, contentLabel: { } label } ? label.Text : "";

    private void TapGuildButton()
    {
        F.Tap("UIMain/NavBar/MoreBtn");
        F.Tap("UIMain/FunctionMenu/GuildBtn");
    }
}
