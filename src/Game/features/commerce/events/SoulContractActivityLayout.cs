/*
 * Builds the object tree of the soul contract page and connects it to the components that drive
 * it. Build creates the panel first, since the labels are stored in its fields and the buttons are
 * bound to its methods, then adds the follower list and finally the two pop-ups from Sign and
 * Approvals. Labels for changing figures start empty and receive their text when a record is
 * applied; captions are fixed here. The components find their controls through the fields assigned
 * here, so a new control needs both its object and its field.
 */
using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The soul contract page: the player's contract figures, the followers, the sign and cancel buttons, and the sign, approval and rules pop-ups.</summary>
public static class SoulContractActivityLayout
{
    // The contract figures' captions the text table has no words for.
    private const string LevelCaption = "契约等级";
    private const string RateCaption = "返还比例";
    private const string NumberCaption = "契约编号";
    private const string ProvidedCaption = "提供钻石";
    private const string MasterCaption = "契约主人";
    private const string RechargeCaption = "累计充值";
    private const string SignCaption = "签约";
    /// <summary>
    /// Shared by the page's two cancel buttons and the release button of a follower row.
    /// </summary>
    private const string CancelCaption = "解约";

    [ScreenLayout("SmallPanel/ActivityPanel/SoulContractActivity")]
    public static GameObject Build()
    {
        SoulContractActivity panel = LoadedPanel<SoulContractActivity>("SoulContractActivity", out GameObject root);
        GameObject page = panel.GameObject;
        Label(page, "MasterCaption", MasterCaption);
        panel.masterNameLabel = Label(page, "Master", "");
        Label(page, "LevelCaption", LevelCaption);
        panel.myContractLabel = Label(page, "Level", "");
        Label(page, "RateCaption", RateCaption);
        panel.myReversionRateLabel = Label(page, "Rate", "");
        Label(page, "NumberCaption", NumberCaption);
        panel.myContractIDLabel = Label(page, "Number", "");
        Label(page, "FollowersCaption", Text(LSInfo.魂契随从));
        panel.mySlaveNumLabel = Label(page, "Followers", "");
        // The bar shows the same experience figures as the ProgressText label; ApplyInfo sets
        // both, so they need to change together.
        panel.myProgressSlider = Bar(page, "Progress");
        Label(page, "ProgressTextCaption", Text(LSInfo.经验));
        panel.myProgressLabel = Label(page, "ProgressText", "");
        // Sign, cancel and grey cancel are alternatives: SoulContractActivity.ApplyInfo leaves one
        // of them visible, depending on whether there is a master and how long ago the contract
        // was signed.
        panel.signContractBtn = Button(page, "SignBtn", SignCaption, panel.OnSignContractBtnClicked);
        panel.cancelContractBtn = Button(page, "CancelBtn", CancelCaption, panel.OnCancelContractBtnClicked);
        // Carries the same caption as the real cancel button but its handler just explains the
        // 72-hour wait and sends nothing.
        panel.cancelContractGrayBtn = Button(page, "CancelGrayBtn", CancelCaption, panel.OnCancelContractBtnGrayClicked);
        GameObject approve = Button(page, "ApplicationsBtn", "...", panel.OnSolveApproveBtn);
        // The mark is kept in a field of the panel because ApplyInfo turns it on while unapproved
        // entries exist.
        panel.samOnApproveBtn = AlertMark(approve);
        Button(page, "RulesBtn", "?", panel.OnDescriptionBtnClicked);
        // Starts hidden; the rules button shows it and its own close button, built as its child,
        // hides it again.
        panel.descriptionPopUp = Hidden(page, "Rules");
        Button(panel.descriptionPopUp, "CloseBtn", Text(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        // The list call hands back the row component and its object, and the lines below fill that
        // component's label fields, which SoulContractSlaveProp.ApplyInfo writes to.
        panel.theSlavePropRoot = List<SoulContractSlavePropRoot, SoulContractSlaveProp>(page, "FollowerList", "Follower", out SoulContractSlaveProp row, out GameObject go);
        row.slaveNameLabel = Label(go, "Name", "");
        row.slaveRebornTimesLabel = Label(go, "Reborns", "");
        row.onlineStateLabel = Label(go, "Online", "");
        Label(go, "RechargeCaption", RechargeCaption);
        row.totalRechargeNumLabel = Label(go, "Recharge", "");
        Label(go, "DiamondsCaption", ProvidedCaption);
        row.provideDiamondAmountLabel = Label(go, "Diamonds", "");
        // Bound to the row and not to the panel, so a press releases the follower that this row
        // holds.
        Button(go, "CancelBtn", CancelCaption, row.OnCancelContractBtnClicked);
        panel.thePopUp = Sign(page);
        // The applicant rows reach their pop-up through this field, by way of UIMain; if it stayed
        // null, their agree and deny presses would do nothing.
        panel.theSolveApprovePopUp = Approvals(page);
        return root;
    }

    private static SoulContractPopUp Sign(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "SignPopUp", PopUpManager.FirstDepth - 1);
        // The component has to exist before the buttons, whose handlers are its methods.
        SoulContractPopUp popUp = go.AddComponent<SoulContractPopUp>();
        popUp.theSignInput = Input(go, "NumberInput");
        Button(go, "QueryBtn", Text(LSInfo.确定), popUp.OnQueryBtnClicked);
        Button(go, "CloseBtn", Text(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Two kinds of answer buttons are wired here. Those in a row call the row, which passes its
    /// applicant's player ID to the pop-up; the "++" and "--" buttons call the pop-up directly and
    /// answer for the whole cached list.
    /// </summary>
    private static SoulContractSolveApprovePopUp Approvals(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "ApprovalPopUp", PopUpManager.FirstDepth - 1);
        SoulContractSolveApprovePopUp popUp = go.AddComponent<SoulContractSolveApprovePopUp>();
        popUp.theApprovePropRoot = List<SoulContractSolveApprovePropRoot, SoulContractSolveApproveProp>(go, "Applicants", "Applicant", out SoulContractSolveApproveProp row, out GameObject rowObject);
        row.applicantNameLabel = Label(rowObject, "Name", "");
        row.applicantRebornTimesLabel = Label(rowObject, "Reborns", "");
        row.VIPLabel = Label(rowObject, "VIP", "");
        Button(rowObject, "AgreeBtn", "+", row.OnAgreeBtnClicked);
        Button(rowObject, "DenyBtn", "-", row.OnDenyBtnClicked);
        Button(go, "AgreeAllBtn", "++", popUp.OnAgreeAllBtnClicked);
        Button(go, "DenyAllBtn", "--", popUp.OnDenyAllBtnClicked);
        Button(go, "CloseBtn", Text(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
