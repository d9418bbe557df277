/*
 * Applies server messages about guilds to the client's cached state and passes them on to the
 * guild screens where those need them. Handlers that answer a request first call
 * CloseWaitAndCheckReply and change nothing when it returns false; pushed changes skip that check.
 * Store.unionDetailCache holds the guild with its member and request lists, while
 * Profile.unionInfo holds the player's own guild id and pending applications. The private
 * properties at the end give the whole partial class one null-tolerant way to the open views and
 * the own guild id.
 */
using Engine;

/// <summary>The guild list, the player's guild, its log, experience, red dots and applications.</summary>
public partial class NetReceiverHandler
{
    /// <summary>Dots in the order altar, boss, shop, affairs; a short list keeps the dots as they were.</summary>
    public void HandleGuildStatus(List<int> values)
    {
        // The length is checked before the first write, so a list of three values cannot set three
        // dots and then fail on the fourth. Values after the fourth are ignored.
        if (values.Count < 4)
        {
            Log.Error("EpicFail guildAltarStatusList.Count = " + values.Count);
        }
        else
        {
            GameData store = Store;
            store.guildAltarAlert = values[0];
            store.guildBossAlert = values[1];
            store.guildShopAlert = values[2];
            store.guildAffairAlert = values[3];
        }
        // Both branches above arrive here, so the screen is refreshed even after a short list. In
        // any UI state other than the two below, the values just wait in the store.
        if (!InMainScene || UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.GuildState)
        {
            GuildRoot?.UpdateSAM();
        }
        else if (main.RecentUISTate == UIState.MainState)
        {
            main.UpdateAlerts();
        }
    }

    public void HandleUnionList(C_UnionListResponse response)
    {
        if (CloseWaitAndCheckReply(response.result) && UIMain.Instance is { } main)
        {
            // The fade comes first because theGuildPanel is read only afterwards; if it is still
            // null then, the list is dropped.
            main.FadeToGuildPanelServerConfirmed();
            main.theGuildPanel?.ShiftToNotInGuildModeImpl(response);
        }
    }

    public void HandleUnionDetail(C_UnionDetailResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The panel opens before the detail is checked, so a reply without unionDetail still fades
        // to it but keeps the old cache and skips the mode switch.
        UIMain.Instance?.FadeToGuildPanelServerConfirmed();
        if (response.unionDetail == null)
        {
            LogAbsent(nameof(HandleUnionDetail), "unionDetail");
            return;
        }
        // ShiftToInGuildModeImpl is passed no guild, so the new one has to be in the cache before
        // it runs.
        Store.unionDetailCache = response.unionDetail;
        UIMain.Instance?.theGuildPanel?.ShiftToInGuildModeImpl();
    }

    public void HandleUnionMessage(C_UnionMessageResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            UIMain.Instance?.theGuildPanel?.OnGetUnionMessage(response);
        }
    }

    /// <summary>A position change; only kept while the in-guild view is up, which redraws from the cache.</summary>
    public void HandleUnionMemberChange(int memberID, int memberNewType, int action)
    {
        if (GuildRoot == null || Store.unionDetailCache is not { } guild)
        {
            return;
        }
        // The loop does not stop at the first match, and an unknown id leaves the list as it was.
        foreach (C_UnionMemeber member in guild.memberList)
        {
            if (member.id == memberID)
            {
                member.type = memberNewType;
            }
        }
    }

    public void HandleUnionExpChange(C_UnionExpChange change)
    {
        if (Store.unionDetailCache is not { } guild)
        {
            return;
        }
        // Level and experience are overwritten, not added to, so applying the same message twice
        // gives the same result.
        guild.unionLevel = change.level;
        guild.unionExp = change.exp;
        GuildRoot?.UpdateUnionExp();
    }

    public void HandleUnionCreateResponse(C_UnionCreateResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The id is stored before the panel is told, so OwnUnionID already gives the new guild
        // there. When unionInfo is missing, that is logged and the panel still gets the reply.
        if (Profile.unionInfo is { } union)
        {
            union.unionID = response.id;
        }
        else
        {
            LogAbsent(nameof(HandleUnionCreateResponse), "unionInfo");
        }
        UIMain.Instance?.theGuildPanel?.OnCreateGuildServerConfirmed(response);
    }

    public void HandleUnionSearchResponse(C_UnionSearchResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            UIMain.Instance?.theGuildPanel?.OnSearchGuildServerConfirmed(response);
        }
    }

    /// <summary>Action 0 applied to the guild; any other withdrew the application.</summary>
    public void HandleUnionApply(C_UnionApplyResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (Profile.unionInfo is { } union)
        {
            List<int> applied = union.unionApplyIDList;
            if (response.action == 0)
            {
                // Remove drops only the first match, so each id must be listed once: with [7, 7],
                // withdrawing from guild 7 would leave a 7 behind.
                if (!applied.Contains(response.id))
                {
                    applied.Add(response.id);
                }
            }
            else
            {
                applied.Remove(response.id);
            }
        }
        else
        {
            LogAbsent(nameof(HandleUnionApply), "unionInfo");
        }
        UIMain.Instance?.theGuildPanel?.notInGuildRoot?.OnUnionApplyServerConfirmed(response);
    }

    /// <summary>A new applicant (action 0) or a withdrawn one (action 1) for the officers' list.</summary>
    public void HandleUnionApplyRequest(C_UnionMemeber newApplicant, int action)
    {
        if (Store.unionDetailCache is not { } guild)
        {
            return;
        }
        if (action == 0)
        {
            // Applicants are compared by id, not by object, so a repeated push does not list the
            // same player twice.
            if (!guild.requestMemeberList.Exists(member => member.id == newApplicant.id))
            {
                guild.requestMemeberList.Add(newApplicant);
            }
        }
        else if (action == 1)
        {
            guild.RemoveFromRequestMemeberList(newApplicant.id);
        }
    }

    private static GuildPanelAlreadyInGuildRoot? GuildRoot => UIMain.Instance?.theGuildPanel?.alreadyInGuildRoot;

    private static GuildPanelAffairRoot? AffairRoot => GuildRoot?.guildAffairRoot;

    /// <summary>
    /// Gives 0 when there is no unionInfo, and LeaveGuild stores -1, so only a value above 0 means
    /// the player is in a guild.
    /// </summary>
    private static int OwnUnionID => Profile.unionInfo?.unionID ?? 0;
}
