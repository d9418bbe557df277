/*
 * Feeds guild replies and pushes to the dispatcher and checks the client state they change. Two
 * stores matter: playerInfo.unionInfo holds the player's own guild id, with -1 for none, and the
 * guilds applied to, while unionDetailCache holds a guild's members, applicants and texts. A test
 * fills the store it needs, drains its messages and compares the result, in places together with
 * the message box, the wait overlay, the UI state or the captured log.
 */
using Engine;
using Kestrel;
using morvik;

namespace Game.Tests.Features.Social.Guild;

/// <summary>Guild membership, officer and red-dot handlers.</summary>
public sealed class SocialGuildTests : SocialDispatchTest
{
    private const int GuildID = 300;

    private static C_UnionInfo Union => GameData.Instance.playerInfo.unionInfo!;

    [Fact]
    public void GuildStatus_StoresFourDots_AndAShortListChangesNothing()
    {
        using var cap = Log.Capture();

        // The second message has three values where four are needed. Its values differ from the
        // first one's, so a partial write would show in the dots checked below.
        Drain(Received(ProtoMsgDefine.S2C_GUILD_STATUS, Values(1, 0, 1, 0)), Received(ProtoMsgDefine.S2C_GUILD_STATUS, Values(0, 1, 0)));

        GameData data = GameData.Instance;
        Assert.Equal((1, 0, 1, 0), (data.guildAltarAlert, data.guildBossAlert, data.guildShopAlert, data.guildAffairAlert));
        Assert.True(cap.Contains(LogLevel.Error, "EpicFail guildAltarStatusList.Count = 3"));
    }

    [Fact]
    public void UnionDetail_CachesTheGuildAndOpensTheGuildScreen()
    {
        var reply = new UnionDetailResponseProto { detail = new UnionDetailProto { id = GuildID, UnionLevel = 4 } };

        Drain(Received(ProtoMsgDefine.S2C_UNION_DETAIL, reply));

        Assert.Equal(GuildID, GameData.Instance.unionDetailCache!.id);
        Assert.Equal(UIState.GuildState, Shell.RecentUISTate);
        Assert.False(WaitOverlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void GuildPushes_WhenTheCacheHoldsNoGuild_DoNothing()
    {
        // The pushes update a guild that is already cached; the null check at the end shows that
        // they don't create one.
        GameData.Instance.unionDetailCache = null;
        Drain(
            Received(ProtoMsgDefine.S2C_UNION_EXP_CHANGE, new UnionExpChangeProto { level = 3, exp = 10 }),
            Received(ProtoMsgDefine.S2C_UNION_APPLY_REQUEST, new UnionApplyRequestProto { member = new UnionMemberProto { id = 5 } }),
            Received(ProtoMsgDefine.S2C_UNION_KICK_MEMBER_INFORM, new IntValueProto { value = 5 }));

        Assert.Null(GameData.Instance.unionDetailCache);
    }

    /// <summary>
    /// The list starts with applicant 5. Action 0 adds 6 but not a second 5, action 1 removes 5,
    /// and action 2 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5, 6 })]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 5 })]
    public void ApplyRequest_AddsOnceRemovesOrIgnores(int action, int[] applicants)
    {
        C_UnionDetail guild = CacheGuild(GuildID);
        guild.requestMemeberList.Add(new C_UnionMemeber { id = 5 });

        // When the action is 1, the second message carries 9 instead. Applicant 6 must then be
        // ignored under an unknown action, and the empty list comes from the removal of 5.
        Drain(
            Received(ProtoMsgDefine.S2C_UNION_APPLY_REQUEST, new UnionApplyRequestProto { member = new UnionMemberProto { id = 5 }, action = action }),
            Received(ProtoMsgDefine.S2C_UNION_APPLY_REQUEST, new UnionApplyRequestProto { member = new UnionMemberProto { id = 6 }, action = action == 1 ? 9 : action }));

        Assert.Equal(applicants, guild.requestMemeberList.Select(m => m.id));
    }

    [Fact]
    public void ApplyProcess_ApprovingTheOwnApplication_JoinsAndClearsTheApplications()
    {
        Union.unionID = -1;
        Union.unionApplyIDList.AddRange([GuildID, 301]);

        // OwnID makes this the approval of the player's own application. Joining guild 300 also
        // drops the application to 301, which is now pointless.
        Drain(Received(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS, new UnionApplyProcessResponseProto { id = OwnID, unionId = GuildID, action = 0 }));

        Assert.Equal(GuildID, Union.unionID);
        Assert.Empty(Union.unionApplyIDList);
    }

    [Fact]
    public void ApplyProcess_ApprovedInTheOwnGuild_MovesTheApplicantIntoTheMembers()
    {
        Union.unionID = GuildID;
        C_UnionDetail guild = CacheGuild(GuildID, (OwnID, 0));
        guild.requestMemeberList.Add(new C_UnionMemeber { id = 8, name = "new" });

        // The approval is for someone else, so the player's guild id isn't what changes: applicant
        // 8 leaves the request list and goes to the end of the members.
        Drain(Received(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS, new UnionApplyProcessResponseProto { id = 8, unionId = GuildID, action = 0 }));

        Assert.Empty(guild.requestMemeberList);
        Assert.Equal([OwnID, 8], guild.memberList.Select(m => m.id));
        Assert.True(WaitOverlay.GameObject.ActiveSelf); // the push form leaves the overlay alone
    }

    /// <summary>
    /// One failed reply is sent under two message ids. As a push it leaves the applicant, the box
    /// and the overlay as they were; as the officer's own reply it shows the box, hides the overlay
    /// and still drops the applicant.
    /// </summary>
    [Theory]
    [InlineData(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS, true, false)]
    [InlineData(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS_CHAIRMAN, false, true)]
    public void ApplyProcessFailure_IsSilentAsAPush_AndShownAndDroppedAsTheOfficersReply(int id, bool applicantKept, bool boxShown)
    {
        C_UnionDetail guild = CacheGuild(GuildID);
        guild.requestMemeberList.Add(new C_UnionMemeber { id = 8 });

        Drain(Received(id, new UnionApplyProcessResponseProto { result = 2, id = 8, unionId = GuildID }));

        Assert.Equal(applicantKept, guild.requestMemeberList.Count == 1);
        Assert.Equal(boxShown, BoxShown);
        Assert.Equal(!boxShown, WaitOverlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void KickNotice_ForThePlayer_LeavesTheGuildAndTheGuildScreen()
    {
        Union.unionID = GuildID;
        // The screen has to be the guild's beforehand, or the move to MainState would prove
        // nothing.
        Shell.recentUIState = UIState.GuildState;

        Drain(Received(ProtoMsgDefine.S2C_UNION_KICK_MEMBER_INFORM, new IntValueProto { value = OwnID }));

        Assert.Equal(-1, Union.unionID);
        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
    }

    [Fact]
    public void KickNotice_ForAnother_RemovesThatMemberOnly()
    {
        Union.unionID = GuildID;
        // The pairs are member id and position. The player is listed too, to show that the kick
        // takes out 9 and nobody else.
        C_UnionDetail guild = CacheGuild(GuildID, (OwnID, 2), (9, 2));
        Shell.recentUIState = UIState.GuildState;

        Drain(Received(ProtoMsgDefine.S2C_UNION_KICK_MEMBER_INFORM, new IntValueProto { value = 9 }));

        Assert.Equal([OwnID], guild.memberList.Select(m => m.id));
        Assert.Equal(GuildID, Union.unionID);
        Assert.Equal(UIState.GuildState, Shell.RecentUISTate);
    }

    [Fact]
    public void ChairmanDemise_SwapsThePositions()
    {
        C_UnionDetail guild = CacheGuild(GuildID, (OwnID, 0), (9, 1));

        // Position 0 is the chairman's. Member 9 rises from 1 to 0, while the old chairman falls
        // to 2 and not to the 1 that member 9 held.
        Drain(Received(ProtoMsgDefine.S2C_UNION_CHAIREMEN_DEMISE, new UnionChairmanDemiseResponseProto { memberId = 9, chairman = OwnID }));

        Assert.Equal([2, 0], guild.memberList.Select(m => m.type));
    }

    [Theory]
    [InlineData(ProtoMsgDefine.S2C_UNION_RETIRE)]
    [InlineData(ProtoMsgDefine.S2C_UNION_MEMBER_QUIT)]
    public void LeavingReplies_SetNoGuild_AndAFailureKeepsTheGuild(int id)
    {
        Union.unionID = GuildID;
        // The two replies carry their result differently, one as a bare value and the other in a
        // field beside lastQuitTime, so this builds the form that belongs to the id.
        ProtoMessage Reply(int result) => id == ProtoMsgDefine.S2C_UNION_RETIRE
            ? Received(id, new IntValueProto { value = result })
            : Received(id, new UnionMemberQuitResponseProto { result = result, lastQuitTime = 1234 });

        // The failure goes first: a success sets unionID to -1 and would leave no guild to keep.
        Drain(Reply(2));
        Assert.Equal((GuildID, "钻石不足"), (Union.unionID, BoxText));

        Drain(Reply(0));
        Assert.Equal(-1, Union.unionID);
    }

    /// <summary>
    /// Manner 0 writes the notice and 1 the recruitment; 2 and 7 write neither, and each logs its
    /// own error.
    /// </summary>
    [Theory]
    [InlineData(0, "n2", "r", null)]
    [InlineData(1, "n", "r2", null)]
    [InlineData(2, "n", "r", "Not Implmented")]
    [InlineData(7, "n", "r", "EpicFail")]
    public void InfoChange_EditsNoticeOrRecruitment(int manner, string notice, string recruitment, string? error)
    {
        C_UnionDetail guild = CacheGuild(GuildID);
        guild.notice = "n";
        guild.recruitment = "r";
        using var cap = Log.Capture();

        // Manners 2 and 7 also carry "r2", so a stray write would show up in the texts compared
        // below.
        Drain(Received(ProtoMsgDefine.S2C_UNION_INFO_CHANGE, new UnionInfoResponseProto { manner = manner, content = manner == 0 ? "n2" : "r2" }));

        Assert.Equal((notice, recruitment), (guild.notice, guild.recruitment));
        // Where an error is expected, its text must be in the log. With a null error both sides
        // are false and the log isn't consulted.
        Assert.Equal(error != null, error != null && cap.Contains(LogLevel.Error, error));
    }

    /// <summary>
    /// The player has already applied to 300. Action 0 for 300 adds nothing and then adds 301;
    /// action 1 removes 300, and its repeat finds nothing left to remove.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 300, 301 })]
    [InlineData(1, new int[0])]
    public void Apply_AddsOnceOrWithdraws(int action, int[] applied)
    {
        Union.unionApplyIDList.Add(GuildID);

        Drain(Received(ProtoMsgDefine.S2C_UNION_APPLY, new UnionApplyResponseProto { id = GuildID, action = action }),
            Received(ProtoMsgDefine.S2C_UNION_APPLY, new UnionApplyResponseProto { id = action == 0 ? 301 : GuildID, action = action }));

        Assert.Equal(applied, Union.unionApplyIDList);
    }

    private static IntValuesProto Values(params int[] values)
    {
        var proto = new IntValuesProto();
        proto.values.AddRange(values);
        return proto;
    }
}
