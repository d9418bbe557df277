/*
 * Builds the guild affairs page and connects the fields and button callbacks of its components.
 * Build creates the page and its tab buttons, then the four tab contents and the announcement
 * editor, and stores them in the page's fields. Contents and selected marks start hidden, so none
 * shows until the page's own code picks a tab. Member and applicant rows exist here only as hidden
 * templates, which the list components are given together with the container for the rows. The
 * pop-ups are built once along with the page, not when they are opened.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The affairs page: four tabs (general information, members, log, applicants) with their contents, the announcement editor and the member pop-ups.</summary>
public static class GuildAffairLayout
{
    public static GuildPanelAffairRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Affair", parent);
        GuildPanelAffairRoot page = go.AddComponent<GuildPanelAffairRoot>();
        // The parent only decides where the object hangs; this reference is the page's way back to
        // the enclosing view, and it is set before any button exists that could call the page.
        page.theAlreadyInGuildRoot = view;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), page.OnReturnBtnClicked);
        var tabs = new GameObject("Tabs", go);
        // Button returns the button's object and Hidden makes the mark beneath it, so the field
        // holds the mark and not the tab. As a child, the mark follows its tab.
        page.selectedMark_genearlInfo = Hidden(Button(tabs, "InfoTab", GuildCaptions.Of("InfoTab"), page.OnGeneraInfoTabClicked), "Selected");
        page.selectedMark_unionMemeber = Hidden(Button(tabs, "MembersTab", GuildCaptions.Of("MembersTab"), page.OnUnionMemberTabClicked), "Selected");
        page.selectedMark_recentInfo = Hidden(Button(tabs, "LogTab", GuildCaptions.Of("LogTab"), page.OnRecentInfoTabClicked), "Selected");
        // The button itself is kept for this tab, where the other three keep only their marks. The
        // page can thus switch the whole tab on or off, and the mark goes with it.
        page.applicantTabRoot = Button(tabs, "ApplicantsTab", GuildCaptions.Of("ApplicantsTab"), page.OnApplicantTabClicked);
        page.selectedMark_applicant = Hidden(page.applicantTabRoot, "Selected");

        page.generalInfoRoot = GeneralInfo(go, page);
        page.unionMemberRoot = Members(go);
        // The log is a single label holding the whole text, so it needs no grid, row template or
        // helper method.
        GameObject log = Hidden(go, "Log");
        page.unionRecentInfoRoot = log.AddComponent<GuildPanelAR_RecentInfoRoot>();
        page.unionRecentInfoRoot.infoLabel = Label(log, "Text", "");
        page.unionApplicantRoot = Applicants(go);
        page.changeAnnoucementPopUp = Editor(go);
        return page;
    }

    /// <summary>
    /// Takes the page besides the parent because the edit, quit and retire buttons call methods of
    /// the page, not of the info component built here.
    /// </summary>
    private static GuildPanelAR_GeneralInfoRoot GeneralInfo(GameObject parent, GuildPanelAffairRoot page)
    {
        GameObject go = Hidden(parent, "Info");
        GuildPanelAR_GeneralInfoRoot info = go.AddComponent<GuildPanelAR_GeneralInfoRoot>();
        info.guildIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        info.guildNameLabel = Label(go, "Name", "");
        info.guildLevelLabel = Label(go, "Level", "");
        // A caption is fixed text and is not kept. The value labels start empty and are kept in
        // fields, since they are filled once guild data is there.
        Label(go, "MembersCaption", GuildCaptions.Members);
        info.memberNumLabel = Label(go, "Members", "");
        info.masterNameLabel = Captioned(go, "Master", LSCManager.GetLS(LSInfo.会长));
        info.internalAnnoucementLabel = Captioned(go, "Notice", GuildCaptions.Notice);
        // The field holds the button's object, so the info component can show or hide editing
        // without touching the text next to it. The recruitment, quit and retire buttons are kept
        // in the same way.
        info.internalAnnouncementChangeGO = Button(go, "EditNoticeBtn", GuildCaptions.Of("EditNoticeBtn"), page.OnInternalAnnoucementChangeBtnClicked);
        info.externalAnnoucementLabel = Captioned(go, "Recruitment", GuildCaptions.Recruitment);
        info.externalAnnoucementChangeGO = Button(go, "EditRecruitmentBtn", GuildCaptions.Of("EditRecruitmentBtn"), page.OnExternalAnnoucementChangeBtnClicked);
        info.quitBtn = Button(go, "QuitBtn", GuildCaptions.Of("QuitBtn"), page.OnQuitBtnClicked);
        info.retireBtn = Button(go, "RetireBtn", GuildCaptions.Of("RetireBtn"), page.OnRetireBtnClicked);
        return info;
    }

    private static GuildPanelAR_MemberFunctionRoot Members(GameObject parent)
    {
        GameObject go = Hidden(parent, "Members");
        GuildPanelAR_MemberFunctionRoot members = go.AddComponent<GuildPanelAR_MemberFunctionRoot>();
        var list = new GameObject("List", go);
        // Rows is the container for the visible rows, and the template is made beside it under
        // List, so the grid does not have it as a child. The list component needs both propRoot
        // and propTemplate before it can make rows.
        var rows = new GameObject("Rows", list);
        rows.AddComponent<UIGrid>();
        members.theMemberPropRoot = list.AddComponent<GuildPanelUnionMemberPropRoot>();
        members.theMemberPropRoot.propRoot = rows;
        members.theMemberPropRoot.propTemplate = MemberRow(list);
        // Both pop-ups are reached through the members component: Handle_SocialPlayerDetail opens
        // the detail card by way of unionMemberRoot while the guild screen is up.
        members.theIroIroFunctionPopUp = FunctionPopUp(go);
        members.theMemberDetailPopUp = DetailPopUp(go);
        return members;
    }

    /// <summary>
    /// Builds the template for one member's row. Labels start empty and the rank marks hidden, so
    /// whatever differs between members has to be set on each row.
    /// </summary>
    private static GameObject MemberRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Member");
        GuildPanelUnionMemberProp row = go.AddComponent<GuildPanelUnionMemberProp>();
        row.portraitIcon = new GameObject("Portrait", go).AddComponent<UISprite>();
        row.border = new GameObject("Border", go).AddComponent<UISprite>();
        row.guildMasterMark = Hidden(go, "MasterMark");
        row.viceGuildMasterMark = Hidden(go, "ViceMark");
        row.memberPositionLabel = Label(go, "Position", "");
        row.memberNameLabel = Label(go, "Name", "");
        row.rebornTimesLabel = Label(go, "Reborns", "");
        row.lastContributeTimeLabel = Label(go, "LastDonation", "");
        row.iroiroFunctionBtn = Button(go, "FunctionBtn", GuildCaptions.Of("FunctionBtn"), row.OnIroIroFunctionBtnClicked);
        // This button and the impeach button start switched off, which leaves Detail as the only
        // action until the row's own code enables another.
        row.iroiroFunctionBtn.SetActive(false);
        row.impeachBtn = Button(go, "ImpeachBtn", LSCManager.GetLS(LSInfo.弹劾), row.OnImpeachBtnClicked);
        row.impeachBtn.SetActive(false);
        row.detailBtn = Button(go, "DetailBtn", GuildCaptions.Of("DetailBtn"), row.OnDetailBtnClicked);
        return go;
    }

    /// <summary>
    /// The depth is written relative to PopUpManager.FirstDepth, one below it, so it moves along if
    /// that number changes. The detail pop-up and the editor use the same depth.
    /// </summary>
    private static GuildPanelIroIroMemberFunctionPopUp FunctionPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "FunctionPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelIroIroMemberFunctionPopUp popUp = go.AddComponent<GuildPanelIroIroMemberFunctionPopUp>();
        // Three empty marker objects, 200 units apart and centred on x 0. Only their transforms
        // are kept, and the action buttons below are created without reference to them.
        popUp.left = Slot(go, "Left", -200);
        popUp.middle = Slot(go, "Middle", 0);
        popUp.right = Slot(go, "Right", 200);
        popUp.portraitIcon = new GameObject("Portrait", go).AddComponent<UISprite>();
        popUp.border = new GameObject("Border", go).AddComponent<UISprite>();
        popUp.memberNameLabel = Label(go, "Name", "");
        popUp.rebornTimesLabel = Label(go, "Reborns", "");
        popUp.lastContributeTimeLabel = Label(go, "LastDonation", "");
        // The captions of these three buttons are the ranks themselves, so the object names and
        // callbacks tell what a tap does: hand over the leadership, appoint a deputy or return
        // someone to plain member.
        popUp.becomeGuildMasterBtn = Button(go, "HandOverBtn", LSCManager.GetLS(LSInfo.会长), popUp.BecomeGuildMasterBtnClicked);
        popUp.becomeViceGuildMasterBtn = Button(go, "AppointBtn", LSCManager.GetLS(LSInfo.副会长), popUp.BecomeViceGuildMasterBtnClicked);
        popUp.becomeGuildMemberBtn = Button(go, "DismissBtn", LSCManager.GetLS(LSInfo.会员), popUp.BecomeGuildMemberBtnClicked);
        popUp.kickBtn = Button(go, "KickBtn", GuildCaptions.Of("KickBtn"), popUp.KickBtnClicked);
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Only x varies, while y stays at -150. The position is local, so the left slot lies at (-200,
    /// -150, 0) relative to the pop-up, wherever that is placed.
    /// </summary>
    private static Transform Slot(GameObject parent, string name, float x)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new System.Numerics.Vector3(x, -150, 0);
        return go.Transform;
    }

    private static GuildPanelMemberDetailPopUp DetailPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "DetailPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelMemberDetailPopUp popUp = go.AddComponent<GuildPanelMemberDetailPopUp>();
        popUp.playerPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        popUp.border = new GameObject("Border", go).AddComponent<UISprite>();
        popUp.vipNum1 = new GameObject("Vip1", go).AddComponent<UISprite>();
        popUp.vipNum2 = new GameObject("Vip2", go).AddComponent<UISprite>();
        Label(go, "VipCaption", "VIP");
        popUp.vipLevelLabel = Label(go, "Vip", "");
        Label(go, "PowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        popUp.battlePowerLabel = Label(go, "Power", "");
        popUp.playerNameLabel = Label(go, "Name", "");
        popUp.rebornTimesLabel = Label(go, "Reborns", "");
        Label(go, "TotalContributionCaption", GuildCaptions.TotalContribution);
        popUp.accumulatedContributionLabel = Label(go, "TotalContribution", "");
        Label(go, "TodayContributionCaption", GuildCaptions.TodayContribution);
        popUp.todayContributionLabel = Label(go, "TodayContribution", "");
        // These four buttons are wired but not stored, so the component gets no field for
        // switching them, unlike the action buttons of the function pop-up.
        Button(go, "RetinueBtn", GuildCaptions.Of("RetinueBtn"), popUp.OnShowRetinueBtnClicked);
        Button(go, "EquipmentBtn", GuildCaptions.Of("EquipmentBtn"), popUp.OnShowEquipmentBtnClicked);
        Button(go, "AddFriendBtn", LSCManager.GetLS(LSInfo.好友申请), popUp.OnAddFriendBtnClicked);
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static GuildPanelAR_ApplicantRoot Applicants(GameObject parent)
    {
        GameObject go = Hidden(parent, "Applicants");
        GuildPanelAR_ApplicantRoot applicants = go.AddComponent<GuildPanelAR_ApplicantRoot>();
        // The list component sits on the content object itself, without the extra List object used
        // for members. The rule is the same: rows go into Rows and the template stays outside it.
        var rows = new GameObject("Rows", go);
        rows.AddComponent<UIGrid>();
        applicants.theApplicantPropRoot = go.AddComponent<GuildPanelApplicantPropRoot>();
        applicants.theApplicantPropRoot.propRoot = rows;
        GameObject template = Hidden(go, "Applicant");
        GuildPanelApplicantProp row = template.AddComponent<GuildPanelApplicantProp>();
        row.portraitIcon = new GameObject("Portrait", template).AddComponent<UISprite>();
        row.border = new GameObject("Border", template).AddComponent<UISprite>();
        row.applicantNameLabel = Label(template, "Name", "");
        row.rebornTimesLabel = Label(template, "Reborns", "");
        row.lastContributeTimeLabel = Label(template, "LastDonation", "");
        row.agreeBtn = Button(template, "AgreeBtn", GuildCaptions.Of("AgreeBtn"), row.OnAgreeBtnClicked);
        row.declineBtn = Button(template, "DeclineBtn", GuildCaptions.Of("DeclineBtn"), row.OnDeclineBtnClicked);
        // The mark is a label, but the field takes its object, so the row can switch the whole
        // mark instead of editing its text.
        row.solvedMark = Label(template, "SolvedMark", "已处理").GameObject;
        applicants.theApplicantPropRoot.propTemplate = template;
        return applicants;
    }

    /// <summary>
    /// One editor serves both the internal notice and the recruitment text: the page has two change
    /// buttons but a single field for the pop-up. Which text is being edited is not settled here,
    /// so it has to be set when the editor is opened.
    /// </summary>
    private static GuildPanelChangeAnnoucementPopUp Editor(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "EditPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelChangeAnnoucementPopUp editor = go.AddComponent<GuildPanelChangeAnnoucementPopUp>();
        var input = new GameObject("Input", go);
        editor.annoucementInput = input.AddComponent<UIInputField>();
        // The input field does not make its own label; it is given this child to show the text in.
        editor.annoucementInput.Label = Label(input, "Label", "");
        Button(go, "ConfirmBtn", GuildCaptions.Of("ConfirmBtn"), editor.OnConfirmedBtnClicked);
        Button(go, "CancelBtn", GuildCaptions.Of("CancelBtn"), editor.OnCancelBtnClicked);
        return editor;
    }
}
