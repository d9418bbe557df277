/*
 * Handles the replies and pushes that change who is in the guild, which positions they hold and
 * what its texts say. A handler first checks the result, then changes the cached data, and only
 * then tells the affairs view, so the view finds the new state when it reacts. The private helpers
 * at the end make the data changes and are shared between the officer's reply and the push to
 * others. Leaving a guild changes only the player's own record; the cached guild detail stays in
 * the store.
 */
using Engine;

/// <summary>Guild membership and officer replies: applications, kicks, leaving, positions and the guild texts.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// One record for two messages: the push to the applicant and the guild's members
    /// (<paramref name="leaveServerWait"/> false, failures ignored) and the reply to the officer
    /// who decided (true). Action 0 approves, any other refuses.
    /// </summary>
    public void HandleUnionApplyProcess(C_UnionApplyProcessResponse response, bool leaveServerWait)
    {
        // Only the officer's reply belongs to a request with a wait overlay; closing it on a push
        // could end the wait of an unrelated request.
        if (leaveServerWait)
        {
            GameMain.instance.LeaveWaitServerPanel();
        }
        if (response.result != 0)
        {
            if (!leaveServerWait)
            {
                return;
            }
            HelperTools.HandleErrorMessge(response.result);
            // A failed decision also takes the applicant off the cached list, and the applicant
            // view is still told below.
            Store.unionDetailCache?.RemoveFromRequestMemeberList(response.ID);
        }
        else
        {
            ApplyApplicationDecision(response);
        }
        if (leaveServerWait)
        {
            AffairRoot?.unionApplicantRoot?.OnServerConfirmed(response);
        }
    }

    public void HandleUnionKickMember(int result, int memberID)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        RemoveLastMember(memberID);
        AffairRoot?.OnKickMemberServerResponse(memberID);
    }

    /// <summary>A member was kicked: the player themself leaves the guild, anyone else leaves the cached list.</summary>
    public void HandleUnionKickMemberInform(int memberID)
    {
        if (memberID != Profile.ID)
        {
            RemoveLastMember(memberID);
            return;
        }
        // The guild id is cleared before the page changes, so the main page opens with the player
        // already out. Other pages are left as they are.
        LeaveGuild();
        if (UIMain.Instance is { } main && main.RecentUISTate == UIState.GuildState)
        {
            main.FadeToUIState(UIState.MainState);
        }
    }

    /// <summary>The guild was disbanded by its master.</summary>
    public void HandleUnionRetire(int result)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        LeaveGuild();
        AffairRoot?.OnRetireServerResponse();
    }

    public void HandleUnionQuit(C_UnionMemberQuitResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        LeaveGuild();
        // LeaveGuild has already logged a missing unionInfo, so nothing more is logged here.
        if (Profile.unionInfo is { } union)
        {
            union.lastQuitTime = response.lastQuitTime;
        }
        AffairRoot?.OnQuitServerResponse();
    }

    /// <summary>The cached positions change on the member-change push, not here.</summary>
    public void HandleUnionVicePresidentChange(C_UnionViceChairmenResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            AffairRoot?.OnAppointViceMasterResponse(response);
        }
    }

    public void HandleUnionImpeach(int result, int chairmanID)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // Zero matches GuildState.MainState, so the in-guild view goes back to its first page. No
        // cached position is changed in this handler.
        if (GuildRoot is { } root)
        {
            root.RecentState = 0;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.弹劾), LSCManager.GetLS(LSInfo.弹劾帮主成功));
    }

    /// <summary>The master hands over to memberID; the former master becomes a plain member.</summary>
    public void HandleUnionChairmanDemise(int result, int memberID, int chairmanID)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // With master 10 and successor 25, member 10 gets type 2 and then member 25 gets type 0.
        // Writing the successor last means type 0 would win if both ids were equal.
        if (Store.unionDetailCache is { } guild)
        {
            SetPosition(guild, chairmanID, 2);
            SetPosition(guild, memberID, 0);
        }
        // Only the former master's open guild page is redrawn; for anyone else the new positions
        // just sit in the cache.
        if (UIMain.Instance is { } main && main.RecentUISTate == UIState.GuildState && chairmanID == Profile.ID)
        {
            AffairRoot?.ApplyInfo();
        }
    }

    /// <summary>Manner 0 edits the notice, 1 the recruiting text; the edit pop-up closes either way.</summary>
    public void HandleUnionInfoChange(C_UnionInfoChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        C_UnionDetail? guild = Store.unionDetailCache;
        // With no cached guild the new text is not stored, but every case still reaches the call
        // after the switch, including the ones that only log.
        switch (change.manner)
        {
            case 0:
                if (guild != null)
                {
                    guild.notice = change.content;
                }
                break;
            case 1:
                if (guild != null)
                {
                    guild.recruitment = change.content;
                }
                break;
            case 2:
                Log.Error("Not Implmented");
                break;
            default:
                Log.Error("EpicFail");
                break;
        }
        AffairRoot?.OnUnionInfoChangeServerConfirmed(change);
    }

    /// <summary>
    /// Covers both sides that can receive a decision. A member of the guild is matched by guild id
    /// and has the cached lists changed; an applicant is matched by a pending application. With
    /// applications [3, 7], approval by guild 7 sets unionID to 7 and empties the list, while a
    /// refusal leaves [3].
    /// </summary>
    private static void ApplyApplicationDecision(C_UnionApplyProcessResponse response)
    {
        bool approved = response.action == 0;
        // Read before the applicant block below can set unionID, so a player approved just now is
        // not treated as an existing member with a cached list to update.
        int ownUnion = OwnUnionID;
        if (ownUnion > 0 && ownUnion == response.unionID && Store.unionDetailCache is { } guild)
        {
            if (approved)
            {
                guild.ShiftRequestMemeberToMemberList(response.ID);
            }
            else
            {
                guild.RemoveFromRequestMemeberList(response.ID);
            }
        }
        if (Profile.unionInfo is { } union && union.unionApplyIDList.Contains(response.unionID))
        {
            if (approved)
            {
                union.unionID = response.unionID;
                union.unionApplyIDList.Clear();
            }
            else
            {
                union.unionApplyIDList.Remove(response.unionID);
            }
        }
    }

    /// <summary>
    /// The value -1 fails the ownUnion &gt; 0 test, so later decisions no longer touch the cached
    /// guild. Pending applications are left alone.
    /// </summary>
    private static void LeaveGuild()
    {
        if (Profile.unionInfo is { } union)
        {
            union.unionID = -1;
        }
        else
        {
            LogAbsent(nameof(LeaveGuild), "unionInfo");
        }
    }

    /// <summary>
    /// Searches from the end and removes a single entry: taking 9 out of [4, 9, 9] leaves [4, 9].
    /// An id that is not found gives -1 and changes nothing.
    /// </summary>
    private static void RemoveLastMember(int memberID)
    {
        if (Store.unionDetailCache is not { } guild)
        {
            return;
        }
        int position = guild.memberList.FindLastIndex(member => member.id == memberID);
        if (position >= 0)
        {
            guild.memberList.RemoveAt(position);
        }
    }

    /// <summary>
    /// Changes the first entry with this id in place, so whatever holds the same member object sees
    /// the new type; an unknown id is ignored.
    /// </summary>
    private static void SetPosition(C_UnionDetail guild, int memberID, int type)
    {
        C_UnionMemeber? member = guild.memberList.Find(m => m.id == memberID);
        if (member != null)
        {
            member.type = type;
        }
    }
}
