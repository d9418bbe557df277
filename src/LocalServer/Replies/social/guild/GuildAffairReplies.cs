/*
 * Answers the guild messages by checking the player's position and then changing the guild held in
 * the player's GuildHall. A member's type is its rank: 0 master, 1 vice master, 2 ordinary member,
 * and Position gives -1 without a guild, which fails every rank check. Guild and Position are
 * looked up afresh at each use, so a handler settles its result before it changes members or
 * ranks. Refusals are sent as result codes, and the handlers leave ranks and membership untouched
 * then. Register has to run first, as the player and the clock come from the registry.
 */
using morvik;

namespace Peers;

/// <summary>
/// Running a guild on the local server: its log, disbanding (master only), leaving (not the
/// master), the two announcements (officers only), deciding applicants, kicking, appointing and
/// dismissing vice masters, handing the mastership over and impeaching a master who has been
/// away three days or more. Each answer checks the player's position in its guild first.
/// </summary>
public sealed class GuildAffairReplies : IReplySet
{
    private const long Day = 86_400_000;
    /// <summary>
    /// In milliseconds, like the times it is compared with: 3 × 86,400,000 = 259,200,000.
    /// </summary>
    private const long ImpeachAfter = 3 * Day;

    private ReplyRegistry? registry;

    public void Register(ReplyRegistry replies)
    {
        registry = replies;
        replies.On(ProtoMsgDefine.C2S_UNION_LOG, _ => [Log()]);
        replies.On(ProtoMsgDefine.C2S_UNION_RETIRE, _ => Retire());
        replies.On(ProtoMsgDefine.C2S_UNION_MEMBER_QUIT, _ => Quit());
        replies.On(ProtoMsgDefine.C2S_UNION_INFO_CHANGE, frame => [ChangeText(ReplyRegistry.Decode<UnionInfoRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_UNION_APPLY_PROCESS, frame => Decide(ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_UNION_KICK_MEMBER, frame => [Kick(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_UNION_APPOINT_VICECHAIREMEN, frame => Appoint(ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_UNION_CHAIREMEN_DEMISE, frame => HandOver(ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_UNION_IMPEACH_CHAIREMEN, frame => Impeach(ReplyRegistry.Decode<IntValueProto>(frame).value));
    }

    private EnterGameCharProto Player => registry!.Player;

    private GuildHall Hall => GuildHall.Of(Player);

    private LocalGuild? Guild => Hall.GuildOf(Player);

    /// <summary>The player's position in its guild; -1 without one.</summary>
    private int Position => Guild?.Members.Find(member => member.id == Player.cid)?.type ?? -1;

    private PeerFrame Log()
    {
        // Without a guild the reply carries the error and an empty list; otherwise the entries go
        // out in the order they were added.
        var log = new UnionMessageResponseProto { result = Guild == null ? ServerErrors.BadRequest : 0 };
        log.info.AddRange((Guild?.Log ?? []).Select(entry => new UnionMessageInfoProto { time = entry.Time, info = entry.Text }));
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_LOG, log);
    }

    private IEnumerable<PeerFrame> Retire()
    {
        LocalGuild? guild = Guild;
        // Position 0 also proves that the guild exists, which is why it can be removed without a
        // null check.
        int result = Position == 0 ? 0 : ServerErrors.BadRequest;
        if (result == 0)
        {
            Hall.Guilds.Remove(guild!);
            Player.unionInfo!.unionId = -1;
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_RETIRE, new IntValueProto { value = result });
    }

    private IEnumerable<PeerFrame> Quit()
    {
        // The master, at position 0, is turned away here and has to hand over or disband first, so
        // leaving does not strip the guild of its master.
        var reply = new UnionMemberQuitResponseProto { result = Position is 1 or 2 ? 0 : ServerErrors.BadRequest };
        if (reply.result == 0)
        {
            // Keep this order: the log is reached through Guild, which is looked up again on each
            // use, before the player's unionId is cleared. One clock reading serves the log, the
            // player's copy and the reply, so the three times agree.
            Guild!.Members.RemoveAll(member => member.id == Player.cid);
            long now = registry!.Clock.Now;
            Guild.Log.Add((now, Player.name + "离开了公会"));
            Player.unionInfo!.unionId = -1;
            Player.unionInfo.lastQuitTime = now;
            reply.lastQuitTime = now;
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_MEMBER_QUIT, reply);
    }

    private PeerFrame ChangeText(UnionInfoRequestProto request)
    {
        string content = request.content ?? "";
        // Manner 0 sets the notice and 1 the recruitment text; another value is refused even for
        // an officer. The reply echoes the content in either case, with a missing text turned into
        // an empty one.
        int result = Position is not (0 or 1) || request.manner is not (0 or 1) ? ServerErrors.BadRequest : 0;
        if (result == 0)
        {
            if (request.manner == 0)
            {
                Guild!.Notice = content;
            }
            else
            {
                Guild!.Recruitment = content;
            }
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_INFO_CHANGE, new UnionInfoResponseProto { result = result, manner = request.manner, content = content });
    }

    /// <summary>Officers accept (0) or refuse an applicant; the guild's members are told with the push.</summary>
    private IEnumerable<PeerFrame> Decide(IntIntProto request)
    {
        LocalGuild? guild = Guild;
        UnionMemberProto? applicant = guild?.Applicants.Find(member => member.id == request.intValue1);
        bool accept = request.intValue2 == 0;
        // Capacity matters only when accepting: with 30 members of 30 an accept gets AtTheMost,
        // while a refusal still succeeds. Any action other than 0 counts as a refusal.
        int result = Position is not (0 or 1) || applicant == null ? ServerErrors.BadRequest
            : accept && guild!.MemberCount >= guild.Capacity ? ServerErrors.AtTheMost
            : 0;
        var decision = new UnionApplyProcessResponseProto { result = result, id = request.intValue1, action = request.intValue2, unionId = guild?.ID ?? 0 };
        if (result == 0)
        {
            guild!.Applicants.Remove(applicant!);
            if (accept)
            {
                // The applicant's own record moves into the member list, so its type is set to
                // ordinary member first; the rank checks read that field.
                applicant!.type = 2;
                guild.Members.Add(applicant);
                guild.Log.Add((registry!.Clock.Now, applicant.name + "加入了公会"));
            }
        }
        else if (applicant != null && guild != null)
        {
            // A refused decision drops the application, as the officer's list already does.
            guild.Applicants.Remove(applicant);
        }
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS_CHAIRMAN, decision);
    }

    private PeerFrame Kick(int memberID)
    {
        UnionMemberProto? member = Guild?.Members.Find(m => m.id == memberID);
        // Only the master may kick, vice masters included, but not itself, which would leave the
        // guild without a master.
        int result = Position != 0 || member == null || member.id == Player.cid ? ServerErrors.BadRequest : 0;
        if (result == 0)
        {
            Guild!.Members.Remove(member!);
            Guild.Log.Add((registry!.Clock.Now, member!.name + "被移出了公会"));
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_KICK_MEMBER, new IntIntProto { intValue1 = result, intValue2 = memberID });
    }

    /// <summary>Action 0 appoints a member vice master, 1 dismisses a vice master; the new position follows as a push.</summary>
    private IEnumerable<PeerFrame> Appoint(IntIntProto request)
    {
        UnionMemberProto? member = Guild?.Members.Find(m => m.id == request.intValue1);
        // The rank the member must hold before the change. Action 0 needs type 2 and makes it 1;
        // action 1 needs type 1 and makes it 2. Appointing a vice master again is therefore
        // refused, and the master matches neither. Other actions also get 1 here, but the check
        // below rejects them.
        int from = request.intValue2 == 0 ? 2 : 1;
        int result = Position != 0 || member == null || member.type != from || request.intValue2 is not (0 or 1) ? ServerErrors.BadRequest : 0;
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_APOINT_VICECHAIREMEN,
            new UnionViceChairmenResponseProto { result = result, id = request.intValue1, action = request.intValue2 });
        if (result == 0)
        {
            member!.type = request.intValue2 == 0 ? 1 : 2;
            Guild!.Log.Add((registry!.Clock.Now, member.name + (member.type == 1 ? "成为了副会长" : "不再是副会长")));
            yield return MemberChange(member);
        }
    }

    private IEnumerable<PeerFrame> HandOver(int memberID)
    {
        UnionMemberProto? member = Guild?.Members.Find(m => m.id == memberID);
        UnionMemberProto? own = Guild?.Members.Find(m => m.id == Player.cid);
        // Position 0 means the player was found among the members, so own is not null once this
        // passes.
        int result = Position != 0 || member == null || member == own ? ServerErrors.BadRequest : 0;
        if (result != 0)
        {
            yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_CHAIREMEN_DEMISE, new UnionChairmanDemiseResponseProto { result = result, memberId = memberID });
            yield break;
        }
        // Both ranks change together so that the guild keeps one master; the old one becomes an
        // ordinary member, not a vice master. The reply names the player, the outgoing master, as
        // chairman.
        member!.type = 0;
        own!.type = 2;
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_CHAIREMEN_DEMISE,
            new UnionChairmanDemiseResponseProto { memberId = memberID, chairman = Player.cid });
    }

    private IEnumerable<PeerFrame> Impeach(int masterID)
    {
        UnionMemberProto? master = Guild?.Members.Find(m => m.id == masterID && m.type == 0);
        UnionMemberProto? own = Guild?.Members.Find(m => m.id == Player.cid);
        // The absence is measured from the login time, not the running clock, so it does not grow
        // during play. Exactly three days is enough; one millisecond less is not.
        bool away = master != null && LocalServerReplies.LoginTime - master.lastOnlineTime >= ImpeachAfter;
        // The player's rank and the named master are checked first, so MasterNotAway is told only
        // to a vice master or member who named the current master.
        int result = Position is not (1 or 2) || master == null ? ServerErrors.BadRequest : away ? 0 : ServerErrors.MasterNotAway;
        yield return ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_IMPEACH_CHAIREMEN, new UnionImpeachResponseProto { result = result, chairman = masterID });
        if (result != 0)
        {
            yield break;
        }
        // The impeaching player takes the mastership itself, whether vice master or ordinary
        // member. Each of the two changed ranks gets its own push, the old master's first.
        master!.type = 2;
        own!.type = 0;
        yield return MemberChange(master);
        yield return MemberChange(own);
    }

    private static PeerFrame MemberChange(UnionMemberProto member) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_UNION_MEMBER_CHANGE, new UnionMemberChangeProto { id = member.id, type = member.type });
}
