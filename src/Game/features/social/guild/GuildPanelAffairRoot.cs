/*
 * Switches between the four tabs of the affairs page and handles the clicks and server replies
 * that belong to them. Tab clicks set RecentState, whose setter shows one content and its mark and
 * then refreshes that content. Three tabs draw from the cached guild detail at once, while the log
 * is requested and filled when its reply arrives. Leaving and disbanding go through a confirmation
 * box, then a request, and the reply handler returns to the main screen.
 */
using Engine;

/// <summary>
/// The guild affairs page: general information with the guild's texts, leaving and disbanding;
/// the members; the guild log; and the applicants, which only the master and vice masters see.
/// </summary>
public class GuildPanelAffairRoot : Component
{
    public GuildPanelAR_GeneralInfoRoot? generalInfoRoot;
    public GuildPanelAR_MemberFunctionRoot? unionMemberRoot;
    public GuildPanelAR_RecentInfoRoot? unionRecentInfoRoot;
    public GuildPanelAR_ApplicantRoot? unionApplicantRoot;
    public GameObject? applicantTabRoot;
    public GameObject? selectedMark_genearlInfo;
    public GameObject? selectedMark_unionMemeber;
    public GameObject? selectedMark_recentInfo;
    public GameObject? selectedMark_applicant;
    public GuildPanelChangeAnnoucementPopUp? changeAnnoucementPopUp;
    public GuildPanelAlreadyInGuildRoot? theAlreadyInGuildRoot;

    /// <summary>
    /// Writing this field directly changes no visuals. Go through RecentState, or call
    /// ApplyRecentState afterwards.
    /// </summary>
    public AffairRootState recentState;

    public AffairRootState RecentState
    {
        get => recentState;
        // There is no check for an unchanged value, so clicking the open tab refreshes it, and on
        // the log tab sends a new request.
        set
        {
            recentState = value;
            ApplyRecentState();
        }
    }

    /// <summary>Opens on the general information; the applicants tab is for positions 0 and 1 only.</summary>
    public void ApplyInfo()
    {
        int position = GuildPositions.OwnPosition();
        applicantTabRoot?.SetActive(position is 0 or 1);
        RecentState = AffairRootState.GenearlInfo;
    }

    /// <summary>
    /// The state's number is the index into both arrays, so their order must match AffairRootState.
    /// A value outside 0 to 3 would hide all four contents and marks.
    /// </summary>
    public void ApplyRecentState()
    {
        Component?[] contents = [generalInfoRoot, unionMemberRoot, unionRecentInfoRoot, unionApplicantRoot];
        GameObject?[] marks = [selectedMark_genearlInfo, selectedMark_unionMemeber, selectedMark_recentInfo, selectedMark_applicant];
        for (int i = 0; i < contents.Length; i++)
        {
            contents[i]?.GameObject.SetActive(i == (int)recentState);
            marks[i]?.SetActive(i == (int)recentState);
        }
        switch (recentState)
        {
            case AffairRootState.GenearlInfo:
                generalInfoRoot?.ApplyInfo();
                break;
            case AffairRootState.UnionMember:
                unionMemberRoot?.ApplyInfo();
                break;
            case AffairRootState.RecentInfo:
                // The old log is cleared first so it does not show during the wait.
                // GuildPanel.OnGetUnionMessage passes the reply on to OnUnionLogServerConfirmed.
                unionRecentInfoRoot?.infoLabel?.Text = "";
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SEND_UNION_LOG();
                break;
            case AffairRootState.Applicant:
                unionApplicantRoot?.ApplyInfo();
                break;
        }
    }

    public void OnGeneraInfoTabClicked() => RecentState = AffairRootState.GenearlInfo;

    public void OnUnionMemberTabClicked() => RecentState = AffairRootState.UnionMember;

    public void OnRecentInfoTabClicked() => RecentState = AffairRootState.RecentInfo;

    public void OnApplicantTabClicked() => RecentState = AffairRootState.Applicant;

    /// <summary>
    /// Setting the parent's property, not its field, is what makes the main page appear and redraw.
    /// </summary>
    public void OnReturnBtnClicked() => theAlreadyInGuildRoot?.RecentState = GuildState.MainState;

    /// <summary>
    /// The flag tells the pop-up which text is edited: false for the internal notice, true for the
    /// external recruitment text.
    /// </summary>
    public void OnInternalAnnoucementChangeBtnClicked() =>
        changeAnnoucementPopUp?.PopUp(GameData.Instance.unionDetailCache?.notice ?? "", false);

    public void OnExternalAnnoucementChangeBtnClicked() =>
        changeAnnoucementPopUp?.PopUp(GameData.Instance.unionDetailCache?.recruitment ?? "", true);

    /// <summary>
    /// The click only asks. The request is sent from the callback given to the box, and the other
    /// callback is null.
    /// </summary>
    public void OnRetireBtnClicked() =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.您确定要解散本公会吗), OnRetireBtnClickedImpl, null);

    public void OnRetireBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_RETIRE();
    }

    public void OnQuitBtnClicked() =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.您确定要退出公会吗_退出后24小时内您将不能再加入任一公会哦), OnQuitBtnClickedImpl, null);

    public void OnQuitBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_MEMBER_QUIT();
    }

    /// <summary>Each entry's date in green, then its text, one line each.</summary>
    public void OnUnionLogServerConfirmed(C_UnionMessageResponse response)
    {
        // A null reply is rejected, but a null entry list is accepted and gives an empty log.
        // Entries keep the order of the reply.
        ArgumentNullException.ThrowIfNull(response);
        var text = new System.Text.StringBuilder();
        foreach (C_UnionMessageInfo entry in response.unionMessageInfoList ?? [])
        {
            // Log lines name other players as the server wrote them; the label reads colour tags.
            text.Append("[00FF00]").Append(HelperTools.GetTimeString(entry.time)).Append("[-] ").Append(entry.info).Append('\n');
        }
        unionRecentInfoRoot?.infoLabel?.Text = text.ToString();
    }

    /// <summary>
    /// The rows are rebuilt from the cached member list, so the kicked member disappears only if
    /// the cache has already dropped them. The rebuild also closes the function pop-up.
    /// </summary>
    public void OnKickMemberServerResponse(int memberID) => unionMemberRoot?.ApplyInfo();

    public void OnAppointViceMasterResponse(C_UnionViceChairmenResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        unionMemberRoot?.ApplyInfo();
        // Action 0 reports an appointment, any other value a dismissal.
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(response.action == 0 ? LSInfo.任命成功 : LSInfo.罢免成功));
    }

    /// <summary>The guild was disbanded: back to the main screen with a box.</summary>
    public void OnRetireServerResponse() => LeaveWith(LSInfo.已解散公会);

    /// <summary>The player left: back to the main screen with a box.</summary>
    public void OnQuitServerResponse() => LeaveWith(LSInfo.已退出公会_24小时内不能加入新的公会);

    /// <summary>Closes the edit pop-up and redraws the guild's texts.</summary>
    public void OnUnionInfoChangeServerConfirmed(C_UnionInfoChange change)
    {
        changeAnnoucementPopUp?.GameObject.SetActive(false);
        // The texts are read from the cached detail, not from the change passed in, so the cache
        // must be updated before this call.
        generalInfoRoot?.ApplyInfo();
    }

    /// <summary>
    /// Shared ending for leaving and disbanding, which differ only in the box text.
    /// </summary>
    private static void LeaveWith(LSInfo text)
    {
        UIMain.Instance?.FadeToUIState(UIState.MainState);
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(text));
    }
}
