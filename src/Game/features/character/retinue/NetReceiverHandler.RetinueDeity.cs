/// <summary>The retinue deities (god-hood) and the stone-gambling master's summon.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Null whenever the main UI or its detail panel is absent; the handlers then skip the screen
    /// update and the reply is only checked.
    /// </summary>
    private static EntourageDetailPanel? OpenRetinueDetailPanel => UIMain.Instance?.theRetinueDetailPanel;

    /// <summary>The pop-up copies the set deity into the shown retinue.</summary>
    public void HandleGodHoodSetResponse(C_GodHoodSetResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        OpenRetinueDetailPanel?.theDeityPopUp?.OnServerSetDeityResponse(response);
    }

    /// <summary>
    /// Hands the offered re-roll to the refresh pop-up alone; nothing is written to the profile
    /// here.
    /// </summary>
    public void HandleGodHoodRefreshResponse(C_GodHoodRefreshReponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        OpenRetinueDetailPanel?.theRefreshDeityPopUp?.OnRefreshDeityServerResponse(response);
    }

    public void HandleGodHoodRefreshConfirmResponse(C_GodHoodRefreshConfirmResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        EntourageDetailPanel? panel = OpenRetinueDetailPanel;
        // This runs first because it writes the confirmed slot into the player's retinue and
        // recalculates the stats, so the refresh pop-up reacts after the data has changed.
        panel?.theDeityPopUp?.OnServerRefreshDeityConfirmResponse(response);
        panel?.theRefreshDeityPopUp?.OnRefreshDeityConfirmServerResponse(response);
    }

    /// <summary>Every owned copy of the named retinue takes the pushed deities.</summary>
    public void HandleGodHoodChange(C_GodHoodsInfo info)
    {
        // No result is checked and no wait is closed here. The pushed info replaces the whole
        // deity set of a match instead of merging single slots.
        foreach (C_Retinue retinue in Profile.retinueList)
        {
            if (retinue.ItemID == info.retinueID)
            {
                retinue.godHoodsInfo = info;
            }
        }
    }

    public void HandleSummonCainResponse(C_SummonCainResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        profile.gambleStoneMasterInfoList ??= new List<C_GambleStoneMasterInfo>();
        // AddRange only appends, so without this the previous summon's entries would stay in front
        // of the new ones. The panel is told last, once the list is complete.
        profile.gambleStoneMasterInfoList.Clear();
        profile.gambleStoneMasterInfoList.AddRange(response.gambleStoneMasterInfoList);
        UIMain.Instance?.theGambleStonePanel?.OnSummonCainServerConfirmed();
    }
}
