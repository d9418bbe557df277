/*
 * Shows one plane of the vote and sends the player's vote for it. PopUp opens the panel and
 * ApplyInfo fills it from two sources: the plane passed in, and the vote held by the vote root for
 * the weight, end time and voted state. A vote goes through a confirmation box before it is sent,
 * and Refresh redraws the shown plane from a newer vote. Closing plays an animation first and then
 * brings the list back.
 */
using Engine;
using Engine.UI;

/// <summary>One plane's detail with the vote button; the button's look follows the vote kept at entry.</summary>
public class PlaneBattlePanelVoteTargetDetailPopUp : UIBasePopUpPanel
{
    public UILabel? voteValueLabel;
    public UILabel? recentVoteCountLabel;
    public SelfUpdateTimeLabel? restTimeLabel;
    public UILabel? planeNameLabel;
    public GameObject? planeIndividualGO;
    public GameObject? planeCrossGO;
    public UISprite? planeIcon;
    public GameObject? guildMasterAlreadyVotedMark;
    public UILabel? planeSizeLabel;
    public UILabel? mainTargetLabel;
    public UILabel? bossNameLabel;
    public GeneralItem[] productSprite = [];
    public GameObject? voteBtnNormal;
    public GameObject? voteBtnGray;
    /// <summary>
    /// Null until the first ApplyInfo; Refresh and the vote request both take the plane's id from
    /// it.
    /// </summary>
    public C_PlaneVoteInfo? infoCache;

    public void PopUp(C_PlaneVoteInfo plane)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        ApplyInfo(plane);
    }

    public void ApplyInfo(C_PlaneVoteInfo plane)
    {
        ArgumentNullException.ThrowIfNull(plane);
        infoCache = plane;
        // If any link of this chain is null, the weight, time and buttons keep their earlier state
        // while the plane's own fields are still filled.
        if (UIMain.Instance?.thePlaneBattlePanel?.voteRoot?.planesVoteInfo is { } vote)
        {
            SetText(voteValueLabel, vote.voteValue);
            restTimeLabel?.Init(vote.endTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
            voteBtnNormal?.SetActive(!vote.haveVoted);
            voteBtnGray?.SetActive(vote.haveVoted);
        }
        SetText(recentVoteCountLabel, plane.votes);
        if (planeNameLabel != null)
        {
            planeNameLabel.Text = plane.planeName ?? "";
        }
        planeIndividualGO?.SetActive(plane.planeType == 1);
        planeCrossGO?.SetActive(plane.planeType == 2);
        if (planeIcon != null)
        {
            // The sprite is named after the plane's id, so id 7 looks for "7".
            planeIcon.SpriteName = plane.planeID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        guildMasterAlreadyVotedMark?.SetActive(plane.guildTarget);
        SetText(planeSizeLabel, plane.planesSqure);
        if (mainTargetLabel != null)
        {
            mainTargetLabel.Text = plane.mainEnemy ?? "";
        }
        if (bossNameLabel != null)
        {
            bossNameLabel.Text = BossConfigManager.GetBossConfig(plane.guardEnemy).name ?? "";
        }
        PlaneProducts.Show(productSprite, plane.itemList);
    }

    /// <summary>The plane of the new vote whose id is the shown one's replaces it.</summary>
    public void Refresh(C_PlanesVote vote)
    {
        ArgumentNullException.ThrowIfNull(vote);
        if (infoCache == null)
        {
            return;
        }
        int shown = infoCache.planeID;
        // A plane missing from the new list leaves the display as it was. ApplyInfo still reads
        // the weight and buttons from the kept vote, not from the one passed here.
        if (vote.planesVoteInfoList.Find(p => p.planeID == shown) is { } plane)
        {
            ApplyInfo(plane);
        }
    }

    public void OnVoteBtnClicked() =>
        UIMain.Instance?.PopUpMessageBox("后略", "您确定要给xx投票吗", OnVoteBtnClickedImpl, null);

    /// <summary>
    /// Runs only once the player confirms the message box.
    /// </summary>
    public void OnVoteBtnClickedImpl()
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPlanesVote(infoCache.planeID);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>The detail goes and the list comes back.</summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        // The list is only reactivated, not reopened through PopUp, so its rows stay as last
        // filled.
        if (UIMain.Instance?.thePlaneBattlePanel?.voteRoot?.voteTargetPopUp is { } list)
        {
            list.GameObject.SetActive(true);
        }
    }

    private static void SetText(UILabel? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
